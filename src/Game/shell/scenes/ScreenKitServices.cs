using Game.Core.UI.Kit.Seams;
using Game.Core.UI.Screens;

namespace Game.Shell.Scenes;

/// <summary>What the UI kit asks of the screen layer, answered by <see cref="UIManager"/>.</summary>
public sealed class ScreenKitServices : IKitScreens
{
    public void EnableTouch(bool enabled) => UIManager.EnableTouch(enabled);

    public void RegisterCloseAnyFeature(Action action) => UIManager.RegisterCloseAnyFeature(action);

    public bool IsInHomeScene => SceneManagement.IsInHomeScene();
}
