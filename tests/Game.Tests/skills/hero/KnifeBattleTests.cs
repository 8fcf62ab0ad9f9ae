using System.Numerics;
using Engine.Objects;
using Game.Battle;
using Game.Battle.Characters;
using Game.Data.Stats;
using Game.Skills.Framework;
using Game.Skills.Hero;
using Game.Tests.Battle.Characters;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Tests.Skills.Hero;

/// <summary>The whole game on the headless host: hero 1's knives in a new account's first battle, against enemies the tests place.</summary>
public sealed class KnifeBattleTests : IDisposable
{
    private readonly GameTestHost game = GameTestHost.OnQuietStages();

    public void Dispose() => game.Dispose();

    // The first battle with only the knives firing, their crits off so every hit is the record's damage, and without the
    // level-progress double-shot chance so every volley is the level's own.
    private (PlayerController Hero, Skill6 Knives) EnterWithKnivesOnly()
    {
        game.BootToHome();
        Assert.Equal(nameof(Scenes.BattleScene), GameTestHost.ActiveScene);
        game.StepSeconds(0.5f);
        var hero = BattleManager.PlayerController!;
        foreach (var (id, skill) in hero.Skills.SkillsController)
            if (id != 6) skill.DeActiveSkill();
        var knives = Assert.IsType<Skill6>(hero.Skills.SkillsController[6]);
        var crit = hero.CharStats!.GetStat(RPGStatType.CritRate)!;
        crit.StatBaseValue -= knives.AttackData.SkillStats[RPGStatType.CritRate];
        hero.CharStats.UpdateStatModifer(RPGStatType.CritRate);
        knives.UpdateSkillWhenCharStatChanged();
        Assert.Equal(0f, knives.AttackData.SkillStats[RPGStatType.CritRate], 5);
        knives.AttackData.SkillStats[RPGStatType.ChanceDoubleProjectile] = 0f;
        return (hero, knives);
    }

    [Fact]
    public void KnivesHitAnEnemyAtAKnownDistanceOncePerCooldownWithTheirSoundsAndADamageChangeReachesTheNextHit()
    {
        var (hero, knives) = EnterWithKnivesOnly();
        float firstShot = -1f;
        knives.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterSpawnOneProjectile, () =>
        {
            if (firstShot < 0f) firstShot = EngineTime.time;
        });
        var enemy = BattleTestHost.MakeCharacter(hero.transform.position.X + 4f, health: 100000f, y: hero.transform.position.Y);
        float perHit = knives.AttackData.SkillStats[RPGStatType.Damage];
        Assert.True(perHit > 0f);

        Assert.True(game.Host.StepUntil(() => firstShot >= 0f, 60));
        Assert.True(firstShot >= 0f);
        game.StepSeconds(1.7f);
        // Shots leave every 0.51 to 0.55 s and land 0.4 s later: three have hit, the fourth is still on its way.
        Assert.Equal(100000f - 3 * perHit, enemy.CurrentHealth, 1);
        var sounds = knives.SoundController!;
        Assert.Equal((4, 4), (sounds.StartFireSounds.Single().Clip.Length, sounds.HitedSounds.Single().Clip.Length));
        Assert.All(knives.GetProjectileCached(), shot => Assert.Same(sounds, ((AttackBaseController)shot.Controller!).SoundsController));

        hero.CharStats!.GetStat(RPGStatType.Damage)!.StatBaseValue += 10f;
        hero.CharStats.UpdateStatModifer(RPGStatType.Damage);
        hero.RunChangeStatEvent(RPGStatType.Damage);
        float raised = knives.AttackData.SkillStats[RPGStatType.Damage];
        // The level's damage row scales the owner's damage: ten more damage is ten times its ratio more per hit.
        float ratio = knives.SkillDataValues![MechanicTypes.damage][2];
        Assert.Equal(perHit + 10f * ratio, raised, 3);
        float before = enemy.CurrentHealth;
        Assert.True(game.Host.StepUntil(() => enemy.CurrentHealth < before, 120));
        Assert.Equal(before - raised, enemy.CurrentHealth, 1);
    }

    [Fact]
    public void ThirtySecondsOfKnivesIntoACrowdKeepEveryPoolAtTheSizeItHadAfterFive()
    {
        var (hero, knives) = EnterWithKnivesOnly();
        for (int level = 2; level <= 5; level++) hero.Skills.CreateOrUpgradeSkill(6, false);
        var centre = hero.transform.position;
        for (int i = 0; i < 24; i++)
        {
            float angle = MathF.Tau * i / 24f;
            float radius = 2f + i % 3;
            BattleTestHost.MakeCharacter(centre.X + radius * MathF.Cos(angle), health: 1e9f, y: centre.Y + radius * MathF.Sin(angle));
        }

        // Every hit shows its flash, so the flashes' peak comes with the first volleys and not by chance.
        game.StepSeconds(1f);
        Assert.NotEmpty(knives.GetProjectileCached());
        foreach (var shot in knives.GetProjectileCached()) ((AttackBaseController)shot.Controller!).ShowHitedFxRate = 1f;
        game.StepSeconds(4f);
        var sizes = PoolSizes(knives);
        Assert.True(sizes.Shots > 0);
        Assert.True(sizes.Flashes > 0);
        game.StepSeconds(30f);

        Assert.Equal(sizes, PoolSizes(knives));
    }

    [Fact]
    public void StandingStillTheFirstLevelKnivesClearARingOfTheFirstEnemyKind()
    {
        var (hero, _) = EnterWithKnivesOnly();
        var centre = hero.transform.position;
        // The first enemy kind at level 1: 30 health, as its power row gives.
        var ring = Enumerable.Range(0, 12).Select(i =>
        {
            float angle = MathF.Tau * i / 12f;
            var enemy = BattleTestHost.MakeCharacter(centre.X + 5f * MathF.Cos(angle), health: 30f, y: centre.Y + 5f * MathF.Sin(angle));
            enemy.HidesOnDeath = true;
            return enemy;
        }).ToList();

        game.StepSeconds(14f);

        Assert.All(ring, enemy => Assert.False(enemy.States.Live));
        Assert.Equal(centre, hero.transform.position);
    }

    private static (int Shots, int Flashes) PoolSizes(SkillBaseController skill) =>
        (skill.GetProjectileCached().Count, EngineObject.FindObjectsOfType<SelfHidingEffect>(includeInactive: true).Count);
}
