/*
 * Offers links to the subscription and privacy pages, with the first locked until the box is
 * ticked. Each change of the tick runs OnClickConfirm, so clearing it locks the button again. The
 * privacy link does not depend on the tick, so the policy can be read before agreeing.
 */
namespace Zestova.Shop;

/// <summary>Leads to the subscription page, once the player has agreed to the privacy policy.</summary>
public sealed class SubcribePanelController : Dialog
{
    /// <summary>
    /// Starts locked here because OnClickConfirm runs only on a change, and nothing in this panel
    /// stores an earlier agreement.
    /// </summary>
    readonly TextButton openLinkBtn = new(Phrase.Of("subscribe_open"), Faces.Green, OutsidePages.OpenSubscription, 420)
    {
        Name = "subscribe",
        Interactable = false,
    };

    public SubcribePanelController()
    {
        var agree = new Toggle(new Sprite("icons/tick", 72))
            .Named("agree")
            .Sized(88, 88)
            .With(new Box(72, 72, Faces.Bubble with { Radius = 18 }));
        agree.Changed += OnClickConfirm;
        var content = new Column(
            28,
            new Row(40, Kit.Radiant("shop/letter", 240), Kit.Body(Phrase.Of("subscribe_pitch"), 560, lines: 4)),
            new Row(16, agree, Kit.Caption(Phrase.Of("subscribe_agree"), 700, lines: 2)),
            new Row(
                32,
                new TextButton(Phrase.Of("subscribe_policy"), Faces.Blue, OutsidePages.OpenPrivacy, 420).Named(
                    "policy"
                ),
                openLinkBtn
            )
        );
        Body.Add(new DialogFrame(Phrase.Of("subscribe_title"), content, OnHide));
    }

    protected override float CloseTime => 0.4f;

    public void OnClickConfirm(bool state) => openLinkBtn.Interactable = state;
}
