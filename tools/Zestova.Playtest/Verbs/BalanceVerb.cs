/*
 * Turns each chapter's recipe into level files: Run picks the recipes, Balance has a Balancer make
 * a chapter's levels within a game run, and Write saves each as JSON under the checkout's
 * content/Config, replacing any file of the same chapter and id.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Zestova.Playtest.Balance;

namespace Zestova.Playtest.Verbs;

sealed partial class BalanceVerb : Verb
{
    /// <summary>The seed of the levels that ship. No other verb has it by default, so they are checked on other games.</summary>
    const int ShippedSeed = 575;

    readonly Option<int?> chapter = new("--chapter") { HelpName = "C" };

    public BalanceVerb()
        : base("balance", "Writes the level files from the restaurants' recipes", defaultSeed: ShippedSeed) =>
        Add(chapter);

    protected override (string Figure, bool Holds) Run(ParseResult given, TestSetup setup)
    {
        // Without --chapter each recipe is compared with its own chapter, so all of them pass.
        var recipes = Recipe
            .ReadAll(Checkout.PathOf("tools/Zestova.Playtest/Balance/Recipes"))
            .Where(recipe => recipe.Chapter == (given.GetValue(chapter) ?? recipe.Chapter))
            .ToList();
        var written = ForEach(recipes, recipe => Balance(recipe, setup)).Sum();
        // A chapter that no recipe has writes nothing, so the verb does not hold.
        return ($"wrote {written}", written > 0);
    }

    int Balance(Recipe recipe, TestSetup setup)
    {
        // Filled only once MakeLevels returns, so a run that stops earlier writes no part of its
        // chapter.
        List<LevelData> levels = [];
        Try(setup with { FramesPerSecond = 20 }, $"chapter-{recipe.Chapter}", $"--chapter {recipe.Chapter}", game =>
            levels = new Balancer(game, recipe).MakeLevels()
        );
        levels.ForEach(Write);
        return levels.Count;
    }

    static void Write(LevelData level)
    {
        var folder = level.IsEvent
            ? FirebaseServiceController.EventLevelsFolder
            : FirebaseServiceController.LevelsFolder;
        // Cuts the closing brace, starts a line at each letters-only name, nested ones too, and
        // puts the brace back: {"id":3} becomes {, then "id": 3 indented by two, then }.
        var fieldToALine = FieldName().Replace(Json.Write(level)[..^1], "\n  $0 ") + "\n}\n";
        File.WriteAllText(
            Checkout.PathOf($"content/Config/{folder}/level_{level.chapter}_{level.id}.json"),
            fieldToALine
        );
    }

    [GeneratedRegex("\"[a-zA-Z]+\":")]
    private static partial Regex FieldName();
}
