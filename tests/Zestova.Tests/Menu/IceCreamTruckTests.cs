/*
 * Checks the ice cream truck: the lessons that lead to it, its refill over hours, claiming,
 * upgrading, and a customer eating a portion during a level. AtTruck gives the tests of the truck
 * itself a known stock and ruby balance before opening it, and Stock reads the portions back from
 * the player's data. Skip moves the clock, while Wait lets the game run.
 */
namespace Zestova.Tests.Menu;

public class IceCreamTruckTests
{
    static int Stock(TestGame game) => game.Data.GetItemQuantity(ItemType.IceCream);

    static TestGame AtTruck(int stock = 0, int rubies = 0)
    {
        var game = new TestGame().LoadPlayer();
        // AddItem takes a difference, so subtracting the present stock leaves exactly the wanted
        // amount.
        game.Data.AddItem(ItemType.IceCream, stock - Stock(game));
        game.Data.Ruby = rubies;
        return game.VisitMap(1, 10).OpenTruck();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LevelNineLeadsThroughTheThreeLessonsToTheFirstBatch(bool hasLearnedTheLevelList)
    {
        using var game = new TestGame().LoadPlayer();
        if (hasLearnedTheLevelList)
            game.SkipRestaurantLessons();
        game.WinThrough(1, 8).ReturnFromWin(1, 9);

        game.Wait(0.5f).Tap("lesson").Wait(0.7f).Tap("lesson").Wait(0.5f).Tap("lesson");

        Assert.Equal(5, Stock(game));
        Assert.False(game.Back().Wait(0.5f).Shows<Dialog>());
    }

    [Fact]
    public void TheTruckFillsWhileTheGameIsClosed()
    {
        using var game = AtTruck(stock: 18).Tap("claim");
        // A batch of 5 on top of 18 would make 23, but the storage ends at 20. The claim also
        // starts the four-hour timer.
        Assert.Equal(20, Stock(game));
        Assert.True(game.Reads("04:00:00"));

        game.Restart().Skip(TimeSpan.FromHours(3)).VisitMap(1, 10);
        // Four hours less three leave 3600 seconds, with 10 to spare for loading.
        Assert.InRange(game.Data.IceCreamDuration, 3590, 3600);

        // Setting the clock back must not lengthen the wait, and the jump forward below only makes
        // up for it. Just the seconds waited count until a further hour passes.
        game.Skip(TimeSpan.FromHours(-5)).Wait(3);
        Assert.InRange(game.Data.IceCreamDuration, 3585, 3599);
        Assert.InRange(game.Skip(TimeSpan.FromHours(5)).Wait(1).Data.IceCreamDuration, 3584, 3598);
        Assert.Equal(0, game.Skip(TimeSpan.FromHours(1)).Wait(1).Data.IceCreamDuration);
    }

    [Fact]
    public void AStockAboveTheStorageIsNeverLowered()
    {
        using var game = AtTruck(stock: 26);

        // Called directly, since the button cannot be tapped with 26 in stock.
        game.Menu.iceCreamTruck.OnBtnClaimClick();

        Assert.False(game.CanTap("claim"));
        Assert.Equal(26, Stock(game));
    }

    [Fact]
    public void AnUpgradeCostsWhatItsButtonSays()
    {
        using var game = AtTruck(rubies: 349).Tap("claim");
        Assert.True(game.Reads("150  Upgrade"));

        game.Tap("upgrade");
        // 349 - 150 = 199 rubies, and the timer drops from 14400 to 13500 seconds. The next
        // upgrade cannot be paid from 199, so it opens the shop and changes nothing.
        Assert.Equal((1, 199, 13500), (game.Data.IceCreamTimeLevel, game.Data.Ruby, game.Data.IceCreamDuration));

        Assert.True(game.Tap("upgrade").Shows<ShopController>());
        Assert.Equal((1, 199), (game.Data.IceCreamTimeLevel, game.Data.Ruby));
    }

    [Fact]
    public void AnUneasyCustomerEatsOneAndWaitsAfresh()
    {
        using var game = TestGame.InLevel(1, 12);
        game.Data.AddItem(ItemType.IceCream, 1 - Stock(game));

        game.WaitUntil(() => Stock(game) == 0, limit: 60);
        // Single also proves that no second customer has had an ice cream.
        var customer = game.App.Scenes.FindAll<CustomerController>().Single(guest => !guest.canUseIceCream);

        game.Wait(0.3f);
        Assert.InRange(customer.Patience, 0.95f, 1);
    }
}
