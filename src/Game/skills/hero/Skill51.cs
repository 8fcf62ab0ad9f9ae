using System.Collections;
using System.Numerics;
using Game.Core.Objects;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>Split arrows: one arrow a volley that splits at its first enemy into the projectile number of sub-arrows all around.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>More projectiles than the last level without a bonus (<c>custom_values_2</c> 0) raise the main arrows'
/// damage ratio by the bonus for each; that level is found from the level table, so a skill set straight to a level
/// (a resumed run, set-to-max) gets the same ratio as one raised level by level.</item>
/// <item>Sub-arrows hit for <see cref="SubArrowDmg"/> on a record of their own; the shared record keeps the main
/// arrows' ratio.</item>
/// <item>Once evolved, each sub-arrow's first hit starts the evolution skill's blast at that enemy.</item>
/// </list>
/// </remarks>
public class Skill51 : SkillBaseController
{
    /// <summary>The damage ratio of sub-arrows (<c>custom_values_1</c>).</summary>
    public float SubArrowDmg;

    public float _bonusDmgPerProjectileAdded;
    public int _projectileNumberCached;
    public int _projectileNumberLv1;

    public override void SetSkillLevel(int level)
    {
        base.SetSkillLevel(level);
        SubArrowDmg = GetCustomValueOrZero(MechanicTypes.custom_values_1);
        _bonusDmgPerProjectileAdded = GetCustomValueOrZero(MechanicTypes.custom_values_2);
        _projectileNumberLv1 = ProjectileNumberOfLastLevelWithoutBonus(Level);
    }

    /// <summary>The <c>projectile_number</c> of the highest level at or below <paramref name="level"/> whose bonus is 0; 0 when none.</summary>
    public int ProjectileNumberOfLastLevelWithoutBonus(int level)
    {
        var rows = SkillDetail.levels;
        if (rows == null) return 0;
        for (int l = Math.Min(level, rows.Length); l >= 1; l--)
        {
            var details = rows[l - 1].levelDetails;
            if (details == null) continue;
            float bonus = 0f, number = 0f;
            foreach (var detail in details)
            {
                if (detail.values is not { Length: > 0 } values) continue;
                if (detail.types == MechanicTypes.custom_values_2) bonus = values[0];
                else if (detail.types == MechanicTypes.projectile_number) number = values[0];
            }
            if (bonus == 0f) return (int)number;
        }
        return 0;
    }

    public override int GetProjectileNumberModify() => 1;

    /// <summary>The ratio the main arrows of this volley carry.</summary>
    public float MainArrowRatio => _bonusDmgPerProjectileAdded * (_projectileNumberCached - _projectileNumberLv1) + 1f;

    public override IEnumerator SpawnProjectile()
    {
        _projectileNumberCached = GetProjectileNumber();
        return base.SpawnProjectile();
    }

    public override void EndSpawnOneProjectile(PoolingDataModel<IAttackModel> model)
    {
        base.EndSpawnOneProjectile(model);
        if (model.Controller?.AttackData is { } record) record.DamageRatio = MainArrowRatio;
    }

    public override void ActiveEvol(bool isActive)
    {
        IsEvolActive = isActive;
        if (!isActive) return;
        ExecuteEventTrigger(EventTypes.OnEvol);
        FindEvolution();
    }

    /// <summary>A resumed run's evolution: the blast is found as on evolving, without the evolution's announcement.</summary>
    public override void SetEvolState(bool isActive)
    {
        base.SetEvolState(isActive);
        if (isActive) FindEvolution();
    }

    /// <summary>Starts the evolution skill's blast at <paramref name="position"/>; nothing before evolution.</summary>
    public void SpawnExplode(Vector3 position)
    {
        if (!IsEvolActive || HeroSkillDefaultEvol is not SkillBaseController blast || blast == null || !blast.gameObject.activeInHierarchy) return;
        blast.SetTargetFromPos(position);
        blast.SetTargetToPos(position);
        blast.StartUnheldCoroutine(blast.SpawnProjectile());
    }

    // The hero's default skill and its evolution; a skill held by a hero whose default skill it is not falls back to its own evolution.
    private void FindEvolution()
    {
        GetHeroSkillDefault();
        GetHeroSkillDefaultEvol();
        if (HeroSkillDefaultEvol != null || SkillInfo.skillEvolId == 0) return;
        var evolutions = CharacterController?.Skills?.SkillEvolController;
        if (evolutions != null && evolutions.TryGetValue(SkillInfo.skillEvolId, out var own)) HeroSkillDefaultEvol = own;
    }
}
