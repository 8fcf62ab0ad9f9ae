/*
 * Checks the shipped unlock table against the rules the game relies on, using the rows that are
 * loaded when ShellTestHost is built without rows of its own. Rule flattens one row to a tuple, so
 * a single assert compares type, value and show flag together.
 */
using Game.Data.Config;
using Game.Data.Config.Features.UnlockFeature;
using Game.Shell.Unlock;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Shell.Unlock;

public sealed class ShippedUnlockDataTests
{
    [Fact]
    public void TheShippedTableOpensTheMetaFeaturesByStageAndHasAnIconForEveryRow()
    {
        using var t = new ShellTestHost();
        var rows = DataManager.UnlockFeature.dataGroups;

        Assert.Equal((UnlockFeatureType.Stage, 2, true), Rule(Features.Talent));
        Assert.Equal((UnlockFeatureType.Stage, 3, true), Rule(Features.Heroes));
        Assert.Equal((UnlockFeatureType.Stage, 4, true), Rule(Features.Equipment));
        Assert.Equal((UnlockFeatureType.Stage, 4, true), Rule(Features.Shop));
        // Booster pins only its type, so its stage value can be retuned without touching this
        // test, as long as it stays closed at the host's starting stage.
        Assert.Equal(UnlockFeatureType.Stage, Rule(Features.Booster).Type);
        Assert.False(UnlockFeatureService.IsUnlockFeature(Features.Booster));
        Assert.Contains(rows, r => r.unlockType == UnlockFeatureType.LevelAccount && r.showWhenOpen);
        Assert.All(rows, r => Assert.NotNull(UnlockFeatureService.GetIconFeature(r.feature)));
    }

    private static (UnlockFeatureType Type, int Value, bool Show) Rule(Features feature)
    {
        // The ! adds no runtime check: a missing row would surface as a null reference on the next
        // line, not as a failed assert.
        var row = DataManager.UnlockFeature.GetUnlockFeature(feature)!;
        return (row.unlockType, row.unlockValue, row.showWhenOpen);
    }
}
