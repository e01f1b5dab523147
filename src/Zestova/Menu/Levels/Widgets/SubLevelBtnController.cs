namespace Zestova.Menu.Levels.Widgets;

/// <summary>The marker of one of a level's stages: a star once it is won, and a key on the stage that gives one.</summary>
public sealed class SubLevelBtnController : Box
{
    static readonly BoxStyle Won = new(0xfffff3b8, 0xffffd96a) { Outline = 0xffe0a53c, OutlineWidth = 4 };
    static readonly BoxStyle NotWon = Faces.Well;

    readonly Sprite star = new(null, 58);
    readonly Sprite key = new("icons/key", 54);

    public SubLevelBtnController()
        : base(124, 68, NotWon) => this.With(star, key.At(50, 16));

    public void Init(bool isActive, bool isKey)
    {
        Style = isActive ? Won : NotWon;
        star.Art = Icons.Star(isActive);
        key.Active = isKey;
    }
}
