/*
 * Freezes the level behind a spotlight until the player clicks. Spawn turns off going back, the
 * constructor hides the node called Canvas if there is one, and Start stops time. OnClick undoes
 * all three and destroys the node.
 */
namespace Zestova.Progression.Tips;

/// <summary>Stops the level and points at where its condition has just been broken, the first time that happens.</summary>
public sealed class ConditionViolatePanelController : Node
{
    static readonly Vector2 MaskSize = new(260, 260);

    readonly Node? mainCanvas;

    ConditionViolatePanelController(Vector2 maskPosition, Phrase message)
    {
        Z = Depth.Lesson;
        mainCanvas = App.Scenes.Find("Canvas")?.Hidden();
        Add(new Spotlight(() => new Area(maskPosition, MaskSize), message, OnClick));
        AudioController.Instance.PlaySfx(Sfx.PopUp);
    }

    public static ConditionViolatePanelController Spawn(Vector2 maskPosition, Phrase message)
    {
        UIController.Instance.CanBack = false;
        return App.Current.Scenes.Active.Add(new ConditionViolatePanelController(maskPosition, message));
    }

    public void OnClick()
    {
        // Whatever opening this node changes has to be put back here, before Destroy, or the level
        // stays frozen or hidden.
        Time.Scale = 1;
        UIController.Instance.CanBack = true;
        mainCanvas?.Active = true;
        Destroy();
    }

    protected override void Start() => Time.Scale = 0;
}
