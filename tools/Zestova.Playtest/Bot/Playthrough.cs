namespace Zestova.Playtest.Bot;

/// <summary>A restaurant as one of the players gets through it, with up to three tries at each stage.</summary>
sealed class Playthrough(int chapter, Player player)
{
    const int MostTries = 3;

    public int Chapter => chapter;
    public List<PlayedStage> Stages { get; } = [];

    /// <summary>How many stages were to be played, so that a run which breaks off does not look complete.</summary>
    public int Planned { get; private set; }

    public void Play(TestGame game)
    {
        var career = new Career(game, chapter);
        int KeyOf(int levelId) => career.LevelOf(levelId).key;

        var route = career
            .Route(KeyOf)
            .Where(step => !player.IsLike(Player.Casual) || step.Stage < KeyOf(step.LevelId));
        Planned = route.Count();
        foreach (var (levelId, stage) in route)
        {
            // Nothing is given away until the last key has been won.
            if (player == Player.Skilled && stage >= KeyOf(levelId))
                career.Equip(Upgrade.MaxLevel);
            else if (player == Player.Skilled || player.IsLike(Player.Casual))
                career.Shop(levelId);
            Stages.Add(PlayStage(career, career.LevelOf(levelId), stage));
        }
    }

    PlayedStage PlayStage(Career career, LevelData level, int stage)
    {
        if (level.Stage != stage)
            throw new PlaytestException($"Level {chapter}-{level.id} is at stage {level.Stage + 1}, not {stage + 1}");
        var (result, tries) = (career.Play(level, player), 1);
        for (; !result.IsWon && player.Cooks && tries < MostTries; tries++)
            result = career.Play(level, player);
        if (result.HadHelp)
            throw new PlaytestException($"Level {chapter}-{level.id} was played with a booster or a rescue");
        career.Pass(level.id, result.IsWon ? result.Gold : 0);
        return new(level, stage, result, tries, career.Earned, career.PriceOfUpgrades(level.id));
    }
}
