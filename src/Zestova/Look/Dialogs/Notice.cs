namespace Zestova.Look.Dialogs;

/// <summary>A short message that shows for a moment in front of everything and takes no taps.</summary>
public sealed class Notice : Node
{
    const float ReadingTime = 2.4f;

    Notice(Phrase text, string icon)
    {
        Z = Depth.Notice;
        Position = new(0, 330);
        Add(Kit.Boxed(Faces.Bubble, new Row(24, new Sprite(icon, 84), Kit.Body(text, 760, lines: 2))));
        Play(Clips.Appear);
        AfterReal(ReadingTime, () => Play(Clips.Disappear));
        AfterReal(ReadingTime + Clips.Disappear.Duration, Destroy);
    }

    /// <param name="parent">What it stands over, in the middle; by default the whole game, whatever the scene, near the top.</param>
    public static void Show(Phrase text, string icon = "icons/warning", Node? parent = null)
    {
        var scenes = App.Current.Scenes;
        scenes.Find<Notice>()?.Destroy();
        var notice = (parent ?? scenes.Persistent).Add(new Notice(text, icon));
        if (parent is not null)
            notice.Position = Vector2.Zero;
    }
}
