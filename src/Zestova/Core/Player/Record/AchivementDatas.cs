namespace Zestova.Core.Player.Record;

/// <summary>The saved progress of the achievements.</summary>
public sealed class AchivementDatas
{
    public List<AchivementData> ListAchivementData = [];
}
