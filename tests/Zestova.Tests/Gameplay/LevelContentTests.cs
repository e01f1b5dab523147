namespace Zestova.Tests.Gameplay;

public class LevelContentTests
{
    public static TheoryData<int> Chapters => [.. Career.Chapters];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void Every_wave_can_be_ordered_as_soon_as_it_can_be_played_and_brings_enough_customers(int chapter)
    {
        using var game = new TestGame();
        var career = new Career(game, chapter);
        foreach (var level in career.LevelIds.Select(career.LevelOf))
        foreach (var (index, wave) in level.waves.Index())
        {
            var stage = index % LevelData.Stages;
            var reached = index < LevelData.Stages ? level.id : Math.Max(level.id, LevelData.LateWavesFrom(chapter));
            var sizes = career.DishesAt(reached).Select(dish => (char)('0' + dish.ingredientIds.Length));
            Assert.Empty(wave.Except([.. sizes, '_']));
            if (level.limitType[stage] == Limit.Customers)
                Assert.True(wave.Split('_').Length >= level.limit[stage], $"{chapter}-{level.id} would never end");
        }
    }

    [Theory]
    [MemberData(nameof(Chapters))]
    public void Neighbours_differ_and_a_lesson_has_room_for_its_customers(int chapter)
    {
        using var game = new TestGame();
        var career = new Career(game, chapter);
        var levels = career.LevelIds.Select(career.LevelOf).ToList();
        Assert.All(levels.Zip(levels.Skip(1)), pair =>
            Assert.NotEqual(
                (pair.First.ObjectiveType, pair.First.LimitType),
                (pair.Second.ObjectiveType, pair.Second.LimitType)
            )
        );
        Assert.All(levels.Where(level => career.HasLesson(level.id)), level =>
            Assert.Equal(2 * LevelData.Stages, level.waves.Length)
        );
    }

    [Fact]
    public void A_slow_beginner_wins_the_first_five_levels_and_can_pay_for_the_upgrades_that_are_taught()
    {
        using var game = new TestGame(new() { FramesPerSecond = 20 });
        var career = new Career(game, 1);
        foreach (var level in Enumerable.Range(1, 5).Select(career.LevelOf))
        {
            if (level.id == 4)
                Assert.All([1500, 1505], station =>
                    Assert.True(career.Earned > career.Restaurant.GetMachineUpgradeCost(station))
                );
            var result = career.Play(level, Player.Slow);
            Assert.True(result.IsWon, $"1-{level.id}: {result}");
            career.Pass(level.id, result.Gold);
        }
    }
}
