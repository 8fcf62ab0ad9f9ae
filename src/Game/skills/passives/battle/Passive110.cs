using Game.Core.Util;
using static Game.Battle.Characters.CharacterBaseController;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.Battle;

/// <summary>A critical follow-up: after a critical hit, with chance CV[0], the target loses CV[1] times that hit's damage again.</summary>
public class Passive110 : LevelCustomValuePassive
{
    private Action? _onCritical;

    public float _bonusRate => PassiveValues.At(CustomValues, 0);
    public int _xDamage => (int)PassiveValues.At(CustomValues, 1);

    public override void Active()
    {
        base.Active();
        if (CharacterController == null) return;
        _onCritical ??= DealMoreDamage;
        CharacterController.RegisterActionEvent(PlayerActionTypes.OnHitCriticalTarget, _onCritical);
    }

    /// <summary>With chance <see cref="_bonusRate"/>, the owner's last target, when alive, loses |its last health change × <see cref="_xDamage"/>|.</summary>
    public void DealMoreDamage()
    {
        if (!Utils.IsSuccessWithRate(_bonusRate)) return;
        var target = CharacterController?.TargetAttacking;
        if (target == null || !target.States.Live) return;
        target.HealthChange(-MathF.Abs(target.LastHealthChange * _xDamage), true, HealChangeTypes.Normal);
    }

    public override List<float> GetMainParams(int id, int level)
    {
        var values = PassiveValues.Of(id, level, MechanicTypes.custom_values_1);
        return new List<float> { PassiveValues.At(values, 0) * 100f, (int)PassiveValues.At(values, 1) };
    }
}
