namespace Zestova.Menu.Truck;

// Three lessons, each given once: there is a truck, it is emptied, and it can be upgraded.
public sealed partial class IceCreamController
{
    public const int TruckLesson = 102000;
    public const int ClaimLesson = 102001;
    public const int UpgradeLesson = 102002;

    /// <summary>Where earlier versions noted the upgrade lesson.</summary>
    static readonly Pref<int> HasSeenUpgradeLesson = new("has_display_icecream_upgrade_tut");

    /// <summary>Nothing else opens after the truck's level, even once the lesson has been given.</summary>
    public bool IntroduceAfter(LevelData won)
    {
        if (!Milestones.IceCreamTruck.Is(won))
            return false;
        if (Data.HasRestaurantTutorial(TruckLesson))
        {
            btnIcream.Active = true;
            menu.setIndexTab(Tab.Popup);
            PointerLesson.Teach(btnIcream, Phrase.Of("truck_lesson"), OnBtnIceCreamCarClick);
        }
        else
            EndIntroduction();
        return true;
    }

    /// <summary>The harvest holds its boxes back while the truck is being introduced.</summary>
    void EndIntroduction()
    {
        if (!LevelPrefs.IsIceTut.IsOn)
            return;
        LevelPrefs.IsIceTut.IsOn = false;
        menu.orangeHarvestEventController.CheckClaimRewardPreCountLevel();
    }

    void TeachClaiming()
    {
        if (IsOpen && CanClaim && Data.HasRestaurantTutorial(ClaimLesson))
            PointerLesson.Teach(BtnClaim, Phrase.Of("truck_lesson_claim"), () =>
            {
                APIController.Instance.LogEvent("tut_icecream_claim");
                OnBtnClaimClick();
            });
    }

    void TeachUpgrading()
    {
        if (Data.HasRestaurantTutorial(UpgradeLesson) && !HasSeenUpgradeLesson.IsOn)
            PointerLesson.Teach(comparison, Phrase.Of("truck_lesson_upgrade"), () =>
                APIController.Instance.LogEvent("tut_icecream_upgrade")
            );
    }
}
