/*
 * Draws a level's tile from its standing, which also fixes for good whether it can be used. The
 * key and halo start hidden: a subclass decides on the key and adds stars through ShowStars, while
 * the selector moves the halo with OnFocus and OnLostFocus.
 */
namespace Zestova.Menu.Levels.Widgets;

/// <summary>How a level looks in a list: its number on a tile, its stars, its key, and a halo while it is selected.</summary>
public class LevelButton : ButtonClickAudio
{
    const float Side = 146;
    const float StarSpacing = 50;

    readonly Box focusFrame = new Box(200, 200, new BoxStyle(Palette.White.WithAlpha(200)).Round()).Hidden();

    public LevelButton(int index, LevelStanding standing)
    {
        this.index = index;
        canInteract = standing != LevelStanding.Locked;
        Name = $"level-{index}";
        Size = new(Side);
        BtnClickAudio = canInteract ? Sfx.Tap : Sfx.Denied;
        var face = standing switch
        {
            LevelStanding.Played => Faces.Orange,
            LevelStanding.Current => Faces.Green,
            _ => Faces.Steel,
        };
        this.With(
            focusFrame.At(0, -4),
            new Box(Side, Side, face with { Radius = 44 }),
            new Label(index, Texts.OnColor(68), Side - 14),
            new Sprite("icons/lock", 60).At(60, -62).Shown(!canInteract),
            Key.At(68, 68)
        );
    }

    public int index { get; }
    public bool canInteract { get; }
    public Sprite Key { get; } = new Sprite("icons/key", 78).Hidden();

    public void ShowStars(int count)
    {
        // Centres the row on the tile: two stars sit at -25 and 25, three at -50, 0 and 50, and
        // zero adds none.
        for (var star = 0; star < count; star++)
            Add(new Sprite("icons/star", 56).At((star - (count - 1) / 2f) * StarSpacing, -76));
    }

    public void OnFocus()
    {
        focusFrame.Shown(true).Play(Clips.PopIn);
        Key.Play(Clips.Wiggle);
    }

    public void OnLostFocus()
    {
        focusFrame.Active = false;
        Key.Animator.Stop();
    }

    protected override void OnClicked()
    {
        // A locked tile plays its refusal but still goes on to base.OnClicked, so a click handler
        // has to check canInteract itself.
        if (!canInteract)
            Play(Clips.Refuse);
        base.OnClicked();
    }
}
