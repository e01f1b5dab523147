/*
 * Gives MachineState and IngredientState their shared public fields, an id and a level.
 */
namespace Zestova.Core.Player.Record;

public abstract class UpgradeState
{
    public int id;
    public int level;
}
