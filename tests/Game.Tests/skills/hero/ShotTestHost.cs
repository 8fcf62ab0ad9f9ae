using System.Numerics;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Engine.Physics;
using Game.Battle;
using Game.Battle.Characters;
using Game.Data.Stats;
using Game.Skills.Framework;
using Game.Tests.Battle.Characters;
using Game.Tests.Data.Config;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Hero;

/// <summary>
/// A headless host over the shipped data with the battle's layers and templates: a hero-tagged character at the origin
/// that takes skills as a battle gives them, and enemies placed by the test.
/// </summary>
internal sealed class ShotTestHost : IDisposable
{
    private readonly ConfigTestHost config = new(ShippedData.Assets);

    public ShotTestHost()
    {
        BattleLayers.Configure(LayerNameTable.Current, LayerCollisionMatrix.Current);
        BattleTemplates.Register(TemplateRegistry.Current);
        Host.DeltaTime = 0.05f;
        Hero = Character(Vector3.Zero, "MainHero", 1000f);
        BattleManager.PlayerTransform = Hero.transform;
    }

    public HeadlessHost Host => config.Host;

    public MemoryLogSink Log => config.Log;

    /// <summary>The skills' owner: health 1000, every other stat 0.</summary>
    public TestCharacter Hero { get; }

    /// <summary>A live enemy with a body on the character layer.</summary>
    public TestCharacter Enemy(float x, float y, float health = 100f) => Character(new Vector3(x, y, 0f), "Enemy", health);

    /// <summary>The hero's skill of <paramref name="skillId"/> at <paramref name="level"/>, made from its template and not yet active.</summary>
    public T Skill<T>(int skillId, int level = 1) where T : SkillBaseController
    {
        Hero.Skills.AddSkill(skillId, false, level, false, false, null, false);
        return Assert.IsAssignableFrom<T>(Hero.Skills.SkillsController[skillId]);
    }

    /// <summary>Gives the skill its own copy of its level's table with <paramref name="key"/> set (or, with no values, removed), as a data update does.</summary>
    public static void SetRow(SkillBaseController skill, MechanicTypes key, params float[] values)
    {
        var table = new Dictionary<MechanicTypes, float[]>(skill.SkillDataValues!);
        if (values.Length == 0) table.Remove(key);
        else table[key] = values;
        skill.UpdateSkillData(table);
    }

    /// <summary>The shots the skill has shown that are still on, in the order it first showed them.</summary>
    public static List<T> Shots<T>(SkillBaseController skill) where T : AttackBaseController =>
        skill.ProjectileCache.Select(m => m.GObject).Where(g => g.activeSelf).Select(g => g.GetComponent<T>()!).ToList();

    /// <summary>The z angle of the shot's facing, 0 to 360 degrees.</summary>
    public static float Facing(AttackBaseController shot)
    {
        var right = shot.transform.right;
        float degrees = MathF.Atan2(right.Y, right.X) * 180f / MathF.PI;
        return degrees < 0f ? degrees + 360f : degrees;
    }

    public int Errors => Log.Count(LogLevel.Error);

    /// <summary>A live test character with <paramref name="health"/> and every other stat 0, tagged, with a body on its side's layer.</summary>
    public static TestCharacter Character(Vector3 position, string tag, float health)
    {
        var go = new GameObject(tag + position.X + "_" + position.Y) { tag = tag, layer = BattleLayers.BodyLayerOf(tag) };
        go.transform.position = position;
        var body = go.AddComponent<CircleCollider2D>();
        body.radius = 0.5f;
        body.isTrigger = true;
        var character = go.AddComponent<TestCharacter>();
        character.CharStats = StatManager.InitNewStatCollection();
        character.SetStat(RPGStatType.Health, health);
        character.SetMaxHealth();
        character.CurrentHealth = health;
        return character;
    }

    public void Dispose() => config.Dispose();
}
