/*
 * Checks how a companion's damage stays tied to the default skill of hero 1, which is held under
 * id 6 in SkillsController. The theory takes four companions through a level-up of the main skill,
 * a hero damage bonus and a level change of their own, comparing after each step. The fact shows
 * the different rule of skill 230, which keeps its old damage until its own level is set.
 */
using Game.Battle.Characters;
using Game.Battle.Spawn;
using Game.Data.Stats;
using Game.Skills.Framework;
using Game.Tests.Battle.Characters;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Hero;

/// <summary>The share of hero 1's default skill that each triggered companion deals, kept in step as the default skill changes.</summary>
public sealed class TriggeredCompanionDamageTests : IDisposable
{
    private readonly HeroTestHost t = new();

    public void Dispose()
    {
        BattleSpawnManager.EnemiesList.Clear();
        t.Dispose();
    }

    private static float Damage(ISkillBase skill) => skill.AttackData.SkillStats[RPGStatType.Damage];

    [Theory]
    [InlineData(218, MechanicTypes.custom_values_1)]
    [InlineData(221, MechanicTypes.custom_values_1)]
    [InlineData(215, MechanicTypes.custom_values_3)]
    [InlineData(236, MechanicTypes.custom_values_3)]
    public void ACompanionFollowsTheDefaultSkillsLevelUpsAndTheHerosDamage(int id, MechanicTypes shareRow)
    {
        var hero = t.Hero(1);
        var main = (SkillBaseController)hero.Skills.SkillsController[6];
        hero.Skills.AddSkill(id, false, 1, false, false, null, false);
        var companion = (SkillBaseController)hero.Skills.SkillsController[id];
        // Read afresh at each use, because setting the companion's level to 3 can bring another
        // share from that level's table.
        float Share() => companion.SkillDataValues![shareRow][0];
        Assert.Same(main, companion.HeroSkillDefault);
        // Compared to three decimals: a main damage of 100 with a share of 0.5 has to give 50.
        Assert.Equal(Damage(main) * Share(), Damage(companion), 3);

        main.SetSkillLevel(main.Level + 1);
        Assert.Equal(Damage(main) * Share(), Damage(companion), 3);
        // The bonus goes to the hero and not to either skill, so both must pick it up for the
        // ratio to hold.
        hero.AddStatModifierNow(RPGStatType.Damage, new RPGStatModTotalPercent(0.5f));
        Assert.Equal(Damage(main) * Share(), Damage(companion), 3);
        companion.SetSkillLevel(3);
        Assert.Equal(Damage(main) * Share(), Damage(companion), 3);
    }

    [Fact]
    public void ChainLightningTakesItsShareOnlyAtItsOwnLevelSets()
    {
        var hero = t.Hero(1);
        var main = (SkillBaseController)hero.Skills.SkillsController[6];
        hero.Skills.AddSkill(230, false, 1, false, false, null, false);
        var lightning = (SkillBaseController)hero.Skills.SkillsController[230];
        // Reading the share once is enough, since lightning stays at level 1 to the end.
        float share = lightning.SkillDataValues![MechanicTypes.custom_values_1][0];
        Assert.Equal(Damage(main) * share, Damage(lightning), 3);

        float before = Damage(lightning);
        main.SetSkillLevel(main.Level + 1);
        Assert.Equal(before, Damage(lightning), 3);
        // Setting the level it already has still makes lightning take its share again, now from
        // the raised main damage.
        lightning.SetSkillLevel(1);
        Assert.Equal(Damage(main) * share, Damage(lightning), 3);
    }
}
