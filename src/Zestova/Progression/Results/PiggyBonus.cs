/*
 * Plays the piggy bank's visit and pays its bonus exactly once. Feed rolls the bonus, notes it in
 * owed, counts it up on screen and then calls Settle, which deposits it. The win panel calls
 * Settle too when the player leaves, so an interrupted animation still pays.
 */
using static Zestova.Engine.Animation.Channel;

namespace Zestova.Progression.Results;

/// <summary>The piggy bank's visit after a win: it jumps in and swallows a share of its capacity in rubies.</summary>
public sealed class PiggyBonus : Node
{
    static readonly Clip JumpIn = new(
        "jumpin_x",
        1,
        X(-1200, 0).At(0, 0.85f).Eased(Ease.Linear),
        Y(0, 150, 0, 110, 0, 60, 0, 0),
        ScaleY(1, 0.85f, 1).At(0.8f, 0.88f, 1)
    );
    static readonly Clip Swallow = new("suckindiamond_x", 0.3f, ScaleX(1, 1.08f, 1), ScaleY(1, 0.93f, 1))
    {
        Loops = true,
    };
    static readonly ParticleStyle Rubies = new("icons/ruby")
    {
        IsStream = true,
        Count = 5,
        Life = 0.4f,
        Direction = -90,
        Spread = 10,
        Speed = 260,
        Source = new(50, 0),
        StartScale = 0.6f,
        EndScale = 0.35f,
    };

    readonly Sprite pigAnim = new Sprite(PiggyBank.Art, 280, 230).At(-190, 6);
    readonly Label piggyGoldBonusTxt = new("+0", Texts.Golden(72), 220);
    readonly Node rubies = new Particles(Rubies).At(-190, 190).Hidden();

    public PiggyBonus()
    {
        Position = new(0, -290);
        var count = new Column(
            0,
            Kit.Body(Phrase.Of("win_piggy"), 360),
            new Row(0, new Sprite("icons/ruby", 84), piggyGoldBonusTxt)
        );
        this.With(new Box(760, 220, Faces.Bubble).With(count.At(160, 0)).Playing(Clips.Appear), rubies, pigAnim);
    }

    /// <summary>
    /// Checked before the node is made, so a locked or full bank gets no visit.
    /// </summary>
    public static bool IsDue => PiggyBank.IsUnlocked && !Data.IsFullPB();

    static DataController Data => DataController.Instance;

    /// <summary>The rubies shown to the player that the bank has yet to take.</summary>
    int? owed;

    public IEnumerable<Wait> Feed()
    {
        var bonus = PiggyBank.RollBonus();
        // Set before the first wait, so that leaving at any later point finds the bonus to
        // deposit.
        owed = bonus;
        // At PbLevel 1 the divisor is 24 + 36 = 60, so a storage of 3000 counts in steps of 50.
        var step = Data.CurrentPbStorage / (24 * Data.PbLevel + 36);
        pigAnim.Play(JumpIn);
        yield return Wait.Seconds(1.3f);

        pigAnim.Play(Swallow);
        rubies.Active = true;
        yield return Wait.Seconds(0.4f);
        // The bound lets the last tick reach or pass the bonus: with a step of 50 and a bonus of
        // 120 it shows 50, 100 and 150. The line after the loop then sets the exact figure.
        for (var count = step; count < bonus + step; count += step)
        {
            piggyGoldBonusTxt.Text = $"+{count}";
            AudioController.Instance.PlaySfx(Sfx.Ruby);
            yield return Wait.Seconds(0.03f);
        }
        piggyGoldBonusTxt.Text = $"+{bonus}";
        yield return Wait.Seconds(0.8f);

        rubies.Active = false;
        pigAnim.Play(Clips.Bump);
        Settle();
        yield return Wait.Seconds(0.7f);
    }

    /// <summary>Puts the rubies in the bank once, also when the player leaves before the pig has swallowed them.</summary>
    public void Settle()
    {
        if (owed is not { } bonus)
            return;
        // Cleared before the deposit, so a second call returns early and pays nothing.
        owed = null;
        PiggyBank.Deposit(bonus);
    }
}
