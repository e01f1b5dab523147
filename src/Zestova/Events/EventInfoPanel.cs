/*
 * Lays out one boxed card per step above a confirming button; that button and the frame both close
 * the panel through OnHide.
 */
namespace Zestova.Events;

/// <summary>An event's rules as a row of pictures with captions.</summary>
public sealed class EventInfoPanel : Dialog
{
    public EventInfoPanel(IEnumerable<(string Art, string Caption)> steps)
    {
        // Caption is a phrase key, looked up here, while Art goes to the sprite as it stands.
        var cards = steps.Select(step =>
            Kit.Boxed(
                Faces.Card,
                new Column(16, new Sprite(step.Art, 190), Kit.Body(Phrase.Of(step.Caption), 320, lines: 3))
            )
        );
        var content = new Column(
            32,
            new Row(24, cards),
            new TextButton(Phrase.Of("event_got_it"), Faces.Green, OnHide).Named("ok")
        );
        Body.Add(new DialogFrame(Phrase.Of("event_how_to_play"), content, OnHide, Faces.Blue));
    }
}
