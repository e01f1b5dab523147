/*
 * Builds the body that the advice panels share: the chef, a picture and a sentence above two
 * buttons. Continue starts the level, while accept runs the action that the subclass passes in.
 */
namespace Zestova.Menu.Levels.Advice;

public abstract partial class AdvicePanel
{
    /// <summary>
    /// To be called once, from the subclass's constructor, as each call adds another frame to Body.
    /// </summary>
    protected void LayOut(Node picture, Phrase advice, Phrase acceptance, Action onAccept)
    {
        var card = new Box(300, 210, Faces.Card).With(
            picture,
            new Sprite("restaurant/thumbs-up", 84).At(-140, 90).Playing(Clips.Wiggle)
        );
        var content = new Column(
            28,
            new Row(
                24,
                new Sprite("people/chef", 250, 360),
                new Column(20, Kit.Gap(0), card, Kit.Body(advice, 540, lines: 3))
            ),
            new Row(
                40,
                new TextButton(Phrase.Of("play"), Faces.Orange, OnClickContinue).Named("continue"),
                new TextButton(acceptance, Faces.Green, onAccept).Named("accept")
            )
        );
        Body.Add(new DialogFrame(Phrase.Of("advice_title"), content, OnHide));
    }
}
