/*
 * Lists the pictures of screens around the play itself: login, loading, rating, updates and
 * notices. Some are reached by taps and waits, while others are added straight to a scene or
 * spawned through UIController. Failures are provoked, either through Setup before launch or by
 * taking away file space in the running game.
 */
namespace Zestova.Playtest.Shots;

sealed class SystemShots : IShots
{
    public IEnumerable<Shot> All =>
        [
            new("login", game => game.LoadPlayer()),
            new("login-consent", game => game.Wait(4)),
            new("login-link-notice", game => game.Wait(1).Tap("privacy")),
            new("loading", game =>
                game.LoadPlayer().App.Scenes.Persistent.Add(new LoadingSceneController()).UpdateLoadingBar(0.7f)
            ),
            new("system-rate", game => Rate(game, stars: 4)),
            new("system-feedback", game => Rate(game, stars: 3).Tap("continue")),
            new("system-update", game =>
                game.LoadPlayer().App.Scenes.Active.Add(new UpdateVersionPanel()).Init(canDisable: false)
            ),
            new("system-no-internet", game => game.LoadPlayer().App.Get<UIController>().SpawnInternetWarning()),
            new("system-no-ads", game => game.LoadPlayer().App.Get<UIController>().SpawnNoAdsWarning()),
            new("system-scene-failed", game =>
                game.OpenRestaurant(1, 13).Tap("play").WaitUntil(() => game.Shows<Notice>() && !game.IsSwitching)
            )
            {
                // This broken scene is what turns the tap on play into a Notice. The stage also
                // waits for the switch to end, so the picture is not taken halfway through it.
                Setup = setup => setup with { BrokenScene = "Restaurant19" },
                Settle = 0.3f,
            },
            new("system-save-failed", game =>
            {
                // Space runs out only once the menu is open and seven seconds have passed, so the
                // explicit save below is what meets the full disk and brings the Notice.
                game.LoadPlayer().EnterMenu().Wait(7).Files.RoomLeft = 0;
                game.Data.SaveData(postData: false);
                game.WaitFor<Notice>();
            }),
            new("system-settings-ignored", game => game.WaitFor<Notice>())
            {
                Setup = setup => setup with { Settings = setup.Settings with { Ignored = "offline, cloudFolder" } },
            },
        ];

    /// <summary>
    /// The count picks the button by name, such as star4. Three stars are used for system-feedback,
    /// where continue is tapped next.
    /// </summary>
    static TestGame Rate(TestGame game, int stars)
    {
        game.LoadPlayer();
        new RateUsController().Spawn(game.App.Scenes.Active, forceSpawn: true);
        return game.Wait(0.5f).Tap($"star{stars}");
    }
}
