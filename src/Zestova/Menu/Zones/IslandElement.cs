namespace Zestova.Menu.Zones;

/// <summary>An island in small, with its restaurants, its name and the keys that it asks for.</summary>
public sealed class IslandElement : ButtonClickAudio
{
    static readonly Clip Shaking = new(
        "Shake",
        0.32f,
        Channel.Scale(1, 1.1f, 0.95f, 1).At(0, 0.31f, 0.69f, 1).Eased(Ease.QuintInOut)
    );

    readonly Node looks = new();

    public IslandElement(Zone zone, Action<int> onCellClicked)
        : base(() => onCellClicked(zone.Index))
    {
        (Name, PressScale) = ($"island{zone.Index}", 1);
        var island = new IslandMiniature(zone, 1230) { IsGreyed = !zone.IsOpen };
        Add(looks)
            .With(island.At(0, 10), new Ribbon(zone.Name, 560, zone.IsOpen ? Faces.Green : Faces.Blue).At(0, -310));
        if (!zone.IsOpen)
            looks.Add(new Sprite("icons/lock", 170));
        if (zone.Index > 0 && DataController.Instance.GetTotalKeyGranted() <= zone.KeysRequired)
            looks.Add(new KeyBanner(zone.KeysRequired).At(0, -410));
    }

    /// <param name="position">In islands from the middle of the screen; those at the sides lie farther out to sea.</param>
    public void UpdatePosition(float position)
    {
        var distance = Math.Min(1, Math.Abs(position));
        looks.Pose = Pose.Rest with
        {
            Scale = new(1 - 0.55f * distance),
            Offset = new(-Math.Sign(position) * 170 * distance, 150 * distance),
        };
    }

    public void Shake()
    {
        AudioController.Instance.PlaySfx(Sfx.Denied);
        Play(Shaking);
    }
}
