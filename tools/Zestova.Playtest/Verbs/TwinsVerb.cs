/*
 * Runs in one of three roles, chosen by hidden options: the test itself, the sync service, or a
 * game that syncs until it is killed. The test starts the other two as copies of this tool. It
 * gives each machine its own cloud folder, clock offset and time zone, hands the machines to
 * Twins, which plays the syncs and keeps the counts, and lets it call back to KillWhileSyncing and
 * CopyOf. Names, Zones, clouds, offsets and the machine list are matched by index, so their order
 * must stay the same. The service is restored before the temporary folders are deleted.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Zestova.Playtest.Twinning;

namespace Zestova.Playtest.Verbs;

/// <summary>
/// Plays one account on several machines that a sync service of its own joins, with a second account and a guest
/// beside it, and counts what the records lost, hold twice, took from another account, or disagree on.
/// </summary>
sealed class TwinsVerb : Verb
{
    /// <summary>
    /// The length is also the limit on machines, a copied one included. Zones needs an entry for
    /// each name.
    /// </summary>
    static readonly string[] Names = ["home", "laptop", "tablet", "office", "phone", "attic"];

    /// <summary>The machines' time zones, in hours from UTC: far apart, so that local times disagree on which save is later.</summary>
    static readonly double[] Zones = [10, -8, 0, 5.5, -3, 1];

    /// <summary>How far a machine's clock may be off the world's, either way.</summary>
    static readonly TimeSpan LargestOffset = TimeSpan.FromMinutes(5);

    readonly Option<int> machineCount = new("--machines") { DefaultValueFactory = _ => 3, HelpName = "N" };
    readonly Option<int> syncs = new("--syncs") { DefaultValueFactory = _ => 300, HelpName = "N" };
    readonly Option<string> account = new("--account") { DefaultValueFactory = _ => "Twins", HelpName = "NAME" };
    readonly Option<bool> copied = new("--copied")
    {
        Description = "A third of the way in, one more machine starts from a copy of a signed-in machine's data folder",
    };
    readonly Option<bool> reset = new("--reset")
    {
        Description = "Half-way, the player clears all data on a signed-in machine",
    };
    readonly Option<int> years = new("--years")
    {
        DefaultValueFactory = _ => 0,
        HelpName = "N",
        Description = "Spread the run over N years of the world's clock",
    };
    /// <summary>
    /// Run checks --service first, then --victim. The cloud and zone options are read only for a
    /// victim, which cannot get these values from the setup of the process that starts it.
    /// </summary>
    readonly Option<bool> victim = new("--victim") { Hidden = true };
    readonly Option<bool> serving = new("--service") { Hidden = true };
    readonly Option<string> cloud = new("--cloud") { Hidden = true };
    readonly Option<double> zone = new("--zone") { Hidden = true };

    public TwinsVerb()
        : base(
            "twins",
            "Machines that a sync service joins, with a second account and a guest: checks that nothing is lost, paid twice or mixed"
        )
    {
        Add(machineCount);
        Add(syncs);
        Add(account);
        Add(copied);
        Add(reset);
        Add(years);
        Add(victim);
        Add(serving);
        Add(cloud);
        Add(zone);
    }

    protected override (string Figure, bool Holds) Run(ParseResult given, TestSetup setup)
    {
        var (count, name) = (given.GetValue(syncs), given.GetValue(account) ?? "Twins");
        if (given.GetValue(serving))
        {
            // Standard input and output carry the exchange with the starting process, so anything
            // else printed in this role would land in the middle of it.
            ServiceProcess.Serve(Console.In, Console.Out);
            return ("served", true);
        }
        if (given.GetValue(victim))
            return SyncUntilKilled(setup, name, given.GetValue(cloud) ?? "", given.GetValue(zone));

        // Asking for 9 machines gives 6, and 0 gives 1.
        var machineTotal = Math.Clamp(given.GetValue(machineCount), 1, Names.Length);
        // One generator feeds the clock offsets, then the service's seed, then the offset of a
        // copied machine. Adding or moving a draw changes what a given seed plays.
        var random = new Random(setup.Seed);
        var folders = Directory.CreateTempSubdirectory("zestova-twins-").FullName;
        // Only the first machine may use the cloud folder named in the settings; the others get
        // theirs under the temporary folder. ToList creates the folders here, once, rather than at
        // each use.
        var clouds = Enumerable
            .Range(0, machineTotal)
            .Select(index =>
                index == 0 && setup.Settings.CloudFolder is { Length: > 0 } named
                    ? named
                    : Directory.CreateDirectory(Path.Combine(folders, $"{Names[index]}-cloud")).FullName
            )
            .ToList();
        // The first machine keeps the world's time and draws nothing. For the others a draw of
        // 0.25 gives 5 * (0.5 - 1), or two and a half minutes slow. Without ToList, each look at
        // an offset would draw anew.
        var offsets = Enumerable
            .Range(0, machineTotal)
            .Select(index => index == 0 ? TimeSpan.Zero : LargestOffset * (2 * random.NextDouble() - 1))
            .ToList();
        TestSetup SetupFor(int index) =>
            setup with
            {
                Date = setup.Date + offsets[index],
                TimeZone = ZoneOf(Zones[index]),
                Settings = setup.Settings with { CloudFolder = clouds[index] },
            };

        using var service = new ServiceProcess(
            new ProcessStartInfo(Environment.ProcessPath ?? "", [Name, serving.Name])
            {
                Environment = { ["DOTNET_TieredPGO"] = "0", ["DOTNET_EnableWriteXorExecute"] = "0" },
            },
            random.Next(),
            setup.Date,
            clouds.Index().Select(cloud => (Names[cloud.Index], cloud.Item))
        );
        // Stays null if the run fails before the machines are ready. The figure then falls back to
        // zeros, and the verdict is false because null does not match the pattern.
        Twins? twins = null;
        // Repeats only the switches that were given, and the number of machines after clamping.
        var options =
            $"--machines {machineTotal} --syncs {count} --account \"{name}\""
            + (given.GetValue(copied) ? " --copied" : "")
            + (given.GetValue(reset) ? " --reset" : "")
            + (given.GetValue(years) is > 0 and var span ? $" --years {span}" : "");
        try
        {
            Try(SetupFor(0), Names[0], options, home =>
            {
                // The first game comes from Try; the others are created in this block, which must
                // dispose of them itself.
                List<Twin> machines = [new(Names[0], home, clouds[0], offsets[0])];
                try
                {
                    for (var index = 1; index < machineTotal; index++)
                    {
                        var machineSetup = SetupFor(index);
                        // With a data folder given, the first machine uses that folder itself and
                        // each of the others a subfolder with its name, so that no two games save
                        // to the same place.
                        var game = new TestGame(
                            machineSetup with
                            {
                                DataDir = setup.DataDir is null ? null : Path.Combine(setup.DataDir, Names[index]),
                            }
                        );
                        machines.Add(new(Names[index], game, clouds[index], offsets[index]));
                    }
                    // The position in the list picks the time zone, so a killed copy runs in the
                    // same zone as the machine's own game. This works for a copied machine too,
                    // because CopyOf appends it at the index it took its zone from.
                    twins = new Twins(machines, service, name, setup.Seed, setup.Date, (machine, who, lifeMs) =>
                        KillWhileSyncing(machine, who, lifeMs, setup.Seed, Zones[machines.IndexOf(machine)])
                    )
                    {
                        Report = fault => Console.Error.WriteLine(fault),
                        Resets = given.GetValue(reset),
                        Years = Math.Max(0, given.GetValue(years)),
                        CopyMachine = given.GetValue(copied)
                            ? source => CopyOf(source, machines, service, folders, setup, random)
                            : null,
                    };
                    twins.Play(count);
                    // Counts log lines that hold the text, over the machines in the list, a copied
                    // one included. The texts must match the wording of the game's log, or the
                    // count silently stays at 0.
                    int Logged(string text) =>
                        machines.Sum(machine => machine.Game.Device.Log.Count(line => line.Contains(text)));
                    Console.WriteLine(
                        $"the games read {Logged("Cannot read a")} files that did not read, kept {Logged("does not read and was kept")} aside, left {Logged("Left alone beside")} oddities alone, were told {Logged("earlier build")} times of an older build and {Logged("Warning: The cloud copy cannot be written")} times of a file that cannot be written"
                    );
                    // Throwing inside the callback makes the differences a failure of this Try,
                    // with the service's latest moves in its message.
                    if (twins.Lost + twins.Twice + twins.Leaked + twins.Apart > 0)
                        throw new PlaytestException(
                            $"the records differ from the ledger or from each other, after {twins.Kills} kills; the service's last moves:\n    {string.Join("\n    ", service.Journal.TakeLast(12))}"
                        );
                }
                finally
                {
                    // Skips the first machine, whose game was handed in by Try. A copied machine
                    // is in the list by now and is disposed of here as well.
                    foreach (var machine in machines.Skip(1))
                        machine.Game.Dispose();
                }
            });
        }
        finally
        {
            // Restoring comes first, while the cloud folders still exist; most of them lie in the
            // folder that is deleted next.
            service.Restore();
            Directory.Delete(folders, recursive: true);
        }
        var figure =
            $"machines {twins?.MachineCount ?? machineTotal}, syncs {twins?.Syncs ?? 0}, conflicts {service.Conflicts}, rollbacks {service.Rollbacks}, asked {twins?.Asked ?? 0}, lost {twins?.Lost ?? 0}, twice {twins?.Twice ?? 0}, leaked {twins?.Leaked ?? 0}, apart {twins?.Apart ?? 0}, bytes {service.LargestFile}";
        // Stopping short of the wanted syncs fails the run even with no differences. Conflicts,
        // rollbacks and the file size are only reported and do not affect the verdict.
        var holds = twins is { Lost: 0, Twice: 0, Leaked: 0, Apart: 0 } && twins.Syncs >= count;
        return (figure, holds);
    }

    /// <summary>
    /// A machine whose data folder and cloud folder are copies of another's, as a player who copies them to a new
    /// computer makes; its clock is a few minutes off the others, as any machine's.
    /// </summary>
    static Twin? CopyOf(
        Twin source,
        List<Twin> machines,
        ServiceProcess service,
        string folders,
        TestSetup setup,
        Random random
    )
    {
        var index = machines.Count;
        // With all six names in use there is none left for a copy, so a run of 6 machines goes on
        // without one.
        if (index >= Names.Length)
            return null;
        var (data, cloud) = (
            Path.Combine(folders, $"{Names[index]}-data"),
            Path.Combine(folders, $"{Names[index]}-cloud")
        );
        // Both folders must be filled before the game is created, so that it starts on the copied
        // records and not on empty ones.
        CopyFolder(source.Game.Files.Root, data);
        CopyFolder(source.Cloud, cloud);
        var offset = LargestOffset * (2 * random.NextDouble() - 1);
        var game = new TestGame(
            setup with
            {
                Date = source.World + offset,
                TimeZone = ZoneOf(Zones[index]),
                DataDir = data,
                Settings = setup.Settings with { CloudFolder = cloud },
            }
        );
        // The list and the service must both learn of the copy: the list gives it its index and
        // its disposal, and the service gets its cloud folder.
        var copy = new Twin(Names[index], game, cloud, offset);
        machines.Add(copy);
        service.AddCopy(Names[index], cloud);
        return copy;
    }

    /// <summary>Copies what is there: a cloud folder that is away just then leaves the copy's empty, for its service to fill.</summary>
    static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        if (!Directory.Exists(from))
            return;
        // Leaves out links and files named lock at any depth. Folders are created only for the
        // files in them, so empty ones are not copied. CopyTo throws if the target exists, so the
        // destination must be fresh.
        foreach (var file in new DirectoryInfo(from).EnumerateFiles("*", SearchOption.AllDirectories))
            if (file.Name != "lock" && file.LinkTarget is null)
            {
                var target = Path.Combine(to, Path.GetRelativePath(from, file.FullName));
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                file.CopyTo(target);
            }
    }

    /// <summary>
    /// The zone has a fixed offset with no daylight saving, so a machine's distance from UTC is the
    /// same on each date. The sign is part of the name: -8 gives UTC-8, and 0 gives UTC+0.
    /// </summary>
    static TimeZoneInfo ZoneOf(double hours) =>
        TimeZoneInfo.CreateCustomTimeZone($"UTC{hours:+0.#;-0.#}", TimeSpan.FromHours(hours), "elsewhere", "elsewhere");

    /// <summary>
    /// Starts a copy of this tool on the machine's data folder and cloud copy, which does nothing but sync and save,
    /// and kills it with no warning. Returns how many syncs it finished.
    /// </summary>
    int KillWhileSyncing(Twin machine, string who, int lifeMs, int seed, double hours)
    {
        // The clock's time goes along in round-trip form, so the copy starts at the machine's own
        // time and not at the test's first date. Numbers are written in the invariant culture, so
        // that 5.5 keeps its point.
        var start = new ProcessStartInfo(
            Environment.ProcessPath ?? "",
            [
                Name,
                victim.Name,
                account.Name,
                who,
                cloud.Name,
                machine.Cloud,
                zone.Name,
                hours.ToString(CultureInfo.InvariantCulture),
                "--data-dir",
                machine.Game.Files.Root,
                "--date",
                machine.Game.Clock.GetUtcNow().ToString("O"),
                "--seed",
                seed.ToString(CultureInfo.InvariantCulture),
                // The rest of the settings go with it; the cloud folder is the machine's own copy.
                .. SettingsFile is { } file ? (string[])["--settings", file.FullName] : [],
            ]
        )
        {
            RedirectStandardOutput = true,
            Environment = { ["DOTNET_TieredPGO"] = "0", ["DOTNET_EnableWriteXorExecute"] = "0" },
        };
        using var process = Process.Start(start) ?? throw new PlaytestException("The machine's game did not start");
        // Waiting for this line makes lifeMs count from the moment the game exists; otherwise a
        // short life could end while the process was still starting.
        if (process.StandardOutput.ReadLine() is not "started")
            throw new PlaytestException("The machine's game did not start");
        Thread.Sleep(lifeMs);
        process.Kill();
        process.WaitForExit();
        // What was written before the kill can still be read from the pipe. Only whole lines
        // match, so one that the kill cut short does not count as a sync.
        return process.StandardOutput.ReadToEnd().Split('\n').Count(line => line == "synced");
    }

    /// <summary>Signs in and saves, over and over, until it is killed.</summary>
    static (string, bool) SyncUntilKilled(TestSetup setup, string who, string folder, double hours)
    {
        // The settings file that came along may name another cloud folder, so the machine's own
        // replaces it.
        using var game = new TestGame(
            setup with
            {
                TimeZone = ZoneOf(hours),
                Settings = setup.Settings with { CloudFolder = folder },
            }
        );
        Console.WriteLine("started");
        // There is no way out but the kill or an exception, so the method never returns a figure.
        while (true)
        {
            game.ReturnToTitle().SignIn(who);
            // A dialog may keep the game at the login scene after signing in; this closes it and
            // taps play again, with short waits around the step back.
            if (game.Scene is SceneNames.Login && game.App.Scenes.FindAll<Dialog>().Count > 0)
                game.Wait(0.4f).Back().Wait(0.4f).Tap("play");
            // The or belongs to the pattern, so the switch must be over for either scene. Saving
            // waits for this.
            game.WaitUntil(() => !game.IsSwitching && game.Scene is SceneNames.MainMenu or SceneNames.FirstLesson);
            game.SaveNow();
            // Printed only after the save returns, so the starting process counts finished rounds
            // and not begun ones.
            Console.WriteLine("synced");
        }
    }
}
