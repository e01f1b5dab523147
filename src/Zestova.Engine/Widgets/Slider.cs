/*
 * Turns drags, drops and taps into one number from 0 to 1: each assigns Value, whose setter clamps
 * it, moves the handle and raises Changed.
 */
namespace Zestova.Engine.Widgets;

/// <summary>A handle that slides between off (0) and on (1), and comes to rest at either end. A tap sends it across.</summary>
public class Slider : Button, IDraggable
{
    readonly Node handle;
    readonly float travel;

    public Slider(Node track, Node handle)
    {
        Size = Add(track).Size;
        PressScale = 1;
        this.handle = Add(handle);
        travel = Size.X - handle.Size.X;
        // Value starts at 0 and its setter skips an equal value, so the handle's first position
        // has to be set here.
        handle.Position = new(-travel / 2, 0);
    }

    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field == value)
                return;
            field = value;
            handle.Position = new((value - 0.5f) * travel, 0);
            Changed?.Invoke(value);
        }
    }

    protected override void OnClicked()
    {
        Value = Value < 0.5f ? 1 : 0;
        base.OnClicked();
    }

    /// <summary>
    /// Undoes the setter's placing of the handle: with a travel of 80, a local x of 20 gives 20 /
    /// 80 + 0.5 = 0.75.
    /// </summary>
    void IDraggable.Drag(Vector2 pointer, Vector2 moved) => Value = ToLocal(pointer).X / travel + 0.5f;

    void IDraggable.Drop() => Value = Value < 0.5f ? 0 : 1;

    void IDraggable.Wheel(float notches) { }
}
