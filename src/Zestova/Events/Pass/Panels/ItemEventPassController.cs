/*
 * Builds one step of the pass, fixed at construction: two reward cards with a numbered mark and a
 * padlock for a tier, or a single tall card for the chest. The colours of the bar and mark are
 * settled once from EventPass.TiersReached, so a later change in tickets does not repaint them.
 * ShowLock and Unlock animate the padlock and store nothing.
 */
using static Zestova.Engine.Animation.Channel;

namespace Zestova.Events.Pass.Panels;

/// <summary>One step of the pass: a tier's number between its two rewards, or the chest at the end.</summary>
public sealed class ItemEventPassController : Node
{
    public const float Pitch = 290.89f;

    /// <summary>The room between the two tracks.</summary>
    public const float Between = 96;
    public const float Height = 2 * PassRewardCard.Height + Between + 16;

    static readonly Clip NewLock = Clips.PopIn with { Name = nameof(NewLock) };
    static readonly Clip Idle = Clips.Wiggle with { Name = nameof(Idle) };
    static readonly Clip UnlockRw = new(
        nameof(UnlockRw),
        2,
        Rotation(0, -14, 14, -14, 14, 0).At(0, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f),
        Scale(1, 1.9f).At(0.5f, 0.8f),
        Alpha(1, 0).At(0.55f, 0.8f)
    )
    {
        IsReal = true,
    };

    readonly Sprite goLockReward = new Sprite("icons/lock", 72).At(-84, 4).Hidden();

    public ItemEventPassController(int countRw, Action<PassRewardCard> onClick)
    {
        Size = new(Pitch, Height);
        // Tiers count from 0, so the chest's number, EventPass.Tiers, is one past the last.
        // Returning here leaves the padlock out of the tree, so ShowLock and Unlock are meant for
        // tiers.
        if (countRw == PassReward.Chest.Tier)
        {
            Add(new PassRewardCard(PassReward.Chest, onClick));
            return;
        }

        // With 3 tiers reached, numbers 0, 1 and 2 get a purple bar, while number 3 has its mark
        // greyed.
        var isReached = countRw < EventPass.TiersReached;
        var mark = new TierMark { IsGreyed = !isReached };
        mark.Show(countRw);
        this.With(
            new Box(Pitch + 1, 16, new BoxStyle(isReached ? Faces.Purple.Bottom : 0xffd9b67e) { Radius = 0 }),
            new Column(
                Between,
                new PassRewardCard(new(PassTrack.Free, countRw), onClick),
                new PassRewardCard(new(PassTrack.Vip, countRw), onClick)
            ),
            mark,
            goLockReward
        );
    }

    /// <summary>Marks this as the tier that is being worked towards.</summary>
    public void ShowLock(bool isNew)
    {
        goLockReward.Shown(true).Play(isNew ? NewLock : Idle);
        if (isNew)
            AfterReal(2, () => goLockReward.Play(Idle));
    }

    public void Unlock()
    {
        goLockReward.Shown(true).Play(UnlockRw);
        // The sound and sparkles come 1 second into the 2, and the padlock is switched off at the
        // end.
        AfterReal(UnlockRw.Duration / 2, () =>
        {
            AudioController.Instance.PlaySfx(Sfx.Unlock);
            Add(new Particles(Effects.Sparkles).At(goLockReward.Position));
        });
        AfterReal(UnlockRw.Duration, () => goLockReward.Active = false);
    }
}
