namespace Game.Data.Config.Features.BattleRevive;

/// <summary>The revive offer: its countdown, allowances, health restored and gem prices.</summary>
public struct BattleReviveModel
{
    public float cooldownTime;
    public bool isReviveWithAds;
    public int reviveAdsNumber;
    public float reviveAdsHealthPercent;
    public bool isReviveWithGem;
    public int reviveGemNumber;
    public float reviveGemHealthPercent;
    public long gemBase;
    public long gemBonus;
}
