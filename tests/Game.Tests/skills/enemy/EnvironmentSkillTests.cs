/*
 * Checks the map hazard skills against real skill data by starting them through
 * MapEnvironmentController, then stepping the host and reading hazard counts, positions and hero
 * health. The constructor seeds the random draws and sets a fresh BattleInfo before it makes the
 * hero, and each test starts its skills on top of that. A test that needs a bounded map or a
 * steered stick sets it before the skill starts, since Start already lays the first field on an
 * endless map. Start, Shown and Burst turn a running skill into the typed pieces the assertions
 * need.
 */
using System.Numerics;
using Engine.Objects;
using Game.Battle;
using Game.Battle.Characters;
using Game.BattleUI.Environment;
using Game.Skills.Enemy;
using Game.Skills.Framework;
using Game.Tests.Battle.Characters;
using Game.Tests.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Enemy;

/// <summary>The map's skills over the shipped data, started for hero 1 as a stage starts them, on seeded draws and fixed steps of 0.1 s.</summary>
public sealed class EnvironmentSkillTests : IDisposable
{
    /// <summary>
    /// Environment ids as InitData takes them, not skill ids: 1 starts Skill900, 2 starts Skill901
    /// and 3 starts Skill904.
    /// </summary>
    private const int Meteors = 1, Brambles = 2, Rockfall = 3;

    private readonly HeroTestHost battle = new();
    private readonly PlayerController hero;

    public EnvironmentSkillTests()
    {
        Engine.Randomness.Random.InitState(11);
        BattlePlayingInfoManager.BattleInfo = new BattlePlayingInfo();
        hero = battle.Hero();
    }

    public void Dispose() => battle.Dispose();

    /// <summary>
    /// Takes an array with one environment id, so exactly one skill must come back, and it must be
    /// a T. A wrong id or type fails here and not later in the test.
    /// </summary>
    private T Start<T>(int environmentId) where T : SkillBaseController
    {
        var environment = new MapEnvironmentController();
        environment.InitData(new[] { environmentId });
        return Assert.IsAssignableFrom<T>(Assert.Single(environment.Skills));
    }

    /// <summary>
    /// Hazards also keeps the hidden ones, so the active flag decides what counts as shown. The
    /// result is a new list, which lets a test compare the field before and after some steps.
    /// </summary>
    private static List<ProjectileSkill901> Shown(Skill901 field) =>
        field.Hazards.Where(t => t.gameObject.activeSelf).Select(t => t.GetComponent<ProjectileSkill901>()!).ToList();

    private Vector3 HeroAt => hero.transform.position;

    [Theory]
    [InlineData(3, new[] { typeof(Skill900), typeof(Skill901), typeof(Skill904) })]
    [InlineData(8, new[] { typeof(Skill900), typeof(Skill901) })]
    [InlineData(2, new Type[0])]
    public void AStageStartsItsEnvironmentSkillsInOrderForTheHero(int stageId, Type[] expected)
    {
        // This InitData overload takes a stage id and looks up that stage's environments. Stage 2
        // has none, so an empty list is a valid result.
        var environment = new MapEnvironmentController();
        environment.InitData(stageId);

        Assert.Equal(expected, environment.Skills.Select(s => s.GetType()));
        Assert.All(environment.Skills, s => Assert.Same(hero, s.GetCharController()));
        Assert.All(environment.Skills, s => Assert.Equal((1, Vector3.Zero, (object?)null), (s.Level, s.transform.position, (object?)s.transform.parent)));
    }

    [Fact]
    public void OnAnEndlessMapTheFieldFillsOnceAndRenewsOnlyWhatTheHeroOutruns()
    {
        var field = Start<Skill901>(Brambles);
        var first = Shown(field);
        Assert.Equal(field.LimitInMap, first.Count);
        Assert.Equal(field.LimitInMap, field.TotalInMap);
        Assert.Null(field.RefillTimer);

        battle.Host.StepSeconds(12f); // the hero stands: nothing is renewed, nothing refills
        Assert.Equal(first, Shown(field));

        // Forty units away, the hero has left the whole first field behind.
        hero.transform.position = new Vector3(40f, 0f, 0f);
        battle.Host.StepSeconds(1.1f); // every hazard checks once a second
        var renewed = Shown(field);
        Assert.Equal(field.LimitInMap, renewed.Count);
        // New hazards lie in a ring about the hero: SpawnRange plus or minus BonusRandomRange,
        // with 0.01 allowed for rounding.
        Assert.All(renewed, h => Assert.InRange(Vector3.Distance(h.transform.position, HeroAt), field.SpawnRange - field.BonusRandomRange - 0.01f, field.SpawnRange + field.BonusRandomRange + 0.01f));
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, -1f)]
    [InlineData(0f, 0f)]
    public void NewHazardsLieAheadOfTheSteeringHeroAndAllAroundAStandingOne(float x, float y)
    {
        // The stick must be set before Start, because the first fill already reads the heading.
        battle.Stick.SetInput(new Vector2(x, y));
        var field = Start<Skill901>(Brambles);
        // Each round hides the field and lays it again, so the angles below come from the last of
        // four refills.
        for (int round = 0; round < 4; round++)
        {
            field.DeActiveSkill();
            field.ActiveSkill();
        }
        var angles = field.Hazards.Where(t => t.gameObject.activeSelf)
            .Select(t => MathF.Atan2(t.position.Y - HeroAt.Y, t.position.X - HeroAt.X) * 180f / MathF.PI).ToList();

        if (x == 0f && y == 0f)
        {
            // With no heading, hazards must turn up both left and right of the hero. One on each
            // side is enough, as the draws are random.
            Assert.Contains(angles, a => a > 90f || a < -90f);
            Assert.Contains(angles, a => a > -90f && a < 90f);
            return;
        }
        float ahead = MathF.Atan2(y, x) * 180f / MathF.PI;
        // The difference is wrapped before it is measured. For heading -90 and a hazard at 180 the
        // raw gap is 270, but the true one is 90.
        Assert.All(angles, a => Assert.InRange(MathF.Abs(Wrap(a - ahead)), 0f, field.AngleRandomRange + 0.01f));
    }

    [Fact]
    public void TenRejectedCandidatesEndTheCallAndHiddenHazardsStillBlockTheirSpots()
    {
        var field = Start<Skill901>(Brambles);
        field.DeActiveSkill();
        Assert.Equal(0, field.TotalInMap);
        // The row is the least spacing between hazards, and it is set only after the field was
        // hidden, so just the hidden ones can reject a spot.
        ShotTestHost.SetRow(field, MechanicTypes.custom_values_6, 1000f); // every spot lies too near a hidden hazard

        // Activation tries a fill and SpawnObject tries once more. Both must return without
        // placing anything instead of searching forever.
        field.ActiveSkill();
        field.SpawnObject();

        Assert.Equal(0, field.TotalInMap);
        Assert.Empty(Shown(field));
    }

    [Fact]
    public void AHazardThatEndsByItselfGivesItsPlaceBackOnceAndTheNextFillTakesIt()
    {
        var field = Start<Skill901>(Brambles);
        var gone = Shown(field)[0];

        // Ending the same hazard three times, twice through its controller and once through its
        // object, may lower the count only once.
        gone.SetActive(false);
        gone.SetActive(false);
        gone.gameObject.SetActive(false);
        Assert.Equal(field.LimitInMap - 1, field.TotalInMap);

        hero.transform.position = new Vector3(0f, 30f, 0f); // open ground for the top-up
        field.SpawnObject();
        Assert.Equal(field.LimitInMap, field.TotalInMap);
        Assert.Equal(field.LimitInMap, Shown(field).Count);
    }

    [Fact]
    public void OnABoundedMapEveryFieldRefillsItselfEveryFiveSeconds()
    {
        // A MapSize with a width above zero bounds the map, and it has to be in place before the
        // skills start.
        BattlePlayingInfoManager.BattleInfo = new BattlePlayingInfo { MapSize = [8f, 0f] };
        var brambles = Start<Skill901>(Brambles);
        // Skill902 is added to the hero directly, so both kinds of field run side by side on the
        // same clock.
        hero.Skills.AddSkill(902, false, 1, false, true, null, false);
        var lava = Assert.IsType<Skill902>(hero.Skills.SkillsController[902]);

        // Nothing is laid at the start on a bounded map. The first fill falls between 4.8 s and
        // 5.2 s.
        battle.Host.StepSeconds(4.8f);
        Assert.Equal((0, 0), (brambles.TotalInMap, lava.TotalInMap));
        battle.Host.StepSeconds(0.4f);
        Assert.Equal((brambles.LimitInMap, lava.LimitInMap), (brambles.TotalInMap, lava.TotalInMap));

        Shown(brambles)[0].SetActive(false);
        Shown(lava)[0].SetActive(false);
        // The clock now reaches 9.7 s, just short of the second refill at 10 s. The next step
        // passes it at 10.7 s.
        battle.Host.StepSeconds(4.5f);
        Assert.Equal((brambles.LimitInMap - 1, lava.LimitInMap - 1), (brambles.TotalInMap, lava.TotalInMap));
        battle.Host.StepSeconds(1f);
        Assert.Equal((brambles.LimitInMap, lava.LimitInMap), (brambles.TotalInMap, lava.TotalInMap));
        float half = BattleManager.GetMapLayoutSize(0);
        Assert.All(Shown(brambles).Concat(Shown(lava)), h => Assert.InRange(h.transform.position.X, -half, half));
    }

    [Theory]
    [InlineData(Meteors, false, true)]
    [InlineData(Meteors, true, true)]
    [InlineData(Brambles, false, true)]
    [InlineData(Brambles, true, false)]
    [InlineData(Rockfall, false, true)]
    [InlineData(Rockfall, true, false)]
    public void OnlyTheMeteorsBlastHurtsAnImmortalHero(int environmentId, bool immortal, bool hurt)
    {
        var skill = Start<SkillBaseController>(environmentId);
        // Picks the piece that deals the damage: the bramble itself, the meteor's hitbox after its
        // burst, or the falling rock.
        AttackBaseController piece = skill switch
        {
            Skill901 field => Shown(field)[0],
            Skill900 => Burst(skill),
            _ => ShotTestHost.Shots<ProjectileSkill904>(skill)[0],
        };
        hero.SelfEffects![EffectTypes.Immortal] = immortal;
        float before = hero.CurrentHealth;

        piece.CalculatorDamageToTarget(hero.gameObject);

        // The damage is a fraction of the hero's maximum health, read from a different row for
        // brambles than for the other two.
        float share = piece.MechanicData![environmentId == Brambles ? MechanicTypes.custom_values_7 : MechanicTypes.custom_values_1][0];
        Assert.Equal(hurt ? before - share * hero.MaxHealth : before, hero.CurrentHealth, 3);
    }

    /// <summary>
    /// A meteor strike hurts through a separate hitbox, so the strike has to fall and burst before
    /// that hitbox is handed out. The limit of 40 makes a strike that never bursts fail the test.
    /// </summary>
    private AttackBaseController Burst(SkillBaseController meteors)
    {
        var strike = ShotTestHost.Shots<ProjectileSkill900>(meteors)[0];
        Assert.True(strike.IsFalling);
        Assert.True(battle.Host.StepUntil(() => strike.HasBurst, 40));
        return strike._hitbox!;
    }

    /// <summary>
    /// Brings an angle into -180 up to but not including 180. For 350: 350 + 540 = 890, modulo 360
    /// is 170, minus 180 gives -10.
    /// </summary>
    private static float Wrap(float degrees) => (degrees % 360f + 540f) % 360f - 180f;
}
