/*
 * Switches one panel between the level list and two upgrade screens. Opening it and pressing a tab
 * both end in TurnTo, which clears the page before filling it, so only one page shows at a time.
 * While the level list has its UI locked, neither the tabs nor OnHide do anything. Closing clears
 * the page and may then offer free coins.
 */
namespace Zestova.Menu.Levels;

/// <summary>The panel of the current restaurant, with a page each for its levels, its ingredients and its stations.</summary>
public sealed partial class DetailPanelController : Dialog
{
    /// <summary>
    /// Null while the levels are shown. ClearPage destroys it, so no other code should hold on to
    /// it.
    /// </summary>
    UpgradeScreen? upgradeScreen;

    public IngredientUpgradeController? ActiveIngredientUpgrade => upgradeScreen as IngredientUpgradeController;
    public MachineUpgradeController? ActiveMachineUpgrade => upgradeScreen as MachineUpgradeController;

    protected override bool IsReused => true;
    protected override float CloseTime => 0.25f;

    static DataController Data => DataController.Instance;
    MainMenuController Menu => App.Scenes.Require<MainMenuController>();

    /// <summary>Opens on a page; any tab that is no page stands for the stations.</summary>
    public void OpenDetailPanel(Tab panelIndex)
    {
        btnCheat.Active = Data.IsTestUser();
        restaurantName.Text = RestaurantButton.NameOf(Data.currentChapter);
        // Has to come before TurnTo, which builds the level list and with that uses up the news of
        // the win.
        NoteWin();
        ClearPage();
        Open();
        TurnTo(panelIndex is Tab.Levels or Tab.Ingredients ? panelIndex : Tab.Machines);
    }

    public override void OnShow() => OpenDetailPanel(Tab.Levels);

    public override void OnHide()
    {
        // The menu goes back to the map only if Close returns true.
        if (!levelSelectorController.isLockUI && Close(then: OnClosed))
            Menu.setIndexTab(Tab.Map);
    }

    public void OnClickLevelSelect() => TurnTo(Tab.Levels);

    public void OnClickIngredientUpgrade() => TurnTo(Tab.Ingredients);

    public void OnClickMachineUpgrade() => TurnTo(Tab.Machines);

    /// <summary>Gives a tester a win of the selected level.</summary>
    public void CheatKey()
    {
        Segment.CountWin(LevelDataController.Instance.currentLevel);
        // Turning to the levels again runs Init afresh, so the list takes in the new win.
        OnClickLevelSelect();
    }

    protected override void OnEnabled() => Data.onDataChange += ShowDots;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Undoes the subscription made in OnEnabled; without it, each time the panel is enabled
        // would add one more call of ShowDots per change.
        Data.onDataChange -= ShowDots;
    }

    void TurnTo(Tab tab)
    {
        if (levelSelectorController.isLockUI)
            return;
        Menu.setIndexTab(tab);
        // Before the new page is made, or the old upgrade screen would stay on the page with
        // nothing left to destroy it.
        ClearPage();
        MarkTab(tab);
        ShowDots();
        if (tab == Tab.Levels)
        {
            levelSelectorController.Init(Data.currentChapter);
            SpawnDueLesson();
        }
        else
        {
            upgradeScreen = page.Add<UpgradeScreen>(
                tab == Tab.Machines ? new MachineUpgradeController() : new IngredientUpgradeController()
            );
            upgradeScreen.Upgraded += ShowDots;
        }
    }

    void OnClosed()
    {
        ClearPage();
        ConsiderFreeCoins();
    }

    static void SpawnDueLesson()
    {
        // At most one lesson is spawned, with upgrades first. Begin is asked last, so it is not
        // called while the key lesson is not due.
        if (UpgradeLesson.IsAnyDue)
            new ToolPanelTutorial().Spawn();
        else if (Level6_2TutorialPanel.IsDue && MenuLesson.LateKey.Begin())
            new Level6_2TutorialPanel().Spawn();
    }

    void ClearPage()
    {
        // The list is hidden for reuse, whereas an upgrade screen is made anew each time.
        levelSelectorController.HidePanel();
        upgradeScreen?.Destroy();
        upgradeScreen = null;
    }

    void ShowDots()
    {
        // One affordable upgrade is enough for a dot; with none the dot goes out.
        ingredientTabBtn.Dot.Active = Upgradable.Ingredients.Any(upgrade => upgrade.IsAffordable);
        machineTabBtn.Dot.Active = Upgradable.Machines.Any(upgrade => upgrade.IsAffordable);
    }
}
