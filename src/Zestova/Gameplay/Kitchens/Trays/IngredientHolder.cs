namespace Zestova.Gameplay.Kitchens.Trays;

/// <summary>A tray whose tap starts the first free station that cooks its ingredient.</summary>
public class IngredientHolder(TraySetup setup) : Tray(setup)
{
    public int id => foodId;

    protected virtual Clip Swell => KitchenClips.BigPulse;

    public override void AddIngredient()
    {
        Click(Swell);
        foreach (var machine in Line.Machines)
            if (machine.Data.Foods.Contains(foodId) && Load(machine))
                return;
    }

    protected virtual bool Load(Machine machine) => machine.FillIngredent();
}
