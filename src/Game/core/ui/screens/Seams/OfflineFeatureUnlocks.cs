using static Game.Core.Util.EnumBase;

namespace Game.Core.UI.Screens.Seams;

/// <summary>The stand-in until feature unlocks exist: every feature is open.</summary>
public sealed class OfflineFeatureUnlocks : IFeatureUnlocks
{
    public bool IsUnlockFeature(Features feature) => true;

    public int GetUnlockValue(Features feature) => 0;
}
