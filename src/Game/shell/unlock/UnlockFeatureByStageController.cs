using Engine.Objects;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Unlock;

/// <summary>When enabled, shows its object once the highest selectable normal-campaign stage reaches <see cref="StageUnlock"/>.</summary>
public sealed class UnlockFeatureByStageController : Behaviour
{
    public int StageUnlock;

    protected override void OnEnable() =>
        gameObject.SetActive(PlayerDataManager.BattleData.GetStageHighestId(CampaignModes.Normal) >= StageUnlock);
}
