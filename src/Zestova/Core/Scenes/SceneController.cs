namespace Zestova.Core.Scenes;

/// <summary>Switches scenes behind the loading screen. It keeps real time, so a paused game can leave too.</summary>
public sealed class SceneController : Singleton<SceneController>
{
    const float StepSeconds = 0.06f;
    static readonly float[] ClosingSteps = [0.82f, 0.88f, 0.94f];

    public bool IsSwitching { get; private set; }

    /// <summary>Begins a switch, unless one is under way.</summary>
    public void LoadScene(string sceneName, bool saveData = false)
    {
        if (saveData)
            DataController.Instance.SaveData(false);
        if (!IsSwitching)
            Run(_LoadScene(sceneName));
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
            scenes.Active = scenes.LoadAdditive(sceneName);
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
    }
}
