namespace Zestova.Shop.Offers;

/// <summary>The panel of an offer of one pack, which is had once and closes the panel.</summary>
public abstract partial class OfferPanel : Dialog
{
    readonly Pref<int> mark;

    public Pack Pack { get; }

    protected override float CloseTime => 0.3f;

    public void OnClickBuy()
    {
        if (Deadline?.Allows() == false)
            return;
        if (!PackGrant.GiveOnce(Pack, mark))
        {
            OnHide();
            return;
        }
        PackFlight.Start(Pack, this);
        Close();
        OnBought();
    }

    public sealed override void OnHide()
    {
        if (Close())
            OnDeclined();
    }

    protected abstract void OnBought();

    protected virtual void OnDeclined() { }
}
