/*
 * Throws out sparkles behind a tilted burst that carries the combo's number, then destroys itself
 * once its clip has run.
 */
using static Zestova.Engine.Animation.Channel;

namespace Zestova.Gameplay.Hud;

/// <summary>The burst that names a paying step of a combo.</summary>
public sealed class ComboEffect : Node
{
    const float Life = 2.6f;

    static readonly Clip Burst = new(
        "Burst",
        Life,
        Scale(0, 1.2f, 1).At(0, 0.06f, 0.12f),
        Rotation(-20, 0).At(0, 0.1f),
        Alpha(1, 0).At(0.4f, 0.52f)
    );

    public ComboEffect(int combo, BoxStyle face)
    {
        // Higher steps look stronger: a combo of 3 gives 12 sparkles at speed 240, and one of 5
        // gives 20 at 400.
        Add(new Particles(Effects.Sparkles with { Count = 4 * combo, Speed = 80 * combo, IsReal = false }));
        Add(
            new Node()
                .Rotated(8)
                .Playing(Burst)
                .With(
                    new Sprite($"level/burst:{face.Bottom.AsPaint()}"),
                    new Label(Phrase.Of("level_combo"), Texts.OnColor(32), 160).At(0, 22),
                    new Label($"x{combo}", Texts.Golden(52), 120).At(0, -20)
                )
        );
        After(Life, Destroy);
    }
}
