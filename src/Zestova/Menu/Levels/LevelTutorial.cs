using System.Globalization;

namespace Zestova.Menu.Levels;

/// <summary>A level whose first start from the list opens a tutorial's scene instead of its restaurant's.</summary>
public sealed record LevelTutorial(int Chapter, int Level, string Scene)
{
    /// <summary>It comes with free puddings, and is passed over if the player has had those already.</summary>
    public static readonly LevelTutorial Pudding = new(1, 13, "Restaurant19_4");

    /// <summary>The very first level is not among them: the first run opens its tutorial.</summary>
    public static readonly IReadOnlyList<LevelTutorial> All =
    [
        new(1, 8, "Restaurant19_2"),
        new(1, 10, "Restaurant19_3"),
        Pudding,
        new(2, 1, "Restaurant16_1"),
        new(2, 5, "Restaurant16_2"),
        new(3, 1, "Restaurant17_1"),
        new(3, 16, "Restaurant17_2"),
        new(4, 1, "Restaurant18_1"),
        new(4, 21, "Restaurant18_2"),
        new(5, 1, "Restaurant7_1"),
        new(5, 5, "Restaurant7_2"),
        new(5, 15, "Restaurant7_3"),
        new(6, 1, "Restaurant8_1"),
        new(6, 5, "Restaurant8_2"),
        new(6, 15, "Restaurant8_4"),
        new(7, 1, "Restaurant9_1"),
        new(7, 8, "Restaurant9_2"),
        new(7, 30, "Restaurant9_3"),
        new(8, 1, "Restaurant10_1"),
        new(8, 5, "Restaurant10_2"),
        new(9, 1, "Restaurant2_1"),
        new(9, 3, "Restaurant2_2"),
        new(10, 1, "Restaurant3_1"),
        new(10, 5, "Restaurant3_2"),
        new(10, 11, "Restaurant3_3"),
        new(11, 1, "Restaurant4_1"),
        // By the usual rule it would share its id with level 1-13.
        new(11, 3, "Restaurant4_2") { Id = 11111103 },
        new(12, 1, "Restaurant5_1"),
        new(12, 8, "Restaurant5_2"),
        new(13, 1, "Restaurant6_1"),
        new(14, 1, "Restaurant11_1"),
        new(14, 3, "Restaurant11_2"),
        new(15, 1, "Restaurant12_1"),
        new(15, 5, "Restaurant12_2"),
        new(15, 18, "Restaurant12_3"),
        new(16, 1, "Restaurant13_1"),
        new(17, 1, "Restaurant14_1"),
    ];

    /// <summary>Its entry among the player's completed tutorials.</summary>
    public int Id { get; init; } = int.Parse($"1111{Chapter}{Level}", CultureInfo.InvariantCulture);

    public static LevelTutorial? Of(LevelData level) =>
        All.FirstOrDefault(tutorial => tutorial.Chapter == level.chapter && tutorial.Level == level.id);
}
