using System.CommandLine;
using Zestova.Playtest.Twinning;

namespace Zestova.Playtest.Verbs;

/// <summary>Plays one account on two machines that share a cloud folder, and counts what either won that both lost.</summary>
sealed class TwinsVerb : Verb
{
    readonly Option<int> syncs = new("--syncs") { DefaultValueFactory = _ => 300, HelpName = "N" };
    readonly Option<string> account = new("--account") { DefaultValueFactory = _ => "Twins", HelpName = "NAME" };

    public TwinsVerb()
        : base("twins", "Two machines, one account: wins, buys, syncs and kills, and checks that nothing won is lost")
    {
        Add(syncs);
        Add(account);
    }

    protected override (string Figure, bool Holds) Run(ParseResult given, TestSetup setup)
    {
        var (count, name) = (given.GetValue(syncs), given.GetValue(account) ?? "Twins");
        var ownCloud = setup.Settings.CloudFolder is null
            ? Directory.CreateTempSubdirectory("zestova-twins-").FullName
            : null;
        var world = setup with
        {
            Settings = setup.Settings with { CloudFolder = setup.Settings.CloudFolder ?? ownCloud },
        };
        Twins? twins = null;
        try
        {
            var played = Try(world, "home", $"--syncs {count} --account \"{name}\"", home =>
            {
                using var laptop = new TestGame(
                    world with
                    {
                        DataDir = world.DataDir is null ? null : Path.Combine(world.DataDir, "laptop"),
                    }
                );
                twins = new Twins(home, laptop, name, world.Seed)
                {
                    Report = lost => Console.Error.WriteLine($"lost: {lost}"),
                };
                twins.Play(count);
                if (twins.Lost > 0)
                    throw new PlaytestException($"{twins.Lost} things won or bought are gone from both machines");
            });
            var (done, asked, lost) = (twins?.Syncs ?? 0, twins?.Asked ?? 0, twins?.Lost ?? 0);
            return ($"syncs {done}, asked {asked}, lost {lost}", played && lost == 0);
        }
        finally
        {
            if (ownCloud is not null)
                Directory.Delete(ownCloud, recursive: true);
        }
    }
}
