using static Zestova.Engine.Animation.Channel;

namespace Zestova.Gameplay.Kitchens;

/// <summary>How things on the worktop answer a tap.</summary>
static class KitchenClips
{
    public static readonly Clip Pulse = Swell(1.05f);
    public static readonly Clip BigPulse = Swell(1.1f);

    /// <summary>A hop that says "this one first".</summary>
    public static readonly Clip Hint = new("Hint", 0.2f, Y(0, 32, 32, 0).At(0, 0.3f, 0.7f, 1));
    public static readonly Clip FoodAppear = new("FoodAppear", 0.25f, ScaleX(1.2f, 0.92f, 1), ScaleY(0.7f, 1.12f, 1));
    public static readonly Clip Rise = new("Rise", 0.8f, Y(20, 110).Eased(Ease.QuadOut), Alpha(1, 0).At(0.6f, 1));

    static Clip Swell(float scale) => new("Pulse", 0.2f, Scale(1, scale, scale, 1).At(0, 0.25f, 0.75f, 1));
}
