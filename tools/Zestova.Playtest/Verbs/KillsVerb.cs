using System.CommandLine;
using System.Diagnostics;

namespace Zestova.Playtest.Verbs;

/// <summary>Starts copies of this tool that do nothing but save, so that a kill is likely to fall in the middle of a write.</summary>
sealed class KillsVerb : Verb
{
    const int KillsPerFolder = 5;
    const int LongestLifeMs = 40;

    /// <summary>Far more than fit into a victim's life; one that nobody kills ends by itself.</summary>
    const int MostSaves = 5000;

    static readonly Pref<int> GoldNoted = new("kills_gold");

    readonly Option<int> count = new("--count") { DefaultValueFactory = _ => 200, HelpName = "N" };
    readonly Option<bool> victim = new("--victim") { Hidden = true };

    public KillsVerb()
        : base("kills", "Kills the running game at random moments, and loads what it leaves behind")
    {
        Add(count);
        Add(victim);
    }

    protected override (string Figure, bool Holds) Run(ParseResult given, TestSetup setup)
    {
        if (given.GetValue(victim))
            return SaveUntilKilled(setup);

        var total = given.GetValue(count);
        var folders = Enumerable.Range(0, total).Chunk(KillsPerFolder).Index().ToList();
        var survived = ForEach(folders, folder =>
                KillInTurn(setup with { Seed = setup.Seed + folder.Index }, folder.Item.Length)
            )
            .Sum();
        return ($"loaded {survived} of {total}", survived == total);
    }

    /// <summary>Prints the gold each time that it is known to be on disk.</summary>
    static (string, bool) SaveUntilKilled(TestSetup setup)
    {
        using var game = new TestGame(setup with { FramesPerSecond = 5 }).LoadPlayer();
        for (var save = 0; save < MostSaves; save++)
        {
            GoldNoted.Value = ++game.Data.Gold;
            game.Data.SaveData(postData: false);
            Console.WriteLine(game.Step().Data.Gold);
        }
        return ("nobody killed it", false);
    }

    /// <summary>Each victim starts on what the last one left. Returns how many of the kills cost nothing.</summary>
    int KillInTurn(TestSetup setup, int kills)
    {
        var (random, survived) = (new Random(setup.Seed), 0);
        Try(setup, $"seed-{setup.Seed}", $"--count {kills}", game =>
        {
            for (; survived < kills; survived++)
            {
                var saved = KillVictim(game.Files.Root, random.Next(LongestLifeMs));
                Check(game.Restart(kill: true).LoadPlayer(), saved);
            }
        });
        return survived;
    }

    /// <summary>Returns the last gold that the victim reported as saved.</summary>
    int KillVictim(string folder, int lifeMs)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath ?? "", [Name, victim.Name, "--data-dir", folder])
        {
            RedirectStandardOutput = true,
            // Starting up is nearly all that a victim costs, and these shorten it.
            Environment = { ["DOTNET_TieredPGO"] = "0", ["DOTNET_EnableWriteXorExecute"] = "0" },
        };
        using var process = Process.Start(start) ?? throw new PlaytestException("The victim did not start");
        var first = process.StandardOutput.ReadLine() ?? throw new PlaytestException("The victim never saved");
        Thread.Sleep(lifeMs);
        process.Kill();
        process.WaitForExit();
        return $"{first}\n{process.StandardOutput.ReadToEnd()}"
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Max(int.Parse);
    }

    // A rescue from the spare copy would be logged as an error, and so counts as a failure too.
    static void Check(TestGame game, int saved)
    {
        if (game.Device.Log.Find(line => line.StartsWith("Error")) is { } error)
            throw new PlaytestException(error);
        if (game.Data.Gold < saved || GoldNoted.Value < saved)
            throw new PlaytestException(
                $"{saved} gold was saved, but the record holds {game.Data.Gold} and the preferences {GoldNoted.Value}"
            );
    }
}
