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

    /// <summary>Takes an energy and one of each chosen booster. With no energy left it offers some, and takes nothing.</summary>
    public static bool TryPay()
    {
        var data = DataController.Instance;
        var isEnergyTaken = !data.IsUnlimitedEnergy();
        if (isEnergyTaken)
        {
            var counter = App.Current.Scenes.Require<EnergyController>();
            if (data.Energy < 1)
            {
                counter.OpenBuyEnergyPanel();
                return false;
            }
            data.Energy--;
            counter.SetTextEnergyCount();
        }

        var levels = LevelDataController.Instance;
        foreach (var booster in levels.items)
            data.UseItem(booster, 1);
        levels.PaidForStart(isEnergyTaken, levels.items);
        return true;
    }
}
