/*
 * Applies a knock-back at once, with no held effect or timer of its own: damage goes through
 * HealthChange first, then the checks decide whether the holder's own push routine starts. A false
 * result can therefore still mean that damage was dealt.
 */
using System.Numerics;
using Game.Battle.Characters;
using Game.Battle.Enemies;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Effects;

/// <summary>Hurts an enemy and pushes it away from the attacker. Row: [kind, damage fraction, push distance, chance].</summary>
public static class KnockBackEffect
{
    /// <summary>Damage, then the push of ordinary enemies; returns whether a push started.</summary>
    public static bool Active(ICharacterBase holder, IAttackData? attack, float[]? values)
    {
        var self = holder as CharacterBaseController;
        float resistance = holder.GetStat(RPGStatType.EffectResistance);
        // Only 100 or more stops the damage; from 1 up to 100 the hit still hurts but the push is
        // refused below.
        if (resistance >= 100f || values == null) return false;
        var at = holder.GetTransform().position;
        var source = attack?.SourceController?.GetTransform().position ?? at;

        float fraction = values.Length > 1 ? values[1] : 0f;
        float damage = fraction > 0f ? BaseEffect.GetDamageByPercent(holder, attack, fraction) : 0f;
        holder.HealthChange(-damage, true, HealChangeTypes.Normal);

        float r = MathF.Min(resistance, 1f);
        if (self == null || !holder.GetTransform().gameObject.CompareTag(EnemyBaseController.EnemyTag)) return false;
        if (holder is not IEnemy { EnemyType: EnemyTypes.Enemy } || r >= 1f || holder.States.IsSkill || !holder.States.Live) return false;

        var away = new Vector3(at.X - source.X, at.Y - source.Y, 0f);
        if (away.LengthSquared() > 1e-12f) away = Vector3.Normalize(away);
        else away = Vector3.Zero;
        // A push of 2 with knock 0.5 and resistance 0.25 gives (2 + 1) * 0.75 = 2.25 units;
        // without a source the direction is zero, so the target point is the holder's own
        // position.
        float push = values.Length > 2 ? values[2] : 0f;
        float knock = attack?.SourceController?.GetStat(RPGStatType.KnockBack) ?? 0f;
        float distance = (push + push * knock) * (1f - r);
        holder.SetCanMove(false);
        self.StartKnockBackPush(at + away * distance);
        return true;
    }
}
