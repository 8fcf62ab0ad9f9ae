using Engine.Graphics;
using Engine.Transforms;
using static Game.Core.Util.EnumBase;

namespace Game.Core.UI.Widgets;

/// <summary>The stand-in until the screen framework lands: no screens open, no tooltips show, no skill levels or pets.</summary>
public sealed class OfflineWidgetScreens : IWidgetScreens
{
    public void ShowTooltip(string text, Transform target)
    {
    }

    public void ShowModal(Features feature, object? data)
    {
    }

    public void OpenShopAndSnapTo(int section)
    {
    }

    public int? HeldSkillLevel(ResourceTypes type, int id) => null;

    public Sprite? GetPetImage(int petId) => null;

    public ItemRarities GetPetRarity(int petId) => ItemRarities.None;
}
