/*
 * Pictures what the player gets for free: daily rewards, the video track, free coins and rubies,
 * quests and achievements. Most shots start from the player that Regular makes, write counts
 * straight into the game's own records and then open the panel that reads them. OpenDaily uses an
 * earlier player and a stored count of claimed days instead.
 */
namespace Zestova.Playtest.Shots;

sealed class FreeRewardShots : IShots
{
    public IEnumerable<Shot> All =>
        [
            new("daily-reward-first", game => OpenDaily(game, daysClaimed: 0)),
            new("daily-reward-midweek", game => OpenDaily(game, daysClaimed: 4)),
            new("video-track", game => OpenTrack(game)),
            new("video-track-waiting", game =>
                OpenTrack(game).Tap("watch").WatchVideo().TakeReward().Wait(2).Tap("video-track")
            ),
            new("video-free-coins", game => game.ReachFreeCoins()),
            new("video-free-rubies", ShowRubyCard),
            new("quests-lesson", game =>
                Regular(game).EnterMenu(isGreeted: true).CloseGreetings().WaitFor<Spotlight>()
            ),
            new("quests", game => Advance(game, 40, 35, 0).Tap("quests")),
            new("quests-toast", game => Advance(game, 28, 0, 0).EnterMenu()) { Settle = 0.4f },
            new("quests-bonus", game => ClaimAll(game)),
            new("quests-done", game => ClaimAll(game).Tap("bonus").TakeReward().Wait(2).Tap("quests")),
            new("achievements", game => OpenAchievements(game)),
            new("achievements-end", game => OpenAchievements(game).Wheel(Vector2.Zero, 100)),
        ];

    static TestGame Regular(TestGame game) => game.LoadPlayer().WinThrough(2, 2);

    static void OpenDaily(TestGame game, int daysClaimed)
    {
        game.LoadPlayer().WinThrough(1, 6);
        // The count has to be in place before the menu is entered, because the reward is greeted
        // with there and no later tap opens it.
        DailyPrefs.DaysClaimed.Value = daysClaimed;
        game.EnterMenu(isGreeted: true);
    }

    static TestGame OpenTrack(TestGame game) => Regular(game).EnterMenu().Wait(2).Open("video-track");

    static void ShowRubyCard(TestGame game)
    {
        // Wins further than Regular does before the menu is entered, and the shop is then reached
        // through the instance in that scene.
        Regular(game).WinThrough(3, 5).EnterMenu();
        ShopController.InScene.OnClickRubyPanel();
        game.Wait(0.6f).Open("more").Wheel(Vector2.Zero, -20);
    }

    /// <summary>
    /// Gives the active quests their counts by position: 40, 35, 0 go to the first, second and
    /// third. Zip stops at the shorter list, so a quest without a count keeps its own. The menu is
    /// already open by then, which is why the toast shot enters it again after the counts have
    /// changed.
    /// </summary>
    static TestGame Advance(TestGame game, params int[] counts)
    {
        Regular(game).WithQuests(101, 202, 306).EnterMenu();
        foreach (var (quest, count) in game.Quests.activeQuests.Zip(counts))
            quest.count = count;
        return game;
    }

    /// <summary>
    /// One tap for each of the three quests, whose counts of 40, 40 and 3 are meant to make them
    /// all claimable. The bonus is left for the caller to take.
    /// </summary>
    static TestGame ClaimAll(TestGame game) =>
        Advance(game, 40, 40, 3).Open("quests").Tap("claim").Tap("claim").Tap("claim").Wait(2);

    static TestGame OpenAchievements(TestGame game)
    {
        Regular(game).EnterMenu();
        (AchivementID Id, int Value, int Claimed)[] progress =
        [
            (AchivementID.Achivement_1, 214, 1),
            (AchivementID.Achivement_3, 260, 3),
            (AchivementID.Achivement_15, 2640, 2),
            (AchivementID.Achivement_22, 31, 0),
        ];
        foreach (var (id, value, claimed) in progress)
        {
            // The numbers go into the record that the game hands out, before the panel opens. The
            // first entry, for example, gets a current value of 214 with 1 as its idDone.
            var record = game.Achievements.GetAchivementData(id);
            (record.CurrentValue, record.idDone) = (value, claimed);
        }
        return game.OpenAchievements();
    }
}
