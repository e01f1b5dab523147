/*
 * Pictures the harvest, the pass, the event restaurants and Christmas, each by bringing a player
 * to the right count of wins and opening the matching panel. Shots that need another date or tier
 * list carry a Setup function, which returns an altered copy of the test setup. ClaimBox and
 * OpenPass hold the steps that the harvest and pass shots repeat.
 */
namespace Zestova.Playtest.Shots;

sealed class EventShots : IShots
{
    public IEnumerable<Shot> All =>
        [
            new("event-harvest-first-show", game => game.LoadPlayer().WinThrough(2, 3).ReturnFromWin(2, 4)),
            new("event-harvest-lesson", game =>
                game.LoadPlayer().WinThrough(2, 3).ReturnFromWin(2, 4).Wait(0.5f).Tap("lesson")
            ),
            new("event-harvest-box", game =>
                game.BeginHarvest().CountEventWins(2).Tap("harvest").Wait(0.5f).Tap("box-2")
            ),
            new("event-harvest-info", game => game.BeginHarvest().Tap("info")),
            new("event-harvest-watering", game => ClaimBox(game.BeginHarvest().CountEventWins(8)).Wait(4.4f)),
            new("event-harvest-complete", game => ClaimBox(ClaimBox(ClaimBox(game.BeginHarvest().CountEventWins(16))))),
            new("event-pass", game => game.BeginPass().Wait(5)),
            new("event-pass-midway", game =>
                OpenPass(game, wins: 7).Tap("free-3").Wait(0.5f).Tap("claim").Wait(20).Tap("vip-7")
            ),
            new("event-pass-chest", game => OpenPass(game, wins: 80).Wait(20)),
            new("event-pass-avatars", game => game.BeginPass().Wait(5)) { Setup = WithAvatars },
            new("event-pass-avatar-reward", game => game.BeginPass().Wait(5).Tap("vip-0")) { Setup = WithAvatars },
            new("event-buttons", game =>
                game.BeginHarvest().CountEventWins(2).ReturnFromWin(2, 5).FollowEventLesson().Back()
            ),
            new("event-intro", game => game.ReachEventRestaurants().Tap("event-51")),
            new("event-intro-large-box", game => game.OpenEventMap(52, levelsWon: 7).Tap("key-box")),
            new("event-map", game => game.OpenEventMap(51, levelsWon: 3)),
            new("event-map-box", game => game.OpenEventMap(52, levelsWon: 10)),
            new("event-win", game =>
                game.LoadPlayer().WinThrough(51, 6).EnterLevel(51, 7).ServeUntil(game.Shows<WinPanelController>)
            ),
            new("event-lose", game => game.LoadPlayer().WinThrough(52, 2).EnterLevel(52, 3).LoseLevel()),
            new("event-christmas", game => game.LoadPlayer().WinThrough(1, 12).EnterMenu().Wait(6).Tap("buy").Wait(2))
            {
                Setup = AtChristmas,
                IsGreetedBySeason = true,
            },
            new("event-christmas-button", game => game.ReachEventRestaurants()) { Setup = AtChristmas },
        ];

    /// <summary>
    /// Changes the date alone, and the other settings carry over from the setup passed in.
    /// </summary>
    static TestSetup AtChristmas(TestSetup setup) => setup with { Date = new(2026, 12, 20, 9, 30, 0, TimeSpan.Zero) };

    /// <summary>A tier list from afar whose first tier gives the two portraits.</summary>
    static TestSetup WithAvatars(TestSetup setup)
    {
        // The replacements match the file's text to the letter, spaces included. A tier that is
        // worded differently stays as it is without any error, so an edit to the JSON file must be
        // carried over to these strings.
        var tiers = Content
            .BesideProgram()
            .ReadText("Config/item_event_pass_data.json")
            .Replace("""{ "typeReward": "Coin", "number": 100 }""", """{ "typeReward": "Avatar", "number": 1 }""")
            .Replace(
                """{ "typeReward": "Double Coin", "number": 1 }, { "typeReward": "Add Time", "number": 1 }""",
                """{ "typeReward": "Avatar 2", "number": 1 }, { "typeReward": "Add Time", "number": 1 }"""
            );
        // The key is the config file's name without folder or extension.
        return setup with { Remote = new() { ["item_event_pass_data"] = tiers } };
    }

    /// <summary>
    /// Calls can be nested to claim several boxes in a row: the innermost runs first, and each
    /// waits until a claim button can be tapped again. The complete harvest claims three boxes this
    /// way after 16 wins.
    /// </summary>
    static TestGame ClaimBox(TestGame game) => game.WaitUntil(() => game.CanTap("claim")).Tap("claim");

    static TestGame OpenPass(TestGame game, int wins)
    {
        game.BeginPass();
        // Set before the tap that opens the pass, so the panel starts from 4 tiers seen whatever
        // the number of wins counted next. The shots use 7 and 80 wins.
        PassPrefs.TiersSeen.Value = 4;
        return game.CountEventWins(wins).Tap("pass").Wait(0.5f);
    }
}
