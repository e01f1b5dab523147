namespace Zestova.Menu.Upgrades;

/// <summary>A station or an ingredient of the current restaurant, as something to spend coins on.</summary>
public abstract class Upgradable(int id)
{
    public const int CoinsPerRuby = 20;

    /// <summary>For the unlock queries: go by the player's progress alone.</summary>
    protected const int NoLevel = -1;

    public static IEnumerable<Upgradable> Machines =>
        Data.CurrentRestaurant.machines.Select(machine => new UpgradableMachine(machine.id));

    public static IEnumerable<Upgradable> Ingredients =>
        Data.CurrentRestaurant.ingredients.Select(ingredient => new UpgradableIngredient(ingredient.id));

    public int Id => id;
    public abstract string Name { get; }

    /// <summary>The claim that buying the next level makes: two machines that both buy it pay once.</summary>
    public string NextLevelClaim => Claim.Upgrade(Kind, Id, Level + 1);

    protected abstract string Kind { get; }
    public abstract int Level { get; set; }

    /// <summary>Of the next upgrade.</summary>
    public abstract int Price { get; }

    public abstract bool IsUnlocked { get; }
    public abstract bool IsRecommended { get; }

    /// <summary>What the next upgrade changes.</summary>
    public abstract IEnumerable<UpgradeStat> Stats { get; }

    public bool IsAtBest => Level >= Upgrade.MaxLevel;

    /// <summary>Whether the player's coins alone pay for the next upgrade.</summary>
    public bool IsAffordable => IsUnlocked && !IsAtBest && Price <= Data.Gold;

    /// <summary>Whether coins and rubies together more than pay for it.</summary>
    public bool IsWithinBudget => IsUnlocked && !IsAtBest && Price < Data.Gold + CoinsPerRuby * Data.Ruby;

    protected static DataController Data => DataController.Instance;
    protected virtual int PictureLevel => Level;

    public Node Picture(float width, float height) =>
        KitchenData.For(Data.currentChapter).PictureOf(id, PictureLevel, new(width, height));
}
