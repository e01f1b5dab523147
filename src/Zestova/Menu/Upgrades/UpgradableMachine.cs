/*
 * Presents a station as an Upgradable by passing its id to DataController, where its level, price
 * and unlocking are kept. Nothing is cached, so an object made before an upgrade shows the new
 * values after it.
 */
namespace Zestova.Menu.Upgrades;

public sealed class UpgradableMachine(int id) : Upgradable(id)
{
    /// <summary>The one station that gains no units.</summary>
    const int SingleUnitStation = 1350;

    public override string Name => Data.GetMachineName(Id);
    protected override string Kind => Claim.Station;
    public override int Level
    {
        get => Data.GetMachineLevel(Id);
        set => Data.SetMachineLevel(Id, value);
    }
    public override int Price => Data.GetMachineUpgradeCost(Id);
    public override bool IsUnlocked => Data.IsMachineUnlocked(Id, NoLevel);
    public override bool IsRecommended => IsUnlocked && Id == Data.GetRecommendMachineUpgradeId();

    public override IEnumerable<UpgradeStat> Stats
    {
        // Runs anew at each enumeration and yields two lines, one or none, so callers must not
        // count on a fixed number.
        get
        {
            if (Id != SingleUnitStation)
                yield return new(
                    "icons/dish",
                    Phrase.Of("upgrade_units"),
                    Data.GetMachineCount(Id),
                    Data.GetNextLevelMachineCount(Id)
                );
            // A station whose work time is zero gets no time line. The present time is asked for
            // with ignoreNoobMode set.
            if (Data.GetMachineWorkTime(Id, ignoreNoobMode: true) is > 0 and var workTime)
                yield return new(
                    "icons/timer",
                    Phrase.Of("upgrade_time"),
                    Seconds(workTime),
                    Seconds(Data.GetMachineNextLevelWorkTime(Id))
                );
        }
    }

    static Phrase Seconds(float seconds) => Phrase.Of("upgrade_seconds", TimeText.Decimal(seconds));
}
