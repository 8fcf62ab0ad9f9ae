using Engine.Objects;
using Game.Shell.Unlock;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.Newbie;

/// <summary>Home's newbie pack entry: shown while the feature is unlocked and some pack's track is not done.</summary>
public sealed class NewbiePackHomeItemController : Behaviour
{
    /// <summary>Gives <paramref name="entry"/> this visibility rule; returns the entry.</summary>
    public static Engine.UI.Controls.Button Attach(Engine.UI.Controls.Button entry)
    {
        entry.gameObject.AddComponent<NewbiePackHomeItemController>();
        return entry;
    }

    protected override void Start() =>
        gameObject.SetActive(UnlockFeatureService.IsUnlockFeature(Features.NewbiePack) && !NewbiePackManager.IsHide());
}
