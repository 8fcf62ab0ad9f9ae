using Engine.Objects;
using Engine.Physics;
using Game.Battle.Characters;
using Game.Core.Util;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>Skill 301's aura: what it touches may be slowed by the level's <c>Slow</c> row until it leaves the aura.</summary>
/// <remarks>One stacking modifier serves every character it touches (a non-stacking negative would lose to no modifier at all). Its value is always a cut, whatever the sign of the row's
/// element 1, as every other slow reads it; a character leaving gets its speed back even if its roll never succeeded.</remarks>
public class ProjectileSkill301 : AttackBaseController, ITriggerExit2D
{
    private const string SlowName = "ProjectileSkill301";
    private const string HeroTag = nameof(GameTags.MainHero);
    private const string EnemyTag = nameof(GameTags.Enemy);

    public RPGStatModTotalPercent _slowEffect = new(0f, true, SlowName);

    protected override void Awake()
    {
        base.Awake();
        _slowEffect = new RPGStatModTotalPercent(0f, true, SlowName);
    }

    public override void AfterHit(GameObject other, CharacterBaseController character)
    {
        base.AfterHit(other, character);
        if (AttackData?.AttackEffects == null || !AttackData.AttackEffects.TryGetValue(EffectTypes.Slow, out var row) || row.Length < 4) return;
        if (!Utils.IsSuccessWithRate(row[3])) return;
        _slowEffect.Value = -MathF.Abs(row[1]);
        var stats = character.CharStats;
        if (stats == null) return;
        // One entry per character: a character entering again is not slowed twice. Added in place, with no timed routine.
        stats.RemoveStatModifier(RPGStatType.MoveSpeed, _slowEffect, false);
        stats.AddStatModifier(RPGStatType.MoveSpeed, _slowEffect, true);
        character.ApplyData(RPGStatType.MoveSpeed);
        character.RunChangeStatEvent(RPGStatType.MoveSpeed);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        var go = other.gameObject;
        if (!go.CompareTag(EnemyTag) && !go.CompareTag(HeroTag)) return;
        if (go.CompareTag(gameObject.tag) || go.layer == gameObject.layer) return;
        var character = go.GetComponent<CharacterBaseController>();
        character?.RemoveStat(RPGStatType.MoveSpeed, _slowEffect, true);
    }
}
