using static Game.Core.Util.EnumBase;

namespace Game.Shell.Unlock;

/// <summary>One entry of the unlock popup: the feature to announce.</summary>
public class UnlockFeatureProperty
{
    public Features feature;

    public UnlockFeatureProperty()
    {
    }

    public UnlockFeatureProperty(Features feature) => this.feature = feature;
}
