/*
 * Draws one reward box of the harvest's bar as a clickable picture, with a bubble above it that
 * states the wins it takes. The constructor chooses open or closed art from the claims made so
 * far; after that the picture changes through Open alone, while Pulse just animates it.
 */
using static Zestova.Engine.Animation.Channel;

namespace Zestova.Events.Harvest;

/// <summary>A box that stands on the harvest's bar, over the number of wins that reach it.</summary>
public sealed class HarvestBox : ButtonClickAudio
{
    public const float AboveBar = 88;

    static readonly string[] Paints = ["teal", "red", "purple"];
    static readonly Clip Pulsing = new("Pulse", 1, Scale(1, 1.2f, 1)) { Loops = true, IsReal = true };

    readonly int index;
    readonly Sprite picture;

    public HarvestBox(int index, Action onClick)
        : base(onClick)
    {
        this.index = index;
        Name = $"box-{index}";
        Size = new(120, 120);
        // Boxes below NextBox have been claimed: at NextBox 1, box 0 is drawn open and boxes 1 and
        // 2 closed.
        picture = Add(new Sprite(index < OrangeHarvest.NextBox ? OpenArt : ClosedArt(index)).Scaled(1.3f));
        Add(new Box(64, 60, Faces.Bubble.Round()).At(0, -AboveBar))
            .Add(new Label(OrangeHarvest.Box(index).levelCount, Texts.OnCream(32), 60));
    }

    string OpenArt => $"grove/box-open:{Paints[index]}";

    /// <summary>Null past the last box.</summary>
    public static string? ClosedArt(int index) => index < Paints.Length ? $"icons/gift:{Paints[index]}" : null;

    public void Pulse() => picture.Play(Pulsing);

    public void Open()
    {
        picture.Art = OpenArt;
        Add(new Particles(Effects.Sparkles));
    }
}
