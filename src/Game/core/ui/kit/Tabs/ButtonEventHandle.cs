using Engine.Objects;
using Engine.UI.Controls;
using Game.Core.UI.Kit.Controls;

namespace Game.Core.UI.Kit.Tabs;

/// <summary>A button that switches a tab bar to its shop tab.</summary>
public class ButtonEventHandle : Behaviour
{
    private const int ShopTab = 3;

    public UI_TabExtensions? UI_TabExtensions;
    public Button? buttonHandler;

    protected override void Start() => buttonHandler?.onClick.AddListener(() =>
    {
        if (UI_TabExtensions != null) UI_TabExtensions.SetTabIndex(ShopTab);
    });
}
