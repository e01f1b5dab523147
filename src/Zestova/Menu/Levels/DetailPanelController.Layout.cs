/*
 * Builds the panel's fixed parts once: the tabs on the left, the frame with its page, and the
 * testers' key on the right. The page node and the level list in it stay for the panel's whole
 * life, while upgrade screens are added to the page and destroyed again as the tabs change.
 */
namespace Zestova.Menu.Levels;

public sealed partial class DetailPanelController
{
    readonly Node page = new() { Size = SplitPage.Extent };
    readonly Label restaurantName;
    readonly Button btnCheat;

    public DetailPanelController()
    {
        levelSelectTabBtn = new SideTab("restaurant/levels", Phrase.Of("tab_levels"), OnClickLevelSelect).Named(
            "tab-levels"
        );
        ingredientTabBtn = new SideTab(
            "restaurant/groceries",
            Phrase.Of("tab_ingredients"),
            OnClickIngredientUpgrade
        ).Named("tab-ingredients");
        machineTabBtn = new SideTab("icons/pot", Phrase.Of("tab_machines"), OnClickMachineUpgrade).Named(
            "tab-machines"
        );
        btnCheat = Kit.IconButton("icons/key", Faces.Purple, CheatKey).Named("cheat-key");

        // The title starts empty and its label is kept, since OpenDetailPanel writes the
        // restaurant's name at each opening.
        var frame = new DialogFrame("", page.With(levelSelectorController), OnHide);
        restaurantName = frame.Title;
        var edge = frame.Size.X / 2;
        // Half a tab beyond the frame's edge, so that the two meet: for a frame 1200 wide and tabs
        // 100 wide, the column sits at -650.
        Body.With(
            new Column(22, levelSelectTabBtn, ingredientTabBtn, machineTabBtn).At(-edge - SideTab.Width / 2, -12),
            frame,
            btnCheat.At(edge + 70, -382)
        );
    }

    public LevelSelectorController levelSelectorController { get; } = new();
    public SideTab levelSelectTabBtn { get; }
    public SideTab ingredientTabBtn { get; }
    public SideTab machineTabBtn { get; }

    void MarkTab(Tab tab)
    {
        levelSelectTabBtn.Mark(tab == Tab.Levels);
        ingredientTabBtn.Mark(tab == Tab.Ingredients);
        machineTabBtn.Mark(tab == Tab.Machines);
    }
}
