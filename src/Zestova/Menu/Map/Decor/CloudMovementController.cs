/*
 * Five clouds slide left, each at its own constant speed and height, and one that has reached
 * -Edge jumps to +Edge.
 */
namespace Zestova.Menu.Map.Decor;

/// <summary>A cloud that drifts off to the left and comes back from the right.</summary>
public sealed class CloudMovementController(float width, float speed) : Sprite("title/cloud", width, width / 2)
{
    const float Edge = 15 * Screen.Unit;

    public static Node[] Sky() =>
        [
            new CloudMovementController(190, 14).At(-620, 450),
            new CloudMovementController(150, 10).At(330, 420),
            new CloudMovementController(250, 20).At(840, 500),
            new CloudMovementController(280, 24).At(-100, 630),
            new CloudMovementController(210, 17).At(1400, 470),
        ];

    /// <summary>
    /// The test comes before the step, so a cloud may pass -Edge by part of a step and is put back
    /// on the next update.
    /// </summary>
    protected override void Update() =>
        Position = Position with { X = Position.X > -Edge ? Position.X - speed * Time.Delta : Edge };
}
