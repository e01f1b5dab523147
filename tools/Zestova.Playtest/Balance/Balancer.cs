namespace Zestova.Playtest.Balance;

/// <summary>Makes a restaurant's levels in the order in which they are played, so that each meets the kitchen that those before it paid for.</summary>
sealed class Balancer
{
    /// <summary>The share of its gold that the bot spends: a person earns less, and does not always buy what is recommended.</summary>
    const float Thrift = 0.8f;

    readonly Recipe recipe;
    readonly Career career;
    readonly Random random;
    readonly Planner planner;
    readonly Dictionary<int, List<Stage>> stages;

    public Balancer(TestGame game, Recipe recipe)
    {
        this.recipe = recipe;
        career = new(game, recipe.Chapter);
        random = new(game.Setup.Seed * 100 + recipe.Chapter);
        planner = new(recipe, career, random);
        stages = career.LevelIds.ToDictionary(id => id, _ => new List<Stage>());
    }

    public List<LevelData> MakeLevels()
    {
        foreach (var (levelId, stage) in career.Route(planner.KeyOf))
        {
            if (stage == LevelData.Stages - 1)
                career.Equip(Upgrade.MaxLevel);
            else if (planner.IsForKey(levelId, stage) && levelId > recipe.GentleLevels)
                career.Shop(levelId);
            var (rehearsed, gold) = new Rehearsal(career, planner.Plan(levelId, stage), random).Run();
            stages[levelId].Add(rehearsed);
            career.Pass(levelId, (int)(Thrift * gold));
        }
        return [.. career.LevelIds.Select(Assemble)];
    }

    LevelData Assemble(int levelId)
    {
        var level = Stage.Join(recipe.Chapter, stages[levelId]);
        level.key = planner.KeyOf(levelId);

        // A first set of waves serves those who come back early. It is also what makes room for a lesson's customers.
        string[] early = [.. level.waves.Select(wave => Wave.KeepTo(planner.SizesAt(levelId), wave))];
        if (career.HasLesson(levelId) || !early.SequenceEqual(level.waves))
            level.waves = [.. early, .. level.waves];
        return level;
    }
}
