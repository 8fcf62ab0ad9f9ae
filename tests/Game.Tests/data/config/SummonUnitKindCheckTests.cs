/*
 * Checks that a summoning skill names only unit kinds it can really place. The constructor fills a
 * registry with the summon templates and skill 211, each case then stores a hero 30 who carries
 * the tested skill and a two-level summoner table, and SummonUnitKindCheck reads both. The result
 * depends on the pair of skill and unit: unit 1 is a problem under skill 211 but not under skill
 * 12.
 */
using Engine.Objects;
using Game.Battle.Characters.Summons;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Checks;
using Game.Data.Config.Skills;
using Game.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>The unit kinds of a summoner that hands its units no parameters, on the game's own summon and skill templates and a fixture hero 30.</summary>
public sealed class SummonUnitKindCheckTests : IDisposable
{
    private readonly ConfigTestHost host = new();
    private readonly TemplateRegistry templates = new();

    /// <summary>
    /// Runs anew for each case, after the field initializers have created the host and the
    /// registry.
    /// </summary>
    public SummonUnitKindCheckTests()
    {
        SummonTemplates.Register(templates); // unit 1 reads its parameters, unit 2 none; skill 12 gives them
        Game.Skills.Framework.ProjectileTemplates.RegisterSkill<Skill211>(templates, 211, null);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each kind becomes one level with a single summon_1 row, so the position of a kind in the
    /// arguments fixes the level named in a message.
    /// </summary>
    private void Summoner(int skillId, params float[] kinds) =>
        host.Put(ResLoader.SkillConfig + "Skill_" + skillId, new SkillCollection
        {
            dataGroups = new SkillModel
            {
                id = skillId,
                levels = kinds.Select((kind, i) => new SkillDetailModel
                {
                    level = i + 1,
                    levelDetails = [new SkillLevelDetailModel { types = MechanicTypes.summon_1, values = [kind] }],
                }).ToArray(),
            },
        });

    /// <summary>
    /// With skill 211, unit 2 passes, unit 1 fails for want of parameters, and unit 7 fails because
    /// its template is not registered.
    /// </summary>
    [Theory]
    [InlineData(211, 2f, null)]
    [InlineData(211, 1f, "names unit kind 1, which reads parameters skill 211 never gives (carried by hero 30); it would summon nothing.")]
    [InlineData(211, 7f, "names unit kind 7, whose template \"Prefabs/Characters/UnitSummon/unit_summon_7\" is not a registered unit (carried by hero 30); it would summon nothing.")]
    [InlineData(12, 1f, null)] // skill 12 hands its units their parameters
    public void ABareSummonerPlacesOnlyUnitsThatReadNoParameters(int skillId, float kind, string? problem)
    {
        host.Put(CsvAssetDir.Heroes, new HeroesCollection { dataGroups = [new HeroesModel { id = 30, defaultSkills = [skillId] }] });
        // Level 1 gets unit 2, which passes for both skills, so a problem can only come from the
        // tested kind at level 2, shown as levels[1].
        Summoner(skillId, 2f, kind);
        var report = new DataCheckReport();

        new SummonUnitKindCheck(templates).Run(report);

        if (problem == null) Assert.Empty(report.Problems);
        else Assert.Equal($"Collection/Skills/Skill_{skillId} levels[1] (skill {skillId} level 2) levelDetails[0] (summon_1): {problem}", Assert.Single(report.Problems));
    }
}
