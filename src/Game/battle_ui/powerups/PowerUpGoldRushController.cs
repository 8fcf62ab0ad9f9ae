using Game.Battle;

namespace Game.BattleUI.PowerUps;

/// <summary>The gold rush power-up: ordinary enemies drop gold while it is shown.</summary>
public sealed class PowerUpGoldRushController : PowerUpTimedEffectController
{
    protected override string EndEvent => PowerUpManager.ActivePowerGoldRushEvent;

    protected override void SetState(bool isOn) => BattleManager.AllowNormalDropGold = isOn;
}
