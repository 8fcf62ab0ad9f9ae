using System.Numerics;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Engine.Physics;
using Game.Battle;
using Game.Battle.Characters;
using Game.Battle.Enemies;
using Game.Data.Config;
using Game.Data.Config.Holders;
using Game.Data.Config.Characters;
using Game.Data.Config.Passives;
using Game.Data.Config.Skills;
using Game.Data.Stats;
using Game.Skills.Framework;
using Game.Skills.Passives;
using Game.Skills.Passives.Battle;
using Game.Tests.Battle.Characters;
using Game.Tests.Data.Config;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Battle.Characters.BattleTestHost;

namespace Game.Tests.Skills.Passives;

/// <summary>A headless battle with the passive visuals, the battle's layers and a small passive data set, on fixed 0.05 s steps.</summary>
/// <remarks>
/// Passives: 101 (shield of 50 points, back 2 s after it ends; level 3: 100 points), 9101 (the same shield, exploding),
/// 9102 (the same shield lasting 1 s), 103 (three levels: below 30 % health cooldowns −0.3 and move speed +50 %),
/// 104 (magnet every 2 s), 105 (always freezes the attacker for 2 s), 100 (immune to <c>Freeze</c>), 110 (always 2 × a
/// critical hit again), 1000 (pull every 5 s), 1008 (below 30 %: 5 % a second for 2 s, rest 10 s), 401 (a wave every 3 s;
/// level 1 for 10 s, level 2 for 2 s), 400 (<c>Damage</c> +5 for 10 s), 111 (every kill explodes for half the killing skill's damage).
/// Skill 9005 deals 10 (power 10) and carries no projectile.
/// </remarks>
internal sealed class PassiveTestHost : IDisposable
{
    private readonly ConfigTestHost config = new();
    private readonly Dictionary<string, int> heard = new();

    public PassiveTestHost()
    {
        WriteData();
        BattleLayers.Configure(LayerNameTable.Current, LayerCollisionMatrix.Current);
        BattleTemplates.Register(TemplateRegistry.Current);
        TemplateRegistry.Current.Register(CharacterSkills.SkillTemplatePath(SkillId), () =>
        {
            var go = new GameObject("Skill" + SkillId);
            go.AddComponent<SkillBaseController>();
            return go;
        });
        Host.DeltaTime = 0.05f;
    }

    public const int SkillId = 9005;

    /// <summary>Skill 9005 at level 1, bound to <paramref name="owner"/> and held among its own skills.</summary>
    public static SkillBaseController Skill(CharacterBaseController owner)
    {
        var go = EngineObject.Instantiate(TemplateRegistry.Current.Load(CharacterSkills.SkillTemplatePath(SkillId))!, Vector3.Zero, Quaternion.Identity);
        var skill = go.GetComponent<SkillBaseController>()!;
        skill.SetCharInfo(owner);
        Assert.True(skill.LoadSkillData(SkillId));
        skill.AfterLoadSkillData();
        skill.SetSkillLevel(1);
        owner.Skills.SkillsController[SkillId] = skill;
        return skill;
    }

    public HeadlessHost Host => config.Host;

    public MemoryLogSink Log => config.Log;

    public int Errors => config.Errors;

    /// <summary>A live hero-tagged character of <paramref name="health"/> at the origin.</summary>
    public static TestCharacter Hero(float health = 100f)
    {
        var hero = MakeCharacter(0f, "MainHero", health: health);
        hero.SetStat(RPGStatType.CritDamage, 1f);
        return hero;
    }

    /// <summary>An enemy of <paramref name="type"/> with a body on the character layer at <paramref name="x"/>.</summary>
    public static TargetEnemy Enemy(float x, EnemyTypes type = EnemyTypes.Enemy, float health = 100f)
    {
        var go = new GameObject("Enemy" + x) { tag = "Enemy", layer = (int)GameLayers.Character };
        go.transform.position = new Vector3(x, 0f, 0f);
        var body = go.AddComponent<CircleCollider2D>();
        body.radius = 0.5f;
        body.isTrigger = true;
        var enemy = go.AddComponent<TargetEnemy>();
        enemy.Type = type;
        enemy.CharStats = StatManager.InitNewStatCollection();
        var stat = enemy.CharStats.GetStat(RPGStatType.Health)!;
        stat.StatBaseValue = health;
        enemy.CharStats.UpdateStatModifer(RPGStatType.Health);
        enemy.SetMaxHealth();
        enemy.CurrentHealth = health;
        return enemy;
    }

    /// <summary>A passive of the class the registry holds for <paramref name="id"/> (or <typeparamref name="T"/> for a test id), made and activated on <paramref name="owner"/>.</summary>
    public static T Passive<T>(CharacterBaseController? owner, int id, int level = 1) where T : PassiveBaseController, new()
    {
        var passive = new T { Id = id };
        passive.InitData(owner, id, level, true);
        return passive;
    }

    /// <summary>Counts every later emission of the bus event; read it with <see cref="Heard"/>.</summary>
    public void Listen(string eventName)
    {
        heard[eventName] = 0;
        EngineContext.Current.Events.Subscribe(eventName, () => heard[eventName]++);
    }

    public int Heard(string eventName) => heard[eventName];

    private void WriteData()
    {
        config.Put(HolderPaths.GeneralAssets, new GeneralAssets
        {
            BattleExplodeWhenEnemyDie = PassiveTemplates.KillExplodePath,
            BattlePowerMagnet = PassiveTemplates.PowerMagnetPath,
            BattleShockWaveFx = Game.Battle.Fx.BattleFxTemplates.BattleShockWaveFx,
        });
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
                            stats = [new StatsPowerModelLevelStats { statType = RPGStatType.Damage, valueType = StatModTypes.Number, value = 10, formula = "a" }],
                        },
                    ],
                },
            ],
        });
        config.Put(CsvAssetDir.SkillInfo, new SkillInfoCollection { dataGroups = [new SkillInfoModel { id = SkillId, powerId = SkillPower }] });
        config.Put(ResLoader.SkillConfig + "Skill_" + SkillId, new SkillCollection
        {
            dataGroups = new SkillModel
            {
                id = SkillId,
                levels = [new SkillDetailModel { level = 1, levelDetails = [new SkillLevelDetailModel { types = MechanicTypes.damage, values = [0f] },
                    new SkillLevelDetailModel { types = MechanicTypes.cooldown, values = [30f] }] }],
            },
        });
        var ids = new[] { 100, 101, 103, 104, 105, 110, 111, 400, 401, 1000, 1008, 9101, 9102 };
        config.Put(CsvAssetDir.PassiveInfo, new PassiveInfoCollection { dataGroups = [.. ids.Select(id => new PassiveInfoModel { id = id })] });
        Put(100, Level(1, Custom((float)EffectTypes.Freeze)));
        Put(101, Level(1, Custom(2f, 0.5f, 0f)), Level(2, Custom(2f, 0.5f, 0f)), Level(3, Custom(2f, 1f, 0f)));
        Put(9101, Level(1, Custom(2f, 0.5f, 0f, 1f)));
        Put(9102, Level(1, Custom(2f, 0.5f, 1f)));
        Put(103, Level(1, Custom(-0.3f, 0.5f, 0.3f)), Level(2, Custom(-0.3f, 0.5f, 0.3f)), Level(3, Custom(-0.3f, 0.5f, 0.3f)));
        Put(104, Level(1, Custom(2f)));
        Put(105, Level(1, Custom(1f, 2f)));
        Put(110, Level(1, Custom(1f, 2f)));
        Put(111, Level(1, Custom(1f, 0.5f)));
        Put(1000, Level(1, Custom(5f)));
        Put(1008, Level(1, Detail(MechanicTypes.cooldown, 10f), Custom(0.3f), Detail(MechanicTypes.custom_values_2, 0.05f),
            Detail(MechanicTypes.custom_values_3, 2f)));
        Put(401, Level(1, Custom(3f), Detail(MechanicTypes.duration, 10f)), Level(2, Custom(3f), Detail(MechanicTypes.duration, 2f)));
        Put(400, Level(1, Stat(RPGStatType.Damage, StatModTypes.Number, 5f), Detail(MechanicTypes.duration, 10f)));
    }

    private static PassiveLevelDetailModel Custom(params float[] values) => Detail(MechanicTypes.custom_values_1, values);

    private void Put(int id, params PassiveLevelModel[] levels) =>
        config.Put(ResLoader.PassiveConfig + "Passive_" + id, new PassiveCollection { dataGroups = new PassiveModel { id = id, levels = levels } });

    public void Dispose() => config.Dispose();
}

/// <summary>The least enemy for a blast: a body, health and its kind.</summary>
internal sealed class TargetEnemy : CharacterBaseController, IEnemy
{
    public EnemyTypes Type;

    /// <summary>Kept shown on death, so a test can bring it back without a new enable.</summary>
    public bool StaysShown;

    public override void SetActive(bool isActive)
    {
        if (!StaysShown) base.SetActive(isActive);
    }

    public EnemyTypes EnemyType => Type;
    public bool IsOnScreen => true;
    public bool IsTouchWall => false;
    public IAttackData? AttackData => null;

    public void InitData(int enemyId, int level, int powerId, EnemyMoveTypes moveType, MapSpawnEnemyStatMod[]? statModifies) { }

    public void SetItemDrop(ItemDropTypes[]? dropTypes, float[]? dropNumbers) { }
}
