/*
 * Lays out three layers in one space: entering the code, waiting for the backend, and reading of a
 * failure. ShowLayer is the single switch between them, and OnHide reads which layer is active to
 * decide what closing means, so layers should be changed only through it.
 */
namespace Zestova.Services.Backend;

public sealed partial class GiftCodePanelController
{
    const float Width = 640;

    readonly TextField giftCodeIf = Kit.Field(Phrase.Of("gift_hint"), Width).Named("code");
    readonly Label failTxt = Kit.Body("", Width, lines: 4);
    readonly Label logTxt = new("", Texts.Caption with { Size = 26 }, Width);
    readonly Node entryLayer;
    readonly Node processingLayer = new Column(24, new Spinner(), Kit.Body(Phrase.Of("gift_checking"), Width));
    readonly Node failLayer;
    readonly Sprite picture = new(null, 230, 300);
    readonly DialogFrame frame;

    public GiftCodePanelController()
    {
        giftCodeIf.Submitted += OnClickClaim;
        entryLayer = new Column(
            28,
            Kit.Body(Phrase.Of("gift_message"), Width, lines: 2),
            giftCodeIf,
            Kit.GreenButton("claim", OnClickClaim)
        );
        failLayer = new Column(12, failTxt, logTxt, Kit.GreenButton("ok", OnClickCloseFailLayer));
        var layers = new Node().Sized(Width, 380).With(entryLayer, processingLayer, failLayer);
        frame = Body.Add(
            new DialogFrame(Phrase.Of("gift_title"), new Row(36, Kit.Boxed(Faces.Well, picture, 36), layers), OnHide)
        );
        // Without this first call all three layers would start out visible together.
        ShowLayer(entryLayer);
    }

    void ShowLayer(Node shown)
    {
        foreach (var layer in new[] { entryLayer, processingLayer, failLayer })
            layer.Active = layer == shown;
        // The button goes away while a code is checked or a failure is read. The search includes
        // inactive nodes, or a hidden button could not be found again to be brought back.
        frame.Find("close", includeInactive: true)?.Active = shown == entryLayer;
        picture.Art = shown == failLayer ? "people/chef-sad" : "icons/gift:red";
    }
}
