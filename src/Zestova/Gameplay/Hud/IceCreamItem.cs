namespace Zestova.Gameplay.Hud;

/// <summary>The stock of ice cream in a level, from which a customer who grows uneasy is given one.</summary>
public sealed class IceCreamItem : Node
{
    /// <summary>While set, as in a lesson that has not come to it yet, nobody is given any.</summary>
    public bool isTut;

    readonly Badge itemQuantity = new(0);

    public IceCreamItem()
    {
        Active = Data.IsItemUnlocked(ItemType.IceCream);
        this.Named("ice-cream").Sized(104, 104).At(-872, 116).Anchored(-1, 0);
        this.With(
            new Box(104, 104, Faces.Bubble.Round()),
            new Sprite(ItemType.IceCream.Icon(), 80),
            itemQuantity.At(40, -36)
        );
        ShowStock();
    }

    static DataController Data => DataController.Instance;
    static int Stock => Data.GetItemQuantity(ItemType.IceCream);

    public bool CanUseIceCreamToCustomer(CustomerController customer)
    {
        if (isTut || !Active || Stock <= 0)
            return false;
        Data.UseItem(ItemType.IceCream, 1);
        Data.SaveData(true);
        APIController.Instance.LogEvent("use_icecream");
        ShowStock();
        Run(Deliver(customer));
        return true;
    }

    public void ShowStock() => itemQuantity.Show(Stock);

    IEnumerable<Wait> Deliver(CustomerController customer)
    {
        itemQuantity.Active = false;
        AudioController.Instance.PlaySfx(Sfx.Booster);
        var prop = Add(new Sprite(ItemType.IceCream.Icon(), 96));
        prop.MoveTo(ToLocal(customer.WorldPosition + new Vector2(0, 1.5f * Screen.Unit)), 0.5f, Ease.Linear)
            .Then(prop.Destroy);
        yield return Wait.Real(0.25f);
        if (customer.isWaiting)
            customer.OnIceCreamActive();
        itemQuantity.Active = true;
    }
}
