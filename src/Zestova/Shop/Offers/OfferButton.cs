namespace Zestova.Shop.Offers;

/// <summary>An offer's button on the menu, with its countdown. It is hidden until the offer shows it, and as its time runs out.</summary>
public sealed class OfferButton : MenuButton
{
    SaleTag? saleTag;

    public OfferButton(
        string name,
        string art,
        BoxStyle face,
        Action onClick,
        Func<double> secondsLeft,
        Func<TimeSpan, Phrase> format,
        Action? onEnded = null
    )
        : base(art, onClick, face)
    {
        (Name, Active) = (name, false);
        Add(new Countdown(secondsLeft, left => Caption = format(left)));
        Add(new Deadline(secondsLeft, onEnded ?? (() => Active = false)));
    }

    public void ShowDiscount(int percent)
    {
        saleTag?.Destroy();
        saleTag = Add(new SaleTag(percent, 88).At(46, 38));
        Icon.Sized(84, 84).At(-14, 10);
    }
}
