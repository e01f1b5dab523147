/*
 * Lays out the order board over a seat and shows the patience and the finished order of whoever
 * owns it. A visit calls Open first, then UpdateWaitBar as patience drains, and at the end
 * ShowTick and Close. Those last two name their customer and do nothing unless that customer still
 * owns the board, so a late call cannot disturb the next visit.
 */
namespace Zestova.Gameplay.Customers;

/// <summary>A place at the counter, and the board above it that shows its customer's order and patience.</summary>
public sealed class SeatController : Node
{
    const float BoardWidth = 368;
    const float BoardHeight = 132;
    const float BarRoom = 34;
    /// <summary>
    /// Comes to 324. Two dishes stand 150 apart, while three are squeezed to 108 apart.
    /// </summary>
    const float DishRoom = BoardWidth - BarRoom - 10;
    const float WidestDish = 146;

    static readonly BoxStyle Plenty = Bar(Faces.Green);
    static readonly BoxStyle Half = Bar(Faces.Gold);
    static readonly BoxStyle Little = Bar(Faces.Red);

    public readonly Box orderBoard = new Box(BoardWidth, BoardHeight, Faces.Bubble).At(0, 342).Hidden();
    public readonly Sprite heartIcon = new Sprite("icons/heart", 60).At(20 - BoardWidth / 2, BoardHeight / 2 - 2);

    readonly Sprite tickIcon = new("icons/tick", 96);
    readonly Box frontBar = new(16, BoardHeight - 36, Plenty) { FillMode = FillMode.BottomToTop };

    /// <summary>Whose board it is. The seat is given away before the last customer has quite done with it.</summary>
    CustomerController? owner;

    public SeatController() =>
        Add(orderBoard)
            .With(
                new Sprite("level/board-tail").At(0, -BoardHeight / 2),
                new Box(22, BoardHeight - 30, Faces.Trough with { OutlineWidth = 4 })
                    .At(BoardWidth / 2 - 24, 0)
                    .With(frontBar),
                tickIcon,
                heartIcon.AtDepth(-1)
            );

    /// <summary>Where on the board one of so many dishes goes.</summary>
    public static Vector2 GetProductPos(int index, int total) =>
        new((index - (total - 1) / 2f) * Math.Min(WidestDish + 4, DishRoom / total) - BarRoom / 2 + 2, 0);

    /// <summary>
    /// Dishes shrink only when they would not fit: two have 162 each and stay at 1, while three
    /// have 108 each and go down to about 0.74.
    /// </summary>
    public static float ProductScale(int total) => Math.Min(1, DishRoom / total / WidestDish);

    public void Open(CustomerController customer, bool showsHeart)
    {
        owner = customer;
        (orderBoard.Active, tickIcon.Active, heartIcon.Active) = (true, false, showsHeart);
        UpdateWaitBar(1);
        orderBoard.Play(Clips.Appear);
    }

    public void UpdateWaitBar(float fillAmount)
    {
        frontBar.Fill = fillAmount;
        // The limits belong to the lower band: exactly 0.5 is already gold and exactly 0.2 already
        // red.
        frontBar.Style = fillAmount switch
        {
            > 0.5f => Plenty,
            > 0.2f => Half,
            _ => Little,
        };
    }

    public void ShowTick(CustomerController customer)
    {
        if (owner == customer)
            tickIcon.Shown(true).Play(Clips.PopIn);
    }

    public void Close(CustomerController customer)
    {
        if (owner != customer)
            return;
        owner = null;
        orderBoard.Play(Clips.Disappear);
        // The board is hidden only once its clip has run. If another customer has opened it by
        // then, owner is set again and it stays visible.
        AfterReal(Clips.Disappear.Duration, () => orderBoard.Active = owner is not null);
    }

    static BoxStyle Bar(BoxStyle face) => new(face.Top, face.Bottom) { OutlineWidth = 0 };
}
