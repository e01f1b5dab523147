/*
 * Draws one achievement and lets the player claim it. OnCreated and a successful claim both go
 * through SetUpData, which throws the children away and builds them again from the Achievement, so
 * no child needs updating in place. A click pays, rebuilds the row and then calls onClaimed, by
 * which the owner can reorder its rows.
 */
namespace Zestova.Progression.Achievements;

/// <summary>An achievement's row: its medal and stars so far, the way to its next tier, and the rubies for that.</summary>
public sealed class ItemAchivement(Achievement achievement, Action onClaimed) : Box(Width, 196, Faces.Card)
{
    public const float Width = 1340;
    const float TextWidth = 720;

    /// <summary>The medal's paint, by the tiers claimed.</summary>
    static readonly string[] Metals = ["teal", "copper", "steel", "gold"];
    static readonly Vector2 RubyPlace = new(330, 0);
    static readonly Vector2 ButtonPlace = new(530, 0);

    public Achievement Achievement => achievement;

    public void OnBtnClaimClick()
    {
        if (!achievement.IsClaimable)
            return;
        // Must come before Claim, which moves Reward on to the next tier; here it is still the
        // amount of the tier being claimed.
        MainMenuController.Current?.IncreaseGem(ToWorld(RubyPlace), achievement.Reward);
        achievement.Claim();
        AudioController.Instance.PlaySfx(Sfx.Star);
        SetUpData();
        onClaimed();
    }

    public void SetUpData()
    {
        DestroyChildren();
        this.With(Medal().At(-572, 10), Words().At(-116, 2));
        if (achievement.IsFinished)
        {
            Add(new Sprite("icons/trophy", 130).At(ButtonPlace));
            return;
        }
        var claim = new TextButton(Phrase.Of("claim"), Faces.Green, OnBtnClaimClick, 220, 96)
        {
            Interactable = achievement.IsClaimable,
        };
        var reward = new Column(0, new Sprite("icons/ruby", 72), new Label(achievement.Reward, Texts.Body, 110));
        this.With(reward.At(RubyPlace), claim.Named("claim").At(ButtonPlace));
    }

    protected override void OnCreated() => SetUpData();

    Node Medal() =>
        new Node().With(
            new Sprite($"rewards/medal:{Metals[achievement.TiersClaimed]}"),
            new Sprite(Achievement.Pictures[achievement.Id], 72)
        );

    Column Words()
    {
        // With one tier claimed, the three stars get true, false, false.
        var stars = Enumerable
            .Range(0, Achievement.Tiers)
            .Select(tier => new Sprite(Icons.Star(tier < achievement.TiersClaimed), 46));
        var bar = new ProgressBar(TextWidth, 40, Faces.Green);
        bar.Show(achievement.Value, achievement.Target);
        // Overrides the plain count: a value past its target, say 7 of 5, shows as full, and a
        // finished streak stays full though a loss has put its value back to 0.
        if (achievement.IsFinished || achievement.IsClaimable)
            (bar.Value, bar.Label.Text) = (1, Phrase.Of("achi_complete"));
        return new Column(
            3,
            new Row(2, [new Label(achievement.Name, Texts.Body.Left(), TextWidth - 144), .. stars]),
            new Label(achievement.Description, Texts.SmallPrint, TextWidth, lines: 2),
            bar
        );
    }
}
