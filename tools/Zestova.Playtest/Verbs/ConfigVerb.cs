using System.CommandLine;
using System.Text.Json;
using Zestova.Playtest.Configuring;

namespace Zestova.Playtest.Verbs;

/// <summary>
/// Starts the game with remote texts that parse but are wrong, one key at a time, and plays what each feeds:
/// the menu, the screens of its key with what they give, and a level of each restaurant that it touches; then
/// it saves and loads again. A text may be refused, or turn its event off; what it must never do is fault, trap
/// the player, leave a level empty, take energy for nothing, give other than it shows, or leave a save that
/// needs mending.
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

    /// <summary>Wins whose menu is played, one popup each.</summary>
    const int WinsAfterPlay = 3;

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
        var texts = PointedText.All(BuiltIn).ToList();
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
        var (sources, late) = PlayStallingSources(setup);
        return (
            $"texts {texts.Count}, refused {refused}, faults {faults}, stalling sources {sources}, late {late}",
            faults == 0 && late == 0
        );
    }

    /// <summary>
    /// Names as the remote configuration a pipe that nobody writes and a file of one text of 200 MB. Either is refused
    /// with a line in the log, keeps nothing, and the title comes within the bound of a server that does not answer.
    /// </summary>
    /// <returns>How many sources were played, and how many of them held the title back or got through.</returns>
    static (int Sources, int Late) PlayStallingSources(TestSetup setup)
    {
        var bound = TimeSpan.FromSeconds(8);
        using var stalling = new StallingSource();
        string[] paths = [stalling.Pipe(), stalling.LongText(ConfigKeys.Customers, 200 << 20)];
        var late = 0;
        foreach (var path in paths)
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            using var game = new TestGame(
                setup with
                {
                    DataDir = null,
                    Remote = null,
                    Settings = setup.Settings with { RemoteConfig = path },
                }
            );
            game.WaitUntil(() => game.Scene == SceneNames.Login, limit: 600, what: $"the title with {path}");
            var (took, isRefused) = (
                clock.Elapsed,
                game.Device.Log.Any(line => line.Contains("cant fetch remote config"))
            );
            if (took <= bound && isRefused && !game.Files.IsTaken("remote_config.json"))
                continue;
            late++;
            Console.Error.WriteLine($"  {path}: the title came after {took.TotalSeconds:0.0} s, refused {isRefused}");
        }
        return (paths.Length, late);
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
        var isPlayed = Try(setup with { Remote = text.Remote }, text.Name, options, game =>
        {
            if (text.Day is var (month, day))
                game.Skip(DayAhead(game.App.Now, month, day));
            game.LoadPlayer();
            if (game.Device.Log.Any(line => line.Contains($"Ignoring the remote \"{text.Target.Key}\"")))
                outcome = ConfigOutcome.Refused;
            if (!Cook(game, text))
                outcome = ConfigOutcome.Refused;
            game.Data.SaveData(postData: false);
            game.ReloadWhole().EnterMenu();
            string? fault;
            lock (game.Device.Log)
                fault = game.Device.Log.FirstOrDefault(line => FaultsInLog.Any(line.Contains));
            Check(fault is null, fault);
        });
        if (isPlayed)
            return outcome;
        // The whole remote configuration of the run, which the setting remoteConfig can name to play it by hand.
        var kept = Path.Combine(Path.GetTempPath(), "zestova-failures", $"{Name}-{text.Name}.json");
        File.WriteAllText(kept, JsonSerializer.Serialize(text.Remote));
        Console.Error.WriteLine($"  text ({text.Kind}): {kept}");
        return ConfigOutcome.Fault;
    }

    /// <summary>Noon of the next such day, from now.</summary>
    static TimeSpan DayAhead(DateTime now, int month, int day)
    {
        var next = new DateTime(now.Year, month, day, 12, 0, 0);
        return (next > now ? next : next.AddYears(1)) - now;
    }

    /// <summary>From the title to the menu, through the screens of the key, into a level and out again.</summary>
    /// <returns>False if the text turned its event off, so that there was none to play.</returns>
    static bool Cook(TestGame game, ConfigText text)
    {
        var target = text.Target;
        var chapter = target.Chapter ?? AnyRestaurant;
        var level = target.Chapter is null ? 3 : target.Level;
        var isOffered = true;
        if (chapter >= EventDataController.Festival)
            game.OpenEventMap(chapter, level - 1);
        else
        {
            isOffered = OpenEvent(game, target.Key);
            game.SkipRestaurantLessons().WinThrough(chapter, Math.Max(level - 1, SeasonedPlayer));
            game.EnterMenu(isGreeted: true);
            if (text.NeverShows is { } unasked)
                Check(
                    !game.App.Scenes.FindAll<Node>().Exists(node => node.GetType() == unasked),
                    $"The menu opened {unasked.Name}, which the text gives no cause for"
                );
            if (target.Key == ConfigKeys.DailyReward)
                ClaimDailyReward(game);
            game.CloseGreetings();
            OpenScreens(game, text);
            game.OpenRestaurant(chapter, level - 1);
        }

        var (energy, isFree) = (game.Data.Energy, game.Data.IsUnlimitedEnergy());
        bool IsLeft() => game.Shows<LevelScene>() || game.Shows<Notice>();
        var opening = $"level {chapter}-{level} to open, or a notice that it cannot";
        game.Tap("play").WaitUntil(() => IsLeft() || game.Shows<AdvicePanel>(), limit: 10, what: opening);
        // A player whom the menu advises before the level plays on all the same.
        if (!IsLeft())
            game.Tap("continue").WaitUntil(IsLeft, limit: 10, what: opening);
        if (!game.Shows<LevelScene>())
            throw new PlaytestException($"Level {chapter}-{level} did not open");
        var scene = game.Level;
        game.WaitUntil(
            () => scene.Customers.activeCustomers.Count > 0 || !scene.IsShown,
            limit: LongestEmptyLevel,
            what: $"the first customer of level {chapter}-{level}"
        );
        Check(
            scene.IsShown && scene.Customers.activeCustomers.Count > 0,
            $"Level {chapter}-{level} had no customer for {LongestEmptyLevel} s"
        );
        Check(
            isFree || game.Data.Energy == energy - 1,
            $"Level {chapter}-{level} took {energy - game.Data.Energy} energy"
        );

        game.PlayLevel(Player.Casual);
        game.CloseDialogsUntil(
            () => !game.Shows<LevelScene>() && !game.IsSwitching,
            limit: 30,
            what: $"the way out of level {chapter}-{level}"
        );
        if (game.Shows<LevelScene>())
            throw new PlaytestException($"Level {chapter}-{level} could not be left");

        // Whatever came of the level, the menu that greets a win is played too, a few times over, as each win
        // opens one popup: the offers, the seasons and the events all read their texts there.
        if (chapter < EventDataController.Festival)
            for (var win = 0; win < WinsAfterPlay; win++)
                SettleMenu(game.ReturnFromWin(chapter, level).Wait(1), $"the menu after winning {chapter}-{level}");
        return isOffered;
    }

    /// <summary>
    /// The harvest or the pass, begun as a player comes to it, and closed again. An event that its text switches
    /// off, or whose window does not hold today, is not offered, and its lesson is not waited for.
    /// </summary>
    /// <returns>Whether the event was offered.</returns>
    static bool OpenEvent(TestGame game, string key)
    {
        Func<EventSchedule> schedule;
        if (key == ConfigKeys.Harvest)
        {
            game.WinThrough(2, 3).ReturnFromWin(2, 4);
            schedule = () => game.App.Get<OrangeHarvestDataController>().Schedule;
        }
        else if (key is ConfigKeys.Pass or ConfigKeys.PassItems)
        {
            game.WinThrough(2, 4).SkipEvent(HarvestPrefs.Season).ReturnFromWin(2, 5);
            schedule = () => game.App.Get<EventPassDataController>().Schedule;
        }
        else
            return true;
        var isOffered = schedule() is { active: true, IsInWindow: true } on && on.GetLevelOpenEvent().IsWon;
        if (isOffered)
            game.CloseDialogsUntil(game.Shows<PointerLesson>, what: $"the lesson that opens {key}").FollowEventLesson();
        game.BackOut(key);
        return isOffered;
    }

    /// <summary>What the key feeds on the menu, opened, taken up and closed again.</summary>
    static void OpenScreens(TestGame game, ConfigText text)
    {
        var key = text.Target.Key;
        if (text.Season is { } season)
            BuySeason(game, season);
        switch (key)
        {
            case ConfigKeys.Achievements:
                game.OpenAchievements();
                break;
            case ConfigKeys.ExtraJobs:
                game.OpenTruck();
                break;
            case ConfigKeys.Packs:
                game.Open("shop").Tap("rubies").Wait(0.3f);
                BuyEach<PackCard>(game);
                break;
            case ConfigKeys.SalePack or ConfigKeys.Items or ConfigKeys.ShowShop or ConfigKeys.ABTesting:
                game.Open("shop");
                break;
            default:
                return;
        }
        game.BackOut(key);
    }

    /// <summary>Comes back from a win, as a season's panel first opens, and buys the season's packs.</summary>
    static void BuySeason(TestGame game, string season)
    {
        bool IsOpen() => game.App.Scenes.Find<SeasonPackPanelController>() is { Season.Key: var key } && key == season;
        var button = $"{season}_pack";
        game.ReturnFromWin(AnyRestaurant, SeasonedPlayer);
        try
        {
            game.CloseDialogsUntil(() => IsOpen() || game.CanTap(button), limit: 5, what: $"the season {season}");
        }
        catch (PlaytestException)
        {
            throw new PlaytestException(
                $"The season {season} did not open on {game.App.Now:yyyy-MM-dd}, in its window"
            );
        }
        if (!IsOpen())
            game.Open(button);
        BuyEach<SeasonPack>(game);
        SettleMenu(game, season);
    }

    /// <summary>Follows the lessons that the menu opens with, and closes its dialogs.</summary>
    static void SettleMenu(TestGame game, string what)
    {
        game.BackOut(what);
        for (var lessons = 0; lessons < 3 && game.Wait(0.5f).Shows<PointerLesson>(); lessons++)
            game.FollowEventLesson().BackOut(what);
    }

    /// <summary>Takes the day's reward, a new player's first, and checks that the table's first entry came.</summary>
    static void ClaimDailyReward(TestGame game)
    {
        if (!game.Wait(0.5f).Shows<DailyRewardController>())
            return;
        var reward = game.App.Get<FirebaseServiceController>().GetDailyRewardData().DailyReward[0].Items;
        var before = game.Owned(reward.itemId);
        game.Tap("today").TakeReward();
        Check(
            game.Owned(reward.itemId) == before + reward.itemQuantity,
            $"The daily reward of {reward.itemQuantity} {reward.itemId} gave {game.Owned(reward.itemId) - before}"
        );
    }

    /// <summary>Buys each pack on show once, and checks that each gives what its card shows and counts its price.</summary>
    static void BuyEach<TCard>(TestGame game)
        where TCard : PackCard
    {
        foreach (var name in game.App.Scenes.FindAll<TCard>().Select(card => card.Name).ToList())
        {
            if (game.App.Scenes.FindAll<TCard>().Find(card => card.Name == name && card.IsShown) is not { } card)
                continue;
            var pack = card.Pack;
            var contents = pack.Contents.GroupBy(entry => entry.itemId, entry => entry.itemQuantity).ToList();
            var before = contents.ToDictionary(entry => entry.Key, entry => game.Owned(entry.Key));
            var spend = game.Data.UserIapValue;
            game.Take(name).Wait(0.5f);
            foreach (var entry in contents)
            {
                var (owned, expected) = (game.Owned(entry.Key), (long)before[entry.Key] + entry.Sum());
                // A minute of unlimited energy may run out between the two looks.
                var slack = entry.Key == ItemType.UnlimitedEnergy ? 1 : 0;
                Check(
                    Math.Abs(owned - expected) <= slack,
                    $"The pack {pack.id} showed {entry.Sum()} {entry.Key} and gave {owned - before[entry.Key]}"
                );
            }
            Check(
                Math.Abs(game.Data.UserIapValue - (spend + pack.price)) < 0.01,
                $"The pack {pack.id} cost {pack.price} and the spend went from {spend} to {game.Data.UserIapValue}"
            );
        }
    }

    static void Check(bool holds, string? failure)
    {
        if (!holds)
            throw new PlaytestException(failure ?? "");
    }
}
