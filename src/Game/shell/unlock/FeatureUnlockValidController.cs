using Engine.Logging;
using Engine.Objects;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Unlock;

/// <summary>When enabled, shows its object while the feature's stage is reached, or while it is not with <see cref="_isRevese"/>.</summary>
public sealed class FeatureUnlockValidController : Behaviour
{
    public Features _feature;

    /// <summary>Shows the object only while the feature is still closed.</summary>
    public bool _isRevese;

    protected override void OnEnable()
    {
        bool show;
        try
        {
            show = UnlockFeatureService.IsUnlocked(_feature) != _isRevese;
        }
        catch (Exception e)
        {
            Debug.LogException(e, $"The unlock check of {_feature} failed; its object is hidden");
            show = false;
        }
        gameObject.SetActive(show);
    }
}
