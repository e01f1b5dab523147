using System.Diagnostics;

namespace Zestova.Core.Scenes;

/// <summary>
/// Switches scenes behind the loading screen. It keeps real time, so a paused game can leave too. A scene that
/// cannot be built, or a level that cannot begin, sends the player back to the scene they came from.
/// </summary>
public sealed class SceneController : Singleton<SceneController>
{
    const float StepSeconds = 0.06f;
    static readonly float[] ClosingSteps = [0.82f, 0.88f, 0.94f];

    /// <summary>The scene that the last switch left, where a level that cannot begin goes back to.</summary>
    string? cameFrom;
    bool isFailureToTell;

    public bool IsSwitching { get; private set; }

    /// <summary>Begins a switch, unless one is under way.</summary>
    public void LoadScene(string sceneName, bool saveData = false)
    {
        if (saveData)
            DataController.Instance.SaveData(false);
        if (!IsSwitching)
            Run(_LoadScene(sceneName));
    }

    /// <summary>The scene in play cannot go on: back to where the player came from, with what it cost.</summary>
    public void LeaveBroken(Exception fault)
    {
        var broken = App.Scenes.Active.Name;
        Report(broken, fault);
        Run(LeaveWhenSwitched(cameFrom is { } back && back != broken ? back : SceneNames.MainMenu));
    }

    IEnumerable<Wait> LeaveWhenSwitched(string sceneName)
    {
        yield return Wait.Until(() => !IsSwitching);
        LoadScene(sceneName);
    }

    IEnumerable<Wait> _LoadScene(string sceneName)
    {
        var scenes = App.Scenes;
        var previous = scenes.Active;
        var loading = scenes.LoadAdditive(SceneNames.Loading);
        var screen = scenes.Require<LoadingSceneController>();
        IsSwitching = true;
        try
        {
            yield return Wait.Real(StepSeconds);
            scenes.Unload(previous);
            screen.UpdateLoadingBar(0.5f);
            yield return Wait.Real(StepSeconds);
            scenes.Active = Open(sceneName, previous.Name);
            yield return Wait.Frame;

            foreach (var fill in ClosingSteps)
            {
                screen.UpdateLoadingBar(fill);
                yield return Wait.Real(StepSeconds);
            }
            screen.UpdateLoadingBar(1);
            yield return Wait.Real(screen.FadeOutScene());
        }
        finally
        {
            scenes.Unload(loading);
            IsSwitching = false;
        }
        if (isFailureToTell)
            Notice.Show(Phrase.Of("scene_failed"));
        isFailureToTell = false;
    }

    /// <summary>The scene, or if it cannot be built the one before it, or failing that the menu or the title.</summary>
    Scene Open(string sceneName, string previous)
    {
        string[] refuges = [previous, SceneNames.MainMenu, SceneNames.Login];
        foreach (var name in refuges.Where(IsScene).Prepend(sceneName).Distinct())
            try
            {
                var scene = App.Scenes.LoadAdditive(name);
                if (name == sceneName)
                    cameFrom = previous;
                return scene;
            }
            catch (Exception fault) when (name != SceneNames.Login)
            {
                Report(name, fault);
            }
        throw new UnreachableException();
    }

    bool IsScene(string name) => name != SceneNames.Loading && name != App.Scenes.Persistent.Name;

    void Report(string sceneName, Exception fault)
    {
        App.Log.Error(fault, "Cannot open {Scene}; going back", sceneName);
        LevelDataController.Instance.RefundUnstarted();
        isFailureToTell = true;
    }
}
