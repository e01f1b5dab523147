namespace Zestova.Engine.Interaction;

/// <summary>A node that takes over a press, on itself or below it, once the pointer has moved.</summary>
public interface IDraggable
{
    void Drag(Vector2 pointer, Vector2 moved);

    void Drop();

    void Wheel(float notches);
}
