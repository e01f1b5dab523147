namespace Zestova.Tutorials.Scripts.Boosters;

/// <summary>A pudding for a room of impatient customers, whom no ice cream may cheer up first.</summary>
public sealed class PuddingTutorialController(TutorialSetup setup) : ScriptedTutorial(setup)
{
    protected override void OnCreated() => Scene.IceCream.isTut = true;

    protected override IEnumerable<Step> Steps() =>
        [new(2, Scene.Pudding, Phrase.Of("tut_pudding"), OnClickUsePudding)];

    void OnClickUsePudding()
    {
        Scene.Pudding.OnClickPudding();
        Scene.IceCream.isTut = false;
    }
}
