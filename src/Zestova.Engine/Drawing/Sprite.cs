namespace Zestova.Engine.Drawing;

/// <summary>A picture from content/Art: as it was drawn, around its pivot, or fitted into the middle of a box.</summary>
public class Sprite : Graphic
{
    readonly bool isFitted;
    Picture? picture;

    public Sprite(string? art) => Art = art;

    public Sprite(string? art, float size)
        : this(art, size, size) { }

    public Sprite(string? art, float width, float height)
        : this(art)
    {
        isFitted = true;
        Size = new(width, height);
    }

    /// <summary>The sprite's name, or null for no picture. An unknown name is an error.</summary>
    public string? Art
    {
        get;
        set
        {
            if (field == value)
                return;
            picture = value is null ? null : App.Art[value];
            field = value;
        }
    }

    protected override Picture? Picture => picture;

    protected override Matrix3x2 Placement
    {
        get
        {
            if (!isFitted || picture?.Bounds is not { } bounds)
                return Matrix3x2.Identity;
            var zoom = Math.Min(Size.X / bounds.Width, Size.Y / bounds.Height);
            return new(zoom, 0, 0, zoom, -bounds.MidX * zoom, -bounds.MidY * zoom);
        }
    }
}
