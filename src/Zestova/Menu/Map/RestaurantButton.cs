namespace Zestova.Menu.Map;

/// <summary>A restaurant on the map: its building over its name, without colour and behind a lock until it opens.</summary>
public sealed class RestaurantButton : ButtonClickAudio2
{
    public const float BuildingScale = 0.85f;

    /// <summary>From the middle of the button down to the ground.</summary>
    const float Ground = -135;

    /// <summary>Where the name goes when a button covers it under the building: over the roof.</summary>
    const float Roof = 214;
    static readonly SKColor Unlit = 0xff6f6f6f;

    public readonly int resIndex;

    readonly bool darkensWhenLocked;
    readonly Sprite building;
    readonly Sprite padlock = new("icons/lock", 84);
    readonly NamePlate plate;

    public RestaurantButton(Plot plot, bool darkensWhenLocked, Action<int> onSelect)
        : base(() => onSelect(plot.Chapter))
    {
        (resIndex, this.darkensWhenLocked) = (plot.Chapter, darkensWhenLocked);
        this.Named($"restaurant{resIndex}").Sized(330, 370).At(plot.X, plot.Y - Ground);
        building = Add(new Sprite(PictureOf(resIndex)).Scaled(BuildingScale).At(0, Ground));
        plate = Add(new NamePlate(NameOf(resIndex)).At(0, Ground - 24));
        Add(padlock.At(0, Ground + 140));
    }

    public static string PictureOf(int chapter) =>
        chapter > DataController.MAX_RESTAURANT ? "traffic/building-site" : KitchenData.For(chapter).Building;

    public static Phrase NameOf(int chapter) =>
        Phrase.Of(chapter > DataController.MAX_RESTAURANT ? "res_comming_soon" : $"res_name_{chapter}");

    /// <summary>
    /// Puts the name under the building, or over it where a button covers it there. Where buttons cover both, the
    /// building is behind them too, and its name is not shown.
    /// </summary>
    public void KeepNameClearOf(List<Area> covers)
    {
        foreach (var y in (ReadOnlySpan<float>)[Ground - 24, Roof])
        {
            plate.Position = new(0, y);
            if (IsClearOf(plate.WorldArea, covers))
            {
                plate.Alpha = 1;
                return;
            }
        }
        (plate.Position, plate.Alpha) = (new(0, Ground - 24), 0);
    }

    static bool IsClearOf(Area area, List<Area> covers)
    {
        foreach (var cover in covers)
            if (cover.Overlaps(area))
                return false;
        return true;
    }

    public void SetUpMaterial(bool isOpen)
    {
        padlock.Active = !isOpen && resIndex <= DataController.MAX_RESTAURANT;
        building.Tint = padlock.Active && darkensWhenLocked ? Unlit : Palette.White;
        building.IsGreyed = padlock.Active && !darkensWhenLocked;
        var isNewest = isOpen && resIndex == DataController.Instance.GetHighestRes();
        plate.Style = (
            isNewest ? Faces.Green
            : isOpen ? Faces.Orange
            : Faces.Trough
        ).Round().Matte();
    }

    /// <summary>Shows the restaurant open, and lights its building up if it was shown locked until now.</summary>
    public void Reveal()
    {
        var wasLocked = padlock.Active;
        SetUpMaterial(isOpen: true);
        if (!wasLocked)
            return;
        Tween(1, Ease.QuadOut, progress =>
            {
                var light = (byte)float.Lerp(Unlit.Red, byte.MaxValue, progress);
                building.Tint = new SKColor(light, light, light);
            })
            .Real();
    }

    public void Celebrate()
    {
        AudioController.Instance.PlaySfx(Sfx.Unlock);
        this.With(new Particles(Effects.Confetti), new Particles(Effects.Sparkles)).Play(Clips.Bump);
    }
}
