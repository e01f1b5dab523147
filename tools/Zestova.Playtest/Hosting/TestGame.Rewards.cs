namespace Zestova.Playtest.Hosting;

public sealed partial class TestGame
{
    public QuestController Quests => App.Get<QuestController>();

    public AchivementController Achievements => App.Get<AchivementController>();

    /// <summary>Quits, stays away for a while, maybe sets the clock meanwhile, and starts the game again as far as the menu.</summary>
    public TestGame ComeBackAfter(TimeSpan away, bool isGreeted = false, TimeSpan setClock = default)
    {
        if (Data.IsLoaded)
            Data.SaveData(false);
        return Restart(away: away, setClock: setClock).EnterMenu(isGreeted);
    }

    /// <summary>Taps a button that opens a dialog, and waits for it to pop up.</summary>
    public TestGame Open(string button) => Tap(button).Wait(0.6f);

    /// <summary>Two taps on one spot, with no frame between them.</summary>
    public TestGame TapTwice(string button)
    {
        var point = (Reachable(button) ?? throw new PlaytestException($"'{button}' is out of reach")).WorldPosition;
        App.Input.Press(point);
        App.Input.Release(point);
        return Tap(point);
    }

    /// <summary>How much the player has of any reward; of unlimited energy, the whole minutes left.</summary>
    public int Owned(ItemType item) =>
        item switch
        {
            ItemType.Gold => Data.Gold,
            ItemType.Ruby => Data.Ruby,
            ItemType.UnlimitedEnergy => Data.IsUnlimitedEnergy()
                ? (int)Math.Ceiling(Data.UnlimitedEnergyDuration / 60.0)
                : 0,
            _ => Data.GetItemQuantity(item),
        };

    public TestGame OpenAchievements() => Open("menu").Open("achievements");

    /// <summary>Leaves the restaurant panel after a win, too poor for any upgrade, which brings the offer of free coins.</summary>
    public TestGame ReachFreeCoins() =>
        LoadPlayer()
            .WinThrough(2, 1)
            .SkipRestaurantLessons()
            .ReturnFromWin(2, 2, gold: 0)
            .WaitForLevelList()
            .Wait(3)
            .CloseDialogsUntil(Shows<FreeCoinPanelController>)
            .Wait(0.5f);

    /// <summary>Takes what the reward dialog holds, without doubling it.</summary>
    public TestGame TakeReward()
    {
        var dialog = WaitFor<RewardPanelController>(limit: 2);
        return Wait(0.6f).Tap("claim").WaitUntil(() => !dialog.IsShown);
    }

    /// <summary>Deals the player these quests, one of each tier, for the next menu to take up.</summary>
    public TestGame WithQuests(params int[] ids)
    {
        foreach (var quest in Quests.registerQuests.Where(quest => ids.Contains(quest.id)))
            quest.Active();
        QuestPrefs.Timestamp.Value = DataController.UtcStamp;
        return this;
    }

    /// <summary>Backs out of the offers and rewards that the menu opens with.</summary>
    public TestGame CloseGreetings() => BackOut("the menu's greetings");

    /// <summary>Backs out of every dialog that is open, as a player would with the back key.</summary>
    /// <exception cref="PlaytestException">Some are still open after a few backs: the player could not leave them.</exception>
    public TestGame BackOut(string what)
    {
        const int MostBacks = 8;
        for (var backs = 0; backs < MostBacks && IsGreetingDue(); backs++)
            Back().Wait(0.5f);
        if (App.Get<UIController>().StackLenght > 0)
            throw new PlaytestException($"The screens of {what} could not be left");
        return this;
    }

    /// <summary>A dialog is open, or a popup will open by itself once the player's hands are off.</summary>
    bool IsGreetingDue()
    {
        var stack = App.Get<UIController>();
        if (App.Scenes.Find<MainMenuController>() is { } menu)
            WaitUntil(() => stack.StackLenght > 0 || !menu.IsPopupWaiting, limit: 5);
        return stack.StackLenght > 0;
    }

    void SkipGreetings()
    {
        DailyPrefs.LastClaimDay.Value = DataController.Today;
        if (QuestController.IsQuestUnlocked)
            Data.HasRestaurantTutorial(QuestMenuController.Lesson);
    }
}
