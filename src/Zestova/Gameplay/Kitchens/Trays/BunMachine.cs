/*
 * Turns a press into a base on the line and ignores presses once the game-end message has come.
 * The subscription follows the node's enabled state, and nothing here sets isPlaying back to true.
 */
namespace Zestova.Gameplay.Kitchens.Trays;

/// <summary>A tray whose tap lays a base on the first empty plate, until the level ends.</summary>
public sealed class BunMachine(TraySetup setup) : Tray(setup), IMessageHandle
{
    static readonly SKColor Pressed = new(128, 128, 128);

    bool isPlaying = true;

    public bool ServeFood() => Line.Store(foodId);

    public override void AddIngredient()
    {
        Click(KitchenClips.Pulse);
        ServeFood();
    }

    /// <summary>
    /// The message is not examined, because OnGameEnd is the only type subscribed to here.
    /// </summary>
    public void Handle(Message message) => isPlaying = false;

    protected override void OnEnabled() => MessageManager.Instance.AddSubcriber(CookingMessageType.OnGameEnd, this);

    protected override void OnDisabled() => MessageManager.Instance.RemoveSubcriber(CookingMessageType.OnGameEnd, this);

    /// <summary>
    /// The flag guards presses alone; direct calls to AddIngredient or ServeFood still lay a base.
    /// </summary>
    protected override void OnPress()
    {
        if (!isPlaying)
            return;
        Tint = Pressed;
        base.OnPress();
    }

    protected override void OnRelease() => Tint = SKColors.White;
}
