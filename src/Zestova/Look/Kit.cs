namespace Zestova.Look;

/// <summary>The small parts that layouts are put together from.</summary>
public static class Kit
{
    public static Label Heading(Phrase text, float width) => new(text, Texts.Heading, width);

    public static Label Body(Phrase text, float width, int lines = 1) => new(text, Texts.Body, width, lines);

    public static Label Caption(Phrase text, float width, int lines = 1) => new(text, Texts.Caption, width, lines);

    /// <summary>A box just large enough for its content.</summary>
    public static Box Boxed(BoxStyle face, Node content, float padding = 24) =>
        new Box(content.Size.X + 2 * padding, content.Size.Y + 2 * padding, face).With(content);

    public static Node Gap(float size) => new Node().Sized(size, size);

    /// <summary>The one thing to do next, named after the phrase that it reads.</summary>
    public static TextButton GreenButton(
        string word,
        Action onClick,
        float width = 360,
        float height = 112,
        string? icon = null
    ) => new TextButton(Phrase.Of(word), Faces.Green, onClick, width, height, icon).Named(word);

    public static Row QuitOrStay(Action onQuit, Action onStay) =>
        new(
            40,
            new TextButton(Phrase.Of("quit_leave"), Faces.Orange, onQuit).Named("quit"),
            new TextButton(Phrase.Of("quit_stay"), Faces.Green, onStay).Named("stay")
        );

    /// <summary>A square button that shows only a picture.</summary>
    public static Button IconButton(
        string icon,
        BoxStyle face,
        Action onClick,
        float size = 96,
        string sound = Sfx.Tap
    ) =>
        new ButtonClickAudio(onClick) { BtnClickAudio = sound }
            .Named(icon[(icon.IndexOf('/') + 1)..])
            .Sized(size, size)
            .With(
                new Box(size, size, face.Radius > size ? face : face with { Radius = size * 0.3f }),
                new Sprite(icon, size * 0.62f)
            );

    public static Button InfoButton(Action onClick, float size) =>
        IconButton("icons/info", Faces.Blue.Round(), onClick, size);

    public static Button CloseButton(Action onClick) =>
        IconButton("icons/close", Faces.Red.Round(), onClick, 88, Sfx.Close);

    /// <summary>A picture in front of slowly turning rays, for a dialog's centrepiece.</summary>
    public static Node Radiant(string art, float size) =>
        new Node()
            .Sized(size, size)
            .With(new Sprite("effects/rays:gold", size * 1.7f).Playing(Clips.Spin), new Sprite(art, size));

    public static TextField Field(Phrase hint, float width) =>
        new(new Box(width, 96, Faces.Card), new Label("", Texts.Body, width - 48), hint);
}
