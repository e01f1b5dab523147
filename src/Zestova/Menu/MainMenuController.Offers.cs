/*
 * Places the shop and offers on the menu, and supplies popup attempts that answer true once they
 * have opened something, which ends their caller's search.
 */
namespace Zestova.Menu;

// The shop and the offers, and their places among the popups.
public sealed partial class MainMenuController
{
    public readonly MenuOffers offers = new();

    void AddOffers()
    {
        // Added first because shopIcon takes the dock's first child as the place boosters fly to.
        dock.Add(
            new MenuButton("icons/shop", () => ShopController.InScene.OnClickPackagePanel(), Faces.Blue)
            {
                Name = "shop",
                Caption = Phrase.Of("shop_title"),
            }
        );
        dock.Add(new SubscribeController());
        hud.Add(offers);
    }

    bool TryStarterReminder()
    {
        if (!IsMapClear || !offers.salePacks.CheckAndOpenPackPanel())
            return false;
        // Answering true makes CollectLevelRewards skip DisplayMenuPanel, which would otherwise
        // end the busy state.
        isRewarding = false;
        return true;
    }

    bool TryFullPiggyBank()
    {
        if (!offers.piggyBank.CanShowFullPiggyPanel())
            return false;
        offers.piggyBank.ShowFullPiggyPanel();
        return true;
    }

    bool TrySeason()
    {
        var isOpened = offers.seasons.Any(season => season.TryFirstShow());
        // Once set it stays set, so ReturnToRestaurant won't open the restaurant panel later.
        isOpenEventPanel |= isOpened;
        return isOpened;
    }

    /// <summary>Greets a player who has just started the game, once in a run.</summary>
    bool TryDailyOffer()
    {
        if (!offers.dailyOffer.CanDisplayDailyOffer() || !Data.isFirstOpenDailyOffer)
            return false;
        offers.dailyOffer.OnClickShowPanel();
        return true;
    }
}
