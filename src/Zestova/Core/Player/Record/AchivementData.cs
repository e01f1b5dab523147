/*
 * Holds one achievement's progress, its CurrentValue rewritten from the record's counters by id.
 */
namespace Zestova.Core.Player.Record;

public sealed class AchivementData
{
    public string id = "";
    public int CurrentValue;
    public int idDone;
}
