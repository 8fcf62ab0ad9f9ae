using Engine.Objects;
using Game.Battle.Characters;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Enemy;

/// <summary>A meteor's blast: stands still and takes cv1 of the maximum health of every character it touches, immortal or not.</summary>
public class ProjectileSkill900_hitbox : AttackBaseController
{
    protected override void OnEnable()
    {
        base.OnEnable();
        SetCanMove(false);
    }

    public override void CalculatorDamageToTarget(GameObject other)
    {
        var character = other.GetComponent<CharacterBaseController>();
        if (character == null || AttackData == null) return;
        AfterHit(other, character);
        float share = MechanicData != null && MechanicData.TryGetValue(MechanicTypes.custom_values_1, out var row) && row.Length > 0 ? row[0] : 0f;
        MaxHealthShareHit.Hurt(AttackData, character, share);
    }
}
