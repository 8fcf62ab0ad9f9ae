/*
 * Tests single forge passives on a small fixture skill instead of the shipped data. A test writes
 * a passive's entries with Passive, then calls Forged, which lists the passives, installs a
 * ForgeOf service and makes the hero and the skill, so the passives are bound as the skill is
 * added. It then changes the level or rebuilds the stats, repeatedly in places, because a bonus
 * must be applied again each time without piling up or leaking into the loaded config.
 */
using Game.Data.Config;
using Game.Data.Config.Passives;
using Game.Data.Stats;
using Game.Heroes;
using Game.Skills.Framework;
using Game.Skills.Passives;
using Game.Skills.Passives.Forge;
using Game.Skills.Passives.LevelProgress;
using Game.Tests.Battle.Characters;
using Game.Tests.Skills.Framework;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Skills.Framework.FixtureSkill;

namespace Game.Tests.Skills.Passives;

/// <summary>
/// The forge passives on a fixture skill 5 whose forge grants them: two levels of 3 projectiles and a <c>custom_values_1</c> of
/// 1 and 2; each passive's one level as the test gives it.
/// </summary>
public sealed class SkillForgePassiveTests : IDisposable
{
    private const int SkillId = 5;

    /// <summary>
    /// The first custom value differs by level (1, then 2) to show which level a result came from;
    /// the 9 behind it shows whether a passive touched more than the first value.
    /// </summary>
    private static readonly (MechanicTypes, float[])[][] Levels =
    [
        [Row(MechanicTypes.cooldown, 5f), Row(MechanicTypes.projectile_number, 3f), Row(MechanicTypes.custom_values_1, 1f, 9f)],
        [Row(MechanicTypes.cooldown, 5f), Row(MechanicTypes.projectile_number, 3f), Row(MechanicTypes.custom_values_1, 2f, 9f)],
    ];

    private readonly SkillFixture t = new(new FixtureSkill(SkillId, Levels));
    private TestCharacter hero = null!;

    public void Dispose() => t.Dispose();

    private static PassiveLevelDetailModel Entry(MechanicTypes kind, params float[] values) => new() { types = kind, values = values };

    /// <summary>
    /// Has to run before the skill is made, because the passive's data is read when the forge
    /// grants it.
    /// </summary>
    private void Passive(int id, params PassiveLevelDetailModel[] entries) =>
        t.Put(ResLoader.PassiveConfig + "Passive_" + id, new PassiveCollection
        {
            dataGroups = new PassiveModel { id = id, levels = [new PassiveLevelModel { level = 1, levelDetails = entries }] },
        });

    /// <summary>Skill 5 at level 1, its forge granting the passives, with the hero made first.</summary>
    private SkillBaseController Forged(params int[] passives)
    {
        t.Put(CsvAssetDir.PassiveInfo, new PassiveInfoCollection { dataGroups = [.. passives.Select(id => new PassiveInfoModel { id = id })] });
        // Installed before the skill is made, since making it is what asks for the forge.
        SkillDetailManager.Service = new ForgeOf(SkillId, new SkillDetailForgeBonusBattle { PassivesNormalBonus = [.. passives] });
        hero = t.Hero();
        return t.Skill(hero, SkillId);
    }

    private static float[] Config(int level) => DataManager.GetSkillById(SkillId).levels![level - 1].levelDetails!
        .Single(d => d.types == MechanicTypes.custom_values_1).values!;

    private static float Value(SkillBaseController skill) => skill.SkillDataValues![MechanicTypes.custom_values_1][0];

    [Fact]
    public void ExtraProjectilesAreAddedToTheConfiguredNumberAfterEveryLevelSetAndRebuild()
    {
        Passive(257, Entry(MechanicTypes.custom_values_1, 2f));
        var skill = Forged(257);
        Assert.Equal(5, skill.GetProjectileNumber());

        skill.SetSkillLevel(2);
        skill.UpdateProjectileStat();
        // A second rebuild in a row: 3 + 2 must stay 5, where a bonus added onto the last result
        // would reach 7.
        skill.UpdateProjectileStat();

        Assert.Equal(5, skill.GetProjectileNumber());
    }

    // The reduction, and the value it leaves of the configured 1.
    [Theory]
    [InlineData(5f, 0f)]
    [InlineData(0.25f, 0.75f)]
    public void AReductionIsTakenOnceFromTheConfiguredValueNeverBelowZero(float reduction, float left)
    {
        Passive(238, Entry(MechanicTypes.custom_values_1, reduction));
        var skill = Forged(238);

        // Repeated so that a reduction taken at each rebuild would show: 0.25 must leave 1 − 0.25
        // = 0.75 however often the stats are rebuilt.
        for (int i = 0; i < 3; i++) skill.UpdateProjectileStat();

        Assert.Equal(left, Value(skill));
        Assert.Equal([1f, 9f], Config(1));
        skill.SetSkillLevel(2);
        // The new level starts again from its own configured 2: a reduction of 0.25 leaves 1.75,
        // and one of 5 stops at 0 instead of −3.
        Assert.Equal(Math.Max(2f - reduction, 0f), Value(skill));
        Assert.Equal([2f, 9f], Config(2));
    }

    [Fact]
    public void AFixedValueReplacesTheSkillsAfterEveryLevelChangeAndTheConfigStaysAsLoaded()
    {
        Passive(253, Entry(MechanicTypes.custom_values_1, 0.4f));
        var skill = Forged(253);
        Assert.Equal(0.4f, Value(skill));

        skill.SetSkillLevel(2);

        Assert.Equal(0.4f, Value(skill));
        // Only the first value is replaced; the second keeps the level's 9.
        Assert.Equal(9f, skill.SkillDataValues![MechanicTypes.custom_values_1][1]);
        Assert.Equal([1f, 9f], Config(1));
        Assert.Equal([2f, 9f], Config(2));
    }

    [Theory]
    [InlineData(258)]
    [InlineData(259)]
    public void ADirectionModeGivesTheSkillACopyOfThePassivesRow(int id)
    {
        Passive(id, Entry(MechanicTypes.custom_values_1, 2f, 7f));
        var skill = Forged(id);
        skill.SetSkillLevel(2);

        // The whole row comes from the passive. Level 2 also starts with 2, so it is the 7 in
        // place of 9 that proves it.
        var row = skill.SkillDataValues![MechanicTypes.custom_values_1];
        Assert.Equal([2f, 7f], row);
        // Writes into the skill's row to show that it is a copy: a shared array would carry the 99
        // into the passive's config.
        row[0] = 99f;
        Assert.Equal(2f, DataManager.GetPassiveById(id).levels![0].levelDetails![0].values![0]);
    }

    [Fact]
    public void FasterTurningTakesEffectAtTheSkillsNextRebuildNotAtActivation()
    {
        Passive(267, Entry(MechanicTypes.custom_values_1, 0.5f));
        var skill = Forged(267);
        // The passive's 0.5 is added to a ratio of 1.
        Assert.Equal(1.5f, skill.AttackData.RotateRatio);
        // Put back by hand as a marker, so the checks below can tell which call writes the ratio:
        // Active leaves it at 1, the rebuild restores 1.5.
        skill.AttackData.RotateRatio = 1f;

        hero.Skills.PassivesBonus[267].Active();
        Assert.Equal(1f, skill.AttackData.RotateRatio);
        skill.UpdateProjectileStat();

        Assert.Equal(1.5f, skill.AttackData.RotateRatio);
    }

    [Fact]
    public void MoreRageCastsLandOneSecondAfterBindingAndOncePerBattle()
    {
        Passive(220, Entry(MechanicTypes.custom_values_1, 3f), Entry(MechanicTypes.custom_values_2, 2f));
        Passive(252, Entry(MechanicTypes.custom_values_1, 4f));
        // Forged is not used here: it would list only the passives it forges, and the rage must
        // already be on the hero when the skill is made.
        t.Put(CsvAssetDir.PassiveInfo, new PassiveInfoCollection { dataGroups = [new PassiveInfoModel { id = 220 }, new PassiveInfoModel { id = 252 }] });
        hero = t.Hero();
        var rage = Assert.IsType<Passive220>(hero.Skills.AddPassiveBonus(220, 1, true));
        SkillDetailManager.Service = new ForgeOf(SkillId, new SkillDetailForgeBonusBattle { PassivesNormalBonus = [252] });
        t.Skill(hero, SkillId);
        var forged = hero.Skills.PassivesBonus[252];

        t.Host.StepSeconds(0.9f);
        // Still the rage's own 2 casts, because 0.9 s is short of the delay; at 1.1 s the forged 4
        // are added and make 6.
        Assert.Equal(2, rage._durationByHit);
        t.Host.StepSeconds(0.2f);
        Assert.Equal(6, rage._durationByHit);
        forged.RemovePassive();
        forged.Active();
        // Long enough for another delay to run out after the passive was removed and activated
        // again; a second grant would make 10.
        t.Host.StepSeconds(2f);

        Assert.Equal(6, rage._durationByHit);
    }

    [Fact]
    public void ADataOnlyForgePassivePushesItsStatsAndEveryForgeIdMakesAForgePassive()
    {
        Passive(225, Entry(MechanicTypes.stats_1, (float)RPGStatType.Damage, (float)StatModTypes.Number, 5f));
        Forged(225);

        Assert.IsType<PassiveSkillForgeController>(hero.Skills.PassivesBonus[225]);
        // The hero's own 10 plus the 5 of the passive's stat entry.
        Assert.Equal(15f, hero.GetStat(RPGStatType.Damage));
        var classes = PassiveClassList.Create();
        // The second argument of Range is a count, so these are 225–239, 243–247, 249–259, 264–268
        // and 273–278; ids in the gaps are not checked.
        int[] forgeIds = [.. Enumerable.Range(225, 15), .. Enumerable.Range(243, 5), .. Enumerable.Range(249, 11), .. Enumerable.Range(264, 5), .. Enumerable.Range(273, 6)];
        Assert.All(forgeIds, id => Assert.IsAssignableFrom<PassiveSkillForgeController>(classes.Create(id)));
    }

    private sealed class ForgeOf(int skillId, SkillDetailForgeBonusBattle forge) : ISkillForgeBonuses
    {
        /// <summary>
        /// Just the one skill has a forge; any other id gets null, meaning no bonus.
        /// </summary>
        public SkillDetailForgeBonusBattle? GetSkillForgeBonus(int id) => id == skillId ? forge : null;

        public RPGStatCollection? GetSkillForgeAllBonus() => null;
    }
}
