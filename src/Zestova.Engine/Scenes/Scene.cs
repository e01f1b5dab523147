namespace Zestova.Engine.Scenes;

/// <summary>The root of what is loaded and unloaded together.</summary>
public sealed class Scene : Node;
