/*
 * Runs hero 1 in a headless host to check how its pet and summoned units move, share its stats and
 * come and go. Two helpers build the scene: one picks a pet through PetManager.Service and starts
 * the hero, the other leaves the hero with only the summoning skill beside an enemy. Each test
 * then steps the host and reads the follow movement, the skills or the shared stat collection. The
 * pet must be selected before the hero is created, because the hero gets its pet while starting.
 */
using System.Numerics;
using Engine.Objects;
using Game.Battle;
using Game.Battle.Characters;
using Game.Battle.Characters.Summons;
using Game.Battle.Movement;
using Game.Data.Stats;
using Game.Heroes;
using Game.Skills.Framework;
using Game.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.Characters;

/// <summary>The pet and the units of the summoning skill beside the real hero 1 (move speed 5), over the shipped data.</summary>
public sealed class PetAndSummonTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each test gets its own host, and
    /// Dispose ends it.
    /// </summary>
    private readonly HeroTestHost t = new();

    public void Dispose() => t.Dispose();

    private PlayerController HeroWithPet()
    {
        PetManager.Service = new SelectedPet(1);
        var hero = t.Hero(1);
        // Hero has already stepped once to start the hero; this further frame runs before a test
        // reads the pet.
        t.Host.Step(1);
        return hero;
    }

    private static MoveFollowTargetKeepDistanceRotation Follow(CharacterBaseController c) =>
        Assert.IsType<MoveFollowTargetKeepDistanceRotation>(c._moveSystem);

    // The hero fights with the summoning skill only (one unit every 10 s, each living 8 s) beside one enemy that never falls.
    private (PlayerController Hero, Skill12 Summon) HeroWithSummons(bool withPet = false)
    {
        if (withPet) PetManager.Service = new SelectedPet(1);
        var hero = t.Hero(1);
        // The hero's own skills are stopped before the summoning skill is added, because this loop
        // would otherwise stop that one too.
        foreach (var skill in hero.Skills.SkillsController.Values) skill.DeActiveSkill();
        BattleTestHost.MakeCharacter(4f, health: 1e9f); // a summon waits for an enemy within its detect range
        hero.Skills.AddSkill(SummonTemplates.SummonSkillId, false, 1, false, true, null, false);
        var summon = Assert.IsType<Skill12>(hero.Skills.SkillsController[SummonTemplates.SummonSkillId]);
        return (hero, summon);
    }

    /// <summary>
    /// Hidden units stay in the pool as inactive objects, so activeSelf picks out those now in
    /// play.
    /// </summary>
    private static List<UnitSummonBaseController> ShownUnits() =>
        EngineObject.FindObjectsOfType<UnitSummonBaseController>().Where(u => u.gameObject.activeSelf).ToList();

    [Fact]
    public void ThePetMovesAtAThirdOfTheHeroSpeedAndAtMostTwiceThatWhileCatchingUp()
    {
        var hero = HeroWithPet();
        var pet = hero.petController!;
        var follow = Follow(pet);
        Assert.Equal(5f, hero.GetStat(RPGStatType.MoveSpeed), 3);
        // 1.5 is 0.3 of the hero's 5, and the cap while catching up is twice that, 3.
        Assert.Equal(1.5f, follow.MoveSpeedOriginal, 3);

        // Over 60 steps of 0.1 s the pet covers at most 3 * 6 = 18 of these 40 units, so it is
        // still catching up when the loop ends.
        hero.transform.position = new Vector3(40f, 0f, 0f);
        float fastest = 0f, fastestWalk = 0f;
        for (int i = 0; i < 60; i++)
        {
            var from = pet.transform.position;
            t.Host.Step(1);
            fastest = MathF.Max(fastest, follow.MoveSpeed);
            // Measures the distance really walked per second, so a speed that is set but not
            // applied would show.
            fastestWalk = MathF.Max(fastestWalk, Vector3.Distance(from, pet.transform.position) / t.Host.DeltaTime);
        }

        Assert.True(follow.movingToTarget);
        Assert.InRange(fastest, 2.9f, 3f + 1e-4f);
        Assert.InRange(fastestWalk, 2.9f, 3f + 1e-3f);
    }

    [Fact]
    public void APetSkillAnimationPlaysForItsLengthThenThePetMovesAgain()
    {
        var pet = HeroWithPet().petController!;
        var track = () => pet.SkeletonAnim!.AnimationState.GetCurrent(0)!.Animation.Name;

        pet.ActiveSkill(PetTemplates.SkillAnimId);
        // The animation still plays at 1.1 s and has given way to the move by 1.3 s, which
        // brackets its length.
        t.Host.StepSeconds(1.1f);
        Assert.Equal(PetTemplates.SkillAnimName, track());

        t.Host.StepSeconds(0.2f);
        Assert.Equal(nameof(Anims.Move), track());
        Assert.Same(pet._skillObjects[PetTemplates.HealSkillId], pet.GetSkillObject(PetTemplates.HealSkillId));
        Assert.Null(pet.GetSkillObject(1));
    }

    [Fact]
    public void RaisingTheHeroDamageRaisesThePetAndTheUnitSkillDamageInTheSameFrame()
    {
        var (hero, _) = HeroWithSummons(withPet: true);
        var pet = hero.petController!;
        Assert.True(t.Host.StepUntil(() => ShownUnits().Count > 0, 200));
        var unit = ShownUnits()[0];
        var unitSkill = Assert.IsAssignableFrom<SkillBaseController>(unit.Skills.SkillsController[1]);
        float before = unitSkill.AttackData.SkillStats[RPGStatType.Damage];
        float heroBefore = hero.GetStat(RPGStatType.Damage);

        // No step runs between this change and the checks, so the new damage has to reach the pet,
        // the unit and the unit's skill at once.
        hero.BonusStats(RPGStatType.Damage, new RPGStatModTotalAdd(100f), 0f, true);

        Assert.Same(hero.CharStats, unit.CharStats);
        Assert.Same(hero.CharStats, pet.CharStats);
        Assert.Equal(heroBefore + 100f, pet.GetStat(RPGStatType.Damage), 2);
        Assert.Equal(heroBefore + 100f, unit.GetStat(RPGStatType.Damage), 2);
        Assert.True(unitSkill.AttackData.SkillStats[RPGStatType.Damage] > before);
    }

    [Fact]
    public void ASummonedUnitKeepsWithinItsRangeHidesAfterItsDurationWithItsSkillOffAndIsSetUpAgainWhenSummonedAgain()
    {
        var (hero, summon) = HeroWithSummons();
        Assert.True(t.Host.StepUntil(() => ShownUnits().Count > 0, 200));
        var unit = Assert.IsType<UnitSummon1Controller>(ShownUnits()[0]);
        var follow = Follow(unit);
        Assert.Equal((2f, 6f), (follow.MinDistance, follow.MaxDistance));
        Assert.Equal(5f, follow.MoveSpeedOriginal, 3);
        var unitSkill = unit.Skills.SkillsController[1];
        Assert.True(unitSkill.IsActive);

        // The hero walks off; the unit walks back whenever it is beyond 6 (a step's walk of slack at twice its speed).
        float farthest = 0f;
        // The hero moves 0.2 per 0.1 s step, 2 units a second and 12 in all, well past the unit's
        // range of 6.
        for (int i = 0; i < 60; i++)
        {
            hero.transform.position += new Vector3(0.2f, 0f, 0f);
            t.Host.Step(1);
            if (unit.gameObject.activeSelf)
                farthest = MathF.Max(farthest, Vector3.Distance(unit.transform.position, hero.transform.position));
        }
        // The upper bound is 6 + 10 * 0.1 + 0.2 = 7.2: the range, one step of the unit at twice
        // its speed of 5, and one step of the hero.
        Assert.InRange(farthest, 0.1f, 6f + 10f * t.Host.DeltaTime + 0.2f);

        Assert.True(t.Host.StepUntil(() => !unit.gameObject.activeSelf, 100));
        Assert.False(unitSkill.IsActive);

        // The next summon takes the pooled unit again, with its skill on and following anew.
        Assert.True(t.Host.StepUntil(() => unit.gameObject.activeSelf, 200));
        Assert.True(unitSkill.IsActive);
        // Reuse keeps the same skill object and switches it on again instead of granting a second
        // one.
        Assert.Same(unitSkill, unit.Skills.SkillsController[1]);
        Assert.Same(hero.transform, follow.Target);
        Assert.True(summon.IsActive);
    }

    /// <summary>
    /// Selects a pet and returns no stat bonus, so the hero's speed stays at the 5 the tests
    /// expect.
    /// </summary>
    private sealed class SelectedPet(int petId) : IPetBonuses
    {
        public RPGStatCollection? GetStatsBonus() => null;

        public int GetPetSelected() => petId;
    }
}
