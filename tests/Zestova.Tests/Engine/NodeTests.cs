/*
 * Follows nodes through callbacks, routines, moves and clips, which write to a log whose order is
 * the result. Witness adds a word for each callback, and the Log routine adds a line before and
 * after its wait. The tests advance time with Step and Wait, then compare the log or the node's
 * state.
 */
namespace Zestova.Tests.Engine;

public sealed class NodeTests : IDisposable
{
    readonly TestGame game = new();
    readonly List<string> log = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Callbacks_follow_the_parents_showing_and_hiding()
    {
        // The child is created under a hidden parent, so "created" comes alone, and enabled, start
        // and update wait for the first showing. Start is not repeated at the second, and
        // destroying the active parent disables the child before it is destroyed.
        var parent = game.Put(() => new Node().Hidden().With(new Witness(log)));
        game.Step();
        parent.Active = true;
        game.Step();
        parent.Active = false;
        game.Step();
        parent.Active = true;
        game.Step();
        parent.Destroy();
        game.Step();
        Assert.Equal("created enabled start update disabled enabled update disabled destroyed", string.Join(' ', log));
    }

    [Fact]
    public void Pausing_holds_game_time_but_not_real_time_and_hiding_stops_only_routines()
    {
        var node = game.Put(() => new Node());
        node.Run(Log("scaled", Wait.Seconds(1)));
        node.Run(Log("real", Wait.Real(1)));
        node.After(1, () => log.Add("delayed"));
        Assert.Equal(["scaled begun", "real begun"], log);

        game.App.Time.Scale = 0;
        game.Wait(1);
        Assert.Equal(["real ended"], log[2..]);

        game.App.Time.Scale = 1;
        node.Active = false;
        game.Wait(1);
        // Hiding the node stopped the scaled routine before its end, while the callback given to
        // After still ran, so "delayed" is the only new entry.
        Assert.Equal(["delayed"], log[3..]);
    }

    [Fact]
    public void A_long_frame_counts_as_a_third_of_a_second_and_a_new_move_replaces_the_last()
    {
        var node = game.Put(() => new Node());
        node.MoveTo(new(-500, 0), 0.1f).Then(() => log.Add("arrived"));
        node.MoveTo(new(300, 0), 1, Ease.Linear);
        // The step of 5 seconds counts as 1/3, which takes the linear move 300 / 3 = 100 along.
        // The first move needed only 0.1, so its callback would have run had it not been replaced.
        game.App.Step(5);
        Assert.Equal(100, node.Position.X, 0.01f);
        Assert.Empty(log);
    }

    [Fact]
    public void A_figure_reports_its_clips_moments_and_rests_what_the_next_clip_leaves_alone()
    {
        var wave = new Clip("wave", 1, Channel.Rotation(0, 90).Of("arm")) { Loops = true, Events = [(0.5f, "hello")] };
        var arm = new Sprite("icons/hand").Named("arm");
        var figure = game.Put(() =>
            new Figure(wave, new Clip("idle", 1)) { Skins = { ["2"] = [("arm", "icons/key")] } }.With(arm)
        );
        figure.Animator.Reached += log.Add;
        figure.Animator.Completed += clip => log.Add(clip.Name);

        figure.Play("wave");
        // In 1.7 seconds the looping clip of 1 second passes its event at 0.5, its end at 1 and
        // the event again at 1.5, and leaves the arm turned partway.
        game.Wait(1.7f);
        Assert.Equal(["hello", "wave", "hello"], log);
        Assert.NotEqual(Pose.Rest, arm.Pose);

        // Idle has no channel for the arm, so playing it must return the arm to rest at once, with
        // no frame in between.
        figure.Play("idle");
        figure.SetSkin("2");
        Assert.Equal((Pose.Rest, "icons/key"), (arm.Pose, arm.Art));
        Assert.Throws<KeyNotFoundException>(() => figure.Play("dance"));
        Assert.Throws<KeyNotFoundException>(() => arm.Art = "icons/unicorn");
    }

    IEnumerable<Wait> Log(string name, Wait wait)
    {
        log.Add($"{name} begun");
        yield return wait;
        log.Add($"{name} ended");
    }

    sealed class Witness(List<string> log) : Node
    {
        protected override void OnCreated() => log.Add("created");

        protected override void OnEnabled() => log.Add("enabled");

        protected override void Start() => log.Add("start");

        protected override void Update() => log.Add("update");

        protected override void OnDisabled() => log.Add("disabled");

        protected override void OnDestroyed() => log.Add("destroyed");
    }
}
