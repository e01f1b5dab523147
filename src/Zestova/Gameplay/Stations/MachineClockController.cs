/*
 * Shows a round dial whose colour and animation follow from the cooking flag and the filled share.
 * Its owner calls SetFillAmount as time passes, which brings the clock into view, and HideClock to
 * put it away. Both meet in Active, so the first call after hiding animates the clock anew.
 */
namespace Zestova.Gameplay.Stations;

/// <summary>A station's round clock: green while it works, orange while its food waits, and a throbbing red just before it burns.</summary>
public sealed class MachineClockController : Node
{
    const float fillThreshold = 0.75f;

    static readonly BoxStyle Working = Dial(Faces.Green);
    static readonly BoxStyle Waiting = Dial(Faces.Orange);
    static readonly BoxStyle Warning = Dial(Faces.Red);
    static readonly Clip PopIn = new("PopIn", 0.5f, Channel.Scale(0, 1).Eased(Ease.QuintOut));
    static readonly Clip Throb = new("Throb", 0.4f, Channel.Scale(1, 1.22f, 1)) { Loops = true };

    readonly Box dial = new(42, 42, Working) { FillMode = FillMode.Clockwise };

    public MachineClockController() =>
        this.Hidden().With(new Box(56, 56, new BoxStyle(Palette.White) { Outline = Palette.Ink }.Round()), dial);

    public void SetFillAmount(float fillAmount, bool isCooking)
    {
        // Cooking wins over the share: 0.9 is green while cooking, red otherwise. Exactly 0.75 is
        // still orange.
        var style =
            isCooking ? Working
            : fillAmount > fillThreshold ? Warning
            : Waiting;
        dial.Fill = fillAmount;
        // Each face is one static instance, so the dial's style doubles as the remembered state.
        // Without this return, repeated calls would keep restarting the clip.
        if (Active && ReferenceEquals(style, dial.Style))
            return;
        (Active, dial.Style) = (true, style);
        Play(ReferenceEquals(style, Warning) ? Throb : PopIn);
    }

    public void HideClock() => Active = false;

    static BoxStyle Dial(BoxStyle face) => new BoxStyle(face.Top, face.Bottom).Round();
}
