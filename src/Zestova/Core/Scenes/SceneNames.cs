namespace Zestova.Core.Scenes;

/// <summary>The scenes that code opens by name. A restaurant's scene is named by its definition.</summary>
public static class SceneNames
{
    public const string Login = "Login";
    public const string ReLogin = "ReLogin";
    public const string Loading = "Loading";
    public const string MainMenu = "MainMenu";
    public const string Zones = "Zones";
    public const string FirstLesson = "Restaurant19_1";
}
