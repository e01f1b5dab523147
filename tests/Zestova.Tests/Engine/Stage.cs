namespace Zestova.Tests.Engine;

static class Stage
{
    /// <summary>Clears the screen, and puts a node on it.</summary>
    public static T Put<T>(this TestGame game, Func<T> make)
        where T : Node
    {
        var scenes = game.WaitUntil(() => game.Scene == SceneNames.Login).App.Scenes;
        scenes.Unload(scenes.Active);
        return scenes.Persistent.Add(make());
    }
}
