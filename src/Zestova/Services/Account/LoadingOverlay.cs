namespace Zestova.Services.Account;

/// <summary>Holds back taps and the back key while the cloud is being asked.</summary>
public sealed class LoadingOverlay : Dialog
{
    public LoadingOverlay() =>
        Body.Add(
            Kit.Boxed(Faces.Bubble, new Column(20, new Spinner(), Kit.Body(Phrase.Of("account_waiting"), 420)), 44)
        );

    public override void OnHide() { }
}
