namespace Zestova.Engine.Audio;

/// <summary>A rendered score: its written length, then the tail in which the last notes ring out.</summary>
public sealed class Recording(short[] interleaved, int loopFrames)
{
    public static Recording Silence => new([], 1);

    public int Frames => interleaved.Length / Mixer.Channels;

    /// <summary>The written length, after which a loop begins again.</summary>
    public int LoopFrames => loopFrames;

    public (float Left, float Right) this[int frame] =>
        (interleaved[2 * frame] / 32768f, interleaved[2 * frame + 1] / 32768f);

    /// <summary>A frame of the endless loop, where each lap's tail rings on over the next lap's start.</summary>
    public (float Left, float Right) Looped(long position)
    {
        float left = 0,
            right = 0;
        for (var frame = (int)(position % loopFrames); frame < Frames && frame <= position; frame += loopFrames)
        {
            var lap = this[frame];
            left += lap.Left;
            right += lap.Right;
        }
        return (left, right);
    }
}
