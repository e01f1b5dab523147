/*
 * Gives each island its own set of moving nodes, which RestaurantCollection lays over the
 * backdrop. Sprites move by playing clips, and the petals and smoke are particle streams, so no
 * node here needs update code of its own. The clips and particle styles are shared, while Of
 * builds new nodes at each call.
 */
using static Zestova.Engine.Animation.Channel;

namespace Zestova.Menu.Map.Decor;

/// <summary>The small things that move on each island's still backdrop.</summary>
public static class Ornaments
{
    static readonly Clip Bob = new("Bob", 4, Y(0, 7, 0)) { Loops = true };
    /// <summary>
    /// X goes out and back once while Y rises twice, to 26 and then 18; both end on their starting
    /// 0, so the loop closes without a jump.
    /// </summary>
    static readonly Clip Drift = new("Drift", 24, X(0, 120, 0), Y(0, 26, 0, 18, 0)) { Loops = true };

    static readonly ParticleStyle Petals = new("lanterns/petal")
    {
        IsStream = true,
        Count = 28,
        Life = 9,
        Source = new(2200, 300),
        Direction = -60,
        Spread = 30,
        Speed = 60,
        Spin = 80,
    };

    static readonly ParticleStyle Smoke = new("tropics/puff")
    {
        IsStream = true,
        Count = 5,
        Life = 5,
        Direction = 115,
        Spread = 24,
        Speed = 36,
        StartScale = 0.6f,
        EndScale = 1.6f,
    };

    /// <summary>
    /// Index 3 has no case of its own: like any index outside 0 to 2, it gets the smoke and the
    /// whale.
    /// </summary>
    public static Node[] Of(Zone zone) =>
        zone.Index switch
        {
            0 =>
            [
                new Sprite("seaside/sails").At(-270, 322).Playing(Clips.Spin),
                new Sprite("title/boat").Scaled(0.55f).At(260, -548).Playing(Bob),
                new Sprite("title/boat").Scaled(0.5f).At(-1040, -534).Playing(Bob),
            ],
            1 =>
            [
                new Sprite("lanterns/junk").Scaled(0.55f).At(-240, -532).Playing(Bob),
                new Particles(Petals).At(-100, 200),
            ],
            2 =>
            [
                new Sprite("city/balloon").At(640, 470).Playing(Drift),
                new Sprite("city/ferry").At(-640, -536).Playing(Bob),
            ],
            _ => [new Particles(Smoke).At(-720, 432), new Sprite("tropics/whale").At(-180, -530).Playing(Bob)],
        };
}
