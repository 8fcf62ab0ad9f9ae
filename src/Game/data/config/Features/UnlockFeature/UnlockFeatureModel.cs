using Game.Core.Util;

namespace Game.Data.Config.Features.UnlockFeature;

/// <summary>A row of the UnlockFeature table.</summary>
/// <remarks>Only its key column so far; the feature that reads this table adds the rest of the row.</remarks>
public class UnlockFeatureModel
{
    public EnumBase.Features feature;
}
