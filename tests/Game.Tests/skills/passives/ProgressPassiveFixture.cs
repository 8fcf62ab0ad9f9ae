using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Game.Battle.Characters;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Passives;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Skills.Framework;
using Game.Skills.Passives;
using Game.Tests.Battle.Characters;
using Game.Tests.Skills.Framework;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Skills.Framework.FixtureSkill;

namespace Game.Tests.Skills.Passives;

/// <summary>
/// Hero 1 (health 1000, <c>Damage</c> 10) on fixture data: default skill 5 (two levels, cooldown 5, with a rage look) evolving
/// into 7 beside it, and skill 8, each with a <c>custom_values_2</c> of 4;
/// the passives a test names, each with a level-progress row of hero 1; an ultimate charge of 100; fixed 0.05 s steps.
/// </summary>
internal sealed class ProgressPassiveFixture : IDisposable
{
    public const int HeroId = 1, DefaultSkill = 5, Evolution = 7, OtherSkill = 8;
    public const float UltimateCharge = 100f;

    /// <summary>The first <c>custom_values_2</c> value of every fixture skill.</summary>
    public const float SkillSecondValue = 4f;

    private readonly SkillFixture skills;

    /// <param name="passives">Each passive's id and its one level's entries.</param>
    public ProgressPassiveFixture(bool applyToEvol, params (int Id, PassiveLevelDetailModel[] Entries)[] passives)
    {
        (MechanicTypes, float[])[] level = [Row(MechanicTypes.cooldown, 5f), Row(MechanicTypes.damage, 0f), Row(MechanicTypes.custom_values_2, SkillSecondValue)];
        skills = new SkillFixture(
            new FixtureSkill(DefaultSkill, [level, level]) { EvolId = Evolution, AddClass = go => go.AddComponent<RagingSkill>() },
            new FixtureSkill(Evolution, [level]) { IsEvolSkill = true },
            new FixtureSkill(OtherSkill, [level]));
        skills.Put(CsvAssetDir.Heroes, new HeroesCollection { dataGroups = [new HeroesModel { id = HeroId, defaultSkills = [DefaultSkill] }] });
        skills.Put(CsvAssetDir.HeroLevelProgess, new HeroLevelProgessCollection
        {
            dataGroups = [new HeroLevelProgessModel { heroId = HeroId, levelDetail = [.. passives.Select(p => Progress(p.Id, applyToEvol))] }],
        });
        skills.Put(CsvAssetDir.PassiveInfo, new PassiveInfoCollection { dataGroups = [.. passives.Select(p => new PassiveInfoModel { id = p.Id })] });
        foreach (var (id, entries) in passives)
            skills.Put(ResLoader.PassiveConfig + "Passive_" + id, new PassiveCollection
            {
                dataGroups = new PassiveModel { id = id, levels = [new PassiveLevelModel { level = 1, levelDetails = entries }] },
            });
        skills.Put(CsvAssetDir.BattleConfig, new Game.Data.Config.General.BattleConfigCollection { dataGroups = new Game.Data.Config.General.BattleConfigModel { knockBackDelayTime = 0.2f } });
        Game.Skills.Passives.Battle.PassiveTemplates.Register(Engine.Objects.TemplateRegistry.Current);
        PlayerDataManager.BattleData.SetHeroIdSelected(HeroId);
        Hero = skills.Hero();
        Hero.SetStat(RPGStatType.Health, 1000f);
        Hero.SetMaxHealth();
        Hero.CurrentHealth = 1000f;
        Hero.Skills.SetUltimateMaxPoint(UltimateCharge);
        Host.DeltaTime = 0.05f;
    }

    public ProgressPassiveFixture(params (int Id, PassiveLevelDetailModel[] Entries)[] passives) : this(true, passives)
    {
    }

    public TestCharacter Hero { get; }

    public Engine.Hosting.HeadlessHost Host => skills.Host;

    public Engine.Logging.MemoryLogSink Log => skills.Log;

    public int Errors => skills.Log.Entries.Count(e => e.Level == Engine.Logging.LogLevel.Error);

    public float Points => Hero.Skills.UltimateCurrentPoints;

    /// <summary>The hero's own skill <paramref name="id"/>, added active at level 1; its loop is stopped, so only a test casts it.</summary>
    public SkillBaseController Add(int id = DefaultSkill)
    {
        Hero.Skills.AddSkill(id, false, 1, false, true, null, false);
        var skill = (SkillBaseController)Hero.Skills.SkillsController[id];
        skill.StopAllCoroutines();
        return skill;
    }

    /// <summary>The default skill raised to its top level and evolved; both loops are stopped.</summary>
    public SkillBaseController Evolve()
    {
        Hero.Skills.CreateOrUpgradeSkill(DefaultSkill, false);
        Hero.Skills.SkillEvolution(DefaultSkill);
        var evolution = (SkillBaseController)Hero.Skills.SkillEvolController[Evolution];
        ((SkillBaseController)Hero.Skills.SkillsController[DefaultSkill]).StopAllCoroutines();
        evolution.StopAllCoroutines();
        return evolution;
    }

    /// <summary>Passive <paramref name="id"/> granted to the hero at level 1, as the hero's spawn grants it.</summary>
    public T Grant<T>(int id) where T : class, IPassiveBase => Assert.IsAssignableFrom<T>(Hero.Skills.AddPassiveBonus(id, 1, true));

    /// <summary>One cast of <paramref name="skill"/> as its loop runs it: the cast events, its projectiles in between.</summary>
    public static void Cast(SkillBaseController skill, int projectiles = 1)
    {
        skill.ExecuteEventTrigger(SkillBaseController.EventTypes.OnBeforeSpawnProjectile);
        for (int i = 0; i < projectiles; i++) skill.ExecuteEventTrigger(SkillBaseController.EventTypes.OnAfterSpawnOneProjectile);
        skill.ExecuteEventTrigger(SkillBaseController.EventTypes.OnAfterSpawnProjectile);
    }

    /// <summary>A hit of the hero's skill <paramref name="skillId"/> for <paramref name="damage"/>, carrying <paramref name="effects"/> that always land.</summary>
    public AttackData Attack(int skillId, float damage = 10f, bool critical = false, params float[][] effects)
    {
        var attack = new AttackData { SourceController = Hero, SkillId = skillId };
        attack.SkillStats[RPGStatType.Damage] = damage;
        attack.SkillStats[RPGStatType.CritDamage] = 2f;
        attack.SkillStats[RPGStatType.CritRate] = critical ? 1f : 0f;
        foreach (var row in effects) attack.AttackEffects![(EffectTypes)(int)row[0]] = row;
        return attack;
    }

    /// <summary>An enemy that takes every effect, at <paramref name="x"/>.</summary>
    public static EffectTarget Target(float x = 2f, float health = 1000f)
    {
        var go = new GameObject("Enemy" + x) { tag = "Enemy", layer = (int)GameLayers.Character };
        go.transform.position = new Vector3(x, 0f, 0f);
        var body = go.AddComponent<CircleCollider2D>();
        body.radius = 0.5f;
        body.isTrigger = true;
        var enemy = go.AddComponent<EffectTarget>();
        enemy.CharStats = StatManager.InitNewStatCollection();
        enemy.CharStats.GetStat(RPGStatType.Health)!.StatBaseValue = health;
        enemy.CharStats.UpdateStatModifer(RPGStatType.Health);
        enemy.SetMaxHealth();
        enemy.CurrentHealth = health;
        return enemy;
    }

    public static readonly float[] Burn = [(float)EffectTypes.Burn, 0.1f, 0.5f, 3f, 1f];
    public static readonly float[] Freeze = [(float)EffectTypes.Freeze, 1f, 1f];
    public static readonly float[] Slow = [(float)EffectTypes.Slow, 0.3f, 1f, 1f];
    public static readonly float[] KnockBack = [(float)EffectTypes.KnockBack, 0f, 1f, 1f];

    public static PassiveLevelDetailModel Entry(MechanicTypes kind, params float[] values) => new() { types = kind, values = values };

    public static PassiveLevelDetailModel Stat(RPGStatType stat, StatModTypes type, float amount) =>
        Entry(MechanicTypes.stats_1, (float)stat, (float)type, amount);

    private static HeroLevelProgessDetailModel Progress(int id, bool applyToEvol) =>
        new() { level = 1, progressType = BonusMechanicTypes.Passive, progressId = id, progressValueType = StatModTypes.Number, progressValue = 1f, applyToEvol = applyToEvol };

    public void Dispose() => skills.Dispose();
}

/// <summary>An enemy that lets every effect through, kept shown on death.</summary>
internal sealed class EffectTarget : CharacterBaseController
{
    public override bool IsBlockEffect(EffectTypes eff) => false;

    public override void SetActive(bool isActive)
    {
    }
}

/// <summary>A plain skill with a rage look.</summary>
internal sealed class RagingSkill : SkillBaseController, IRageSkill
{
    public bool IsRage { get; set; }
}
