using static Zestova.Engine.Animation.Channel;

namespace Zestova.Gameplay.Kitchens;

/// <summary>A bin whose lid snaps open for a moment rather than flapping.</summary>
public sealed class TrashBinApplePie(Kitchen kitchen) : TrashBinController(kitchen)
{
    static readonly Clip Snap = new(
        "Open",
        0.3f,
        Y(34, 0).At(0.9f, 1).Of("lid"),
        Rotation(24, 0).At(0.9f, 1).Of("lid")
    );

    protected override Clip Opening => Snap;
}
