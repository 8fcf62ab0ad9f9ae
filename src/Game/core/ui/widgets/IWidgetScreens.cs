using Engine.Graphics;
using Engine.Transforms;
using static Game.Core.Util.EnumBase;

namespace Game.Core.UI.Widgets;

/// <summary>What the widgets ask of the screen framework and of later features: screens, tooltips, the shop and pets.</summary>
/// <remarks>Reached through <see cref="WidgetScreens.Current"/>; until the framework sets its own, a neutral stand-in answers.</remarks>
public interface IWidgetScreens
{
    /// <summary>Shows a one-line text tooltip above <paramref name="target"/> (alignment top-middle).</summary>
    void ShowTooltip(string text, Transform target);

    /// <summary>Opens a screen in the modal group, loaded asynchronously, with the given data.</summary>
    void ShowModal(Features feature, object? data);

    /// <summary>Opens the shop scrolled to a section.</summary>
    void OpenShopAndSnapTo(int section);

    /// <summary>The level the player holds now of a battle skill (<see cref="ResourceTypes.Skill"/>) or passive
    /// (<see cref="ResourceTypes.Book"/>): in battle or on the battle-resume screen; null elsewhere.</summary>
    int? HeldSkillLevel(ResourceTypes type, int id);

    /// <summary>A pet's picture; null when there is none.</summary>
    Sprite? GetPetImage(int petId);

    /// <summary>A pet's rarity in the pet table.</summary>
    ItemRarities GetPetRarity(int petId);
}
