namespace Zestova.Shop.Cards;

/// <summary>Shows the contents of a granted pack flying to where they are kept.</summary>
public static class PackFlight
{
    const int RubyProps = 5;

    public static void Start(Pack pack, Node source)
    {
        var from = source.WorldPosition;
        var dialog = source.FindAbove<Dialog>();
        source.App.Scenes.Active.Add(new Particles(Effects.Sparkles).At(from).AtDepth(Depth.FlyIn));
        if (dialog?.Find<RubyCounter>() is { } counter)
            FlyIn.Stream("icons/ruby", RubyProps, from, counter.Icon.WorldPosition);
        else if (MainMenuController.Current is { } menu)
            ToCounters(menu, pack, from);
        if ((dialog?.Find(ShopController.TabName(ShopTab.Items)) ?? MainMenuController.Current?.shopIcon) is { } store)
            Boosters(pack.Boosters, from, store.WorldPosition);
    }

    /// <summary>One picture for each booster, which bursts out and then homes in, each a little slower than the last.</summary>
    public static void Boosters(IEnumerable<Items> boosters, Vector2 from, Vector2 to, Action? onArrival = null)
    {
        var props = boosters.SelectMany(entry => Enumerable.Repeat(entry.itemId, entry.itemQuantity));
        foreach (var (number, booster) in props.Index())
            FlyIn.Toss(new Sprite(booster.Icon(), 84).At(from), to, leg: 0.5f + 0.06f * number, onArrival);
    }

    static void ToCounters(MainMenuController menu, Pack pack, Vector2 from)
    {
        if (pack.rubyAmount > 0)
            menu.IncreaseGem(from, pack.rubyAmount);
        if (pack.goldAmount > 0)
            menu.IncreaseCoin(from, pack.goldAmount);
    }
}
