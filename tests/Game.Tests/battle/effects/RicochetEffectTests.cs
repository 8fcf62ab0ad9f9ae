/*
 * Feeds one fired projectile's ricochet effect the same hit again and again, without waiting for
 * physics. Each call up to the allowed number counts a jump and damages the enemy; the call after
 * that deals nothing and hides the projectile.
 */
using Game.Battle.Effects;
using Game.Skills.Framework;
using Game.Tests.Skills.Framework;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Skills.Framework.FixtureSkill;

namespace Game.Tests.Battle.Effects;

/// <summary>A ricochet jumps its number of times and ends on the hit after.</summary>
public sealed class RicochetEffectTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ARicochetHitsItsNumberAndEndsOnTheNextHit(int number)
    {
        using var t = new SkillFixture(new FixtureSkill(5, [[Row(MechanicTypes.damage, 1f, 0f, 10f), Row(MechanicTypes.target_to, 2f),
            Row(MechanicTypes.detect_range, 20f), Row(MechanicTypes.cooldown, 30f), Row(MechanicTypes.projectile_speed, 10f)]]));
        var hit = SkillFixture.Enemy(1f);
        // A second enemy stands nearby so that the ricochet has somewhere to jump to.
        SkillFixture.Enemy(2.5f);
        var skill = t.Skill(t.Hero(), 5);
        t.Host.Step(1);
        skill.ActiveSkill();
        var shot = (AttackBaseController)skill.GetProjectileCached()[^1].Controller!;
        var ricochet = new RicochetEffect(shot, [(float)EffectTypes.Ricochet, 50f, number, 4f]);

        // The loop runs one call more than the number. With 2, three calls leave a count of 2 and
        // 1000 - 2 × 5 = 990 health, where 5 is 50 percent of the skill's damage of 10.
        for (int i = 0; i <= number; i++) ricochet.Active(shot, hit);

        Assert.Equal(number, ricochet.CurrentRicochetCount);
        Assert.Equal(1000f - 5f * number, hit.CurrentHealth, 3);
        Assert.False(shot.gameObject.activeSelf);
    }
}
