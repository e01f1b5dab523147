namespace Zestova.Menu.Levels;

// Handing the selected level over to its kitchen.
public sealed partial class LevelSelectorController
{
    const float StartDelay = 0.6f;
    const int LessonPuddings = 3;

    public void OnClickPlay()
    {
        // While the list glides, the level in sight may not be the one selected.
        if (isLockUI || List.isScrollDirty)
            return;
        playBtn.Add(new Particles(Effects.Sparkles));
        if (LevelSelectHelper.CanShowHelper())
        {
            LevelSelectHelper.OpenHelperPanel(Menu);
            Menu.setIndexTab(Tab.Levels);
            return;
        }

        var level = Levels.currentLevel;
        isLockUI = true;
        if (LevelStart.IsFurthestYet(level))
            APIController.Instance.SetProperty("Level", $"{Data.LevelCountChange(level.chapter, level.id)}");
        Run(DelayLoadLevel(level));
    }

    IEnumerable<Wait> DelayLoadLevel(LevelData level)
    {
        yield return Wait.Seconds(StartDelay);
        Levels.ForgetWin();
        if (LevelStart.TryPay())
        {
            var scene = BeginTutorial(level) ?? Data.CurrentRestaurant.sceneName;
            Data.SaveData(true);
            SceneController.Instance.LoadScene(scene, saveData: true);
        }
        isLockUI = false;
    }

    /// <summary>The scene of the level's tutorial if that is still to be shown, which from now on it is not.</summary>
    static string? BeginTutorial(LevelData level)
    {
        if (LevelTutorial.Of(level) is not { } tutorial || !Data.HasRestaurantTutorial(tutorial.Id))
            return null;
        if (tutorial != LevelTutorial.Pudding)
            return tutorial.Scene;
        if (Data.HasClaimFree(ItemType.Pudding))
            return null;
        Data.Claim(Claim.Gift(ItemType.Pudding), () => Data.AddItem(ItemType.Pudding, LessonPuddings));
        Data.ClaimFree(ItemType.Pudding);
        return tutorial.Scene;
    }
}
