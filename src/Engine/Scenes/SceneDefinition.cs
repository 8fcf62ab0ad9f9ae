namespace Engine.Scenes;

/// <summary>A scene the game can load: name, build index and the code that fills it.</summary>
public sealed record SceneDefinition(string Name, int BuildIndex, Action<Scene> Build);
