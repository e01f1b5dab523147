namespace Zestova.Shop.Offers;

/// <summary>Something that the menu offers for a while, in a panel of its own.</summary>
public abstract class Offer : Node
{
    /// <summary>Seconds from its start for which an offer to newcomers stays open to someone who has spent.</summary>
    protected const double SpenderGrace = 3 * TimeSpan.SecondsPerDay;

    protected readonly TapGuard tapGuard = new();

    protected static DataController Data => DataController.Instance;
    protected MainMenuController Menu => App.Scenes.Require<MainMenuController>();

    /// <summary>Lets the harvest open the box that it held back for this offer, if it did.</summary>
    public void ResumeHarvest(Pref<int> wentFirst)
    {
        if (!wentFirst.IsOn)
            return;
        Menu.orangeHarvestEventController.CheckClaimRewardPreCountLevel();
        wentFirst.IsOn = false;
    }

    /// <summary>Lets the next popup follow a win, unless the menu is still paying that out and will open the first itself.</summary>
    public void ResumePopups()
    {
        if (LevelDataController.Instance.lastestPassedLevel is not null && !Menu.isRewarding)
            Menu.DisplayMenuPanel();
    }

    protected static void LogOpened(string name) => APIController.Instance.LogEvent(name, ("open", 1));

    protected void Present(Dialog panel) => Menu.Present(panel);

    protected OfferButton AddButton(
        string name,
        OfferLook look,
        Action onClick,
        Func<double> secondsLeft,
        Func<TimeSpan, Phrase>? format = null,
        Action? onEnded = null
    ) =>
        Menu.leftRail.Add(
            new OfferButton(name, look.Emblem, look.Disc, onClick, secondsLeft, format ?? TimeText.Clock, onEnded)
        );
}
