/*
 * Checks two stages of a hero's ultimate: that starting it hurts a nearby enemy, and that kills by
 * the default skill fill the charge that starts it. Both tests write the selected hero to the
 * static PlayerDataManager before t.Hero builds one, because the battle reads its hero from there.
 * The host then runs the shipped skills with no rows overwritten.
 */
using Game.Battle.Spawn;
using Game.Skills.Advanced;
using Game.Skills.Framework;
using Game.Skills.Hero;
using Game.Tests.Battle.Characters;
using Game.Tests.Skills.Hero;

namespace Game.Tests.Skills.Advanced;

/// <summary>The ultimates of heroes 1 to 3 on the shipped data: each fires when the hero's charge starts it, beside the hero's own default skill.</summary>
public sealed class HeroUltimateTests : IDisposable
{
    private readonly HeroTestHost t = new();

    public void Dispose()
    {
        BattleSpawnManager.EnemiesList.Clear();
        t.Dispose();
    }

    [Theory]
    [InlineData(1, typeof(Skill201))]
    [InlineData(2, typeof(Skill202))]
    [InlineData(3, typeof(Skill203))]
    public void TheChargedUltimateFiresAndHurtsTheEnemyNear(int heroId, Type ultimateClass)
    {
        Game.Data.Saves.PlayerDataManager.BattleData.SetHeroIdSelected(heroId); // the battle's hero is the selected one
        var hero = t.Hero(heroId);
        var ultimate = (SkillBaseController)hero.Skills.UltimateSkill!;
        Assert.IsType(ultimateClass, ultimate);
        var enemy = BattleTestHost.MakeCharacter(2f, health: 1e5f);
        OnScreenEnemy.List(enemy);
        t.Host.StepSeconds(2f); // the default skill fires a few times first

        hero.Skills.UltimateActive();
        var hits = 0;
        for (int i = 0; i < 80 && hits == 0; i++)
        {
            t.Host.Step();
            // The default skill keeps hitting the same enemy, so health alone proves nothing.
            // Comparing by reference counts a hit only if it carries the ultimate's own
            // AttackData.
            if (ReferenceEquals(enemy.LastAttackData, ultimate.AttackData)) hits++;
        }
        Assert.True(hits > 0);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AtLevelEightyTwentyDefaultSkillKillsFillTheChargeAndKillsInTheWindowAddNothing(int heroId)
    {
        var saves = Game.Data.Saves.PlayerDataManager.PlayerResource;
        saves.AddHero(heroId);
        // The level must be saved before the hero is built, since the passive checked below is
        // already there after building.
        saves.SetHeroLevel(heroId, 80);
        Game.Data.Saves.PlayerDataManager.BattleData.SetHeroIdSelected(heroId);
        var hero = t.Hero(heroId);
        Assert.IsType<Game.Skills.Passives.LevelProgress.Passive202>(hero.Skills.PassivesBonus[202]);
        var main = hero.Skills.SkillsController.Values.First();
        void Kill()
        {
            var enemy = BattleTestHost.MakeCharacter(30f, health: 1f);
            var blow = BattleTestHost.Attack(hero, 10f);
            // The default skill's id on the blow is what credits the kill to that skill; nothing
            // is cast.
            blow.SkillId = main.Id;
            enemy.TakeDamage(blow);
        }

        // Nineteen kills leave the charge part full, the twentieth starts the ultimate and empties
        // it, and the next adds nothing. No step runs in between, so the window cannot run out.
        for (int i = 0; i < 19; i++) Kill();
        Assert.False(hero.Skills.IsUltimateActivating);
        Assert.True(hero.Skills.UltimateCurrentPoints > 0f);
        Kill();
        Assert.True(hero.Skills.IsUltimateActivating);
        Assert.Equal(0f, hero.Skills.UltimateCurrentPoints);
        Kill();
        Assert.Equal(0f, hero.Skills.UltimateCurrentPoints);
    }
}
