/*
 * Stands in for the game's screens in widget tests: requests are appended to lists in call order
 * and nothing is opened, so a test can compare exactly what was asked.
 */
using Engine.Graphics;
using Engine.Transforms;
using Game.Core.UI.Widgets;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Core.UI.Widgets;

/// <summary>Keeps every tooltip, screen and shop section the widgets ask for.</summary>
internal sealed class RecordingWidgetScreens : IWidgetScreens
{
    public List<string> Tooltips { get; } = new();

    public List<(Features Feature, object? Data)> Modals { get; } = new();

    public List<int> ShopSections { get; } = new();

    public void ShowTooltip(string text, Transform target) => Tooltips.Add(text);

    public void ShowModal(Features feature, object? data) => Modals.Add((feature, data));

    public void OpenShopAndSnapTo(int section) => ShopSections.Add(section);

    /// <summary>
    /// The lookups give fixed empty answers, so widgets under test see no held skill and no pet.
    /// </summary>
    public int? HeldSkillLevel(ResourceTypes type, int id) => null;

    public Sprite? GetPetImage(int petId) => null;

    public ItemRarities GetPetRarity(int petId) => ItemRarities.None;
}
