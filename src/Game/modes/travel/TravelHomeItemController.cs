using Engine.Objects;
using Game.Live.Events;
using Game.Shell.Unlock;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Travel;

/// <summary>Home's travel button: greyed while the feature is locked, in its own colours once it is open.</summary>
public sealed class TravelHomeItemController : Behaviour
{
    public EventImageEffect? _bgImage;

    protected override void Start() => _bgImage?.SetGrayscale(!UnlockFeatureService.IsUnlockFeature(Features.Travel));
}
