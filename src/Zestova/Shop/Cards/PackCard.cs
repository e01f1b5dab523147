namespace Zestova.Shop.Cards;

/// <summary>A pack on a card, with the button that takes it.</summary>
public abstract class PackCard : CardFace
{
    readonly PriceTag price;

    protected PackCard(Pack pack, Phrase title, string? art, BoxStyle face, float width, float extraRoom = 0)
        : base(pack, title, art, face, width, extraRoom)
    {
        Pack = pack;
        Name = pack.id[(pack.id.LastIndexOf('.') + 1)..];
        price = Add(new PriceTag(pack.price, OnClickBuy, width - 48).At(0, -214));
    }

    public Pack Pack { get; }

    public abstract void OnClickBuy();

    /// <summary>Grants the pack and shows it flying home, unless the mark says that it has been had or its panel's offer has ended.</summary>
    protected bool TakeOnce(Pref<int> mark)
    {
        if (!Deadline.Allows(this) || !PackGrant.GiveOnce(Pack, mark))
            return false;
        PackFlight.Start(Pack, Artwork);
        ShowAsTaken();
        return true;
    }

    /// <summary>Greys the card and stamps it with a tick.</summary>
    protected void ShowAsTaken()
    {
        foreach (var part in Children)
            (part.IsGreyed, part.Alpha) = (true, Math.Min(part.Alpha, 0.75f));
        price.Button.Interactable = false;
        price.Button.Label.Text = Phrase.Of("shop_taken");
        Add(new Sprite("icons/tick", 150).At(Artwork.Position).Playing(Clips.PopIn));
    }
}
