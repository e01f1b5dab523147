/*
 * Draws the chest and gives subclasses the steps to animate it: ShowKeys sets the count and the
 * full look, BumpCount stresses a change, and BurstOpen swaps in the open chest. It keeps no count
 * of its own, so a subclass calls ShowKeys again after a key lands.
 */
namespace Zestova.Menu.Levels.Widgets;

/// <summary>How the chest at the end of a level list looks, with its count of keys.</summary>
public class KeyBox : ButtonClickAudio
{
    readonly Sprite chest = new("icons/chest", 160);
    readonly Sprite glow = new Sprite("effects/rays:white", 270).Hidden();
    readonly Badge dot = new Badge("!").At(66, 74).Hidden();
    readonly Label keyCountText = new("", Texts.OnColor(34), 112);

    public KeyBox()
    {
        Name = "key-box";
        Size = new(170, 190);
        this.With(
            glow.At(0, 10).Playing(Clips.Spin),
            chest.At(0, 10),
            new Box(150, 46, Faces.Trough).At(8, -78),
            keyCountText.At(22, -78),
            KeyIcon.At(-62, -76),
            dot
        );
    }

    protected Sprite KeyIcon { get; } = new("icons/key", 60);

    protected void ShowKeys(int keys, int needed)
    {
        keyCountText.Text = $"{keys}/{needed}";
        // At 4/5 the glow and dot are off; at 5/5 both come on and the chest wiggles.
        glow.Active = dot.Active = keys >= needed;
        if (keys >= needed)
            chest.Play(Clips.Wiggle);
    }

    protected void BumpCount() => keyCountText.Play(Clips.Bump);

    protected void BurstOpen()
    {
        dot.Active = false;
        chest.Art = "icons/chest-open";
        chest.Play(Clips.Bump);
        Add(new Particles(Effects.Sparkles));
        AudioController.Instance.PlaySfx(Sfx.Chest);
    }
}
