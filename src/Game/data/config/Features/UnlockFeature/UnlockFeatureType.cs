namespace Game.Data.Config.Features.UnlockFeature;

/// <summary>What opens a feature. The numbers are the table's values.</summary>
public enum UnlockFeatureType
{
    /// <summary>Open for every account; no level is compared.</summary>
    LevelAccount = 0,

    /// <summary>Open once the highest completed normal-campaign stage reaches the row's value.</summary>
    Stage = 1,
}
