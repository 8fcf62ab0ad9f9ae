/*
 * Opens the equipment screen with only the widget templates and its own template registered, so
 * the blacksmith and gem cutter tabs have no page to load. Tapping either must show the
 * coming-soon text and leave the equipment tab selected. The constructor supplies the equipment
 * services and a hero before the screen is opened.
 */
using Engine.Objects;
using Game.Core.UI;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Equipment;
using Game.Equipment.Screens;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Equipment.Screens;

/// <summary>The equipment screen built without the pages other features provide: their tabs say so and stay put.</summary>
public sealed class EquipmentTabFallbackTests : IDisposable
{
    private readonly ScreenTestHost t = new(Register, withSaves: true, withOverlay: true);

    public EquipmentTabFallbackTests()
    {
        DataServices.Equipment = new SlotEquipmentServices();
        PlayerDataManager.PlayerResource.AddHero(1);
    }

    public void Dispose() => t.Dispose();

    private static void Register(TemplateRegistry templates)
    {
        Game.Core.UI.Widgets.Templates.WidgetTemplates.Register(templates);
        EquipmentTemplate.Register(templates);
    }

    [Theory]
    [InlineData(EquipmentTemplate.TabBlacksmithName)]
    [InlineData(EquipmentTemplate.TabGemCutterName)]
    public void ATabWithoutItsPageSaysComingSoonAndStays(string tab)
    {
        var hub = t.Open<EquipmentController>(Features.Equipment, Game.Core.UI.Screens.UIManager.UIGroupName.Main_Container);

        t.Tap(tab);
        t.Host.Step(2);

        Assert.Contains(EngineObject.FindObjectsOfType<Engine.UI.Text>(), static text => text.text == GameSystems.Localize(EquipmentController.ComingSoonKey));
        // A refused tab must not stay behind as the selection, since the static value outlives the
        // tap.
        Assert.Equal(EquipmentTabPages.Equipment, EquipmentManager.TabSelected);
        // The tap falls on another tab's toggle, so the first one has to be on afterwards for the
        // bar to agree with the content shown.
        Assert.True(hub._bottomTab[0]!.isOn);
        Assert.True(hub._equipmentTopContent!.activeSelf);
    }
}
