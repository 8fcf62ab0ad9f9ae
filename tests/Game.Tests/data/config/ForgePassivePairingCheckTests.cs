/*
 * Tests whether ForgePassivePairingCheck accepts a passive forged on skill 77. A case prepares the
 * three things the rule brings together: the skill's levels and the forge table in the host, and
 * the skill's template in a registry given to the check. Two switches, the component on the
 * template and a row on level 2, decide whether the passive fits.
 */
using Engine.Objects;
using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Data.Config.Skills;
using Game.Skills.Advanced;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>The rule that a forge node's passive fits its skill: the re-fire passive on burst strikes, the first-value passives on skills with that value.</summary>
public sealed class ForgePassivePairingCheckTests : IDisposable
{
    private readonly ConfigTestHost host = new();

    public void Dispose() => host.Dispose();

    // The passive forged on skill 77, whether 77 is burst strikes, whether its second level has a custom_values_1, and the problem named.
    [Theory]
    [InlineData(276, true, true, null)]
    [InlineData(276, false, true, "forges passive 276 on a skill whose strikes cannot fire again.")]
    [InlineData(253, false, true, null)]
    [InlineData(238, false, false, "forges passive 238 on a skill whose level 2 has no custom_values_1 to change.")]
    [InlineData(225, false, false, null)]
    public void ANodesPassiveMustFitItsSkill(int passive, bool strikes, bool secondLevelHasValue, string? problem)
    {
        // Level 1 is built with custom_values_1 in each case and only level 2 may lack it. The
        // expected "level 2" thus shows that the check looks beyond the first level.
        SkillLevelDetailModel[] Rows(bool value) => value
            ? [new() { types = MechanicTypes.cooldown, values = [2f] }, new() { types = MechanicTypes.custom_values_1, values = [0.5f] }]
            : [new() { types = MechanicTypes.cooldown, values = [2f] }];
        host.Put(ResLoader.SkillConfig + "Skill_77", new SkillCollection
        {
            dataGroups = new SkillModel
            {
                id = 77,
                levels = [new SkillDetailModel { level = 1, levelDetails = Rows(true) }, new SkillDetailModel { level = 2, levelDetails = Rows(secondLevelHasValue) }],
            },
        });
        host.Put(CsvAssetDir.SkillForge, new SkillForgeCollection
        {
            dataGroups = [new SkillForgeModel
            {
                // One floor with one node is enough. The type Passive makes mechanicId the id of a
                // passive, and skillId 77 ties the node to the levels and the template.
                skillId = 77,
                floors = [new SkillForgeFloorModel { floor = 1, details = [new SkillForgeDetailModel { forgeId = 771, mechanicType = BonusMechanicTypes.Passive, mechanicId = passive, mechanicValue = 1 }] }],
            }],
        });
        var templates = new TemplateRegistry();
        templates.Register(BattleTemplateNames.Skill(77), () =>
        {
            var go = new GameObject("Skill77");
            // Skill44 makes the skill a burst strike. Passive 276 passes with it and is named with
            // the plain controller, while passive 253 passes on the plain one because it needs
            // only the custom_values_1 row. Passive 225 passes with neither.
            if (strikes) go.AddComponent<Skill44>();
            else go.AddComponent<SkillBaseController>();
            return go;
        });
        var report = new DataCheckReport();

        new ForgePassivePairingCheck(templates).Run(report);

        // Single makes sure that a passive breaking one rule is not also named by the other.
        if (problem == null) Assert.Empty(report.Problems);
        else Assert.EndsWith(problem, Assert.Single(report.Problems));
    }
}
