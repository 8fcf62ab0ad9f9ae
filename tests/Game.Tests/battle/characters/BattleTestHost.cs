using System.Numerics;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Engine.Physics;
using Game.Battle;
using Game.Battle.Characters;
using Game.Data.Config;
using Game.Data.Config.Characters;
using Game.Data.Config.Passives;
using Game.Data.Config.Skills;
using Game.Data.Stats;
using Game.Skills.Framework;
using Game.Tests.Data.Config;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.Characters;

/// <summary>A headless host with a small skill and passive data set and battle characters made on demand.</summary>
/// <remarks>
/// Skills (each dealing its <c>Damage</c> stat): 6 (three levels, cooldown 1.5 s, detect range 5, evolves into 7), 7 (the evolution, one level),
/// 2 (five levels, fire rate 1.5, three projectiles), 14 (one level, duration 2); each on power 10, whose band
/// [1, 5] gives <c>Damage</c> 10, and each level above 1 adds 5. 99 is in the skill table but has no template.
/// Passives: 10 (two levels: <c>Defense</c> +20, then +40), 1 (one level: <c>Damage</c> +5 for 5 s), 2 (no stat entries),
/// 102 (one level: <c>Damage</c> +3, but no passive class).
/// </remarks>
internal sealed class BattleTestHost : IDisposable
{
    public const int SkillPower = 10;

    private readonly ConfigTestHost config = new();

    public BattleTestHost()
    {
        WriteData();
        LayerMask.SetLayerName((int)GameLayers.Character, "Character");
        LayerMask.SetLayerName((int)GameLayers.Hero, "Hero");
        foreach (var id in new[] { 2, 6, 7, 14 })
            TemplateRegistry.Current.Register(CharacterSkills.SkillTemplatePath(id), () =>
            {
                var go = new GameObject("Skill" + id);
                go.AddComponent<SkillBaseController>();
                return go;
            });
        Host.DeltaTime = 0.1f;
    }

    public HeadlessHost Host => config.Host;

    public MemoryLogSink Log => config.Log;

    /// <summary>A live character with health 100 and every other stat 0, at <paramref name="x"/>, tagged and with a body on its side's layer.</summary>
    public TestCharacter Character(float x = 0f, string tag = "Enemy", int characterId = 0, float health = 100f) =>
        MakeCharacter(x, tag, characterId, health);

    /// <summary>The same character, for hosts with other data.</summary>
    public static TestCharacter MakeCharacter(float x = 0f, string tag = "Enemy", int characterId = 0, float health = 100f, float y = 0f)
    {
        var go = new GameObject("Character" + x);
        go.tag = tag;
        go.layer = BattleLayers.BodyLayerOf(tag);
        go.transform.position = new Vector3(x, y, 0f);
        var body = go.AddComponent<CircleCollider2D>();
        body.radius = 0.5f;
        body.isTrigger = true;
        var character = go.AddComponent<TestCharacter>();
        character.CharacterId = characterId;
        character.CharStats = StatManager.InitNewStatCollection();
        character.SetStat(RPGStatType.Health, health);
        character.SetMaxHealth();
        character.CurrentHealth = health;
        return character;
    }

    /// <summary>An attack record of <paramref name="damage"/> from <paramref name="source"/>.</summary>
    public static AttackData Attack(ICharacterBase? source, float damage, float ratio = 1f)
    {
        var attack = new AttackData { SourceController = source, DamageRatio = ratio, SkillId = 6 };
        attack.SkillStats[RPGStatType.Damage] = damage;
        return attack;
    }

    private void WriteData()
    {
        config.Put(CsvAssetDir.StatsPower, new StatsPowerCollection
        {
            dataGroups =
            [
                new StatsPowerModel
                {
                    id = SkillPower,
                    powerModelLevel =
                    [
                        new StatsPowerModelLevel
                        {
                            level = [1, 5],
                            stats = [new StatsPowerModelLevelStats { statType = RPGStatType.Damage, valueType = StatModTypes.Number, value = 10, bonusValue = 5, formula = "a" }],
                        },
                    ],
                },
            ],
        });
        config.Put(CsvAssetDir.SkillInfo, new SkillInfoCollection
        {
            dataGroups =
            [
                new SkillInfoModel { id = 6, powerId = SkillPower, skillEvolId = 7, isEvolReplace = true },
                new SkillInfoModel { id = 7, powerId = SkillPower, isEvolSkill = true },
                new SkillInfoModel { id = 2, powerId = SkillPower },
                new SkillInfoModel { id = 14, powerId = SkillPower },
                new SkillInfoModel { id = 99, powerId = SkillPower },
            ],
        });
        PutSkill(6, 3, (MechanicTypes.damage, 0f), (MechanicTypes.cooldown, 1.5f), (MechanicTypes.detect_range, 5f));
        PutSkill(7, 1, (MechanicTypes.damage, 0f), (MechanicTypes.cooldown, 1f), (MechanicTypes.detect_range, 5f));
        PutSkill(2, 5, (MechanicTypes.damage, 0f), (MechanicTypes.fire_rate, 1.5f), (MechanicTypes.projectile_number, 3f));
        PutSkill(14, 1, (MechanicTypes.damage, 0f), (MechanicTypes.duration, 2f));
        PutSkill(99, 1);

        config.Put(CsvAssetDir.PassiveInfo, new PassiveInfoCollection { dataGroups = [new() { id = 10 }, new() { id = 1 }, new() { id = 2 }, new() { id = 102 }] });
        PutPassive(10, Level(1, Stat(RPGStatType.Defense, StatModTypes.Number, 20)), Level(2, Stat(RPGStatType.Defense, StatModTypes.Number, 40)));
        PutPassive(1, Level(1, Stat(RPGStatType.Damage, StatModTypes.Number, 5), Detail(MechanicTypes.duration, 5)));
        PutPassive(2, Level(1, Detail(MechanicTypes.skill_stats_1, (float)RPGStatType.Damage, 1, 50)));
        PutPassive(102, Level(1, Stat(RPGStatType.Damage, StatModTypes.Number, 3)));
    }

    private void PutSkill(int id, int levels, params (MechanicTypes Key, float Value)[] entries)
    {
        var rows = new SkillDetailModel[levels];
        for (int i = 0; i < levels; i++)
            rows[i] = new SkillDetailModel
            {
                level = i + 1,
                levelDetails = entries.Select(e => new SkillLevelDetailModel { types = e.Key, values = [e.Value] }).ToArray(),
            };
        config.Put(ResLoader.SkillConfig + "Skill_" + id, new SkillCollection { dataGroups = new SkillModel { id = id, levels = rows } });
    }

    private void PutPassive(int id, params PassiveLevelModel[] levels) =>
        config.Put(ResLoader.PassiveConfig + "Passive_" + id, new PassiveCollection { dataGroups = new PassiveModel { id = id, levels = levels } });

    public static PassiveLevelModel Level(int level, params PassiveLevelDetailModel[] details) => new() { level = level, levelDetails = details };

    public static PassiveLevelDetailModel Stat(RPGStatType stat, StatModTypes type, float amount) =>
        Detail(MechanicTypes.stats_1, (float)stat, (float)type, amount);

    public static PassiveLevelDetailModel Detail(MechanicTypes kind, params float[] values) => new() { types = kind, values = values };

    public void Dispose() => config.Dispose();
}

/// <summary>A plain battle character for tests, with helpers to set a stat's base value.</summary>
internal sealed class TestCharacter : CharacterBaseController
{
    public int Deaths;
    public float? AppliedEffectDamage;
    public int AfterHits;
    public float DamageFactor = 1f;
    public HealChangeTypes? LastShownType;

    protected override void Awake()
    {
        base.Awake();
        RegisterActionEvent(PlayerActionTypes.OnDie, () => Deaths++);
    }

    public void SetStat(RPGStatType type, float value)
    {
        var stat = CharStats!.GetStat(type)!;
        stat.StatBaseValue = value;
        CharStats.UpdateStatModifer(type);
    }

    public override void ApplyAttackEffect(IAttackData attack, float finalDamage) => AppliedEffectDamage = finalDamage;

    public override void AfterTakeDamage(IAttackData attack) => AfterHits++;

    public override float DamageModify(float dmg, IAttackData attack) => dmg * DamageFactor;

    public override void ShowDamage(float value, bool isShowDmgText, HealChangeTypes type) => LastShownType = type;

    /// <summary>Hidden on death as a real enemy is, instead of kept shown so a test can hit it again.</summary>
    public bool HidesOnDeath;

    public override void SetActive(bool isActive)
    {
        if (HidesOnDeath) base.SetActive(isActive);
    }
}
