namespace Zestova.Playtest.Bot;

/// <summary>A restaurant as one of the players gets through it, with up to three tries at each stage.</summary>
sealed class Playthrough(int chapter)
{
    const int MostTries = 3;

    public int Chapter => chapter;
    public List<PlayedStage> Stages { get; } = [];

    public void Play(TestGame game, Player player)
    {
        var career = new Career(game, chapter);
        foreach (var (levelId, stage) in career.Route(id => career.LevelOf(id).key))
        {
            var level = career.LevelOf(levelId);
            if (player == Player.Casual && stage >= level.key)
                continue;
            if (player == Player.Skilled && stage > 0)
                career.Equip(Upgrade.MaxLevel);
            else if (player == Player.Skilled || player == Player.Casual)
                career.Shop(levelId);

            var (result, tries) = (career.Play(level, player), 1);
            for (; !result.IsWon && player.Cooks && tries < MostTries; tries++)
                result = career.Play(level, player);
            career.Pass(levelId, result.IsWon ? result.Gold : 0);
            Stages.Add(new(level, stage, result, tries, career.Earned, career.PriceOfUpgrades(levelId)));
        }
    }
}
