namespace Zestova.Look.Controls;

/// <summary>The chef, standing at the bottom edge of the screen, and the bubble with her sentence.</summary>
public sealed class ChefSpeech : Node
{
    const float CornerX = 400;
    const float HighestBubble = 430;
    const string Figure = "people/chef";
    const float FadedChef = 0.35f;
    const float FadedWords = 0.75f;

    /// <summary>What covering the hole costs, in units of distance between the bubble and the hole.</summary>
    const float CoveredHole = 1e7f;

    /// <summary>What hiding a square unit of a thing in sight costs.</summary>
    const float Hidden = 100;

    // With the chef on the left; on the right all is mirrored but the words.
    static readonly Vector2 ChefPlace = new(-400, -190);
    static readonly Vector2 Beside = new(110, 10);
    static readonly Vector2 Overhead = new(-190, 330);

    readonly Sprite chef = new Sprite(Figure).Scaled(0.72f).At(ChefPlace);
    readonly Sprite tail = new("widgets/speech-tail");
    readonly Box bubble;

    public ChefSpeech(Phrase sentence)
    {
        bubble = Kit.Boxed(Faces.Bubble, Kit.Body(sentence, 620, lines: 3)).With(tail);
        this.At(0, -352).Anchored(0, -1).With(chef, bubble.Playing(Clips.Appear)).Play(Clips.FadeIn);
        SpeakAside(facing: 1);
    }

    /// <summary>
    /// She takes the corner and her bubble the place, beside her or over her head, that leave an area and the things
    /// in sight uncovered, with the bubble as near the area as may be. If nowhere will do, the bubble rises above it.
    /// </summary>
    public void KeepClearOf(Area area, IReadOnlyList<Area> inSight)
    {
        // Across from the area and beside her first, where she stood before there were things to keep in sight.
        var toward = area.Center.X > 0 ? 1 : -1;
        ReadOnlySpan<(int Facing, bool IsOverhead)> places =
        [
            (toward, false),
            (toward, true),
            (-toward, false),
            (-toward, true),
        ];
        var (best, lowest) = (places[0], float.PositiveInfinity);
        foreach (var place in places)
        {
            Stand(place.Facing, place.IsOverhead);
            if (Cost(area, inSight) is var cost && cost < lowest)
                (best, lowest) = (place, cost);
        }
        Stand(best.Facing, best.IsOverhead);
        if (bubble.WorldArea.Overlaps(area))
            bubble.WorldPosition = bubble.WorldPosition with
            {
                Y = Math.Min(HighestBubble, area.Max.Y + bubble.Size.Y / 2),
            };
    }

    /// <summary>Covering the area or anything in sight costs far more than a bubble that is farther from the area.</summary>
    float Cost(Area area, IReadOnlyList<Area> inSight)
    {
        var (her, words) = (Her(), bubble.WorldArea);
        var covered = her.OverlapWith(area) + words.OverlapWith(area);
        var hidden = 0d;
        for (var i = 0; i < inSight.Count; i++)
            hidden += her.OverlapWith(inSight[i]) + words.OverlapWith(inSight[i]);
        return (covered > 0 ? CoveredHole : 0) + Hidden * (float)hidden + words.GapTo(area);
    }

    /// <summary>Once her sentence has been read she steps back, so as not to hide the kitchen in play, and her words stay readable.</summary>
    public Tween StepBack(float seconds)
    {
        var (her, words) = (chef.Alpha, bubble.Alpha);
        return Tween(seconds, Ease.QuadOut, t =>
        {
            chef.Alpha = float.Lerp(her, FadedChef, t);
            bubble.Alpha = float.Lerp(words, FadedWords, t);
        });
    }

    public void StepForward() => chef.Alpha = bubble.Alpha = 1;

    /// <summary>Where she and her words are drawn.</summary>
    public Area[] Drawn => [Her(), bubble.WorldArea];

    /// <summary>Whether she or her words are drawn where the area is.</summary>
    public bool Covers(Area area) => Her().Overlaps(area) || bubble.WorldArea.Overlaps(area);

    /// <summary>Where she is drawn: the picture stands on its pivot, at her feet.</summary>
    Area Her()
    {
        var drawn = App.Art[Figure].Bounds;
        var scale = chef.WorldScale;
        var middle = new Vector2(drawn.MidX * scale.X, -drawn.MidY * Math.Abs(scale.Y));
        return new(chef.WorldPosition + middle, new Vector2(drawn.Width, drawn.Height) * Vector2.Abs(scale));
    }

    /// <summary>Facing the area: she stands in the corner across from where she looks.</summary>
    void Stand(int facing, bool isOverhead)
    {
        Position = Position with { X = -facing * CornerX };
        chef.Position = ChefPlace with { X = facing * ChefPlace.X };
        chef.Scale = chef.Scale with { X = facing * chef.Scale.Y };
        if (isOverhead)
            SpeakOverhead(facing);
        else
            SpeakAside(facing);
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
