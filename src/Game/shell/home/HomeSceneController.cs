using Engine.Objects;
using Game.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Home;

/// <summary>Root of the home scene: opens the home screen when the scene starts.</summary>
public sealed class HomeSceneController : Behaviour
{
    protected override void Start() =>
        // Show logs its own failure; nothing waits for the screen.
        _ = UIManager.Instance.Show(Features.HomeScreen, UIManager.UIGroupName.Main_Container, false);
}
