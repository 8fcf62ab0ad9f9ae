using Game.Core.Util;

namespace Game.Data.Config.Features.UnlockFeature;

/// <summary>A row of the UnlockFeature table: what opens one feature, and whether its opening is announced.</summary>
public class UnlockFeatureModel
{
    /// <summary>The feature the row governs; only the first row of a feature counts.</summary>
    public EnumBase.Features feature;

    public UnlockFeatureType unlockType;

    /// <summary>For <see cref="UnlockFeatureType.Stage"/>: the stage id the player must have completed.</summary>
    public int unlockValue;

    /// <summary>A note for the designers; no rule reads it.</summary>
    public string? tag;

    /// <summary>The feature is announced in the unlock popup when it opens.</summary>
    public bool showWhenOpen;
}
