/*
 * Keeps the length of the current run of served dishes and shows it as stars over a draining bar.
 * Assigning Combo does the work: it wraps the length, restarts the clock, pays any bonus and
 * redraws through ShowRun. Update drains the bar and assigns 0 when the time is up, which also
 * fades the whole bar out. SpawnComboEffect only draws the reward in the scene and pays nothing.
 */
namespace Zestova.Gameplay.Hud;

/// <summary>Counts dishes served in quick succession, and pays for the third, fourth and fifth of a run.</summary>
public sealed class ComboBarController : Node
{
    public const float COMBO_COOLDOWN = 2;
    const float ProCooldown = 1.5f;
    const int LongestRun = 5;

    static readonly Dictionary<int, (int Gold, string Sound, BoxStyle Face)> combosBonus = new()
    {
        [3] = (5, Sfx.Combo3, Faces.Blue),
        [4] = (10, Sfx.Combo4, Faces.Purple),
        [5] = (20, Sfx.Combo5, Faces.Red),
    };

    /// <summary>While set, the run waits for a lesson instead of timing out.</summary>
    public bool isTut;

    readonly LevelScene scene;
    /// <summary>
    /// Strong players get 1.5 seconds between dishes instead of 2; the tier is read once, when the
    /// bar is made.
    /// </summary>
    readonly bool isPro = PlayerClassifyController.Instance.GetPlayerTier() == PlayerTier.Strong;
    readonly ProgressBar comboCountDown = new ProgressBar(290, 22, Faces.Orange).At(0, -24);
    readonly Sprite[] comboLevels =
    [
        .. Enumerable
            .Range(0, LongestRun)
            .Select(step => new Sprite("icons/star", 52).At(step * 58 - 116, 14).Hidden()),
    ];
    float comboTimeStamp;

    public ComboBarController(LevelScene scene)
    {
        this.scene = scene;
        (Position, Size, Alpha) = (new(0, -26), new(330, 88), 0);
        this.With(new Box(Size.X, Size.Y, Faces.Bubble), comboCountDown);
        this.With(comboLevels.Select(star => new Sprite("icons/star-empty", 42).At(star.Position)));
        this.With(comboLevels);
    }

    public int Combo
    {
        get;
        set
        {
            // A run past the fifth dish starts over, so 6 becomes 1 and the next bonus comes at 3
            // again.
            field = value > LongestRun ? value - LongestRun : value;
            comboTimeStamp = Time.Now;
            // Every assignment that lands on 3, 4 or 5 pays, even if the value is unchanged, so
            // assign once per dish. The first payment also ends the lesson's hold on the clock.
            if (combosBonus.TryGetValue(field, out var bonus))
            {
                AudioController.Instance.PlaySfx(bonus.Sound);
                scene.Controller.IncreaseGold(bonus.Gold, isCombo: true);
                isTut = false;
            }
            ShowRun(field);
        }
    }

    public void SpawnComboEffect(Vector2 position, int combo)
    {
        if (!combosBonus.TryGetValue(combo, out var bonus))
            return;
        // Both hang below the order board, whose other dishes must stay readable.
        scene.CanvasWorld.Add(new ComboEffect(combo, bonus.Face).At(position + new Vector2(-50, -170)));
        ComboTextController.Spawn(position + new Vector2(-50, -322), scene.CanvasWorld, $"+ {bonus.Gold}");
    }

    protected override void Update()
    {
        if (isTut || Combo == 0)
            return;
        var left = 1 - (Time.Now - comboTimeStamp) / (isPro ? ProCooldown : COMBO_COOLDOWN);
        comboCountDown.Value = left;
        if (left < 0)
            Combo = 0;
    }

    void ShowRun(int length)
    {
        for (var step = 0; step < LongestRun; step++)
            comboLevels[step].Active = step < length;
        // Sign turns any running length into 1 and an ended run into 0, which serves both as a
        // full or empty bar and as the opacity.
        comboCountDown.Value = Math.Sign(length);
        FadeTo(Math.Sign(length), 0.15f).Real();
        if (length > 0)
            comboLevels[length - 1].Play(Clips.PopIn);
    }
}
