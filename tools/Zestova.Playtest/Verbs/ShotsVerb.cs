/*
 * Stages each chosen shot in a game of its own, saves its picture, and lays the pictures out on
 * contact sheets. Run gathers the shots from the IShots sets, filters them by name, and plays each
 * inside Try; the games report texts that do not fit into one shared dictionary. Only when the
 * shots are done does SaveSheet read the saved files back from disk, so the pictures must be
 * written first. The run holds if at least one picture was taken and no text overflowed.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Zestova.Playtest.Shots;

namespace Zestova.Playtest.Verbs;

sealed class ShotsVerb : Verb
{
    const int SheetColumns = 3;
    const int ThumbnailWidth = 640;

    readonly Argument<string> folder = new("DIR");
    readonly Option<string> only = new("--only")
    {
        Description = "Only the shots whose name holds this",
        HelpName = "TEXT",
    };
    readonly Option<string> language = new("--lang") { HelpName = "CODE", DefaultValueFactory = _ => "en" };
    readonly Option<string> size = new("--size") { HelpName = "WxH", DefaultValueFactory = _ => "1280x720" };

    public ShotsVerb()
        : base("shots", "Saves a picture of every screen, dialog, lesson and kitchen, and contact sheets of them")
    {
        Add(folder);
        Add(only);
        Add(language);
        Add(size);
    }

    protected override (string Figure, bool Holds) Run(ParseResult given, TestSetup setup)
    {
        var (into, code, pixels) = (
            given.GetRequiredValue(folder),
            given.GetRequiredValue(language),
            given.GetRequiredValue(size)
        );
        setup = setup with { Language = code, Size = Screen.ParseSize(pixels) };
        var shots = Every
            .Made<IShots>()
            .SelectMany(set => set.All)
            .Where(shot => shot.Name.Contains(given.GetValue(only) ?? ""))
            .ToList();
        // Keyed by text, so a text that overflows in several shots counts once, under the shot
        // that wrote it last. A concurrent dictionary lets games on different threads write to it.
        var overflows = new ConcurrentDictionary<string, string>();
        string PathOf(Shot shot) => Path.Combine(into, shot.Name + ".png");

        var wasTaken = ForEach(shots, shot =>
            Try(shot.Setup(setup), shot.Name, $"{into} --only {shot.Name} --lang {code} --size {pixels}", game =>
            {
                if (!shot.IsGreetedBySeason)
                    game.PassSeasonGreetings();
                shot.Stage(game);
                game.Wait(shot.Settle).SavePicture(PathOf(shot));
                foreach (var text in game.App.Overflows)
                    overflows[text] = shot.Name;
            })
        );

        // Relies on ForEach returning its results in the order of shots. Shots that failed are
        // left out, as there may be no file for a sheet to read.
        var taken = shots.Where((_, i) => wasTaken[i]).Select(PathOf).ToList();
        ForEach([.. taken.Chunk(SheetColumns * 3).Index()], sheet =>
            SaveSheet(sheet.Item, Path.Combine(into, $"sheet-{sheet.Index + 1:00}.png"), setup)
        );
        foreach (var (text, shot) in overflows)
            Console.WriteLine($"{shot}: \"{text}\" does not fit, or lacks a letter");
        return ($"shots {taken.Count}, overflows {overflows.Count}", taken.Count > 0 && overflows.IsEmpty);
    }

    static string SaveSheet(string[] pictures, string path, TestSetup setup)
    {
        // At 1280x720 a cell is 640 by 360. The row count rounds up: 7 pictures give 6 / 3 + 1 = 3
        // rows, and 9 give 3 as well.
        var cell = new SKSize(ThumbnailWidth, ThumbnailWidth * setup.Size.Height / setup.Size.Width);
        using var sheet = new SKBitmap(
            (int)cell.Width * SheetColumns,
            (int)cell.Height * ((pictures.Length - 1) / SheetColumns + 1)
        );
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        foreach (var (i, picture) in pictures.Index())
        {
            using var image = SKImage.FromEncodedData(picture);
            // The integer division comes before the multiplication, so picture 4 lands in column
            // 1, row 1. Shrinking its place by 2 on each side leaves a black gap of 4 between
            // neighbours.
            var place = SKRect.Create(new SKPoint(i % SheetColumns * cell.Width, i / SheetColumns * cell.Height), cell);
            canvas.DrawImage(image, SKRect.Inflate(place, -2, -2), new SKSamplingOptions(SKFilterMode.Linear));
        }
        sheet.SavePng(path);
        return path;
    }
}
