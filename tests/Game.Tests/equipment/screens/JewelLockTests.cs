/*
 * Opens the equipment hub for a player with little progress and a divine helmet on, and checks
 * that the helmet's slot builds no mini jewel icons.
 */
using Engine.Objects;
using Game.Equipment.Screens;
using Game.Shell.Unlock;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Equipment.Screens.EquipmentScreenHost;

namespace Game.Tests.Equipment.Screens;

/// <summary>The slots of a player who has not reached the jewels yet.</summary>
public sealed class JewelLockTests : IDisposable
{
    private readonly EquipmentScreenHost host = new(highestCleared: 1);

    public void Dispose() => host.Dispose();

    [Fact]
    public void WhileJewelsAreLockedTheSlotsShowNoMiniJewelIcons()
    {
        // Guards the premise: if the feature were unlocked here, the checks below would not be
        // testing the lock.
        Assert.False(UnlockFeatureService.IsUnlockFeature(Features.JewelDetail));
        Wear(1, ItemRarities.Divine);
        host.OpenHub();

        var helmet = EngineObject.FindObjectsOfType<EquipmentItemController>().Single(static w => w._type == EquipmentTypes.Helmet);
        Assert.Empty(helmet.JewelIcons);
        // Looks at the transform too, so icons left in the scene but missing from the list are
        // caught.
        Assert.Equal(0, helmet._jewelPreviewGroup!.childCount);
    }
}
