using Engine.Graphics;
using Engine.Logging;
using Engine.Transforms;
using Game.Core.UI.Widgets;
using static Game.Core.Util.EnumBase;

namespace Game.Core.UI.Screens;

/// <summary>What the widgets ask of the screen layer, answered by <see cref="UIManager"/> and <see cref="GameSystems"/>.</summary>
/// <remarks>Skill levels in battle and pets belong to features not built yet; until then they answer as nothing held.</remarks>
public sealed class WidgetScreenServices : IWidgetScreens
{
    public void ShowTooltip(string text, Transform target)
    {
        if (target is RectTransform rect) GameSystems.ShowTooltip(rect, text, TooltipAlignment.TopMid);
        else Debug.LogWarning($"A tooltip was asked for {target.gameObject.name}, which is not a UI object; it is skipped.");
    }

    public void ShowModal(Features feature, object? data) =>
        // The show logs its own failure; nobody waits for it.
        _ = UIManager.Instance.Show(feature, UIManager.UIGroupName.Modal_Container, true, data);

    public void OpenShopAndSnapTo(int section) =>
        _ = UIManager.Instance.Show(Features.Shop, UIManager.UIGroupName.Modal_Container, false, section);

    public int? HeldSkillLevel(ResourceTypes type, int id) => null;

    public Sprite? GetPetImage(int petId) => null;

    public ItemRarities GetPetRarity(int petId) => ItemRarities.None;
}
