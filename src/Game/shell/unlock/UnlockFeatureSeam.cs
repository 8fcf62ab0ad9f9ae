using Game.Core.UI.Screens.Seams;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Unlock;

/// <summary>Answers the feature-open buttons from the unlock rules.</summary>
public sealed class UnlockFeatureSeam : IFeatureUnlocks
{
    public bool IsUnlockFeature(Features feature) => UnlockFeatureService.IsUnlockFeature(feature);

    // A feature without a row never opens; its button then names no stage rather than failing.
    public int GetUnlockValue(Features feature) =>
        UnlockFeatureService.HasRow(feature) ? UnlockFeatureService.GetUnlockValue(feature) : 0;
}
