using Game.Battle;

namespace Game.BattleUI.PowerUps;

/// <summary>The shield power-up: the hero is immune while it is shown.</summary>
/// <remarks>It holds the hero's immortality as its own source, so a shorter immortality elsewhere never cuts it short.</remarks>
public sealed class PowerUpShieldController : PowerUpTimedEffectController
{
    protected override string EndEvent => PowerUpManager.ActivePowerShieldEvent;

    protected override void SetState(bool isOn)
    {
        var hero = BattleManager.PlayerController;
        if (hero == null) return;
        if (isOn) hero.HoldImmortal(this);
        else hero.ReleaseImmortal(this);
    }
}
