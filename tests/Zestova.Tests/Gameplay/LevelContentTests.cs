/*
 * Holds the level data of the restaurants to a table of design rules, and a few milestones to the
 * lessons that depend on them. Every_stage_keeps_to_the_rules wraps each level and stage index in
 * a Stage, which turns the level's parallel arrays into the values that the rules ask for. The
 * other tests look at segment lengths, booster unlocks and the late key, and play the first five
 * levels with a slow player.
 */
namespace Zestova.Tests.Gameplay;

/// <summary>
/// The keys of Rules complete the sentence "should be one that ..." in the failure message, so a
/// new key has to read on from there. In a wave text, underscores part the customers and each digit
/// is the number of ingredients in one dish: "11_2" is two customers, the first with two plain
/// dishes, the second with one dish of two parts.
/// </summary>
public class LevelContentTests
{
    /// <summary>What every stage of every level keeps to.</summary>
    static readonly Dictionary<string, Func<Stage, bool>> Rules = new()
    {
        ["brings as many customers as its limit counts"] = stage =>
            stage.LimitType != Limit.Customers || stage.Waves.All(wave => wave.Text.Split('_').Length >= stage.Amount),
        ["orders only sizes of dish that are unlocked by then"] = stage =>
            stage.Waves.All(wave =>
                wave.Text.Replace("_", "")
                    .All(size =>
                        stage.Career.DishesAt(wave.From).Exists(dish => dish.ingredientIds.Length == size - '0')
                    )
            ),
        ["gives shares only to its kitchen's dishes"] = stage =>
            stage
                .Level.foodSpawnPercents[stage.Index]
                .Split('-')
                .All(share =>
                    stage.Career.Kitchen.Dishes.Any(dish => dish.foodId == ToolHelper.ParsePair(share).Item1)
                ),
        ["has a second set of waves if it has a tutorial"] = stage =>
            !stage.Career.HasLesson(stage.Id) || stage.Waves.Length == 2,
        ["forbids burning only where something can burn"] = stage =>
            stage.Condition != Condition.NoBurning || stage.Career.CanBurn(stage.Id),
        ["lasts from 40 seconds to two and a half minutes"] = stage => stage.Seconds is >= 40 and <= 150,
        ["is not won by doing nothing"] = stage => stage.Level.objective[stage.Index] > 0,
        ["has another goal than the one played before it"] = stage =>
            stage.Before is not { } before || before.IsForKey != stage.IsForKey || before.Goal != stage.Goal,
        ["is an easy one if it brings a line"] = stage =>
            stage is not { Index: 0, Before: { } before }
            || !stage.Career.BringsLine(stage.Id)
            || (stage.Condition == Condition.None && stage.Hardness <= before.Hardness),
        ["is the hardest of its segment if it ends it, and teaches nothing"] = stage =>
            stage.Segment[^1] != stage.Id
            || stage.Career.HasLesson(stage.Id)
            || stage.Segment.All(id => stage.Of(id).Hardness <= stage.Hardness),
        ["gives its key at the first win, or late in a segment at the second"] = stage =>
            stage.Level.key == 1
            || (stage.Level.key == 2 && (Milestones.LateKey.Is(stage.Level) || stage.Segment[^3..].Contains(stage.Id))),
    };

    public static TheoryData<int> Chapters => [.. Career.Chapters];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void Every_stage_keeps_to_the_rules(int chapter)
    {
        using var game = new TestGame();
        var career = new Career(game, chapter);
        // An event restaurant is checked at its first stage index alone, the others at all
        // LevelData.Stages. The query is lazy and runs once for Join and once for Any, so it has
        // to be used while the game is alive.
        var broken =
            from id in career.LevelIds
            from index in Enumerable.Range(0, career.IsEvent ? 1 : LevelData.Stages)
            let stage = new Stage(career, career.LevelOf(id), index)
            from rule in Rules
            where !rule.Value(stage)
            select $"{chapter}-{id} stage {index + 1} should be one that {rule.Key}";
        // Joining the breaches shows them together, one to a line, instead of stopping at the
        // first.
        Assert.True(!broken.Any(), string.Join('\n', broken));
    }

    [Theory]
    [MemberData(nameof(Chapters))]
    public void Segments_are_five_to_ten_levels_but_for_the_first_two_of_the_game(int chapter)
    {
        using var game = new TestGame();
        // The list holds the last level of each segment. Paired with itself shifted by a leading
        // 0, it gives the lengths: [2, 5, 10, 15] becomes 2, 3, 5 and 5. The first two are below
        // five, which is why chapter 1 is compared by value.
        var ends = new Career(game, chapter).Restaurant.levelProgressLock;
        if (chapter == 1)
            Assert.Equal([2, 5, 10, 15], ends);
        else
            Assert.All(ends.Zip(ends.Prepend(0)), segment => Assert.InRange(segment.First - segment.Second, 5, 10));
    }

    [Fact]
    public void Boosters_open_where_their_lessons_expect_them()
    {
        using var game = new TestGame().LoadPlayer();
        (string Unlock, ItemType[] Items)[] openings =
        [
            ("1_1", [ItemType.Add_Customers, ItemType.Add_Seconds, ItemType.Second_Chance]),
            ("1_10", [ItemType.IceCream]),
            ("1_12", [ItemType.Double_Coin]),
            ("1_13", [ItemType.Pudding]),
            ("2_3", [ItemType.Anti_OverCook]),
            ("2_8", [ItemType.Instant_Cook]),
            ("2_14", [ItemType.AutoServe]),
        ];
        // An item that is not found yields a null unlock, which fails the comparison just as a
        // wrong one does.
        foreach (var (unlock, items) in openings)
            Assert.All(items, item => Assert.Equal(unlock, game.Data.GetItemDataById(item)?.unlock));
    }

    [Fact]
    public void The_first_level_that_holds_its_key_back_is_the_one_whose_lesson_says_so()
    {
        using var game = new TestGame();
        var cafe = new Career(game, 1);
        // First follows the order of LevelIds and throws if no level has a key above 1.
        Assert.True(Milestones.LateKey.Is(cafe.LevelIds.Select(cafe.LevelOf).First(level => level.key > 1)));
    }

    [Fact]
    public void A_slow_beginner_wins_the_first_five_levels_and_can_pay_for_the_upgrades_that_are_taught()
    {
        // Twenty frames a second makes each step coarser, so the levels have to be winnable on a
        // slow device too.
        using var game = new TestGame(new() { FramesPerSecond = 20 });
        var career = new Career(game, 1);
        foreach (var level in Enumerable.Range(1, 5).Select(career.LevelOf))
        {
            // This comes before the level is played, so its own gold cannot help to meet the cost.
            if (level.id == Career.FirstUpgradeLesson)
                Assert.All([1500, 1505], station =>
                    Assert.True(career.Earned > career.Restaurant.GetMachineUpgradeCost(station))
                );
            var result = career.Play(level, Player.Slow);
            Assert.True(result.IsWon, $"1-{level.id}: {result}");
            // The levels share one career, and each win is handed to it before the next level
            // starts.
            career.Pass(level.id, result.Gold);
        }
    }

    /// <summary>
    /// One stage of one level, with Index counted from 0. Under a limit of 5 customers 8 seconds
    /// apart, Seconds is (5 + 1) * 8 = 48, which the rule of 40 to 150 accepts.
    /// </summary>
    sealed record Stage(Career Career, LevelData Level, int Index)
    {
        public int Id => Level.id;
        /// <summary>
        /// With a key of 1 this holds for the first stage alone, with a key of 2 for the first two.
        /// </summary>
        public bool IsForKey => Index < Level.key;
        public Limit LimitType => Level.limitType[Index];
        public int Amount => Level.limit[Index];
        public Condition Condition => Level.conditionType[Index];
        /// <summary>
        /// Amounts are left out, so two stages that both ask for gold under the same limit type and
        /// condition have equal goals, however much they ask for.
        /// </summary>
        public (Objective, Limit, Condition) Goal => (Level.objectiveType[Index], LimitType, Condition);
        /// <summary>
        /// The same stage index one level earlier, or null for level 1. Ids have to run on without
        /// gaps.
        /// </summary>
        public Stage? Before => Id > 1 ? Of(Id - 1) : null;

        /// <summary>The experience that a stage pays follows its place on the difficulty curve.</summary>
        public int Hardness => Level.experiences[Index];

        /// <summary>The last customer has to be served too, which takes about one more interval.</summary>
        public int Seconds => LimitType == Limit.Seconds ? Amount : (Amount + 1) * Level.customerIntervals[Index];

        /// <summary>Its one or two waves, each with the level that a player who meets it has reached at the least.</summary>
        public (string Text, int From)[] Waves =>
            Level.waves.Length == LevelData.Stages
                ? [(Level.waves[Index], Id)]
                :
                [
                    (Level.waves[Index], Id),
                    (Level.waves[Index + LevelData.Stages], Math.Max(Id, LevelData.LateWavesFrom(Level.chapter))),
                ];

        /// <summary>
        /// With ends at [2, 5, 10, 15], level 4 belongs to the segment that ends at 5, and this
        /// gives 3, 4 and 5.
        /// </summary>
        public int[] Segment => [.. Career.LevelIds.Where(id => SegmentEnd(id) == SegmentEnd(Id))];

        public Stage Of(int levelId) => this with { Level = Career.LevelOf(levelId) };

        /// <summary>
        /// Throws for a level beyond the last end, so the final segment has to reach the last
        /// level.
        /// </summary>
        int SegmentEnd(int levelId) => Career.Restaurant.levelProgressLock.First(end => end >= levelId);
    }
}
