/*
 * Takes one step on the restaurant panel per turn, so buying an upgrade or starting a level is
 * spread over several turns, each judged afresh from what the screen shows. UseRestaurantPanel
 * compares the progress noted before a break, then picks the first step that applies, with Buy and
 * Start carrying out the longer ones. Start also ends the campaign through isOver, or hands over
 * to TakeBreak, whose restart is checked on the next visit.
 */
namespace Zestova.Playtest.Campaigning;

// On the restaurant panel: key boxes, upgrades, the next level, and now and then a break.
sealed partial class Campaign
{
    const int FirstBreak = 6;
    const int LevelsBetweenBreaks = 17;
    static readonly TimeSpan Break = TimeSpan.FromHours(9);

    int breaks;
    string? progressBeforeBreak;

    /// <summary>
    /// Breaks of either kind raise the count: by wins alone they fall due at 6, 23 and 40, and one
    /// taken for lack of energy moves the next threshold up by 17.
    /// </summary>
    bool IsBreakDue =>
        Won >= FirstBreak + breaks * LevelsBetweenBreaks || (Data.Energy < 1 && !Data.IsUnlimitedEnergy());

    /// <summary>The next of the recommended upgrades that is unlocked, if the gold pays for it.</summary>
    Upgradable? NextUpgrade()
    {
        var upgrades = Upgradable.Machines.Concat(Upgradable.Ingredients).ToDictionary(upgrade => upgrade.Id);
        // Locked entries are passed over, but the first unlocked one below its level decides: if
        // it is too dear, the gold is saved for it rather than spent on a later, cheaper one.
        foreach (var (id, level) in Data.CurrentRestaurant.UpgradePath())
            if (upgrades[id] is { IsUnlocked: true } upgrade && upgrade.Level < level)
                return upgrade.IsAffordable ? upgrade : null;
        return null;
    }

    string Progress =>
        $"{Data.GetTotalKeyGranted()} keys, {Data.Gold} gold, {Data.Ruby} rubies, "
        + $"{Data.GetGameData().machineStates.Sum(state => state.level)} station levels, "
        + $"{Data.GetGameData().ingredientStates.Sum(state => state.level)} ingredient levels";

    void UseRestaurantPanel()
    {
        // Comes before any tap, since a purchase or an opened box would change the figures
        // compared.
        CheckProgressWasKept();
        Keys = Data.GetTotalKeyGranted();
        var box = game.App.Scenes.Find<KeyBoxBtnController>();
        if (box is { isCollectingKey: true } || game.Menu.detailPanel.levelSelectorController.isLockUI)
            return;

        if (Data.currentChapter != Chapter)
            TryTap("close");
        else if (box is { segment.IsComplete: true })
            ScrollAndTap(box);
        else if (Keys + 1 >= Career.FirstUpgradeLesson && NextUpgrade() is { } upgrade)
            Buy(upgrade);
        else if (!game.Shows<LevelSelectorController>())
            TryTap("tab-levels");
        else if (box is not null)
            Start(Data.GetFocusKeyLevel(Chapter));
    }

    void Buy(Upgradable upgrade)
    {
        var screen = game.App.Scenes.Find<UpgradeScreen>();
        if (screen?.Entries.FirstOrDefault(entry => entry.Subject.Id == upgrade.Id) is not { } entry)
            TryTap(upgrade is UpgradableMachine ? "tab-machines" : "tab-ingredients");
        else if (screen.Selected != entry)
            ScrollAndTap(entry);
        else
            TryTap(screen.upgradeBtn);
    }

    void Start(int level)
    {
        var selector = game.LevelSelector;
        if (selector.currentLevelBtn is not { IsShown: true } selected || selected.index != level)
            ScrollAndTap(selector.GetLevelBtn(Chapter, level));
        else if (!game.CanTap(selector.playBtn))
            return;
        else if ((Chapter, level).CompareTo(until) > 0)
            isOver = true;
        else if (IsBreakDue)
            TakeBreak();
        else
            game.Tap(selector.playBtn);
    }

    /// <summary>Every other time the game is killed rather than closed.</summary>
    void TakeBreak()
    {
        progressBeforeBreak = Progress;
        // The count goes up before the test, so the first break closes the game and the second
        // kills it.
        game.Restart(kill: ++breaks % 2 == 0).Skip(Break);
    }

    void CheckProgressWasKept()
    {
        if (progressBeforeBreak is { } before && before != Progress)
            throw new PlaytestException($"A restart turned {before} into {Progress}");
        progressBeforeBreak = null;
    }
}
