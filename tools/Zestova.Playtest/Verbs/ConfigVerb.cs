using System.CommandLine;
using Zestova.Playtest.Configuring;

namespace Zestova.Playtest.Verbs;

/// <summary>
/// Starts the game with remote texts that parse but are wrong, one key at a time, and plays what each feeds:
/// the menu, the screens of its key and a level of each restaurant that it touches. A text may be refused;
/// what it must never do is fault, trap the player, leave a level empty or take energy for nothing.
/// </summary>
sealed class ConfigVerb : Verb
{
    const float LongestEmptyLevel = 60;

    /// <summary>Where the game played on after a failure that it survived; each is a text that got through.</summary>
    static readonly string[] FaultsInLog = ["Cannot open", "goes on after a failure"];

    /// <summary>The restaurant in which a key that belongs to none is played.</summary>
    const int AnyRestaurant = 3;

    /// <summary>Levels won in the restaurant played, so that the menu has all its screens open.</summary>
    const int SeasonedPlayer = 10;
    const int EarlyEventLevels = 3;

    readonly Option<int> rounds = new("--rounds") { DefaultValueFactory = _ => 3, HelpName = "N" };

    public ConfigVerb()
        : base("config", "Starts the game with wrong remote texts, and plays what each of them feeds")
    {
        Add(rounds);
    }

    protected override (string Figure, bool Holds) Run(ParseResult given, TestSetup setup)
    {
        var random = new Random(setup.Seed);
        IReadOnlyList<KitchenData> kitchens;
        using (new TestGame())
            kitchens = KitchenData.All;
        var texts = new List<ConfigText>();
        for (var round = 0; round < given.GetValue(rounds); round++)
            foreach (var (index, target) in Targets(random, kitchens).Index())
            {
                var kind = WrongText.Kinds[(round + index) % WrongText.Kinds.Length];
                var text = WrongText.Make(BuiltIn(target), kind, new(random.Next()), target.Chapter, kitchens);
                texts.Add(new(target, kind, text, $"{target.Key}-{round}"));
            }

        var outcomes = ForEach(texts, text => Play(setup, text, given.GetValue(rounds)));
        var (refused, faults) = (
            outcomes.Count(outcome => outcome == ConfigOutcome.Refused),
            outcomes.Count(outcome => outcome == ConfigOutcome.Fault)
        );
        return ($"texts {texts.Count}, refused {refused}, faults {faults}", faults == 0);
    }

    /// <summary>Every key of the built-in configuration, and a level of each restaurant chosen afresh each round.</summary>
    static IEnumerable<ConfigTarget> Targets(Random random, IReadOnlyList<KitchenData> kitchens)
    {
        foreach (var key in ConfigKeys.Records.Concat(ConfigKeys.Values))
            yield return new(key, null, 0);
        foreach (var kitchen in kitchens)
        {
            var chapter = kitchen.Chapter;
            var levels = Levels(chapter);
            var level = levels[random.Next(levels.Count)];
            yield return new($"res_config_{chapter}", chapter, level);
            yield return new($"level_{chapter}_{level}", chapter, level);
        }
    }

    /// <summary>The levels that open straight into the kitchen, without a lesson of their own.</summary>
    static List<int> Levels(int chapter)
    {
        var folder =
            chapter >= EventDataController.Festival
                ? FirebaseServiceController.EventLevelsFolder
                : FirebaseServiceController.LevelsFolder;
        return
        [
            .. Content
                .BesideProgram()
                .List($"Config/{folder}")
                .Select(path => Path.GetFileNameWithoutExtension(path).Split('_'))
                .Where(parts => int.Parse(parts[1]) == chapter)
                .Select(parts => int.Parse(parts[2]))
                .Where(level => !LevelTutorial.All.Any(lesson => (lesson.Chapter, lesson.Level) == (chapter, level)))
                .Where(level => chapter != 1 || level > 5)
                // Further into an event, a key box greets the player on its map.
                .Where(level => chapter < EventDataController.Festival || level <= EarlyEventLevels)
                .Order(),
        ];
    }

    /// <summary>The built-in text of a key, or nothing for a key that holds one value rather than a record.</summary>
    static string? BuiltIn(ConfigTarget target)
    {
        var key = target.Key;
        if (ConfigKeys.Values.Contains(key))
            return null;
        var (restaurants, levels) =
            target.Chapter >= EventDataController.Festival
                ? (FirebaseServiceController.EventRestaurantsFolder, FirebaseServiceController.EventLevelsFolder)
                : (FirebaseServiceController.RestaurantsFolder, FirebaseServiceController.LevelsFolder);
        var resource =
            key.StartsWith("res_config_") ? $"{restaurants}/{key}"
            : key.StartsWith("level_") ? $"{levels}/{key}"
            : ConfigKeys.BuiltIn(key);
        return Content.BesideProgram().ReadText($"Config/{resource}.json");
    }

    ConfigOutcome Play(TestSetup setup, ConfigText text, int rounds)
    {
        var outcome = ConfigOutcome.Sound;
        var options = $"--rounds {rounds}";
        var isPlayed = Try(
            setup with
            {
                Remote = new() { [text.Target.Key] = text.Content },
            },
            text.Name,
            options,
            game =>
            {
                game.LoadPlayer();
                if (game.Device.Log.Any(line => line.Contains($"Ignoring the remote \"{text.Target.Key}\"")))
                    outcome = ConfigOutcome.Refused;
                Cook(game, text.Target);
                var fault = game.Device.Log.FirstOrDefault(line => FaultsInLog.Any(line.Contains));
                Check(fault is null, fault);
            }
        );
        if (isPlayed)
            return outcome;
        var kept = Path.Combine(Path.GetTempPath(), "zestova-failures", $"{Name}-{text.Name}.json");
        File.WriteAllText(kept, text.Content);
        Console.Error.WriteLine($"  text ({text.Kind}): {kept}");
        return ConfigOutcome.Fault;
    }

    /// <summary>From the title to the menu, through the screens of the key, into a level and out again.</summary>
    static void Cook(TestGame game, ConfigTarget target)
    {
        var chapter = target.Chapter ?? AnyRestaurant;
        var level = target.Chapter is null ? 3 : target.Level;
        if (chapter >= EventDataController.Festival)
            game.OpenEventMap(chapter, level - 1);
        else
        {
            OpenEvent(game, target.Key);
            game.SkipRestaurantLessons().WinThrough(chapter, Math.Max(level - 1, SeasonedPlayer));
            game.EnterMenu(isGreeted: true);
            game.CloseGreetings();
            OpenScreens(game, target.Key);
            game.OpenRestaurant(chapter, level - 1);
        }

        var (energy, isFree) = (game.Data.Energy, game.Data.IsUnlimitedEnergy());
        game.Tap("play").WaitUntil(() => game.Shows<LevelScene>() || game.Shows<Notice>(), limit: 10);
        if (!game.Shows<LevelScene>())
            throw new PlaytestException($"Level {chapter}-{level} did not open");
        var scene = game.Level;
        game.WaitUntil(() => scene.Customers.activeCustomers.Count > 0 || !scene.IsShown, limit: LongestEmptyLevel);
        Check(
            scene.IsShown && scene.Customers.activeCustomers.Count > 0,
            $"Level {chapter}-{level} had no customer for {LongestEmptyLevel} s"
        );
        Check(
            isFree || game.Data.Energy == energy - 1,
            $"Level {chapter}-{level} took {energy - game.Data.Energy} energy"
        );

        game.PlayLevel(Player.Casual);
        game.CloseDialogsUntil(() => !game.Shows<LevelScene>() && !game.IsSwitching, limit: 30);
        if (game.Shows<LevelScene>())
            throw new PlaytestException($"Level {chapter}-{level} could not be left");
    }

    /// <summary>The harvest or the pass, begun as a player comes to it, and closed again.</summary>
    static void OpenEvent(TestGame game, string key)
    {
        if (key == ConfigKeys.Harvest)
            game.BeginHarvest();
        else if (key is ConfigKeys.Pass or ConfigKeys.PassItems)
            game.BeginPass();
        else
            return;
        game.BackOut(key);
    }

    /// <summary>What the key feeds on the menu, opened and closed again.</summary>
    static void OpenScreens(TestGame game, string key)
    {
        switch (key)
        {
            case ConfigKeys.Achievements:
                game.OpenAchievements();
                break;
            case ConfigKeys.ExtraJobs:
                game.OpenTruck();
                break;
            case ConfigKeys.Packs
            or ConfigKeys.SalePack
            or ConfigKeys.Items
            or ConfigKeys.ShowShop
            or ConfigKeys.ABTesting:
                game.Open("shop");
                break;
            default:
                return;
        }
        game.BackOut(key);
    }

    static void Check(bool holds, string? failure)
    {
        if (!holds)
            throw new PlaytestException(failure ?? "");
    }
}
