namespace Zestova.Playtest.Hosting;

// The scripted tutorials, entered without the menus and tapped through where the hand points.
public sealed partial class TestGame
{
    /// <summary>The first run's tutorial, and those that the level lists open.</summary>
    public static IReadOnlyList<LevelTutorial> Tutorials { get; } =
    [new(1, 1, SceneNames.FirstLesson), .. LevelTutorial.All];

    /// <summary>Opens a tutorial's scene for a player who has won the levels before it, and has had the gifts that lead up to it.</summary>
    public TestGame EnterTutorial(string scene, int upgrades = 1, params IEnumerable<ItemType> boosters)
    {
        var tutorial = Tutorials.First(known => known.Scene == scene);
        var career = new Career(WithLessons(), tutorial.Chapter);
        career.Equip(upgrades);
        WinThrough(tutorial.Chapter, tutorial.Level - 1);
        foreach (var gift in new[] { ItemType.IceCream, ItemType.Pudding }.Where(Data.IsItemUnlocked))
            Data.AddItem(gift, 1);
        LevelDataController.Instance.currentLevel = career.LevelOf(tutorial.Level);
        LevelDataController.Instance.items.AddRange(boosters);
        App.Scenes.Load(scene);
        return Step();
    }

    /// <summary>Waits for the next step, and taps under its hand's fingertip.</summary>
    public TestGame FollowHand(int steps = 1)
    {
        for (; steps > 0; steps--)
        {
            var step = WaitFor<Spotlight>();
            Wait(0.3f).TapLesson();
            if (step.IsShown)
                throw new PlaytestException($"A tap where the hand points, at {step.Hand.WorldPosition}, does nothing");
        }
        return this;
    }

    /// <summary>Answers every step as the player would; by default, at once where the hand points.</summary>
    public TestGame FinishTutorial(Player? player = null)
    {
        while (Shows<ScriptedTutorial>())
            if (player is { ReadsLessons: true })
            {
                var step = WaitFor<Spotlight>();
                var sentence = SentenceOf(step);
                Learner.Answer();
                if (step.IsShown)
                    throw new PlaytestException($"The step \"{sentence}\" was still there after its hole was tapped");
            }
            else
                FollowHand();
        return this;
    }
}
