namespace Zestova.Look.Dialogs;

/// <summary>A short message that shows for a moment in front of everything and takes no taps.</summary>
public sealed class Notice : Node
{
    /// <summary>Long enough for a short word, and a moment more for each letter of a longer message.</summary>
    static float ReadingTime(string text) => Math.Clamp(1.2f + 0.04f * text.Length, 2.4f, 6f);

    Notice(Phrase text, string icon)
    {
        var reading = ReadingTime(text.ToString());
        Z = Depth.Notice;
        Position = new(0, 330);
        Add(Kit.Boxed(Faces.Bubble, new Row(24, new Sprite(icon, 84), Kit.Body(text, 760, lines: 2))));
        Play(Clips.Appear);
        AfterReal(reading, () => Play(Clips.Disappear));
        AfterReal(reading + Clips.Disappear.Duration, Destroy);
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
