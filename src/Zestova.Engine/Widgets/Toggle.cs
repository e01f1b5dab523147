namespace Zestova.Engine.Widgets;

/// <summary>A button that is on or off, and shows its <paramref name="mark"/> while on.</summary>
public class Toggle(Node mark) : Button
{
    /// <summary>The player has switched it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set => mark.Active = field = value;
    }

    protected override void OnCreated() => Add(mark).Active = IsOn;

    protected override void OnClicked()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
        base.OnClicked();
    }
}
