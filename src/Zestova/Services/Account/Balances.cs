namespace Zestova.Services.Account;

/// <summary>What a record holds that is spent as well as earned: coins, rubies, experience and each booster.</summary>
public sealed class Balances
{
    public int gold;
    public int ruby;
    public int xp;
    public Dictionary<int, int> boosters = [];

    public static Balances Of(GameData record) =>
        new()
        {
            gold = record.gold,
            ruby = record.ruby,
            xp = record.xp,
            boosters = record
                .itemStates.DistinctBy(state => state.id)
                .ToDictionary(state => (int)state.id, state => state.quantity),
        };

    public bool Matches(Balances other) => xp == other.xp && SpendsLike(other);

    /// <summary>Whether the two hold the same of everything that can be spent; experience cannot.</summary>
    public bool SpendsLike(Balances other) =>
        (gold, ruby) == (other.gold, other.ruby)
        && boosters.Keys.Union(other.boosters.Keys).All(id => Booster(id) == other.Booster(id));

    public int Booster(int id) => boosters.GetValueOrDefault(id);
}
