using Engine.Objects;
using Game.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Core.UI;

/// <summary>Stands in for the boot sequence until it exists: builds the screen containers and opens the overlay.</summary>
public sealed class OverlayBoot : Behaviour
{
    protected override void Start()
    {
        UIManager.Instance.InitUI();
        // Show logs its own failure; the task is not awaited by anyone.
        _ = UIManager.Instance.Show(Features.OverviewCanvas, UIManager.UIGroupName.Toast_Container, isAsync: true);
    }
}
