namespace Zestova.Core.Player.Record;

/// <summary>The saved progress of the achievements.</summary>
public sealed class AchivementDatas
{
    public List<AchivementData> ListAchivementData = [];
}

public sealed class AchivementData
{
    public string id = "";
    public int CurrentValue;
    public int idDone;
}
