/*
 * Casts one impact skill at a time at enemies with ample health, steps the host until the shot has
 * struck, and checks what it leaves behind: repeated strikes, a published target, a blast or a
 * growing area. Event counters are registered right after the cast, before the shot can reach its
 * enemy. Each wait is bounded and its result asserted, so a shot that never lands fails there. The
 * battle mode and the enemy list are static, so Dispose puts both back.
 */
using Engine.Objects;
using Engine.Storage;
using Game.Battle;
using Game.Battle.Spawn;
using Game.Data.Saves;
using Game.Skills.Advanced;
using Game.Skills.Framework;
using Game.Tests.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Advanced;

/// <summary>The shots that go off at their first enemy, on fixed steps of 0.05 s, with enemies at known points.</summary>
public sealed class ImpactSkillTests : IDisposable
{
    private readonly ShotTestHost battle = new();

    public void Dispose()
    {
        BattleSpawnManager.EnemiesList.Clear();
        BattleManager.SetMode(BattleModes.Campaign);
        battle.Dispose();
    }

    [Fact]
    public void AMarkStrikesThreeTimesApartThenEndsAndOnlyItsStrikesHurt()
    {
        var enemy = battle.Enemy(2f, 0f, 100000f);
        var skill = battle.Skill<Skill38>(38, level: 1); // three strikes 0.2 s apart
        int explodes = 0;
        skill.ActiveSkill();
        var mark = Assert.Single(ShotTestHost.Shots<ProjectileSkill38>(skill));
        mark.RegisterEventTrigger(AttackBaseController.EventTypes.OnExplode, () => explodes++);
        Assert.True(battle.Host.StepUntil(() => mark._isExplode, 20));
        // The impact itself is strike 1. Samples 0.2 s apart then read 2 and 3, and the last is
        // -1, which stands for a mark already hidden.
        var strikes = new List<int> { mark._spawnNumber };
        for (int i = 0; i < 3; i++)
        {
            battle.Host.StepSeconds(0.2f);
            strikes.Add(mark.gameObject.activeSelf ? mark._spawnNumber : -1);
        }

        Assert.Equal(new[] { 1, 2, 3, -1 }, strikes);
        // Three strikes still make a single explode event, so a rider on that event would hear the
        // mark once.
        Assert.Equal(1, explodes);
        Assert.False(mark.ThisCollider2D!.enabled);
        Assert.True(enemy.CurrentHealth < 100000f);
        Assert.Equal(0, battle.Errors);
    }

    /// <summary>
    /// Levels 19 and 20 lie on either side of the threshold; the last case shows that a trial lifts
    /// it even for level 1.
    /// </summary>
    [Theory]
    [InlineData(19, false, false)]
    [InlineData(20, false, true)]
    [InlineData(1, true, true)]
    public void TheStruckEnemyIsPublishedOnlyForAHeroOfLevelTwentyOrInATrial(int heroLevel, bool trial, bool published)
    {
        // The in-memory store has to be in place before DataPlayer.Init, so the hero level set
        // below is kept there.
        battle.Host.Context.Services.Set<ISettingsStore>(new MemorySettingsStore());
        DataPlayer.Init();
        PlayerDataManager.PlayerResource.AddHero(1);
        PlayerDataManager.PlayerResource.SetHeroLevel(1, heroLevel);
        PlayerDataManager.BattleData.SetHeroIdSelected(1);
        if (trial)
        {
            PlayerDataManager.BattleData.dataBase.HeroTrialSelected = 1;
            BattleManager.SetMode(BattleModes.Trial);
            // Loading a scene destroys what belongs to the old one, so the hero is carried over.
            // The enemy is made after the load for the same reason.
            EngineObject.DontDestroyOnLoad(battle.Hero.gameObject);
            battle.Host.Context.Scenes.Register(new Engine.Scenes.SceneDefinition(nameof(Game.Core.Util.EnumBase.Scenes.BattleScene), 2, _ => { }));
            Engine.Scenes.SceneManager.LoadScene(nameof(Game.Core.Util.EnumBase.Scenes.BattleScene));
            battle.Host.Step(2);
        }
        var enemy = battle.Enemy(2f, 0f, 100000f);
        var skill = battle.Skill<Skill37>(37, level: 1);
        skill.ActiveSkill();
        // The bolt hides when it goes off, so an inactive first shot means the hit has been
        // handled.
        Assert.True(battle.Host.StepUntil(() => skill.ProjectileCache.Count > 0 && !skill.ProjectileCache[0].GObject.activeSelf, 20));

        // TargetThrough holds the struck enemy's instance id, or 0 when nothing was published.
        Assert.Equal(published ? enemy.gameObject.GetInstanceID() : 0, skill.TargetThrough);
    }

    [Fact]
    public void APiercingBoltSetsOffOneExplosionAndEnds()
    {
        battle.Enemy(2f, 0f, 100000f);
        // Stands 0.3 behind the first enemy, so a bolt that flew on would hit it and raise a
        // second explosion.
        battle.Enemy(2.3f, 0f, 100000f);
        var skill = battle.Skill<Skill37>(37, level: 1);
        int explodes = 0;
        skill.ActiveSkill();
        var bolt = Assert.Single(ShotTestHost.Shots<ProjectileSkill37>(skill));
        bolt.RegisterEventTrigger(AttackBaseController.EventTypes.OnExplode, () => explodes++);
        Assert.True(battle.Host.StepUntil(() => !bolt.gameObject.activeSelf, 20));
        Assert.Single(Live<ProjectileSkill37_explode>());
        battle.Host.StepSeconds(0.3f); // past the second enemy's spot

        Assert.Equal(1, explodes);
    }

    [Fact]
    public void AShellThatWentOffSetsOffASecondBoxWhenAskedAgain()
    {
        battle.Enemy(2f, 0f, 100000f);
        var skill = battle.Skill<Skill33>(33, level: 1);
        int explodes = 0;
        skill.ActiveSkill();
        var shell = Assert.Single(ShotTestHost.Shots<ProjectileSkill33>(skill));
        shell.RegisterEventTrigger(AttackBaseController.EventTypes.OnExplode, () => explodes++);
        Assert.True(battle.Host.StepUntil(() => shell._isHit, 20));
        Assert.Equal(1, explodes);
        Assert.False(shell.ImageObject!.activeSelf);
        Assert.False(shell.ThisCollider2D!.enabled);

        // The shell has struck but is not hidden yet. Asking again raises the event once more and
        // adds a blast; with no step in between, both blasts are still active when counted.
        shell.ReActiveHitBox();
        Assert.Equal(2, explodes);
        Assert.Equal(2, EngineObject.FindObjectsOfType<AttackBaseController>().Count(a => a.gameObject.activeSelf && a.name.StartsWith("ImpactBlast")));
        // One step beyond the hide delay, so that rounding does not leave the shell visible.
        battle.Host.StepSeconds(shell._delayHide + 0.05f);
        Assert.False(shell.gameObject.activeSelf);
    }

    [Fact]
    public void AShockShellEndsAtItsHitIntoAHitAreaGrowingFromNothing()
    {
        battle.Enemy(2f, 0f, 100000f);
        var skill = battle.Skill<Skill114>(114, level: 1);
        skill.ActiveSkill();
        var shell = Assert.Single(ShotTestHost.Shots<ProjectileSkill114>(skill));
        int explodes = 0;
        shell.RegisterEventTrigger(AttackBaseController.EventTypes.OnExplode, () => explodes++);
        Assert.True(battle.Host.StepUntil(() => !shell.gameObject.activeSelf, 20));
        var area = Assert.Single(Live<ProjectileSkill114_explode_hitbox>());
        Assert.Equal("MainHero", area.gameObject.tag);
        // Read in the step in which the shell ended, when the area has barely begun to grow; after
        // _scaleTime it must have reached scale 1.
        Assert.True(area.transform.localScale.X < 0.5f);

        battle.Host.StepSeconds(area._scaleTime);
        Assert.Equal(1f, area.transform.localScale.X, 2);
        // Unlike the other shells here, this one turns into its area without raising OnExplode.
        Assert.Equal(0, explodes);
    }

    /// <summary>
    /// Searches the engine's objects and not a skill's cache, and keeps those active in the
    /// hierarchy, so hidden pooled shots are not counted.
    /// </summary>
    private static List<T> Live<T>() where T : AttackBaseController =>
        EngineObject.FindObjectsOfType<T>().Where(a => a.gameObject.activeInHierarchy).ToList();
}
