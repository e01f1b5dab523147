namespace Zestova.Menu.Map;

/// <summary>An island: its sheet in content/Art/Islands, the keys that open it, and what stands where on its map.</summary>
public sealed record Zone(int Index, string Art, int KeysRequired, Vector2 Truck, Plot[] Plots)
{
    // The two rows of plots, behind the road and in front of it.
    const float Inland = 78;
    const float Shore = -386;

    public static readonly IReadOnlyList<Zone> All =
    [
        new(
            0,
            "seaside",
            0,
            new(-720, -318),
            [new(1, -750, Inland), new(2, -270, Shore), new(3, 210, Inland), new(4, 690, Shore)]
        ),
        new(
            1,
            "lanterns",
            125,
            new(-620, -326),
            [new(5, -380, Inland), new(6, -130, Shore), new(7, 160, Inland), new(8, 400, Shore)]
        ),
        new(
            2,
            "city",
            265,
            new(-620, -326),
            [new(9, -440, Inland), new(10, -240, Shore), new(11, 0, Inland), new(12, 240, Shore), new(13, 440, Inland)]
        ),
        new(
            3,
            "tropics",
            435,
            new(-760, -318),
            [
                new(14, -400, Shore),
                new(15, -150, Inland),
                new(16, 130, Shore),
                new(17, 400, Inland),
                new(18, 660, Shore),
            ]
        ),
    ];

    public Phrase Name => Phrase.Of($"zone_name_{Index}");

    public bool IsOpen => DataController.Instance.GetTotalKeyGranted() >= KeysRequired;

    public Zone? Next => All.ElementAtOrDefault(Index + 1);

    /// <summary>The island last chosen; the first one if none has been.</summary>
    public static Zone Stored => All[Math.Clamp(MenuPrefs.ZoneIndex.Value, 0, All.Count - 1)];

    public static Zone Of(int chapter) => All.Last(zone => zone.Plots[0].Chapter <= chapter);

    /// <summary>Opens the menu on this island, with no restaurant chosen.</summary>
    public void Enter()
    {
        DataController.Instance.currentChapter = 0;
        LevelDataController.Instance.lastestPassedLevel = null;
        MenuPrefs.ZoneIndex.Value = Index;
        SceneController.Instance.LoadScene(SceneNames.MainMenu, saveData: true);
    }
}
