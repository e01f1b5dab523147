/*
 * Puts the question beside a sad chef, over two buttons; staying and closing the frame both go
 * through OnHide, which restores Time.Scale.
 */
namespace Zestova.Menu.Options;

public sealed partial class QuitPanelController
{
    public QuitPanelController()
    {
        var content = new Column(
            28,
            new Row(20, new Sprite("people/chef-sad", 240, 320), Kit.Body(Phrase.Of("quit_question"), 480, lines: 4)),
            Kit.QuitOrStay(OnClickQuit, OnHide)
        );
        Body.Add(new DialogFrame(Phrase.Of("quit_title"), content, OnHide));
    }
}
