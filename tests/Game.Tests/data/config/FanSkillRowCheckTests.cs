/*
 * Tests FanSkillRowCheck on hand-made skill levels and map environments, and SkillSoundClassCheck
 * on a hand-made template. A row case takes the passing rows of one skill from Sound, overwrites
 * one of them, puts the skill into the host and runs the check, which finds the table there.
 * Expected problems are compared as whole texts, so a changed wording or row position fails a
 * test. xUnit creates a new instance for each case, so each works with its own host, closed by
 * Dispose.
 */
using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Data.Config.Skills;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>The rows of the arc shots, split arrows, blast, damage copy and summons: each broken level named by its table, level and row.</summary>
public sealed class FanSkillRowCheckTests : IDisposable
{
    private readonly ConfigTestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The order of the entries matters: they become levelDetails in this order, and the expected
    /// texts name the index. For skill 51, projectile_number is written third and is therefore
    /// reported as levelDetails[2]. A new dictionary is built on each call, so a case can overwrite
    /// a row without touching another case.
    /// </summary>
    private static Dictionary<MechanicTypes, float[]> Sound(int skillId) => skillId switch
    {
        5 => new() { [MechanicTypes.custom_values_1] = [60f], [MechanicTypes.range] = [1.5f] },
        51 => new() { [MechanicTypes.custom_values_1] = [0.5f], [MechanicTypes.custom_values_2] = [0f], [MechanicTypes.projectile_number] = [3f] },
        52 => new() { [MechanicTypes.effect_1] = [16f, 0f] },
        801 => new() { [MechanicTypes.custom_values_2] = [0.35f] },
        12 => new() { [MechanicTypes.custom_values_1] = [1f] },
        802 => new() { [MechanicTypes.custom_values_1] = [0.3f] },
        121 => new() { [MechanicTypes.custom_values_1] = [3f] },
        122 => new() { [MechanicTypes.range] = [5f], [MechanicTypes.projectile_speed] = [10f], [MechanicTypes.effect_1] = [16f, 0f] },
        119 or 120 or 899 => new() { [MechanicTypes.effect_1] = [16f, 0f] },
        _ => new(),
    };

    /// <summary>
    /// Columns are skill id, level, the row to change, its new values and the end of the expected
    /// problem. Null values leave the passing rows as they are, and a null problem means the report
    /// must be empty. The level counts as well: for skill 51 a custom_values_2 of 0.1 is named at
    /// level 2 but accepted at level 3.
    /// </summary>
    public static TheoryData<int, int, MechanicTypes, float[]?, string?> Faults => new()
    {
        { 5, 1, MechanicTypes.range, null, null },
        { 5, 1, MechanicTypes.range, [0f], "levelDetails[1] (range): has no range above 0: the arc would collapse onto the hero." },
        { 51, 1, MechanicTypes.projectile_number, [6f], "levelDetails[2] (projectile_number): splits into no 3 to 5 sub-arrows." },
        { 51, 2, MechanicTypes.custom_values_2, [0.1f], "levelDetails[1] (custom_values_2): gives a bonus per extra projectile on a level that sets the base count; it must be 0." },
        { 51, 3, MechanicTypes.custom_values_2, [0.1f], null },
        { 51, 1, MechanicTypes.custom_values_1, [0f], "levelDetails[0] (custom_values_1): has no sub-arrow damage ratio above 0: sub-arrows would hit for nothing." },
        { 52, 1, MechanicTypes.effect_1, [16f, 1f], "effect_1: has no Pierce row [16, 0]: the piece would end after its first hits." },
        { 801, 1, MechanicTypes.custom_values_2, [0f], "levelDetails[0] (custom_values_2): has no share of the default skill's damage above 0: the copy would hit for nothing." },
        { 802, 1, MechanicTypes.custom_values_1, [0f], "levelDetails[0] (custom_values_1): has no share of its owner skill's damage above 0: the spears would hit for nothing." },
        { 121, 1, MechanicTypes.custom_values_1, [], "levelDetails[0] (custom_values_1): has no reversing mode." },
        { 122, 1, MechanicTypes.range, [0f], "levelDetails[0] (range): has no range above 0: the shot would burst where it appears." },
        { 122, 1, MechanicTypes.projectile_speed, [0f], "levelDetails[1] (projectile_speed): has no projectile speed above 0: the shot would never reach its range." },
        { 119, 1, MechanicTypes.effect_1, [16f, 2f], "effect_1: has no Pierce row [16, 0]: the piece would end after its first hits." },
        { 899, 1, MechanicTypes.effect_1, [5f], "effect_1: has no Pierce row [16, 0]: the piece would end after its first hits." },
        { 12, 1, MechanicTypes.custom_values_1, [12f], "levelDetails[0] (custom_values_1): gives its units the summoning skill itself; they need a projectile skill." },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void EachBrokenRowIsNamedOnce(int skillId, int level, MechanicTypes key, float[]? values, string? problem)
    {
        var rows = Sound(skillId);
        // Overwriting an existing key keeps its place in the dictionary, so the index in the
        // expected text still holds.
        if (values != null) rows[key] = values;
        var detail = rows.Select(r => new SkillLevelDetailModel { types = r.Key, values = r.Value }).ToArray();
        // Only one level is stored, whatever its number, so the place reads levels[0] even for
        // level 2: "levels[0] (skill 51 level 2)".
        host.Put(ResLoader.SkillConfig + "Skill_" + skillId, new SkillCollection
        {
            dataGroups = new SkillModel { id = skillId, levels = [new SkillDetailModel { level = level, levelDetails = detail }] },
        });
        // Skill 12's custom_values_1 holds the id of the skill its units use. The passing rows
        // name skill 1, so that skill is put in the host too; the broken case names 12, which is
        // the summoning skill itself.
        host.Put(ResLoader.SkillConfig + "Skill_1", new SkillCollection
        {
            dataGroups = new SkillModel { id = 1, levels = [new SkillDetailModel { level = 1, levelDetails = [] }] },
        });
        var report = new DataCheckReport();
        new FanSkillRowCheck().Run(report);

        // Single also fails when one fault is reported twice or sets off a second rule, so each
        // fault must lead to exactly one problem.
        if (problem == null) Assert.Empty(report.Problems);
        else Assert.Equal($"Collection/Skills/Skill_{skillId} levels[0] (skill {skillId} level {level}) " + problem, Assert.Single(report.Problems));
    }

    [Fact]
    public void TheToxicTrailInAMapEnvironmentIsNamed()
    {
        // Environment 1 with skill 900 must stay unnamed, and only environment 3 with skill 899 is
        // reported. The text gives both the row, counted from 1, and the environmentId, which is
        // why it reads "row 2 (environment 3)".
        host.Put(CsvAssetDir.Environment, new Game.Data.Config.GamePlay.EnvironmentCollection
        {
            dataGroups = [new() { environmentId = 1, skillId = 900 }, new() { environmentId = 3, skillId = 899 }],
        });
        var report = new DataCheckReport();
        new FanSkillRowCheck().Run(report);

        Assert.Equal("Collection/GamePlay/Environment row 2 (environment 3) skillId: names skill 899, which rides on the hero; a map environment cannot carry it.",
            Assert.Single(report.Problems));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABurstingSkillCarriesItsOwnSoundClassOrNone(bool borrowed)
    {
        var templates = new Engine.Objects.TemplateRegistry();
        // The template is registered under the name BattleTemplateNames gives for skill 122, and
        // the expected text shows that name as "Prefabs/Skills/Skill122".
        templates.Register(BattleTemplateNames.Skill(122), () =>
        {
            var skill = new Engine.Objects.GameObject("Skill122");
            skill.AddComponent<Game.Skills.Advanced.Skill122>();
            // The borrowed case carries the sound class of skill 105 in place of skill 122's own,
            // so the two cases differ in that component alone.
            if (borrowed) skill.AddComponent<Game.Skills.Hero.Skill105SoundController>();
            else skill.AddComponent<Game.Skills.Advanced.Skill122SoundController>();
            return skill;
        });
        var report = new DataCheckReport();
        new SkillSoundClassCheck(templates).Run(report);

        if (!borrowed) Assert.Empty(report.Problems);
        else Assert.Equal("The template \"Prefabs/Skills/Skill122\" carries the sound class Skill105SoundController; skill 122 needs Skill122SoundController or none, or its pieces play no cue.",
            Assert.Single(report.Problems));
    }
}
