using Game.Battle.Characters;
using Game.Battle.Spawn;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Skills.Advanced;
using Game.Skills.Framework;
using Game.Tests.Battle.Characters;
using Game.Tests.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Advanced;

/// <summary>The pulsing areas that share the main skill's damage, the ultimate that charges from hero level 80, and the shield skill.</summary>
public sealed class PulsingAreaSkillTests : IDisposable
{
    private readonly HeroTestHost t = new();

    public PulsingAreaSkillTests() => t.Host.DeltaTime = 0.05f;

    public void Dispose()
    {
        BattleSpawnManager.EnemiesList.Clear();
        t.Dispose();
    }

    private PlayerController QuietHero(int heroLevel = 1)
    {
        var levels = PlayerDataManager.PlayerResource.dataBase.HeroesLevel ??= new();
        levels[1] = heroLevel;
        var hero = t.Hero(1);
        foreach (var skill in hero.Skills.SkillsController.Values) skill.DeActiveSkill();
        return hero;
    }

    private static T Add<T>(PlayerController hero, int id) where T : SkillBaseController
    {
        hero.Skills.AddSkill(id, false, 1, false, false, null, false);
        return Assert.IsAssignableFrom<T>(hero.Skills.SkillsController[id]);
    }

    [Fact]
    public void AnAreaTakesItsShotsDataAndPulsesFromAPointToFullSize()
    {
        var hero = QuietHero();
        BattleTestHost.MakeCharacter(1f, health: 1e9f);
        var bloom = Add<Skill232>(hero, 232);
        ShotTestHost.SetRow(bloom, MechanicTypes.projectile_speed, 0f);
        bloom.ExecuteSkill(false);
        t.Host.Step();
        var shot = Assert.Single(ShotTestHost.Shots<ProjectileSkill232>(bloom));
        var area = Assert.IsType<ProjectileSkill232_hitbox>(shot._hitBox);
        Assert.True(area.gameObject.activeSelf);
        Assert.Same(bloom.AttackData, area.AttackData);

        float largest = 0f;
        for (int i = 0; i < 30; i++)
        {
            t.Host.Step();
            largest = MathF.Max(largest, area.transform.localScale.X);
        }
        Assert.InRange(largest, 0.9f, 1.01f);
    }

    // The hero's saved level, whether the latest kill was the main skill's, then the points a hit adds.
    [Theory]
    [InlineData(79, true, 0f)]
    [InlineData(80, false, 0f)]
    [InlineData(80, true, 1f)]
    public void TheStormChargesTheUltimateFromHeroLevelEightyWhileTheMainSkillKilledLast(int heroLevel, bool mainKilled, float points)
    {
        var hero = QuietHero(heroLevel);
        var storm = Add<Skill234>(hero, 234);
        var main = (SkillBaseController)hero.Skills.SkillsController[6];
        Assert.Same(main, storm.HeroSkillDefault);
        Assert.Same(hero.transform, storm.ParentProjectile);
        hero.Skills.SetUltimateMaxPoint(100f);
        var killer = new AttackData { SourceController = hero, SkillId = mainKilled ? main.Id : 219 };
        killer.SkillStats[RPGStatType.Damage] = 1e6f;
        BattleTestHost.MakeCharacter(3f, health: 1f).TakeDamage(killer);

        var plain = new AttackData { SourceController = hero, SkillId = 219 };
        plain.SkillStats[RPGStatType.Damage] = 1f;
        float before = hero.Skills.UltimateCurrentPoints;
        BattleTestHost.MakeCharacter(4f, health: 1e6f).TakeDamage(plain); // any skill's hit counts

        Assert.Equal(points * storm._pointBonus, hero.Skills.UltimateCurrentPoints - before, 3);
    }

    [Fact]
    public void EachCastSetsAFreshShieldOfItsShareAndAUsedUpShieldBreaksOnce()
    {
        var hero = QuietHero();
        hero.MaxHealth = 500f;
        var ward = Add<Skill233>(hero, 233);
        ShotTestHost.SetRow(ward, MechanicTypes.custom_values_1, 0.2f);
        int Breaks()
        {
            int shown = 0;
            for (int i = 0; i < hero.transform.childCount; i++)
                if (hero.transform.GetChild(i).gameObject is { activeSelf: true } child && child.name.StartsWith("AegisBreak")) shown++;
            return shown;
        }

        ward.ExecuteSkill(false);
        Assert.Equal(100f, hero.GetShieldValue(ward._shieldId), 3);
        var look = ward._shieldObject!;
        Assert.True(look.activeSelf);
        Assert.Same(hero.transform, look.transform.parent);

        hero.ShieldValue[ward._shieldId] = 30f;
        ward.ExecuteSkill(false);
        Assert.Equal(100f, hero.GetShieldValue(ward._shieldId), 3);
        Assert.Single(hero.ShieldValue);

        var hit = new AttackData { SkillId = 1 };
        hit.SkillStats[RPGStatType.Damage] = 150f;
        Assert.Equal(0, Breaks());
        hero.TakeDamage(hit);
        Assert.Empty(hero.ShieldValue);
        Assert.False(look.activeSelf);
        Assert.Equal(1, Breaks());
        hero.TakeDamage(hit); // no shield left: nothing more breaks
        Assert.Equal(1, Breaks());
    }
}
