/*
 * Lists the pictures of the menu: its islands, zones, settings and truck. Each entry pairs a name
 * with a delegate that drives a TestGame to the moment, and building the list runs none of them.
 * An entry that sets Settle replaces the default 0.6 seconds, and one that sets Setup changes the
 * world before the game is launched. The two helpers load the player and alter saved state, then
 * return the game so that the chain can go on.
 */
namespace Zestova.Playtest.Shots;

sealed class MenuShots : IShots
{
    public IEnumerable<Shot> All =>
        [
            new("menu-new-player", game => game.EnterMenu()),
            new("menu-island-1", game => game.VisitMap(3, 4).Tap("scroll-right")),
            new("menu-island-2", game => game.VisitMap(6, 4).Wait(2)),
            new("menu-island-2-welcome", game => game.VisitMap(5, 1)) { Settle = 0 },
            new("menu-island-3", game => game.VisitMap(11, 4)),
            new("menu-island-3-crowded", game =>
            {
                MenuPrefs.ZoneIndex.Value = 2;
                game.LoadPlayer().WinThrough(13, 4).StartEveryOffer();
            }),
            new("menu-island-4", game => game.VisitMap(16, 4)),
            new("menu-island-4-east", game => game.VisitMap(17, 4).Tap("scroll-right")),
            new("menu-locked-restaurant", game => game.VisitMap(1, 5).Tap("restaurant2")) { Settle = 1 },
            new("menu-coming-soon", game => game.VisitMap(17, 4).Tap("scroll-right").Wait(0.5f).Tap("restaurant18"))
            {
                Settle = 1,
            },
            new("menu-zone-locked", game => game.VisitMap(3, 4).TapSwitchZone()),
            new("menu-zone-open", game => OnFirstIsland(game).TapSwitchZone()),
            new("menu-zone-building", game => game.VisitMap(17, 4).TapSwitchZone()),
            new("menu-zone-lesson", game =>
                OnFirstIsland(game).Tap("scroll-right").Wait(0.5f).OpenLastKeyBox(4).Tap("claim")
            )
            {
                Settle = 2,
            },
            new("menu-settings-tester", game => AsTester(game).VisitMap(1, 15).OpenSettings())
            {
                Setup = setup => setup with { Remote = new() { ["deviceid_data"] = """{"deviceId":["tester"]}""" } },
            },
            new("menu-zone-picker", game => game.VisitMap(6, 4).OpenZones()),
            new("menu-zone-picker-locked", game => game.VisitMap(6, 4).OpenZones().Tap(new Vector2(850, 150))),
            new("menu-side-menu", game => game.VisitMap(1, 5).Tap("menu")),
            new("menu-settings", game => game.VisitMap(1, 15).OpenSettings().Tap("vibration")),
            new("menu-languages", game => game.EnterMenu().OpenSettings().Tap("language")),
            new("menu-truck-lesson", game => game.LoadPlayer().WinThrough(1, 8).ReturnFromWin(1, 9)),
            new("menu-truck-claim", game => game.VisitMap(1, 10).Tap("ice-cream")) { Settle = 1 },
            new("menu-truck", game => game.VisitMap(1, 10).OpenTruck().Tap("claim")) { Settle = 1.5f },
            new("menu-truck-about", game => game.VisitMap(1, 10).OpenTruck().Tap("info")),
        ];

    /// <summary>
    /// The id saved here must stay equal to the one in the deviceid_data list that
    /// menu-settings-tester puts in Remote, or the player would no longer be on that list.
    /// </summary>
    static TestGame AsTester(TestGame game)
    {
        game.LoadPlayer().Data.SaveUserID("tester");
        return game;
    }

    /// <summary>
    /// Zone 0 is stored after the player is loaded but before VisitMap, so the map opens with it
    /// already set. The zone is static state, not part of the game object, so it needs a statement
    /// of its own.
    /// </summary>
    static TestGame OnFirstIsland(TestGame game)
    {
        game.LoadPlayer();
        MenuPrefs.ZoneIndex.Value = 0;
        return game.VisitMap(4, 40);
    }
}
