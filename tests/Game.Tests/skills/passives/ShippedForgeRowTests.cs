/*
 * Runs the shipped skills with forge nodes bought and checks the effect in battle. A test first
 * calls Bought, which installs a BoughtNodes service, then makes the skill through the host; while
 * the skill is being added, its forge bonus is built and the forge's passives and bonus skills are
 * granted to the hero. The assertions then compare the skill's live values, its shots or the
 * hero's PassivesBonus and SkillsBonus with the configured numbers. Calling Bought after the skill
 * is made would be too late for that.
 */
using Game.Data.Config;
using Game.Data.Config.Skills;
using Game.Data.Stats;
using Game.Heroes;
using Game.Heroes.SkillForge;
using Game.Skills.Advanced;
using Game.Skills.Framework;
using Game.Skills.Hero;
using Game.Skills.Passives;
using Game.Skills.Passives.Forge;
using Game.Skills.Passives.LevelProgress;
using Game.Tests.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Passives;

/// <summary>
/// The shipped forge rows with their nodes bought, on the shipped skills and templates: what each forge passive does to
/// the skill it is forged on in battle.
/// </summary>
public sealed class ShippedForgeRowTests : IDisposable
{
    private const int ShellsId = 69, BoltsId = 66, StaffsId = 71;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no two cases share a host.
    /// </summary>
    private readonly ShotTestHost t = new();

    public void Dispose() => t.Dispose();

    // The nodes bought, by skill, read through the same builder a battle uses.
    private static void Bought(params (int SkillId, int[] Nodes)[] nodes)
    {
        var unlocked = nodes.ToDictionary(n => n.SkillId, n => n.Nodes.ToList());
        SkillDetailManager.Service = new BoughtNodes(unlocked);
    }

    /// <summary>
    /// Levels count from 1 while the array counts from 0. Single throws unless the level has
    /// exactly one such entry, so a changed table fails loudly.
    /// </summary>
    private static float[] ConfiguredFirstValue(int skillId, int level) =>
        DataManager.GetSkillById(skillId).levels![level - 1].levelDetails!.Single(d => d.types == MechanicTypes.custom_values_1).values!;

    [Fact]
    public void BramsShellsFireTwoMoreAtEveryLevelKnockBackAndCallBurstStrikesThatMayFallAgain()
    {
        Bought((ShellsId, [691, 693, 694, 696]), (44, [441]));
        var shells = t.Skill<Skill33>(ShellsId);

        // SkillDataValues keeps the configured number; the two extra projectiles appear only in
        // GetProjectileNumber. At level 5 below that is 3 configured and 3 + 2 = 5 fired.
        int configured = (int)shells.SkillDataValues![MechanicTypes.projectile_number][0];
        Assert.Equal(configured + 2, shells.GetProjectileNumber());
        shells.SetSkillLevel(5);
        shells.UpdateProjectileStat();
        Assert.Equal(3, (int)shells.SkillDataValues![MechanicTypes.projectile_number][0]);
        Assert.Equal(5, shells.GetProjectileNumber());

        Assert.Equal([1f, 0f, 1.5f, 0.3f], shells.AttackData.AttackEffects![EffectTypes.KnockBack]);
        Assert.IsType<PassiveSkillForgeController>(t.Hero.Skills.PassivesBonus[226]);
        var strikes = Assert.IsType<Skill44>(t.Hero.Skills.SkillsBonus[44]);
        // The link through which the strikes know the skill whose bursts they follow.
        Assert.Same(shells, strikes.HeroSkillDefault);
        Assert.Equal(0.3f, strikes.GetRateRespawn(), 4);
        Assert.Equal(0, t.Errors);
    }

    // The strikes are granted while the shells are being added, before the hero holds them; they must still hear the
    // shells burst.
    [Fact]
    public void TheForgedBurstStrikesFallWhereBramsShellsBurst()
    {
        Bought((ShellsId, [696]));
        var shells = t.Skill<Skill33>(ShellsId);
        var strikes = Assert.IsType<Skill44>(t.Hero.Skills.SkillsBonus[44]);
        // Raised to 1 so that the result does not hang on a random roll.
        strikes._triggerRate = 1f;
        // So much health keeps the target alive for as long as the loop below may run.
        t.Enemy(3f, 0f, 1e6f);

        shells.ActiveSkill();
        // Stops at the first strike in flight; the cap of 200 steps turns a strike that never
        // comes into a failed assertion, not an endless loop.
        for (int i = 0; i < 200 && ShotTestHost.Shots<AttackBaseController>(strikes).Count == 0; i++) t.Host.Step(1);

        Assert.NotEmpty(ShotTestHost.Shots<AttackBaseController>(strikes));
    }

    [Fact]
    public void BramsEvolutionReadsTheShellsForgeAndTakesItsPassivesOver()
    {
        // Nodes are bought for the shells alone, none for 811, so whatever forge effect the
        // evolution shows below comes from the shells' forge.
        Bought((ShellsId, [691, 693, 694]));
        var shells = t.Skill<Skill33>(ShellsId, 5);
        Assert.Equal(811, shells.SkillInfo.skillEvolId);

        t.Hero.Skills.SkillEvolution(ShellsId);

        var evolution = Assert.IsType<Skill33>(t.Hero.Skills.SkillEvolController[811]);
        Assert.False(shells.IsActive);
        // The evolution's own 4 projectiles plus the 2 of the shells' forge.
        Assert.Equal(4 + 2, evolution.GetProjectileNumber());
        Assert.True(evolution.AttackData.AttackEffects!.ContainsKey(EffectTypes.KnockBack));
        // The passive is not left on the shells, which are now inactive; its MainSkill points at
        // the evolution.
        Assert.Same(evolution, ((PassiveSkillForgeController)t.Hero.Skills.PassivesBonus[257]).MainSkill);
    }

    [Fact]
    public void TarosStaffsSpinHalfAgainAsFastOnceTheirStatsAreRebuilt()
    {
        Bought((StaffsId, [711, 713]));
        var staffs = t.Skill<Skill31>(StaffsId);
        Assert.IsType<Passive267>(t.Hero.Skills.PassivesBonus[267]);
        Assert.Equal(1.5f, staffs.AttackData.RotateRatio);

        staffs.ActiveSkill();
        t.Host.Step(3);

        // The configured speed stays unmultiplied in SkillDataValues; the ratio of 1.5 is applied
        // to the carrier that is fired.
        float configured = staffs.SkillDataValues![MechanicTypes.rotate_speed][0];
        var carrier = Assert.Single(ShotTestHost.Shots<ProjectileSkill31>(staffs));
        Assert.Equal(configured * 1.5f, carrier.RotateSpeed, 3);
    }

    [Fact]
    public void RykersRageLastsTwoMoreCastsOneSecondAfterTheBoltsAreForged()
    {
        Bought((BoltsId, [661, 663]));
        var rage = Assert.IsType<Passive220>(t.Hero.Skills.AddPassiveBonus(220, 1, true));
        // Read before the bolts exist, so it is the number of casts without the forge.
        int casts = rage._durationByHit;
        t.Skill<Skill25>(BoltsId);
        Assert.IsType<Passive252>(t.Hero.Skills.PassivesBonus[252]);

        t.Host.StepSeconds(0.9f);
        Assert.Equal(casts, rage._durationByHit);
        // Now 1.2 s after the bolts were made, past the one-second delay; the further 2 s below
        // show that the two casts are added once and not every second.
        t.Host.StepSeconds(0.3f);
        Assert.Equal(casts + 2, rage._durationByHit);
        t.Host.StepSeconds(2f);
        Assert.Equal(casts + 2, rage._durationByHit);
    }

    // The skill, its forge node, and the first value the node leaves it at level 1.
    [Theory]
    [InlineData(1, 101, 0.4f)] // the bolt's delay 0.5 s shortened by 0.1 s
    [InlineData(5, 501, 90f)] // the arc set to 90 degrees
    [InlineData(121, 1211, 3f)] // every second dart turned back
    public void AFirstValueNodeChangesTheBattleSkillsCopyAndNotTheTable(int skillId, int node, float expected)
    {
        Bought((skillId, [node]));
        // Copied before the skill is made; holding the configured array itself could compare it
        // with itself and hide a write to the table.
        float[] before = [.. ConfiguredFirstValue(skillId, 1)];
        var skill = t.Skill<SkillBaseController>(skillId);
        skill.UpdateProjectileStat();

        Assert.Equal(expected, skill.SkillDataValues![MechanicTypes.custom_values_1][0], 4);
        Assert.Equal(before, ConfiguredFirstValue(skillId, 1));
    }

    private sealed class BoughtNodes(Dictionary<int, List<int>> unlocked) : ISkillForgeBonuses
    {
        /// <summary>
        /// The forge table is looked up at each call, not when the service is made, so the bonus
        /// comes from the data loaded at that moment.
        /// </summary>
        public SkillDetailForgeBonusBattle? GetSkillForgeBonus(int skillId) =>
            SkillForgeBonusBuilder.Build(skillId, unlocked, DataManager.Get<SkillForgeCollection>());

        public RPGStatCollection? GetSkillForgeAllBonus() => SkillForgeBonusBuilder.BuildAll(unlocked, DataManager.Get<SkillForgeCollection>());

        /// <summary>
        /// A skill with no bought nodes gets an empty list, not null.
        /// </summary>
        public IReadOnlyList<int> SkillForgeUnlocked(int skillId) => unlocked.TryGetValue(skillId, out var list) ? list : [];
    }
}
