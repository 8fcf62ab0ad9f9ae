using static Game.Core.Util.EnumBase;

namespace Game.Core.UI.Screens.Seams;

/// <summary>Which features the player has unlocked, as the feature-open buttons ask it.</summary>
public interface IFeatureUnlocks
{
    /// <summary>True when the player may open <paramref name="feature"/>.</summary>
    bool IsUnlockFeature(Features feature);

    /// <summary>The stage to reach before <paramref name="feature"/> opens.</summary>
    int GetUnlockValue(Features feature);
}
