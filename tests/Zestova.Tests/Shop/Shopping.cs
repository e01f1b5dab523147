namespace Zestova.Tests.Shop;

/// <summary>What the tests of the shop and the offers have in common.</summary>
static class Shopping
{
    extension(TestGame game)
    {
        /// <summary>Taps a card's or a panel's button three times in one breath, and checks that the pack came once.</summary>
        public TestGame TakeOnce(Node holder, Pack pack)
        {
            var (before, spend) = (game.Holdings(), game.Data.UserIapValue);
            var button = holder.Find<TextButton>(button => button.Name == "buy")
                ?? throw new PlaytestException("No button.");
            var spot = button.WorldPosition;
            Assert.All(pack.Contents, entry =>
                Assert.NotNull(holder.Find<Sprite>(sprite => sprite.Art == entry.itemId.Icon()))
            );

            game.Tap(button).Tap(spot).Tap(spot);

            foreach (var (item, amount) in pack.Contents)
                before[item] += amount;
            Assert.Equal(before, game.Holdings());
            Assert.Equal(spend + pack.price, game.Data.UserIapValue);
            Assert.Equal(pack.id, game.Data.idIAP);
            return game.Wait(0.5f);
        }

        public TestGame TakeOnce(PackCard card) => game.TakeOnce(card, card.Pack);

        /// <summary>Takes the offer whose panel is opening, after checking which it is.</summary>
        public TestGame TakeOffer(string name)
        {
            var panel = game.Wait(0.5f).Find<OfferPanel>();
            Assert.Equal(IAPPackHelper.ProductId(name), panel.Pack.id);
            return game.TakeOnce(panel, panel.Pack);
        }

        public string[] Cards => [.. game.App.Scenes.FindAll<PackCard>().Select(card => card.Name)];

        /// <summary>Enters the menu later on, with no restaurant chosen, so that its panel does not cover the buttons.</summary>
        public TestGame ComeBackIn(double hours)
        {
            game.Data.currentChapter = -1;
            return game.Skip(TimeSpan.FromHours(hours)).EnterMenu();
        }

        Dictionary<ItemType, int> Holdings() =>
            new(game.Data.GetAllItemIds().ToDictionary(booster => booster, game.Data.GetItemQuantity))
            {
                [ItemType.Ruby] = game.Data.Ruby,
                [ItemType.Gold] = game.Data.Gold,
                [ItemType.UnlimitedEnergy] = game.Data.IsUnlimitedEnergy()
                    ? (game.Data.UnlimitedEnergyDuration + 30) / 60
                    : 0,
            };
    }

    /// <summary>A player who has won up to a level.</summary>
    public static TestGame Player(int chapter, int level, TestSetup? setup = null) =>
        new TestGame(setup).LoadPlayer().WinThrough(chapter, level);

    public static TestSetup Remote(string key, string text) =>
        new() { Remote = new Dictionary<string, string> { [key] = text } };
}
