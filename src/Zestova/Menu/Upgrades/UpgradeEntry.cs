/*
 * Shows one station or ingredient as a tappable card. OnCreated chooses between three looks: the
 * picture, a crate with a lock, or a crate that rattles open and then gives way to the picture.
 * Init draws the picture and can be called again after an upgrade. That a crate has been opened is
 * remembered in RestaurantPrefs by the subject's id.
 */
namespace Zestova.Menu.Upgrades;

/// <summary>A station or an ingredient in a list. It stays in a crate until it is unlocked and has been seen once.</summary>
public sealed class UpgradeEntry : ButtonClickAudio
{
    const float OpeningTime = 0.7f;

    static readonly BoxStyle Focused = new(0xfffffbe0, 0xffffe9a0) { Outline = 0xff45a833, OutlineWidth = 9 };
    static readonly Clip Rattle = new(
        "Rattle",
        OpeningTime,
        Channel.Rotation(0, -8, 8, -10, 10, -12, 12, 0),
        Channel.Scale(1, 1.2f)
    );

    readonly Box card;
    readonly Node looks = new();

    public UpgradeEntry(Upgradable subject, Vector2 size, Action<UpgradeEntry> onSelect)
    {
        Subject = subject;
        Name = $"entry-{subject.Id}";
        Size = size;
        PressScale = 0.94f;
        Clicked += () => onSelect(this);
        card = Add(new Box(size.X, size.Y, Faces.Card));
        Add(looks);
    }

    public Upgradable Subject { get; }
    /// <summary>
    /// True for two cases: still locked, or unlocked with its opening not yet played.
    /// </summary>
    public bool IsInCrate => !Subject.IsUnlocked || !RestaurantPrefs.BoxOpen(Subject.Id).IsOn;

    float PictureSize => Math.Min(Size.X - 40, Size.Y - 50);

    /// <summary>Brings the picture, the pips and the recommendation up to date.</summary>
    public void Init()
    {
        // Leaves the crate in place, so calling this on a locked entry is harmless.
        if (IsInCrate)
            return;
        var pipSize = Size.Y > 250 ? 54 : 42;
        var pips = Enumerable
            .Range(1, Upgrade.MaxLevel)
            .Select(level => new Sprite(Icons.Star(level <= Subject.Level), pipSize));
        // Clears the crate as well as an earlier picture, since both hang under this node.
        looks.DestroyChildren();
        looks.With(
            new Node().At(0, pipSize * 0.46f).With(Subject.Picture(Size.X - 44, Size.Y - pipSize - 26)),
            new Row(4, pips).At(0, pipSize * 0.6f - Size.Y / 2)
        );
        if (Subject.IsRecommended)
            looks.Add(
                new Sprite("restaurant/thumbs-up", 64)
                    .Named("recommended")
                    .At(24 - Size.X / 2, Size.Y / 2 - 24)
                    .Playing(Clips.Wiggle)
            );
    }

    public void ShowFocus(bool isFocused) => card.Style = isFocused ? Focused : Faces.Card;

    protected override void OnCreated()
    {
        if (!IsInCrate)
        {
            Init();
            return;
        }

        var crate = looks.Add(new Sprite("restaurant/crate", PictureSize));
        // Unlocked yet still in a crate means that the opening has not been shown, so it plays
        // now; otherwise the lock is put on.
        if (Subject.IsUnlocked)
            Run(PlayOpenMysteryBox(crate));
        else
            looks.Add(new Sprite("icons/lock", 60).At(PictureSize * 0.42f, PictureSize * -0.4f));
    }

    IEnumerable<Wait> PlayOpenMysteryBox(Sprite crate)
    {
        crate.Play(Rattle);
        yield return Wait.Seconds(OpeningTime);
        // Must be set before Init, which returns early while IsInCrate is true and would leave the
        // crate standing. It is set only once the rattle has ended.
        RestaurantPrefs.BoxOpen(Subject.Id).IsOn = true;
        Init();
        looks.Play(Clips.PopIn);
        Add(new Particles(Effects.Sparkles));
        AudioController.Instance.PlaySfx(Sfx.Unlock);
    }
}
