namespace Zestova.Core.Definitions;

/// <summary>Everything that a player can be given: the nine boosters, then what only reward lists carry.</summary>
public enum ItemType
{
    None = 0,
    Anti_OverCook = 100000,
    Double_Coin = 110000,
    Instant_Cook = 120000,
    Pudding = 101000,
    Add_Customers = 100100,
    Add_Seconds = 100200,
    Second_Chance = 100300,
    IceCream = 102000,
    AutoServe = 130000,

    Gold = 100400,
    Ruby = 100500,

    /// <summary>Counted in minutes.</summary>
    UnlimitedEnergy = 100600,

    /// <summary>Raises the energy cap to 8.</summary>
    EnergyCap = 121212,
    SantaSkin = 310000,

    /// <summary>Portraits that the pass gives away to keep.</summary>
    Avatar = 9,
    Avatar2 = 50,
}
