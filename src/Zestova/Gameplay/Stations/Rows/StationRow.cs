namespace Zestova.Gameplay.Stations.Rows;

/// <summary>A station: the machines that the player has bought, a lock for each of the others, and the body that they share if they do.</summary>
public class StationRow : Node
{
    public StationRow(KitchenLine line, StationData data)
    {
        var (art, progress) = (line.Kitchen.Data, line.Kitchen.Progress);
        Level = progress.GetMachineLevel(data.Id);
        var places = data.MachinePlaces;
        var count = Math.Min(places.Count, progress.GetMachineCount(data.Id));
        var sharedBody = data.HasMachinePerUnit ? data.At : null;

        // The row stands at the middle of its body so that it can pulse, but its machines keep their places on the worktop.
        (Position, Size) = (data.TapAt ?? data.At ?? places[0], data.UnitSize ?? data.Size);
        var worktop = Add(new Node().At(-Position));
        if (sharedBody is { } behind)
            worktop.Add(art.Upgraded(data, Level).At(behind));
        Machines =
        [
            .. places
                .Take(count)
                .Select(place =>
                    worktop.Add(KitchenParts.Make<Machine>(data.Class, new StationSetup(line, data, place)))
                ),
        ];
        worktop.With(places.Skip(count).Select(place => Kitchen.Lock(place, data.At is null ? art.Layer(data) : null)));
        if (sharedBody is { } before)
            worktop.Add(art.Layer(data, "-front").At(before));
    }

    public Machine[] Machines { get; }

    protected int Level { get; }
}

// Rows whose machines each take their own tap.
public sealed class ApplePieMachineLevel(KitchenLine line, StationData data) : StationRow(line, data);

public sealed class GrillMachineController(KitchenLine line, StationData data) : StationRow(line, data);

public sealed class CroissantMachineSpriteController(KitchenLine line, StationData data) : StationRow(line, data);

public sealed class CrepeMachineSpriteController(KitchenLine line, StationData data) : StationRow(line, data);

public sealed class CrabMachineLevel(KitchenLine line, StationData data) : StationRow(line, data);

public sealed class MultiMachineChickenController(KitchenLine line, StationData data) : StationRow(line, data);
