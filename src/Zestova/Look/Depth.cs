namespace Zestova.Look;

/// <summary>The layers of a scene, as depths among siblings. The scene's own things lie at about 0.</summary>
public static class Depth
{
    public const float Hud = -50;
    public const float Dialog = -100;

    /// <summary>The menu's counters, which stay in sight above its dialogs.</summary>
    public const float Counters = -150;
    public const float Lesson = -200;
    public const float FlyIn = -300;
    public const float Notice = -400;

    /// <summary>Among scenes: the loading screen, in front of the one that it hides.</summary>
    public const float Loading = -500;
}
