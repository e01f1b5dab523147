using static Zestova.Engine.Animation.Channel;

namespace Zestova.Menu.Map.Decor;

/// <summary>The airplane on the runway. Once another island has been offered it takes off and lands, while it is in view.</summary>
public sealed class AirPlaneAnimationController() : Sprite("traffic/airplane", 190, 190)
{
    const float InViewFrom = 0.6f;

    static readonly Clip[] Round =
    [
        new("idle", 5, Y(0, 0)),
        new(
            "on",
            12,
            X(0, 1100).At(0, 0.45f).Eased(Ease.QuadIn),
            Y(0, 420).At(0.2f, 0.45f).Eased(Ease.QuadIn),
            Rotation(0, 18).At(0.18f, 0.3f)
        ),
        new(
            "off",
            7,
            X(-2700, 0).Eased(Ease.SineOut),
            Y(420, 380, 0).At(0, 0.5f, 0.85f),
            Rotation(0, -12, 0).At(0.45f, 0.65f, 0.9f)
        ),
    ];

    public bool isPlanesRuning;

    int stage;
    bool isVisible;
    float timeStamp;

    public string currentAnim => Round[stage].Name;

    /// <param name="value">How far the map has been scrolled, from 0 to 1.</param>
    public void OnScrollValueChange(float value)
    {
        isVisible = value > InViewFrom;
        if (isVisible)
            timeStamp = Time.Now;
    }

    protected override void Update()
    {
        if (!isPlanesRuning || !isVisible || Time.Now - timeStamp <= Round[stage].Duration)
            return;
        (stage, timeStamp) = ((stage + 1) % Round.Length, Time.Now);
        Play(Round[stage]);
        if (currentAnim == "on")
            AudioController.Instance.PlaySfx(Sfx.Airplane);
    }
}
