/*
 * Builds the truck's panel once, in the constructor, and afterwards only changes what it shows.
 * SetTextIceCream writes what depends on the level and the stock, while ShowTime writes what
 * changes as the wait runs down, including the map's truck and the menu button. Both read the
 * static properties of the class, so saved data must be changed before they are called.
 */
namespace Zestova.Menu.Truck;

public sealed partial class IceCreamController
{
    public readonly MenuButton btnIcream;

    readonly IceCreamVan onMap;
    readonly IceCreamVan inPanel = new() { Tappable = false };
    readonly Counter stockCounter = new("icons/ice-cream", "", width: 230);
    readonly TextButton BtnClaim;
    readonly Counter BtnCountDown = new("icons/timer", "", width: 340);
    readonly TextButton btnUpgrade;
    readonly Label btnMax = new(Phrase.Of("truck_top_level"), Texts.Heading, 640);
    /// <summary>
    /// One marker for each level from 0 to TopLevel, seven in all, so that a marker's index is its
    /// level.
    /// </summary>
    readonly Sprite[] progressBarElement = [.. Enumerable.Range(0, TopLevel + 1).Select(_ => new Sprite(null, 72))];
    readonly Column comparison = new(14);

    public IceCreamController(MainMenuController menu, IceCreamVan onMap)
    {
        (this.menu, this.onMap) = (menu, onMap);
        onMap.Clicked += OnBtnIceCreamCarClick;
        // Starts hidden; InitIceCreamTruck or the first lesson brings it up.
        btnIcream = new MenuButton("icons/ice-cream", OnBtnIceCreamCarClick, Faces.Blue).Named("ice-cream").Hidden();
        BtnClaim = new TextButton("", Faces.Green, OnBtnClaimClick, 440, icon: "icons/ice-cream").Named("claim");
        btnUpgrade = new TextButton("", Faces.Orange, OnBtnUpgradeClick, 560, icon: "icons/ruby").Named("upgrade");

        var scene = new Box(560, 500, new BoxStyle(0xffbfeaff, 0xffeafaff) { Outline = Faces.Card.Outline }).With(
            new Box(554, 110, new BoxStyle(0xffa8e06a, 0xff6dbb4a)).At(0, -192),
            inPanel.Scaled(1.45f).At(0, -56),
            stockCounter.At(130, 196),
            Kit.InfoButton(() => new IceCreamPanelController().OnShow(), 72).At(-222, 196)
        );
        var upgrades = new Column(22, new Row(14, progressBarElement), comparison);
        var content = new Row(
            36,
            new Column(24, scene, Slot(BtnClaim, BtnCountDown)),
            new Column(24, new Box(760, 500, Faces.Well).With(upgrades), Slot(btnUpgrade, btnMax))
        );
        Body.Add(new DialogFrame(Phrase.Of("truck_title"), content, OnHide));
    }

    /// <summary>One place for things that are shown in turn.</summary>
    static Node Slot(params Node[] alternatives) => new Node().Sized(440, 116).With(alternatives);

    static Node Comparison(string icon, string name, int[] values, Func<int, Phrase> write)
    {
        // The top level is tested before the array is read. At level 6 the right-hand label asks
        // for level 7, which has no entry, so both labels show the top-level phrase instead.
        Phrase ValueAt(int level) => Level == TopLevel ? Phrase.Of("truck_max") : write(values[level]);

        return new Box(712, 104, Faces.Card).With(
            new Row(
                10,
                new Sprite(icon, 64),
                new Label(Phrase.Of(name), Texts.Caption.Left(), 210, lines: 2),
                new Label(ValueAt(Level), Texts.OnCream(36), 160),
                new Sprite("icons/upgrade", 44).Rotated(-90),
                new Label(ValueAt(Level + 1), Texts.OnCream(36) with { Color = Palette.Green }, 160)
            )
        );
    }

    void SetTextIceCream()
    {
        stockCounter.Label.Text = $"{Stock}/{Storage}";
        BtnClaim.Label.Text = Phrase.Of("truck_claim", Phrase.Of("common_claim"), ICECREAM_AMOUNT_MILESTONE[Level]);
        btnUpgrade.Label.Text = Phrase.Of("truck_upgrade", ICECREAM_UPGRADECOST_MILESTONE[Level]);
        (btnUpgrade.Active, btnMax.Active) = (Level < TopLevel, Level == TopLevel);
        // The marker of the current level counts as reached: level 0 lights one star and level 6
        // all seven.
        foreach (var (level, marker) in progressBarElement.Index())
            marker.Art = Icons.Star(level <= Level);
        // The rows hold fixed text for the level they were made at, so they are thrown away and
        // made again.
        comparison.DestroyChildren();
        comparison.With(
            Comparison("icons/ice-cream", "truck_batch", ICECREAM_AMOUNT_MILESTONE, count => count),
            Comparison("icons/chest", "truck_storage", ICECREAM_STORAGE_MILESTONE, count => count),
            Comparison("icons/timer", "truck_wait", ICECREAM_WAITTIME_MILESTONE, seconds =>
                Phrase.Of("truck_wait_time", seconds / 3600, seconds / 60 % 60)
            )
        );
    }

    void ShowTime()
    {
        // A full truck whose ice cream cannot be claimed means that the stock has reached the
        // storage limit, as with 20 of 20 at level 0.
        var state = IsFull
            ? Phrase.Of(CanClaim ? "common_claim" : "truck_full")
            : ToolHelper.GetTextTime(Data.IceCreamDuration);
        btnIcream.Caption = BtnCountDown.Label.Text = state;
        btnIcream.Badge.Active = BtnClaim.Active = CanClaim;
        // Shares a slot with the claim button, so exactly one of the two is active.
        BtnCountDown.Active = !CanClaim;
        onMap.IsFull = inPanel.IsFull = IsFull;
    }

    void ShowUpgradeEffect()
    {
        inPanel.Play(Clips.Bump);
        // Call this after the new level is stored and the stars are refreshed, since Level must
        // already point at the star just gained.
        progressBarElement[Level].With(new Particles(Effects.Sparkles)).Play(Clips.PopIn);
        Body.Add(new Particles(Effects.Confetti));
    }
}
