using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;
using Game.Battle;
using Game.Battle.Characters;
using Game.Battle.Enemies;
using Game.Data.Config;
using Game.Data.Config.Passives;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Skills.Framework;
using Game.Skills.Passives;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.Characters;

public sealed class PlayerControllerTests
{
    [Fact]
    public void AFreshHeroStartsAtLevelOneWithItsDefaultSkillAndAnIdleUltimate()
    {
        using var t = new HeroTestHost();
        int spawned = 0;
        // The event is raised while the hero starts, so a later subscription would leave the count
        // at 0.
        EngineContext.Current.Events.Subscribe(PlayerController.SpawnSuccessEvent, () => spawned++);

        var hero = t.Hero(1);

        Assert.Same(hero, BattleManager.PlayerController);
        Assert.Same(hero.transform, BattleManager.EnemyTarget);
        Assert.Equal(1, hero.Level);
        // Comparing the whole key list also fails on any skill beyond the default one.
        Assert.Equal(new[] { 6 }, hero.Skills.SkillsController.Keys.ToArray());
        Assert.NotNull(hero.Skills.UltimateSkill);
        Assert.False(hero.Skills.UltimateSkill!.IsActive);
        Assert.Equal(100f, hero.Skills.UltimateMaxPoint);
        Assert.Equal(5f, hero.GetStat(RPGStatType.MoveSpeed));
        Assert.Equal(hero.MaxHealth, hero.CurrentHealth);
        Assert.Equal(1, spawned);
        Assert.Equal(DataManager.Get<Game.Data.Config.GamePlay.HeroBattleLevelCollection>()!.GetData()[1].xpReq, BattleManager.ExpToLevelUp);
    }

    /// <summary>
    /// The first row is the only one that grants the skill; each other row changes one of its three
    /// conditions, the stage, the campaign mode or the battle mode.
    /// </summary>
    [Theory]
    [InlineData(BattleModes.Campaign, CampaignModes.Normal, 1, true)]
    [InlineData(BattleModes.Campaign, CampaignModes.Normal, 2, false)]
    [InlineData(BattleModes.Campaign, CampaignModes.Hard, 1, false)]
    [InlineData(BattleModes.Trial, CampaignModes.Normal, 1, false)]
    public void TheTutorialSkillJoinsOnlyTheNormalCampaignsFirstStage(BattleModes mode, CampaignModes campaign, int stage, bool expected)
    {
        using var t = new HeroTestHost();
        BattleManager.SetMode(mode);
        PlayerDataManager.BattleData.dataBase.CampaignModeSelected = campaign;
        BattlePlayingInfoManager.BattleInfo = new BattlePlayingInfo { StageId = stage };

        var hero = t.Hero(1);

        Assert.Equal(expected, hero.Skills.SkillsController.ContainsKey(PlayerController.TutorialSkill));
    }

    [Fact]
    public void AResumedWaveRestoresTheSnapshotInsteadOfTheDefaultSkills()
    {
        using var t = new HeroTestHost();
        var stats = StatManager.InitNewStatCollection();
        // The snapshot holds skill 2 at level 3, passive 10 at level 1, hero level 4, 7 experience
        // and 40 health, and the checks below find each value again. Skill 6, the default of a
        // fresh battle, must be absent.
        PlayerDataManager.BattleData.SetBattleDataPlaying(false, stats, stats,
            new List<PlayerBattleSkill> { new(2, 3, false, false) }, null, new Dictionary<int, int> { [10] = 1 }, 4, 7f, 40f);

        var hero = t.Hero(1);

        Assert.Equal(new[] { 2 }, hero.Skills.SkillsController.Keys.ToArray());
        Assert.Equal(3, hero.Skills.SkillsController[2].Level);
        Assert.True(hero.Skills.PassivesController.ContainsKey(10));
        Assert.Equal(4, hero.Level);
        Assert.Equal(7f, BattleManager.ExpCurrent);
        Assert.Equal(40f, hero.CurrentHealth);
    }

    [Fact]
    public void ARestoredEvolutionWithoutABaseSkillLeavesAHeldSkillZeroUnevolved()
    {
        using var t = new HeroTestHost();
        var stats = StatManager.InitNewStatCollection();
        // Skill 0 is held on purpose, since 0 is also the default of an int. An evolution that
        // finds no base skill must not be taken for an evolution of skill 0, while skill 6 at
        // level 5 still gets its own.
        PlayerDataManager.BattleData.SetBattleDataPlaying(false, stats, stats,
            new List<PlayerBattleSkill> { new(0, 1, false, false), new(6, 5, false, false) }, new Dictionary<int, int> { [124] = 1, [800] = 1 }, null, 4, 7f, 40f);

        var hero = t.Hero(1);

        Assert.False(hero.Skills.SkillsController[0].IsEvolActive);
        Assert.True(hero.Skills.SkillsController[6].IsEvolActive);
    }

    [Fact]
    public void ASnapshotLevelPastTheTableClampsToTheHighestAndSaysSo()
    {
        using var t = new HeroTestHost();
        var stats = StatManager.InitNewStatCollection();
        // Level 500 lies beyond the table, so the hero starts at MaxBattleLevel and a log entry
        // tells of it.
        PlayerDataManager.BattleData.SetBattleDataPlaying(false, stats, stats, new List<PlayerBattleSkill>(), null, null, 500, 0f, 40f);

        var hero = t.Hero(1);

        Assert.Equal(PlayerController.MaxBattleLevel, hero.Level);
        Assert.Contains(t.Log.Entries, e => e.Message.Contains("past the level table", StringComparison.Ordinal));
    }

    [Fact]
    public void AGainOverTwoLevelsRaisesBothAndQueuesOneScreen()
    {
        using var t = new HeroTestHost();
        var hero = t.Hero(1);
        var rows = DataManager.Get<Game.Data.Config.GamePlay.HeroBattleLevelCollection>()!.GetData();

        // Row n holds the experience needed to leave level n. Paying for rows 1 and 2 plus 3 takes
        // the hero from level 1 to 3 with 3 left over, and the next goal comes from row 3.
        hero.BonusExp(rows[1].xpReq + rows[2].xpReq + 3f);

        Assert.Equal(3, hero.Level);
        Assert.Equal(3f, BattleManager.ExpCurrent);
        Assert.Equal(rows[3].xpReq, BattleManager.ExpToLevelUp);
        // The stack grows by one for each level gained, while the wait for a choice is a single
        // flag.
        Assert.Equal(2, BattleManager.PlayerLevelStack);
        Assert.True(hero.IsWaitingLevelUp);
    }

    [Fact]
    public void LevelUpsWhileAScreenIsPendingOnlyStackUp()
    {
        using var t = new HeroTestHost();
        var hero = t.Hero(1);
        hero.OnLevelUp();
        // Read after the first level-up, so the check counts only the three that arrive while a
        // choice is pending.
        int stack = BattleManager.PlayerLevelStack;

        for (int i = 0; i < 3; i++) hero.OnLevelUp();

        Assert.Equal(stack + 3, BattleManager.PlayerLevelStack);
        // The handler runs within Emit, so the flag is already down on the next line without a
        // step.
        EngineContext.Current.Events.Emit(PlayerController.SelectSkillWhenLevelUpEvent);
        Assert.False(hero.IsWaitingLevelUp);
    }

    [Fact]
    public void AutoSelectAtMaximumLevelOpensNothingAndKeepsTheStack()
    {
        using var t = new HeroTestHost();
        var hero = t.Hero(1);
        // The flag alone is enough here: the hero is still at level 1, yet OnLevelUp neither
        // stacks a choice nor starts a wait.
        BattleManager.AutoSelectWhenMaxLevel = true;

        hero.OnLevelUp();

        Assert.Equal(0, BattleManager.PlayerLevelStack);
        Assert.False(hero.IsWaitingLevelUp);
    }

    [Fact]
    public void NoExperienceIsTakenWhenBlockedAndNoneIsGainedAtTheTopLevel()
    {
        using var t = new HeroTestHost();
        var hero = t.Hero(1);
        BattleManager.BlockHeroTakeExp = true;
        hero.BonusExp(1000f);
        Assert.Equal((1, 0f), (hero.Level, BattleManager.ExpCurrent));

        // The block has to be lifted first, or the zero experience at the top level would prove
        // nothing about that level.
        BattleManager.BlockHeroTakeExp = false;
        // Starting from level 1, a gain of MaxBattleLevel - 1 lands exactly on the top level.
        hero.BonusLevel(PlayerController.MaxBattleLevel - 1);
        hero.BonusExp(1000f);
        Assert.Equal((PlayerController.MaxBattleLevel, 0f), (hero.Level, BattleManager.ExpCurrent));
    }

    [Fact]
    public void AnEnemyTouchingTheHeroHurtsItOncePerContactWindow()
    {
        using var t = new HeroTestHost();
        var hero = t.Hero(1);
        int hits = 0;
        hero.RegisterActionEvent(CharacterBaseController.PlayerActionTypes.OnTakeDamage, () => hits++);
        var enemy = new GameObject("Enemy") { tag = "Enemy", layer = (int)GameLayers.Character };
        // With its centre 0.3 from the origin, where the hero stands, and a radius of 0.5, the
        // collider covers the hero's position throughout.
        enemy.transform.position = new Vector3(0.3f, 0f, 0f);
        enemy.AddComponent<CircleCollider2D>().radius = 0.5f;
        var attack = new AttackData { DamageRatio = 1f };
        attack.SkillStats[RPGStatType.Damage] = 1f;
        enemy.AddComponent<TouchingEnemy>().Attack = attack;

        t.Host.Step(20); // two seconds, with delayDealDamage 0.5 s

        // Two seconds split into windows of 0.5 s give 4 hits, although the two overlap in all 20
        // steps.
        Assert.Equal(4, hits);
        Assert.Contains(enemy, hero.EnemiesInContactWindow);
    }

    [Fact]
    public void PassiveTenRaisesTheDefenseCurve()
    {
        using var t = new HeroTestHost();
        var hero = t.Hero(1);
        hero.CharStats!.GetStat(RPGStatType.Defense)!.StatBaseValue = 100f;
        // The update follows the write to StatBaseValue so that the stat is recomputed before it
        // is read.
        hero.CharStats.UpdateStatModifer(RPGStatType.Defense);
        Assert.Equal(0.5f, hero.DefenseCalculator(), 4);

        // The passive goes straight into the dictionary and the defense stat stays at 100. The
        // rise from 1/2 to 2/3 therefore comes from DefenseCalculator reading the passive when
        // called, not from a larger stat.
        hero.Skills.PassivesController[PlayerController.DefensePassive] = new PassiveBaseController
        {
            Level = 1,
            PassiveLevelData = new PassiveModel
            {
                id = 10,
                levels = [BattleTestHost.Level(1, BattleTestHost.Detail(MechanicTypes.stats_1, (float)RPGStatType.Defense, 1, 0.5f))],
            },
        };

        Assert.Equal(2f / 3f, hero.DefenseCalculator(), 4);
    }

    /// <summary>
    /// The first row is the control: the same 5 damage must hurt while the battle runs, or the
    /// second row would pass for the wrong reason.
    /// </summary>
    [Theory]
    [InlineData(false, -5f, true)]
    [InlineData(true, -5f, false)]
    public void DamageDuringTheBattlesEndingLeavesTheHeroUnhurt(bool battleEnded, float change, bool hurts)
    {
        using var t = new HeroTestHost();
        var hero = t.Hero(1);
        BattleManager.BattleEnded = battleEnded;
        float before = hero.CurrentHealth;

        hero.HealthChange(change, false, HealChangeTypes.Normal);

        Assert.Equal(hurts, hero.CurrentHealth < before);
    }

    [Fact]
    public void TheHerosDeathRaisesTheBattleEndOnceAndKeepsItShown()
    {
        using var t = new HeroTestHost();
        var hero = t.Hero(1);
        int ends = 0;
        EngineContext.Current.Events.Subscribe(PlayerController.BattleEndEvent, () => ends++);

        // The first blow is twice the full health and kills; the second strikes a hero already
        // dead and must not raise the battle end again.
        hero.HealthChange(-hero.MaxHealth * 2f, false, HealChangeTypes.Normal);
        hero.HealthChange(-10f, false, HealChangeTypes.Normal);

        Assert.Equal(1, ends);
        Assert.False(hero.States.Live);
        Assert.True(hero.gameObject.activeSelf);
    }

    [Fact]
    public void ADragOrTheKeysWalkTheHeroAtItsMoveSpeed()
    {
        using var t = new HeroTestHost();
        var hero = t.Hero(1);
        var start = hero.transform.position;
        t.Stick.SetInput(new Vector2(0.4f, 0f));

        t.Host.Step(10);

        // Ten steps of 0.1 s at speed 5 make 5 units. The stick is only 0.4 out, so its tilt gives
        // the direction and does not scale the speed, which would make 2 units.
        Assert.Equal(5f, hero.transform.position.X - start.X, 1);
        Assert.Equal(Anims.Move, hero.CurrentAnim);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void StartingUpgradesQueueWholeChoicesOnlyInAFreshBattle(bool resuming, int expected)
    {
        using var t = new HeroTestHost();
        var bonus = StatManager.InitNewStatCollection();
        // Only whole choices count, so 2.7 queues 2.
        bonus.GetStat(RPGStatType.StartingUpgrade)!.StatBaseValue = 2.7f;
        bonus.UpdateStatModifer(RPGStatType.StartingUpgrade);
        // Set before the hero is created, because the starting upgrades are counted while it
        // starts.
        Game.Equipment.EquipmentManager.Service = new EquipmentWith(bonus);
        if (resuming)
        {
            var stats = StatManager.InitNewStatCollection();
            // A stored snapshot turns the start into a resumed battle, where the same 2.7 must
            // queue nothing.
            PlayerDataManager.BattleData.SetBattleDataPlaying(false, stats, stats, new List<PlayerBattleSkill>(), null, null, 1, 0f, 40f);
        }

        t.Hero(1);

        Assert.Equal(expected, BattleManager.PlayerLevelStack);
    }

    /// <summary>
    /// Passes the given stats to the hero as its equipment bonus and grants no skills or passives.
    /// </summary>
    private sealed class EquipmentWith(RPGStatCollection stats) : Game.Equipment.IEquipmentBonuses
    {
        public RPGStatCollection? GetStatsBonus() => stats;

        public Dictionary<int, int>? GetSkillBonus() => null;

        public Dictionary<int, int>? GetPassiveBonus() => null;
    }

    /// <summary>
    /// Gives the hero something to touch: it supplies the attack that contact deals and does
    /// nothing by itself. It never moves, so the overlap lasts as long as the test keeps both in
    /// place.
    /// </summary>
    private sealed class TouchingEnemy : Behaviour, IEnemy
    {
        /// <summary>
        /// Null until the test assigns it; the AttackData property hands the same object to the
        /// hero.
        /// </summary>
        public AttackData? Attack;

        public bool IsOnScreen => true;

        public bool IsTouchWall => false;

        public EnemyTypes EnemyType => EnemyTypes.Enemy;

        public IAttackData? AttackData => Attack;

        public bool CanMove => false;

        public BattleState States { get; } = new();

        public Engine.Transforms.Transform GetTransform() => transform;

        public void BonusStats(RPGStatType type, RPGStatModifier modifier, float duration, bool update) { }

        public void ResetCurrentHealth() { }

        public void InitData(int enemyId, int level, int powerId, EnemyMoveTypes moveType, MapSpawnEnemyStatMod[]? statModifies) { }

        public void SetItemDrop(ItemDropTypes[]? dropTypes, float[]? dropNumbers) { }

        public EnemyMoveTypes GetMoveType() => EnemyMoveTypes.Normal;

        public Vector3 GetTargetPos() => transform.position;

        public float GetMoveSpeed() => 0f;

        public void DieFromExplode() { }

        public void FreezeCharacter(float lifeTime, IAttackData? attack, float rate) { }
    }
}
