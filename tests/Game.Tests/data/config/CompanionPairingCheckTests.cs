/*
 * Checks CompanionPairingCheck on one made-up hero whose default skill, evolution and granted
 * skills vary by theory row. The constructor registers skill templates that carry real controller
 * components, because the rule judges a skill by its kind and not just by its number. Each case
 * then writes four tables, runs the rule and expects either no problem or exactly one.
 */
using Engine.Objects;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Checks;
using Game.Data.Config.Skills;
using Game.Skills.Advanced;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>The pairings of the skills a hero's level progress grants with what they ride on, on a fixture hero 30.</summary>
public sealed class CompanionPairingCheckTests : IDisposable
{
    private readonly ConfigTestHost host = new();
    private readonly TemplateRegistry templates = new();

    public CompanionPairingCheckTests()
    {
        // Skills 37 and 33 have the controllers the pairings ask about. Skill 6 has only the base
        // controller and 19 another kind, so they serve as the unsuitable partners.
        Register<Skill37>(37);
        Register<Skill33>(33);
        Register<SkillBaseController>(6);
        Register<Skill19>(19);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The type constraint lets one helper build a template for any controller. The object is
    /// created inside the factory, so nothing exists until a template is asked for.
    /// </summary>
    private void Register<T>(int id) where T : SkillBaseController, new() =>
        templates.Register(BattleTemplateNames.Skill(id), () =>
        {
            var go = new GameObject("Skill" + id);
            go.AddComponent<T>();
            return go;
        });

    // The default skill, its evolution (0 for none), the skills granted, the focus of 230; then the problem expected, if any.
    [Theory]
    [InlineData(37, 0, new[] { 225 }, 0, null)]
    [InlineData(6, 0, new[] { 225 }, 0, "grants skill 225, but skill 6 (the default skill or its evolution) is not of skill 37's kind.")]
    [InlineData(37, 19, new[] { 225 }, 0, "grants skill 225, but skill 19 (the default skill or its evolution) is not of skill 37's kind.")]
    [InlineData(6, 0, new[] { 33, 230 }, 33, null)]
    [InlineData(6, 0, new[] { 230 }, 33, "grants skill 230, whose focus skill 33 is not granted to the hero or does not linger after it explodes.")]
    [InlineData(6, 0, new[] { 37, 230 }, 37, "grants skill 230, whose focus skill 37 is not granted to the hero or does not linger after it explodes.")]
    [InlineData(6, 0, new[] { 33, 33 }, 0, "grants skill 33 twice.")]
    public void EachBrokenPairingNamesTheHeroAndTheSkill(int main, int evolution, int[] granted, int focus, string? problem)
    {
        host.Put(CsvAssetDir.Heroes, new HeroesCollection { dataGroups = [new HeroesModel { id = 30, defaultSkills = [main] }] });
        host.Put(CsvAssetDir.SkillInfo, new SkillInfoCollection { dataGroups = [new SkillInfoModel { id = main, skillEvolId = evolution }] });
        host.Put(CsvAssetDir.HeroLevelProgess, new HeroLevelProgessCollection
        {
            dataGroups = [new HeroLevelProgessModel
            {
                // Every granted skill becomes its own level 1 entry, so an array with 33 twice
                // gives the hero two grants of the same skill.
                heroId = 30,
                levelDetail = granted.Select(id => new HeroLevelProgessDetailModel { level = 1, progressType = BonusMechanicTypes.Skill, progressId = id }).ToArray(),
            }],
        });
        // Skill 230 reads its focus from custom_values_2. The table is written in every case, but
        // its focus matters only where 230 is among the granted skills.
        host.Put(ResLoader.SkillConfig + "Skill_230", new SkillCollection
        {
            dataGroups = new SkillModel
            {
                id = 230,
                levels = [new SkillDetailModel { level = 1, levelDetails = [new SkillLevelDetailModel { types = MechanicTypes.custom_values_2, values = [focus] }] }],
            },
        });
        var report = new DataCheckReport();

        new CompanionPairingCheck(templates).Run(report);

        if (problem == null) Assert.Empty(report.Problems);
        else Assert.Equal("HeroLevelProgess hero 30 progress_id: " + problem, Assert.Single(report.Problems));
    }
}
