using static Zestova.Engine.Animation.Channel;

namespace Zestova.Gameplay.Stations;

/// <summary>A machine's looks: its body at its upgrade level, its glow, and its food, moving as its state has it.</summary>
public sealed class MachineAnimationController : Figure
{
    // In the order of MachineStates.
    static readonly Clip[] States =
    [
        new("idle", 0.1f),
        new("lv1", 0.36f, Y(0, 3, 0).Of("food"), X(0, 1.5f, -1.5f, 0).Of("food")) { Loops = true },
        new("lv2", 1.3f, Y(0, 12, 0, 4, 0).At(0, 0.1f, 0.2f, 0.27f, 0.34f).Of("food")) { Loops = true },
        new("lv3", 0.9f, X(0, -3, 3, 0).At(0, 0.07f, 0.14f, 0.21f).Of("food")) { Loops = true },
    ];

    readonly Node glow;
    readonly Node open = new();
    readonly Node? shut;

    /// <param name="place">Where the machine stands, which is not always the middle of its body.</param>
    public MachineAnimationController(
        Kitchen kitchen,
        StationData station,
        Vector2 place,
        int level,
        IEnumerable<Spot> spots
    )
        : base(States)
    {
        var art = kitchen.Data;
        var hasOwnBody = station.At is null || !station.HasMachinePerUnit;
        var body = (station.At ?? place) - place;
        Spots = [.. spots.Select(spot => new SpotView(station, spot.Scale).At(spot.Place - place))];
        Add(open);
        if (hasOwnBody)
        {
            open.With(art.Layer(station).At(body), new Sprite(null).Named("finish").Scaled(station.Scale).At(body));
            for (var skin = 1; skin <= Upgrade.MaxLevel; skin++)
                Skins[$"{skin}"] = [("finish", art.Layer(station, $"-{skin}").Art)];
            SetSkin($"{level}");
        }

        // On a body that several machines share, each lights its own unit.
        glow = open.Add(art.Layer(station, "-on").At(hasOwnBody ? body : Vector2.Zero).Hidden());
        Add(new Node().Named("food").With(Spots));
        if (hasOwnBody)
            Add(art.Layer(station, "-front").At(body));
        if (art.Layer(station, "-shut").Art is not null)
            shut = Add(art.Upgraded(station with { Art = $"{station.Art}-shut" }, level).At(body).Hidden());
    }

    public SpotView[] Spots { get; }

    public void Show(MachineStates state, Func<int, FoodLook?> lookAt)
    {
        glow.Active = state is MachineStates.Working or MachineStates.Completed;
        shut?.Active = state == MachineStates.Working;
        open.Active = shut is not { Active: true };
        foreach (var (i, spot) in Spots.Index())
            spot.Show(lookAt(i));
        Play(States[(int)state]);
    }

    public void ShowProgress(float share)
    {
        foreach (var spot in Spots)
            spot.ShowProgress(share);
    }

    public void Pause() => Animator.Speed = 0;
}
