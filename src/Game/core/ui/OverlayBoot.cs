using Engine.Objects;
using Engine.Tasks;
using Game.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Core.UI;

/// <summary>Stands in for the boot sequence until it exists: builds the screen containers and opens the overlay.</summary>
public sealed class OverlayBoot : Behaviour
{
    protected override void Start()
    {
        UIManager.Instance.InitUI();
        UIManager.Instance.Show(Features.OverviewCanvas, UIManager.UIGroupName.Toast_Container, isAsync: true).Forget();
    }
}
