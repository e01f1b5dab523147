/*
 * Reduces a slider's value to an on/off state. Dragging, tapping or SetSlideValue all act through
 * the value, whose Changed event runs OnValueChanged.
 */
namespace Zestova.Look.Controls;

/// <summary>A switch to tap or to slide, green while on.</summary>
public sealed class SliderController : Slider
{
    readonly Box backgroundSlider;

    public SliderController()
        : this(new Box(138, 58, Faces.Trough)) { }

    /// <summary>
    /// Takes the track as a parameter so that the box handed to the base is also the one kept for
    /// recolouring.
    /// </summary>
    SliderController(Box track)
        : base(track, new Box(62, 62, Faces.Steel.Round().Flat()))
    {
        backgroundSlider = track;
        Changed += OnValueChanged;
    }

    /// <summary>The handle has crossed the middle.</summary>
    public event Action<bool>? Switched;

    public bool IsOn { get; private set; }

    public void SetSlideValue(int value) => Value = value;

    protected override void OnClicked()
    {
        base.OnClicked();
        AudioController.Instance.PlaySfx(Sfx.Toggle);
    }

    void OnValueChanged(float value)
    {
        var isOn = value >= 0.5f;
        // Going from 0.6 to 0.9 stays on and raises nothing. IsOn is set before Switched, so a
        // handler reads the new state.
        if (isOn == IsOn)
            return;
        IsOn = isOn;
        backgroundSlider.Style = isOn ? Faces.Green.Round().Flat() : Faces.Trough;
        Switched?.Invoke(isOn);
    }
}
