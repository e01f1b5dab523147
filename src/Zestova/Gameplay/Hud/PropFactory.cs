/*
 * Takes a picture prop from a stack, or builds one when the stack is empty, and pops it in at a
 * position. With a target the prop flies there and then runs the caller's callback; without one it
 * rests in place. Both ways end with the prop hidden and pushed back on the stack, ready for the
 * next spawn.
 */
namespace Zestova.Gameplay.Hud;

/// <summary>The coins, hearts and dishes that customers give, which fly to the board when the objective counts them.</summary>
public sealed class PropFactory : Node
{
    const float RestTime = 1;

    readonly Stack<Prop> pool = [];

    /// <param name="target">Null for a coin that only shows for a moment, and never arrives.</param>
    public void SpawnCoin(Vector2 position, Node? target, Action onArrival) =>
        Spawn(
            LevelDataController.Instance.CheckItemActive(ItemType.Double_Coin) ? "icons/coin-double" : "icons/coin",
            position,
            target,
            onArrival
        );

    public void SpawnHeart(Vector2 position, Node target, Action onArrival) =>
        Spawn("icons/heart", position, target, onArrival);

    public void SpawnDish(Vector2 position, Node target, Action onArrival) =>
        Spawn("icons/dish", position, target, onArrival);

    void Spawn(string art, Vector2 position, Node? target, Action onArrival)
    {
        var prop = pool.TryPop(out var pooled)
            ? pooled
            : Add(
                new Prop
                {
                    IsReal = false,
                    Speed = 2.5f,
                    Reach = 18,
                }
            );
        // Set on every spawn, since a pooled prop still carries the picture of its last use.
        prop.Picture.Art = art;
        prop.At(position).Shown(true).Play(Clips.PopIn);
        // Without a target onArrival is dropped uncalled, so nothing the caller counts may depend
        // on it here.
        if (target is null)
            After(RestTime, () => Dispose(prop));
        else
            prop.Fly(target.WorldPosition, 0.1f, () =>
            {
                onArrival();
                AfterReal(0.03f, () => Dispose(prop));
            });
    }

    void Dispose(Prop prop) => pool.Push(prop.Hidden());

    sealed class Prop : FlyIn
    {
        public Prop() => Add(Picture);

        public Sprite Picture { get; } = new(null, 72);
    }
}
