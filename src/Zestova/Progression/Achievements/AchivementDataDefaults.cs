namespace Zestova.Progression.Achievements;

/// <summary>The achievements, in the order in which the panel lists them.</summary>
public sealed class AchivementDataDefaults : IConfigRecord
{
    public AchivementDataDefault[] Achivement = [];

    public void Validate() => Require.Records(Achivement, 1);
}
