namespace Zestova.Look.Motion;

/// <summary>A reward that flies along a curve to where it is counted. It only shows: whoever starts it has granted the reward.</summary>
public class FlyIn : Node
{
    const float StreamInterval = 0.06f;
    const float Scatter = 1.5f * Screen.Unit;

    public FlyIn() => Z = Depth.FlyIn;

    /// <summary>The share of the curve covered in a second.</summary>
    public float Speed { get; init; } = 2;

    /// <summary>How near to the target counts as there.</summary>
    public float Reach { get; init; } = 30;

    /// <summary>Whether it also flies while the game is paused.</summary>
    public bool IsReal { get; init; } = true;

    /// <summary>Sends several of a picture across the scene in play, one after another. Each arrival is told its number, from 0.</summary>
    public static void Stream(string art, int count, Vector2 from, Vector2 to, Action<int>? onArrival = null)
    {
        for (var i = 0; i < count; i++)
        {
            var number = i;
            var icon = App.Current.Scenes.Active.Add(new FlyIn().With(new Sprite(art, 84)));
            icon.WorldPosition = from + new Vector2(icon.App.Random.Between(-50, 50), icon.App.Random.Between(-40, 40));
            icon.Play(Clips.PopIn);
            icon.Fly(to, 0.15f + number * StreamInterval, () =>
            {
                icon.Destroy();
                onArrival?.Invoke(number);
            });
        }
    }

    /// <summary>Throws a picture aside and then has it home in, each leg taking so many real seconds.</summary>
    public static void Toss(Sprite prop, Vector2 to, float leg, Action? onArrival, float endScale = 1)
    {
        var random = prop.App.Random;
        prop.App.Scenes.Active.Add(prop.AtDepth(Depth.FlyIn));
        var aside = prop.Position + new Vector2(random.Between(-Scatter, Scatter), random.Between(-Scatter, Scatter));
        prop.Run(Legs());

        IEnumerable<Wait> Legs()
        {
            yield return Wait.For(prop.MoveTo(aside, leg, Ease.QuintOut).Real());
            prop.ScaleTo(endScale, leg, Ease.QuadIn).Real();
            yield return Wait.For(prop.MoveTo(to, leg, Ease.QuadIn).Real());
            onArrival?.Invoke();
            prop.Destroy();
        }
    }

    /// <summary>Waits, then flies from where it is to a point of the screen.</summary>
    public void Fly(Vector2 target, float delay, Action onArrival) => Run(Flight(target, delay, onArrival));

    IEnumerable<Wait> Flight(Vector2 target, float delay, Action onArrival)
    {
        var start = WorldPosition;
        var bend = new Vector2(
            (start.X + target.X) / 2 + App.Random.Between(-6, 0) * Screen.Unit,
            (start.Y + target.Y) / 3
        );
        yield return IsReal ? Wait.Real(delay) : Wait.Seconds(delay);
        for (var t = 0f; t < 1 && Vector2.Distance(WorldPosition, target) > Reach; )
        {
            t = Math.Min(1, t + Speed * (IsReal ? Time.RealDelta : Time.Delta));
            WorldPosition = Eases.Bezier(t, start, bend, target);
            yield return Wait.Frame;
        }
        onArrival();
    }
}
