using SkiaSharp;

namespace Zestova.Engine.Drawing;

/// <summary>Shows a picture file, fitted into the middle of its box, and plays it in real time if it is animated.</summary>
public sealed class FilmView : Node
{
    Film? film;
    float startedAt;

    /// <summary>Decodes the file off the main thread, and calls <paramref name="onShown"/> if it held a picture.</summary>
    public void Load(string path, Action? onShown = null) => App.Await(Task.Run(() => Film.Decode(path)), decoded =>
        {
            if (decoded is not { IsCompletedSuccessfully: true, Result: { } ready })
                return;
            if (IsDestroyed)
            {
                ready.Dispose();
                return;
            }

            (film, startedAt) = (ready, Time.Real);
            onShown?.Invoke();
        });

    protected override void OnDestroyed() => film?.Dispose();

    protected override void Draw(Painter painter)
    {
        if (film is null)
            return;
        var corner = film.Size * Math.Min(Size.X / film.Size.X, Size.Y / film.Size.Y) / 2;
        painter.Canvas.DrawImage(
            film.At(Time.Real - startedAt),
            new SKRect(-corner.X, -corner.Y, corner.X, corner.Y),
            new SKSamplingOptions(SKFilterMode.Linear),
            painter.Paint(SKColors.White)
        );
    }
}
