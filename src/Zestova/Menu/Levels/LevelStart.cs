namespace Zestova.Menu.Levels;

/// <summary>What starting a level from a list involves, in a restaurant and in an event alike.</summary>
public static class LevelStart
{
    const int PositionsPerChapter = 100;

    /// <summary>Notes how far the player has come, and tells whether this level is further than any before.</summary>
    public static bool IsFurthestYet(LevelData level)
    {
        var position = (level.chapter - 1) * PositionsPerChapter + level.id;
        if (position <= RestaurantPrefs.FurthestStarted.Value)
            return false;
        RestaurantPrefs.FurthestStarted.Value = position;
        return true;
    }

    /// <summary>
    /// Takes the price of a start from a list: an energy and one of each chosen booster. With no energy left it offers
    /// some, and takes nothing. In an event, unlimited energy spares the boosters too.
    /// </summary>
    public static bool TryPay(bool isEvent = false)
    {
        if (!CanPay(() => App.Current.Scenes.Require<EnergyController>().OpenBuyEnergyPanel()))
            return false;
        var data = DataController.Instance;
        Pay(isEvent && data.IsUnlimitedEnergy() ? [] : LevelDataController.Instance.items);
        return true;
    }

    /// <summary>Whether the player has what a start costs; if not, <paramref name="offerEnergy"/> offers some.</summary>
    public static bool CanPay(Action offerEnergy)
    {
        var data = DataController.Instance;
        if (data.IsUnlimitedEnergy() || data.Energy >= 1)
            return true;
        offerEnergy();
        return false;
    }

    /// <summary>
    /// Takes an energy, unless unlimited energy runs, and one of each of the boosters, and notes what it took so that a
    /// start that comes to nothing is given back (<see cref="LevelDataController.RefundUnstarted"/>).
    /// </summary>
    public static void Pay(IReadOnlyCollection<ItemType> boosters)
    {
        var data = DataController.Instance;
        var isEnergyTaken = !data.IsUnlimitedEnergy();
        if (isEnergyTaken)
        {
            data.Energy--;
            App.Current.Scenes.Find<EnergyController>()?.SetTextEnergyCount();
        }
        foreach (var booster in boosters)
            data.UseItem(booster, 1);
        LevelDataController.Instance.PaidForStart(isEnergyTaken, boosters);
    }
}
