/*
 * Builds a battle without a display in which a test can load, fire and inspect skills it describes
 * in code. Each FixtureSkill becomes table rows through WriteData and a template in the registry,
 * and the constructor adds the shared shot, its impact effect and a camera. A test then makes a
 * Hero, calls Skill to instantiate a template and bind it to that hero, and advances time through
 * Host. Tables, log and host belong to the one config object, so disposing the fixture ends them
 * together.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Logging;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Battle;
using Game.Battle.Characters;
using Game.Data.Config;
using Game.Data.Config.Characters;
using Game.Data.Config.Skills;
using Game.Data.Stats;
using Game.Skills.Framework;
using Game.Tests.Battle.Characters;
using Game.Tests.Data.Config;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Framework;

/// <summary>One skill of a fixture: its levels (each a list of mechanic rows), its scaling flags and its class.</summary>
internal sealed record FixtureSkill(int Id, (MechanicTypes Key, float[] Values)[][] Levels)
{
    /// <summary>
    /// When this is null, no effect-config row is written for the skill. WriteData sets skillId on
    /// the object passed in, so two skills need two separate models; one shared model would keep
    /// the id written last.
    /// </summary>
    public SkillEffectConfigModel? Affect { get; init; }
    public SkillTypes Type { get; init; } = SkillTypes.Physic;
    /// <summary>
    /// Must return the component it adds, because the fixture sets ProjectileObject on the result.
    /// Null means a plain SkillBaseController.
    /// </summary>
    public Func<GameObject, SkillBaseController>? AddClass { get; init; }
    public int EvolId { get; init; }
    public bool IsEvolSkill { get; init; }
    public bool IsEvolReplace { get; init; }

    public static (MechanicTypes, float[]) Row(MechanicTypes key, params float[] values) => (key, values);
}

/// <summary>
/// A headless battle with the given skills on power 10 (<c>Damage</c> 10, 5 more per level above 1), the battle's layers,
/// a main camera over (−2.8, −5) to (2.8, 5), and one shared test shot: a trigger circle of 0.25 on the attack layer,
/// an image the camera sees, and an impact flash.
/// </summary>
internal sealed class SkillFixture : IDisposable
{
    public const int Power = 10;
    public const string ShotPath = "Prefabs/Skills/Projectiles/FixtureShot";
    public const string ImpactPath = "Prefabs/Skills/Fx/FixtureImpact";

    /// <summary>
    /// Field initializers run before the constructor body, so the host exists by the time tables,
    /// layers and templates are set up.
    /// </summary>
    private readonly ConfigTestHost config = new();

    public SkillFixture(params FixtureSkill[] skills) : this(null, skills)
    {
    }

    /// <summary>As above, with <paramref name="shotSetup"/> run on the shot's template as it is built.</summary>
    public SkillFixture(Action<AttackBaseController>? shotSetup, params FixtureSkill[] skills)
    {
        WriteData(skills);
        BattleLayers.Configure(LayerNameTable.Current, LayerCollisionMatrix.Current);
        var templates = TemplateRegistry.Current;
        templates.Register(ImpactPath, () =>
        {
            var fx = new GameObject("FixtureImpact");
            fx.AddComponent<SelfHidingEffect>().Seconds = 0.1f;
            return fx;
        });
        // The factory loads the impact by path when the shot is built.
        templates.Register(ShotPath, () =>
        {
            var root = new GameObject("FixtureShot") { layer = (int)GameLayers.Attack };
            var circle = root.AddComponent<CircleCollider2D>();
            circle.radius = 0.25f;
            circle.isTrigger = true;
            var image = new GameObject("Image");
            image.transform.SetParent(root.transform, false);
            image.AddComponent<SpriteRenderer>().sprite = Engine.Graphics.Sprite.Placeholder("FixtureShot", 20, 20);
            image.AddComponent<ProjectileVisibility>();
            var shot = root.AddComponent<AttackBaseController>();
            shot.ImageObject = image;
            shot.HitedVfx = templates.Load(ImpactPath);
            shot.ShowHitedFxRate = 1f;
            // Runs last, so a test can override anything set above, such as the radius or
            // ShowHitedFxRate.
            shotSetup?.Invoke(shot);
            return root;
        });
        foreach (var skill in skills)
        {
            var add = skill.AddClass ?? (go => go.AddComponent<SkillBaseController>());
            templates.Register(CharacterSkills.SkillTemplatePath(skill.Id), () =>
            {
                var go = new GameObject("Skill" + skill.Id);
                // Each skill template refers to the same ShotPath, so a change made through
                // shotSetup reaches the shots of each skill in the fixture.
                add(go).ProjectileObject = templates.Load(ShotPath);
                return go;
            });
        }
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
        // The half height is 5, so the half width is 5 × 9 / 16 = 2.8125, the ±2.8 named in the
        // summary. A shot beyond that is outside the view.
        camera.aspect = 9f / 16f;
        // Tests turn seconds into steps of this size, and their tolerances are written around 0.01
        // s; a larger step would break the timing ranges.
        Host.DeltaTime = 0.01f;
    }

    public HeadlessHost Host => config.Host;

    public MemoryLogSink Log => config.Log;

    /// <summary>Writes one more table before the first read of it.</summary>
    public void Put(string path, object asset) => config.Put(path, asset);

    public GameObject Shot => TemplateRegistry.Current.Load(ShotPath)!;

    /// <summary>A hero-tagged character at the origin, the shots' owner.</summary>
    public TestCharacter Hero(float damage = 10f)
    {
        // The high health keeps the hero alive through long runs. The damage argument adds to the
        // skill's own band: 10 from the band and 10 from here give 20 at level 1.
        var hero = BattleTestHost.MakeCharacter(0f, "MainHero", health: 1000f);
        hero.SetStat(RPGStatType.CritDamage, 1f);
        hero.SetStat(RPGStatType.Damage, damage);
        return hero;
    }

    public static TestCharacter Enemy(float x, float y = 0f, float health = 1000f) => BattleTestHost.MakeCharacter(x, "Enemy", health: health, y: y);

    /// <summary>Skill <paramref name="id"/> from its template, bound to <paramref name="owner"/>, loaded and at <paramref name="level"/>.</summary>
    public T Skill<T>(TestCharacter owner, int id, int level = 1) where T : SkillBaseController
    {
        // The order matters: the owner is bound before the data loads, and the level is set last,
        // when the level rows and the owner's stats are both there to build the record from.
        var go = EngineObject.Instantiate(TemplateRegistry.Current.Load(CharacterSkills.SkillTemplatePath(id))!, Vector3.Zero, Quaternion.Identity);
        var skill = go.GetComponent<T>()!;
        skill.SetCharInfo(owner);
        // Fails here if the id was not among the skills given to the constructor, rather than
        // later with an empty skill.
        Assert.True(skill.LoadSkillData(id));
        skill.AfterLoadSkillData();
        skill.SetSkillLevel(level);
        return skill;
    }

    public SkillBaseController Skill(TestCharacter owner, int id, int level = 1) => Skill<SkillBaseController>(owner, id, level);

    /// <summary>The live (active) projectiles a skill has shown.</summary>
    public static int Live(SkillBaseController skill) => skill.GetProjectileCached().Count(p => p.GObject.activeSelf);

    private void WriteData(FixtureSkill[] skills)
    {
        config.Put(CsvAssetDir.StatsPower, new StatsPowerCollection
        {
            dataGroups =
            [
                new StatsPowerModel
                {
                    // The skills share this one power row, so their Damage grows alike: level 3
                    // gives 10 + 2 × 5 = 20 before the owner's stat is added.
                    id = Power,
                    powerModelLevel =
                    [
                        new StatsPowerModelLevel
                        {
                            level = [1, 5],
                            stats =
                            [
                                new StatsPowerModelLevelStats { statType = RPGStatType.Damage, valueType = StatModTypes.Number, value = 10, bonusValue = 5, formula = "a" },
                            ],
                        },
                    ],
                },
            ],
        });
        config.Put(CsvAssetDir.SkillInfo, new SkillInfoCollection
        {
            dataGroups = skills.Select(s => new SkillInfoModel
            {
                id = s.Id, powerId = Power, skillType = s.Type, skillEvolId = s.EvolId, isEvolSkill = s.IsEvolSkill, isEvolReplace = s.IsEvolReplace,
            }).ToArray(),
        });
        var affects = skills.Where(s => s.Affect != null).Select(s =>
        {
            s.Affect!.skillId = s.Id;
            return s.Affect;
        }).ToArray();
        // The table is written even when no skill has a model; it then holds an empty array.
        config.Put(CsvAssetDir.SkillEffectConfig, new SkillEffectConfigCollection { dataGroups = affects });
        foreach (var skill in skills)
        {
            var rows = skill.Levels.Select((level, i) => new SkillDetailModel
            {
                level = i + 1,
                levelDetails = level.Select(r => new SkillLevelDetailModel { types = r.Key, values = r.Values }).ToArray(),
            }).ToArray();
            config.Put(ResLoader.SkillConfig + "Skill_" + skill.Id, new SkillCollection { dataGroups = new SkillModel { id = skill.Id, levels = rows } });
        }
    }

    public void Dispose() => config.Dispose();
}
