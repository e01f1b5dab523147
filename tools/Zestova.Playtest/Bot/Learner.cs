using System.Text.RegularExpressions;

namespace Zestova.Playtest.Bot;

/// <summary>
/// How a beginner answers a lesson's or a tutorial's step. First they do what the chef's sentence names, when that is
/// not where the hand points: the tray, station or plate that it mentions, or else some other one. They look at the
/// screen for a moment, now and then press Escape or look away and come back, and only then tap the hole.
/// </summary>
sealed class Learner(TestGame game)
{
    /// <summary>One step in this many sees the player press Escape, and as many see them look away.</summary>
    const int Distracted = 4;

    readonly Random random = new(game.Setup.Seed);

    /// <summary>What the learner has tapped before the hole, for the record.</summary>
    public List<string> Fumbles { get; } = [];

    /// <summary>Answers the step that is showing. A step with nothing to point at may already go with the first tap.</summary>
    public void Answer()
    {
        var step = game.Find<Spotlight>();
        var sentence = TestGame.SentenceOf(step);
        var hole = step.Button.WorldArea;
        var aside = Named(sentence, hole) ?? AnyOther(hole);
        Fumbles.Add($"{sentence} -> {aside?.Name ?? "the screen"}");
        game.Tap(aside?.WorldPosition ?? Away(hole.Center));
        game.Wait(random.Between(1, 3));
        switch (random.Next(Distracted * 2))
        {
            case 0:
                game.Back().Wait(0.5f);
                break;
            case 1:
                LookAway();
                break;
        }
        if (game.Shows<PausePanelController>())
            game.Wait(0.5f).Tap("continue").Wait(0.3f);
        if (step.IsShown && game.CanTapLesson)
            game.TapLesson();
        else
            game.CountIfAnswered(step, sentence);
    }

    IEnumerable<KitchenLine> Lines => game.App.Scenes.Find<LevelScene>() is { } scene ? scene.Kitchen.Lines : [];

    /// <summary>The thing that the sentence names first, leaving out the one under the hand.</summary>
    Node? Named(string sentence, Area hole) =>
        Lines
            .SelectMany(line => line.Parts)
            .SelectMany(part => WordsFor(part).Select(word => (part, word)))
            .Where(named => !IsAt(named.part, hole))
            .Select(named => (named.part, At: Position(sentence, named.word)))
            .Where(named => named.At >= 0)
            .OrderBy(named => named.At)
            .Select(named => named.part)
            .FirstOrDefault();

    Node? AnyOther(Area hole)
    {
        var others = Lines
            .SelectMany(line => line.Holders.Concat<Node>(line.Machines))
            .Where(part => part.IsShown && !IsAt(part, hole))
            .ToList();
        return others.Count == 0 ? null : others[random.Next(others.Count)];
    }

    /// <summary>The names that the chef gives to a thing. An event restaurant has no lessons, and is named in its own record.</summary>
    static IEnumerable<string?> WordsFor(Node part)
    {
        var restaurant = DataController.Instance.CurrentRestaurant;
        return part switch
        {
            Tray tray => [tray.Name, restaurant.GetIngredient(tray.foodId)?.ingredientName],
            Machine machine => [restaurant.GetMachine(machine.id)?.machineName],
            Plate => ["plate"],
            _ => [],
        };
    }

    static int Position(string sentence, string? word) =>
        string.IsNullOrEmpty(word) ? -1
        : Regex.Match(sentence, $@"\b{Regex.Escape(word)}", RegexOptions.IgnoreCase) is { Success: true } found
            ? found.Index
        : -1;

    /// <summary>Whether a tap on the part would land in the hole.</summary>
    static bool IsAt(Node part, Area hole) => hole.Contains(part.WorldPosition);

    /// <summary>A point on the screen well away from the hole.</summary>
    Vector2 Away(Vector2 hole)
    {
        var half = game.App.Screen.Size / 2 * 0.8f;
        return new(
            hole.X > 0 ? -half.X * random.Between(0.3f, 1) : half.X * random.Between(0.3f, 1),
            half.Y * random.Between(-1, 1)
        );
    }

    void LookAway()
    {
        game.App.Pause(true);
        game.Wait(1);
        game.App.Pause(false);
        game.Wait(0.3f);
    }
}
