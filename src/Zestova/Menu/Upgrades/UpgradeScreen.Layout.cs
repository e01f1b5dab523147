/*
 * Lays out an upgrade page: a scrolling list of entries beside the details of the selected one.
 * The constructor makes an entry for each subject, picks the first selection and places the parts,
 * but leaves the details blank. UpdateDetailPanelView fills them from Selected, and has to run
 * again whenever the selection or its level changes.
 */
namespace Zestova.Menu.Upgrades;

public abstract partial class UpgradeScreen
{
    const float Gap = 20;
    const float SideWidth = LevelGoals.Width;

    static readonly Clip Bounce = new("Bounce", 0.3f, Channel.Scale(1, 1.2f, 0.95f, 1).Eased(Ease.QuintOut));

    readonly ScrollView list;
    readonly Label name = Kit.Heading("", SideWidth);
    readonly Node portrait = new Node().Sized(210, 210);
    readonly Box stats = new(SideWidth, 170, Faces.Card);
    readonly Counter price = new("icons/coin", "", width: 220);
    readonly Node costPanel;
    readonly Node atBest;

    protected UpgradeScreen(IEnumerable<Upgradable> subjects)
    {
        // The subjects come as a lazy query that would make new objects at each pass, so they are
        // gathered once.
        List<Upgradable> all = [.. subjects];
        // Up to nine tiles fit without scrolling: four make 2 by 2, six make 2 by 3 and nine make
        // 3 by 3. Ten need a fourth row.
        var columns = all.Count <= 6 ? 2 : 3;
        // A fourth row peeps in from below, to show that the list scrolls.
        var rowsInView = all.Count switch
        {
            <= 4 => 2,
            <= 9 => 3,
            _ => 3.3f,
        };
        // Leaves a gap on both sides of each tile. A list 830 wide with 3 columns gives 810 / 3 -
        // 20 = 250, and three tiles with four gaps of 20 make 830 again.
        var tile = new Vector2((LevelList.Width - Gap) / columns - Gap, (LevelList.Height - Gap) / rowsInView - Gap);
        Entries = [.. all.Select(subject => new UpgradeEntry(subject, tile, OnSelect))];
        Selected = FirstChoice();
        list = new ScrollView(LevelList.Width, LevelList.Height, new Grid(columns, Gap, Entries)) { Padding = Gap };

        upgradeBtn = new TextButton(Phrase.Of("upgrade_button"), Faces.Green, OnClickUpgrade, 400, 112).Named(
            "upgrade"
        );
        costPanel = new Column(4, price, upgradeBtn);
        atBest = new Column(6, new Sprite("icons/trophy", 120), Kit.Body(Phrase.Of("upgrade_at_best"), SideWidth));
        var showcase = new Node()
            .Sized(SideWidth, 210)
            .With(new Sprite("effects/rays:gold", 240).Playing(Clips.Spin), portrait);
        Add(
            new SplitPage(
                list,
                new Column(10, name, showcase, stats, new Node().Sized(SideWidth, 204).With(costPanel, atBest))
            )
        );
    }

    public TextButton upgradeBtn { get; }

    /// <summary>The selected one's price, over its button.</summary>
    public Node CostPanel => costPanel;

    /// <summary>
    /// At the best level showsNext is false, which hides the arrow and the next value.
    /// </summary>
    static Row StatLine(UpgradeStat stat, bool showsNext) =>
        new(
            6,
            new Sprite(stat.Icon, 58),
            new Label(stat.Name, Texts.SmallPrint, 164),
            Kit.Body(stat.Now, 94),
            new Sprite("icons/upgrade", 30).Rotated(-90).Shown(showsNext),
            new Label(stat.Next, Texts.Body with { Color = Palette.Green }, 94).Shown(showsNext)
        );

    void UpdateDetailPanelView()
    {
        var subject = Selected.Subject;
        name.Text = Phrase.Translated(subject.Name);
        portrait.DestroyChildren();
        // The picture is made anew each time, because its look can change with the level.
        portrait.With(subject.Picture(320, 200)).Play(Clips.Bump);
        stats.DestroyChildren();
        stats.Add(new Column(14, subject.Stats.Select(stat => StatLine(stat, showsNext: !subject.IsAtBest))));
        price.Label.Text = subject.Price;
        atBest.Active = subject.IsAtBest;
        // The trophy and the price are not shown together. A locked subject below the best level
        // shows neither, so it offers no upgrade button.
        costPanel.Active = !subject.IsAtBest && subject.IsUnlocked;
        upgradeBtn.Play(Bounce);
    }
}
