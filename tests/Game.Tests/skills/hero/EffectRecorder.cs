/*
 * Stands in for an enemy and writes down the battle time of each attack effect that reaches it, in
 * one list for records with a knock-back row and in another for the rest. At builds it ready to be
 * hit, with tag, layer, trigger collider and health.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Game.Battle.Characters;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Hero;

/// <summary>An enemy that counts, by battle time, the records that reached it with and without a knock-back row, and keeps its place.</summary>
internal sealed class EffectRecorder : CharacterBaseController
{
    public readonly List<float> Pushes = new();
    public readonly List<float> Hurts = new();

    /// <summary>
    /// The base method is not called, so nothing it would do to the character happens and a push
    /// leaves the recorder in place.
    /// </summary>
    public override void ApplyAttackEffect(IAttackData attack, float finalDamage)
    {
        // A record without any effects counts as a hurt, not a push.
        bool push = attack.AttackEffects != null && attack.AttackEffects.ContainsKey(EffectTypes.KnockBack);
        (push ? Pushes : Hurts).Add(Engine.Timing.Time.time);
    }

    public static EffectRecorder At(float x, float y)
    {
        var go = new GameObject("Recorder" + x + "_" + y) { tag = "Enemy", layer = (int)GameLayers.Character };
        go.transform.position = new Vector3(x, y, 0f);
        var body = go.AddComponent<CircleCollider2D>();
        body.radius = 0.3f;
        body.isTrigger = true;
        var character = go.AddComponent<EffectRecorder>();
        character.CharStats = StatManager.InitNewStatCollection();
        var health = character.CharStats.GetStat(RPGStatType.Health)!;
        // The base value has to be set before the stat is recalculated, and the maximum taken
        // after that, or it would not reflect 1e6.
        health.StatBaseValue = 1e6f;
        character.CharStats.UpdateStatModifer(RPGStatType.Health);
        character.SetMaxHealth();
        character.CurrentHealth = 1e6f;
        return character;
    }
}
