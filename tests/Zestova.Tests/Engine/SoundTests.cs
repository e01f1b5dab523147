/*
 * Checks sound from score text to mixed samples: Score.Parse reads the notes, Synthesiser.Render
 * turns them into a Recording, and a Mixer plays scores by name. The earlier tests inspect parsed
 * scores and rendered recordings, and the later ones pull audio out of a mixer through Listen.
 * Playback moves on as a test mixes, so AwaitSound is called first where sound must already be
 * running.
 */
namespace Zestova.Tests.Engine;

public class SoundTests
{
    /// <summary>
    /// Played once, this is over within five seconds, which MusicPausesResumesLoopsAndEnds depends
    /// on.
    /// </summary>
    const string Drone = "level -6\ntrack pad steps=1\nA4:2";

    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content", "Sound");
    static readonly string[] Loops = [Tunes.Menu, Tunes.Event, .. Enumerable.Range(0, 4).Select(Tunes.ForIsland)];

    [Fact]
    public void EveryScoreHasANameAndTheMusicSitsUnderTheEffects()
    {
        string[] shorts = [Tunes.Win, Tunes.Lose, .. Sfx.All];
        // Both sides are sorted because GetFiles promises no order. A name without a score and a
        // score without a name both fail here.
        Assert.Equal(
            shorts.Concat(Loops).Order(),
            Directory.GetFiles(Folder).Select(Path.GetFileNameWithoutExtension).Order()
        );

        var sounds = shorts.ToDictionary(name => name, name => Samples(Render(name)));
        Assert.All(shorts, name =>
        {
            Assert.InRange(Peak(sounds[name]), 0.1, 0.81);
            Assert.True(
                Math.Abs(sounds[name][0]) + Math.Abs(sounds[name][^1]) < 0.002,
                "It begins or ends with a click."
            );
        });
        var typicalEffect = sounds.Values.Average(Loudness);
        Assert.All(Loops, name => Assert.InRange(Loudness(Samples(Render(name))) / typicalEffect, 0.2, 0.5));
    }

    [Fact]
    public void PatternsRepeatOverTheirBarsAndFollowTheChords()
    {
        var score = Score.Parse(
            "test",
            "tempo 120\nchords C | Am | F G\ntrack bass steps=1 low=E2 bars=2-3\n1 - 3,? . |"
        );

        // At tempo 120 a beat lasts 0.5 seconds and a bar of four beats 2, so three bars make 6.
        Assert.Equal(6, score.Seconds);
        // The track begins with bar 2, at 2 seconds. There "1" is the root of Am, A2 or 45, held
        // by the dash for two beats; "3," is C, taken by the comma from 48 down to 36, and the
        // question mark lowers the last number to 0.55. Bar 3 changes chord halfway, so its root
        // comes from F, 41, and its third from G, 47 - 12 = 35.
        Note[] expected =
        [
            new(2, 1, 45, 45, 1),
            new(3, 0.5, 36, 36, 0.55),
            new(4, 1, 41, 41, 1),
            new(5, 0.5, 35, 35, 0.55),
        ];
        Assert.Equal(expected, score.Tracks[0].Notes);
    }

    /// <summary>
    /// Line numbers count from 1 and include comment lines, as the tempo in the last row shows.
    /// </summary>
    [Theory]
    [InlineData("track kazoo\nC4", "line 1: 'kazoo'")]
    [InlineData("track bell\nC4 H4", "line 2: 'H4'")]
    [InlineData("track bell\nC4 D4 |", "line 2: a bar line")]
    [InlineData("track bell\nC4 . -", "line 2: '-'")]
    [InlineData("track bass\n1 5", "line 2: the track follows chords")]
    [InlineData("# Slow.\ntempo 0", "line 2: '0'")]
    public void AFaultyScoreSaysWhere(string text, string message) =>
        Assert.Contains(message, Assert.Throws<FormatException>(() => Score.Parse("test", text)).Message);

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb5", 932)]
    public void NotesAreInTune(string note, int hertz)
    {
        var samples = Samples(Synthesiser.Render(Score.Parse("test", $"room 0\ntrack marimba steps=1\n{note}")));

        // Counted after the mallet's overtones have died, for they cross zero too.
        var cycles = Enumerable
            .Range(Mixer.SampleRate / 10, Mixer.SampleRate)
            .Count(i => samples[i - 1] < 0 && samples[i] >= 0);
        // One second of samples is scanned, so the upward crossings equal the pitch in hertz; a
        // cycle cut off at either end explains the leeway of 1.
        Assert.InRange(cycles, hertz - 1, hertz + 1);
    }

    [Fact]
    public void ALoopSoundsLikeTheScoreWrittenOutTwice()
    {
        static Recording Bars(int count) =>
            Synthesiser.Render(
                Score.Parse("test", $"tempo 120\nroom 0.4\ntrack bell steps=1 bars=1-{count}\n. C5 . G5 |")
            );
        var (once, twice) = (Bars(1), Bars(2));

        // Looped(i) runs on past the single bar, and its second pass must carry the ringing of the
        // first, just as bar 2 does in the recording of two bars.
        var errors = Enumerable.Range(0, twice.LoopFrames).Select(i => once.Looped(i).Left - twice[i].Left);
        Assert.InRange(Peak([.. errors]), 0, 0.005);
    }

    [Fact]
    public void WithoutADeviceNamesAreCheckedOnceAndMusicWaits()
    {
        List<Exception> errors = [];
        List<string> played = [];
        var mixer = new Mixer(name => name == "drone" ? Drone : throw new FileNotFoundException(name), errors.Add);
        mixer.Played += played.Add;

        mixer.Play("typo");
        mixer.Play("typo");
        mixer.PlayMusic("drone", loop: true);

        // The second "typo" adds no error, although Played is raised for it again.
        Assert.Equal("typo", Assert.Single(errors).Message);
        Assert.Equal(["typo", "typo", "drone"], played);
        mixer.Open([]);
        AwaitSound(mixer);
    }

    [Fact]
    public void MusicPausesResumesLoopsAndEnds()
    {
        var mixer = OpenMixer();
        mixer.PlayMusic("drone", loop: true);
        AwaitSound(mixer);

        mixer.PauseMusic();
        Assert.Equal((false, false), AfterFiveSeconds());
        mixer.ResumeMusic();
        Assert.Equal((true, true), AfterFiveSeconds());
        mixer.PlayMusic("drone", loop: false);
        Assert.Equal((false, false), AfterFiveSeconds());

        (bool Playing, bool Heard) AfterFiveSeconds()
        {
            // Five seconds let a fade, or the whole of an unlooped drone, run out before the last
            // 0.1 is measured.
            Listen(mixer, 5);
            return (mixer.IsMusicPlaying, Listen(mixer, 0.1) > 0);
        }
    }

    [Fact]
    public void ACrowdOfEffectsNeitherClipsNorAllocatesAndCanBeStopped()
    {
        var mixer = OpenMixer();
        var voices = Enumerable.Range(0, 100).Select(_ => mixer.Play("drone")).ToList();
        AwaitSound(mixer);
        var buffer = new float[Mixer.SampleRate / 6 * Mixer.Channels];

        long AllocatedByMixing()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            mixer.Mix(buffer);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The runtime itself may allocate during any one call, as it recompiles the loop.
        Assert.Contains(0, new[] { AllocatedByMixing(), AllocatedByMixing(), AllocatedByMixing() });
        // So many drones must bring the mix close to full scale without passing 1, beyond which
        // samples would clip.
        Assert.InRange(Peak(buffer), 0.9, 1);

        voices.ForEach(voice => voice.Stop());
        Assert.True(Listen(mixer, 0.05) > 0, "A stopped voice fades first.");
        Assert.Equal(0, Listen(mixer, 0.05));
    }

    static Mixer OpenMixer()
    {
        var mixer = new Mixer(_ => Drone, error => Assert.Fail(error.Message));
        mixer.Open([]);
        return mixer;
    }

    /// <summary>
    /// Mixes 0.01 seconds at a time until something is heard, so the wait itself moves playback on;
    /// after 60 seconds it fails.
    /// </summary>
    static void AwaitSound(Mixer mixer) =>
        Assert.True(SpinWait.SpinUntil(() => Listen(mixer, 0.01) > 0, TimeSpan.FromSeconds(60)), "Nothing was heard.");

    static float Listen(Mixer mixer, double seconds)
    {
        var buffer = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Mix(buffer);
        return Peak(buffer);
    }

    static Recording Render(string name) =>
        Synthesiser.Render(Score.Parse(name, File.ReadAllText(Path.Combine(Folder, name + ".txt"))));

    static float[] Samples(Recording recording) =>
        [.. Enumerable.Range(0, recording.Frames).Select(i => recording[i].Left)];

    /// <summary>
    /// Takes the loudest fifth of a second by root mean square, so a long quiet tail does not pull
    /// a short sound's figure down.
    /// </summary>
    static double Loudness(float[] samples) =>
        samples.Chunk(Mixer.SampleRate / 5).Max(moment => Math.Sqrt(moment.Average(sample => sample * sample)));

    static float Peak(float[] samples) => samples.Max(MathF.Abs);
}
