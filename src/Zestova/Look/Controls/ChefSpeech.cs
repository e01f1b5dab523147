namespace Zestova.Look.Controls;

/// <summary>The chef, standing at the bottom edge of the screen, and the bubble with her sentence.</summary>
public sealed class ChefSpeech : Node
{
    const float CornerX = 400;
    const float HighestBubble = 430;

    // With the chef on the left; on the right all is mirrored but the words.
    static readonly Vector2 ChefPlace = new(-400, -190);
    static readonly Vector2 Beside = new(110, 10);
    static readonly Vector2 Overhead = new(-190, 330);

    readonly Sprite chef = new Sprite("people/chef").Scaled(0.72f).At(ChefPlace);
    readonly Sprite tail = new("widgets/speech-tail");
    readonly Box bubble;

    public ChefSpeech(Phrase sentence)
    {
        bubble = Kit.Boxed(Faces.Bubble, Kit.Body(sentence, 620, lines: 3)).With(tail);
        this.At(0, -352).Anchored(0, -1).With(chef, bubble.Playing(Clips.Appear)).Play(Clips.FadeIn);
        SpeakAside(facing: 1);
    }

    /// <summary>She steps into the corner away from an area, and her bubble goes over her head if it would cover it.</summary>
    public void KeepClearOf(Area area)
    {
        var facing = area.Center.X > 0 ? 1 : -1;
        Position = Position with { X = -facing * CornerX };
        chef.Position = ChefPlace with { X = facing * ChefPlace.X };
        chef.Scale = chef.Scale with { X = facing * chef.Scale.Y };
        SpeakAside(facing);
        if (bubble.WorldArea.Overlaps(area))
            SpeakOverhead(facing);
        if (bubble.WorldArea.Overlaps(area))
            bubble.WorldPosition = bubble.WorldPosition with
            {
                Y = Math.Min(HighestBubble, area.Max.Y + bubble.Size.Y / 2),
            };
    }

    void SpeakAside(int facing)
    {
        bubble.Position = Beside with { X = facing * Beside.X };
        tail.At(-facing * bubble.Size.X / 2, -10).Rotated(0).Scale = new(facing, 1);
    }

    void SpeakOverhead(int facing)
    {
        bubble.Position = Overhead with { X = facing * Overhead.X };
        tail.At(-facing * 110, -bubble.Size.Y / 2).Rotated(facing * 90).Scale = new(facing, -1);
    }
}
