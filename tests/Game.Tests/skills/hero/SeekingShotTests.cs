/*
 * Checks how skills 30, 101, 102 and 124 pick targets, turn back, bounce and size their shots.
 * Each test takes a skill from ShotTestHost, and most then activate it, step the clock by a
 * counted time and compare the shots' facing or position. Opening aim comes from enemies the host
 * creates, whereas turning at the edge of the view reads BattleSpawnManager.EnemiesList, which a
 * test fills by hand with ListedEnemy stubs around such enemies' transforms. That list is static,
 * so Dispose empties it.
 */
using System.Numerics;
using Engine.Logging;
using Engine.Objects;
using Engine.Physics;
using Game.Battle.Enemies;
using Game.Battle.Spawn;
using Game.Data.Config;
using Game.Data.Stats;
using Game.Skills.Framework;
using Game.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Hero;

/// <summary>The seeking, bouncing and spreading shots on fixed steps of 0.05 s, with enemies at known points.</summary>
public sealed class SeekingShotTests : IDisposable
{
    private readonly ShotTestHost battle = new();

    public void Dispose()
    {
        BattleSpawnManager.EnemiesList.Clear();
        battle.Dispose();
    }

    /// <summary>
    /// Checks fall 0.5 s apart: 0.05 s plus 0.45 s reaches the first, and another 0.5 s the second.
    /// Skill 30's shot comes back at both, skill 102's at the first alone.
    /// </summary>
    [Theory]
    [InlineData(30, true)]
    [InlineData(102, false)]
    public void AShotOffScreenReturnsToTheHeroAtItsChecks(int skillId, bool atEveryCheck)
    {
        battle.Enemy(3f, 0f);
        var skill = battle.Skill<SkillBaseController>(skillId);
        skill.ActiveSkill();
        var shot = ShotTestHost.Shots<AttackBaseController>(skill)[0];
        battle.Host.Step(1);
        shot.transform.position = new Vector3(20f, 0f, 0f);
        shot.OnLeftView(); // no enemy on screen: it keeps flying and stays on

        battle.Host.StepSeconds(0.45f); // 0.5 s after it was shown: the first check
        Assert.True(shot.gameObject.activeSelf);
        Assert.True(Vector3.Distance(shot.transform.position, battle.Hero.transform.position) < 0.5f);

        shot.transform.position = new Vector3(20f, 0f, 0f); // still marked off screen
        battle.Host.StepSeconds(0.5f);
        Assert.Equal(atEveryCheck, Vector3.Distance(shot.transform.position, battle.Hero.transform.position) < 0.5f);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(102, true)]
    [InlineData(102, false)]
    public void LeavingTheViewTurnsAShotTowardTheFirstEnemyOnScreenAndKeepsItsWayWithoutOne(int skillId, bool anyOnScreen)
    {
        // Sets the opening aim to 0 degrees. The test does not list it, so it is not meant as a
        // target for the turn.
        battle.Enemy(6f, 0f);
        // Listed ahead of the other but off screen: a shot that turned to it without checking
        // IsOnScreen would face 180 instead of 270.
        var offScreen = new ListedEnemy(battle.Enemy(-50f, 0f).transform, onScreen: false);
        var onScreen = new ListedEnemy(battle.Enemy(0f, -6f).transform, onScreen: anyOnScreen);
        BattleSpawnManager.EnemiesList.Add(offScreen, offScreen.Transform);
        BattleSpawnManager.EnemiesList.Add(onScreen, onScreen.Transform);
        var skill = battle.Skill<SkillBaseController>(skillId);
        skill.ActiveSkill();
        var shot = ShotTestHost.Shots<AttackBaseController>(skill)[0];

        shot.OnLeftView();
        // The wait also ends before the check at 0.5 s, so a return to the hero cannot disturb the
        // position or facing.
        battle.Host.StepSeconds(0.4f); // longer than a plain shot may stay out of view

        Assert.True(shot.gameObject.activeSelf);
        Assert.True(shot.IsOutScreen);
        Assert.Equal(anyOnScreen ? 270f : 0f, ShotTestHost.Facing(shot), 1);
    }

    [Fact]
    public void ASeekerLocksOnWhenShownAndLeavesTheScreenLineAtTheAngleItMetIt()
    {
        // An upright wall at x = 4. The shot toward (6, 3) meets it near y = 2, ahead of the
        // enemy's first place.
        var line = new GameObject("ScreenLine") { tag = nameof(GameTags.ScreenLine), layer = (int)GameLayers.MapObject };
        line.AddComponent<EdgeCollider2D>().SetPoints(new[] { new Vector2(4f, -10f), new Vector2(4f, 10f) });
        var enemy = battle.Enemy(6f, 3f);
        var skill = battle.Skill<Skill101>(101);
        skill.ActiveSkill();
        var shot = Assert.Single(ShotTestHost.Shots<ProjectileSkill101>(skill));
        float met = ShotTestHost.Facing(shot);
        Assert.Equal(MathF.Atan2(3f, 6f) * 180f / MathF.PI, met, 1);
        enemy.transform.position = new Vector3(-6f, -3f, 0f); // it does not steer after the lock-on

        battle.Host.StepUntil(() => shot.transform.right.X < 0f, 40);

        // A vertical line mirrors the x direction: 26.6 degrees in becomes 153.4 out. Steering at
        // the moved enemy would have given a different angle.
        Assert.Equal(180f - met, ShotTestHost.Facing(shot), 1);
        float x = shot.transform.position.X;
        battle.Host.Step(2);
        Assert.True(shot.transform.position.X < x);
    }

    [Fact]
    public void AVolleyOfFiveTakesThreeEnemiesNearestFirstAndSpreadsTheRestOverThem()
    {
        // Distances 5, 5.5 and 6 fix the nearest-first order, and the directions 0, 90 and 180
        // tell the targets apart.
        var points = new[] { new Vector3(5f, 0f, 0f), new Vector3(0f, 5.5f, 0f), new Vector3(-6f, 0f, 0f) };
        foreach (var p in points) battle.Enemy(p.X, p.Y);
        var skill = battle.Skill<Skill124>(124, level: 5);
        skill.ActiveSkill();
        battle.Host.Step(4); // one shot per frame end

        // Read from the cache because Shots leaves out shots that are already off, and the count
        // must cover the whole volley.
        var shots = skill.ProjectileCache.Select(m => (AttackBaseController)m.Controller!).ToList();
        Assert.Equal(5, shots.Count);
        Assert.Equal(new[] { 0f, 90f, 180f }, shots.Take(3).Select(s => MathF.Round(ShotTestHost.Facing(s))));
        Assert.All(shots.Skip(3), s => Assert.Contains(MathF.Round(ShotTestHost.Facing(s)), new[] { 0f, 90f, 180f }));
        // The target list opens with the hero's own transform, followed by the enemies in order of
        // distance.
        Assert.Equal(new[] { battle.Hero.transform }.Concat(points.Select(p => FindEnemyAt(p))), skill.GetTargetList());
    }

    [Fact]
    public void TheProjectileSizeStopsAtTheLevelsCapWhateverTheHerosBonus()
    {
        var skill = battle.Skill<Skill124>(124, level: 1);
        battle.Hero.SetStat(RPGStatType.ProjectileSize, 5f);
        // Raising the event after SetStat makes the skill recompute its own stats. Uncapped, 0.8 ×
        // (1 + 5) would give 4.8; the level's cap holds it at 1.2.
        battle.Hero.RunChangeStatEvent(RPGStatType.ProjectileSize);

        Assert.Equal(1.2f, skill.AttackData.SkillStats[RPGStatType.ProjectileSize], 4);
    }

    [Fact]
    public void ALevelWithoutItsCapLogsOnceAndLeavesTheSizeUncapped()
    {
        var skill = battle.Skill<Skill124>(124, level: 1);
        ShotTestHost.SetRow(skill, MechanicTypes.custom_values_1);
        battle.Hero.SetStat(RPGStatType.ProjectileSize, 5f);
        battle.Hero.RunChangeStatEvent(RPGStatType.ProjectileSize);

        var error = Assert.Single(battle.Log.Entries, e => e.Level == LogLevel.Error);
        Assert.Contains("Skill 124 level 1", error.Message);
        Assert.Equal(0.8f * 6f, skill.AttackData.SkillStats[RPGStatType.ProjectileSize], 3);
    }

    [Fact]
    public void ASizeChangeReplacesTheShotsOfAnActiveSkillAtOnceAndLeavesAnIdleOneOff()
    {
        battle.Enemy(3f, 0f);
        var skill = battle.Skill<Skill102>(102);
        skill.ActiveSkill();
        battle.Host.StepSeconds(0.3f);
        var first = Assert.Single(ShotTestHost.Shots<ProjectileSkill102>(skill));
        // A copied vector, because the replacement may reuse the same shot object and move it.
        var before = first.transform.position;

        battle.Hero.SetStat(RPGStatType.ProjectileSize, 0.5f);
        battle.Hero.RunChangeStatEvent(RPGStatType.ProjectileSize); // well inside its 2.5 s cooldown

        var again = Assert.Single(ShotTestHost.Shots<ProjectileSkill102>(skill));
        Assert.True(Vector3.Distance(again.transform.position, battle.Hero.transform.position) < Vector3.Distance(before, battle.Hero.transform.position));

        skill.DeActiveSkill();
        battle.Hero.RunChangeStatEvent(RPGStatType.ProjectileSize);
        Assert.False(skill.IsActive);
        Assert.Empty(ShotTestHost.Shots<ProjectileSkill102>(skill));
    }

    /// <summary>
    /// Positions are compared exactly, which works while enemies stay where the test put them;
    /// Single throws if none or two match.
    /// </summary>
    private static Engine.Transforms.Transform FindEnemyAt(Vector3 point) =>
        EngineObject.FindObjectsOfType<Game.Tests.Battle.Characters.TestCharacter>().Single(c => c.CompareTag("Enemy") && c.transform.position == point).transform;

    /// <summary>
    /// A list entry whose transform and on-screen flag are set by the test; its other members do
    /// nothing or return fixed defaults.
    /// </summary>
    private sealed class ListedEnemy(Engine.Transforms.Transform transform, bool onScreen) : IEnemy
    {
        public Engine.Transforms.Transform Transform { get; } = transform;
        public bool IsOnScreen => onScreen;
        public bool IsTouchWall => false;
        public void InitData(int enemyId, int level, int powerId, EnemyMoveTypes moveType, MapSpawnEnemyStatMod[]? statModifies) { }
        public void SetItemDrop(ItemDropTypes[]? dropTypes, float[]? dropNumbers) { }
        public IAttackData? AttackData => null;
        public BattleState States { get; } = new();
        public Engine.Transforms.Transform GetTransform() => Transform;
        public void BonusStats(RPGStatType type, Game.Data.Stats.RPGStatModifier modifier, float duration, bool update) { }
        public void ResetCurrentHealth() { }
    }
}
