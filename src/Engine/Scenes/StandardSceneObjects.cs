using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI.Events;

namespace Engine.Scenes;

/// <summary>The objects every scene starts with: an "EventSystem" and the main orthographic camera.</summary>
public static class StandardSceneObjects
{
    public const string MainCameraName = "Main Camera";

    /// <summary>Adds the standard objects to every scene loaded from now on; safe to call more than once.</summary>
    public static void Install(EngineContext context)
    {
        EventSystem.AddToEveryScene();
        var builders = context.Scenes.StandardObjectBuilders;
        if (!builders.Contains(AddMainCamera)) builders.Add(AddMainCamera);
    }

    private static void AddMainCamera(Scene scene)
    {
        var go = new GameObject(MainCameraName) { tag = Camera.MainCameraTag };
        go.transform.position = new Vector3(0, 0, -10);
        go.AddComponent<Camera>();
    }
}
