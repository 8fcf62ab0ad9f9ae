/*
 * Tests rules on skills that depend on another skill. The pairing test puts hero 30 and its
 * granted skills into the host and registers templates for default skill 77, because
 * FollowUpPairingCheck needs both the tables and the kind of shot the skill fires. The row test
 * puts a single skill level into the host, with one row changed or removed, and runs three row
 * checks into one report. Each case has its own host, closed by Dispose.
 */
using Engine.Objects;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Checks;
using Game.Data.Config.Skills;
using Game.Skills.Framework;
using Game.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>The rules on the skills that ride on another (the pairings a hero must carry, the rows each rider reads) and on the pulsing areas, the shield and the strikes.</summary>
public sealed class FollowUpCheckTests : IDisposable
{
    private readonly ConfigTestHost host = new();

    public void Dispose() => host.Dispose();

    // Hero 30's default skill 77 shoots a pulse shot or a plain one; its level progress grants the listed skills.
    [Theory]
    [InlineData(true, new[] { 42 }, null)]
    [InlineData(false, new[] { 42 }, "hands out skill 42, but the default skill 77 does not shoot pulse shots")]
    [InlineData(false, new[] { 25, 26 }, null)]
    [InlineData(false, new[] { 26 }, "hands out skill 26 without skill 25")]
    public void AHeroCarryingARiderCarriesWhatItRidesOn(bool pulseShot, int[] granted, string? problem)
    {
        host.Put(CsvAssetDir.Heroes, new HeroesCollection { dataGroups = [new HeroesModel { id = 30, defaultSkills = [77] }] });
        // The two tables are joined by the hero id 30. Skill 42 depends on the shot of skill 77,
        // while skill 26 depends on skill 25 being granted too: 25 with 26 passes, 26 alone is
        // named.
        host.Put(CsvAssetDir.HeroLevelProgess, new HeroLevelProgessCollection
        {
            dataGroups = [new HeroLevelProgessModel
            {
                heroId = 30,
                levelDetail = granted.Select(id => new HeroLevelProgessDetailModel { level = 1, progressType = BonusMechanicTypes.Skill, progressId = id }).ToArray(),
            }],
        });
        var templates = new TemplateRegistry();
        // The ProjectileSkill41 component is what makes the shot a pulse shot; the plain one has
        // only AttackBaseController. AddComponent returns the component, so gameObject is read to
        // hand back the object itself.
        templates.Register("Shot77", () => pulseShot ? new GameObject("Pulse").AddComponent<ProjectileSkill41>().gameObject : new GameObject("Plain").AddComponent<AttackBaseController>().gameObject);
        // This factory loads Shot77 from the same registry, so that template must be registered by
        // the time the skill template is built.
        templates.Register(BattleTemplateNames.Skill(77), () =>
        {
            var go = new GameObject("Skill77");
            go.AddComponent<SkillBaseController>().ProjectileObject = templates.Load("Shot77");
            return go;
        });
        var report = new DataCheckReport();

        new FollowUpPairingCheck(templates).Run(report);

        // The predicate allows problems with other texts, but exactly one may match, and it must
        // name hero 30. The accepted cases are stricter and want an empty report.
        if (problem == null) Assert.Empty(report.Problems);
        else Assert.Contains("hero 30", Assert.Single(report.Problems, p => p.Contains(problem)));
    }

    /// <summary>
    /// Several cases sit on the edge of a range. A count of 0 passes for skill 26, a chance of
    /// exactly 1 passes for skill 44 while 1.2 is named, and a shield share of 1 passes for skill
    /// 233 while 1.5 is named. The damage cases drop the fourth value, which is the tick. Null
    /// values remove the row, and a null problem means no report.
    /// </summary>
    public static TheoryData<int, MechanicTypes, float[]?, string?> RowCases => new()
    {
        { 26, MechanicTypes.custom_values_1, new[] { 0f }, null },
        { 26, MechanicTypes.custom_values_1, null, "has no count of skill 25's casts (0 or more)." },
        { 34, MechanicTypes.custom_values_1, new[] { -0.5f }, "has no delay before its volley (0 or more seconds)." },
        { 44, MechanicTypes.custom_values_1, new[] { 1f }, null },
        { 44, MechanicTypes.custom_values_1, new[] { 1.2f }, "has no chance from 0 to 1 to fire at a burst." },
        { 43, MechanicTypes.duration, new[] { 0f }, "has no duration above 0: its strikes would never end." },
        { 42, MechanicTypes.cooldown, null, "has no cooldown above 0: the main skill's shots would never tick." },
        { 42, MechanicTypes.damage, new[] { 2f, 0f, 0.3f }, "has no damage tick: the pulsing hit box would never grow." },
        { 232, MechanicTypes.custom_values_1, new[] { 0f }, "has no share of the main skill's damage above 0." },
        { 234, MechanicTypes.custom_values_2, null, "has no ultimate points per hit (0 or more)." },
        { 232, MechanicTypes.effect_1, null, "has no Pierce row [16, 0]: the area would end after its first hits." },
        { 233, MechanicTypes.custom_values_1, new[] { 1.5f }, "has no shield share of the maximum health in (0, 1]." },
        { 233, MechanicTypes.custom_values_1, new[] { 1f }, null },
        { 231, MechanicTypes.custom_values_1, new[] { 0f }, null },
        { 231, MechanicTypes.custom_values_2, new[] { 0f }, "has no share of the main skill's damage above 0." },
        { 231, MechanicTypes.custom_values_3, null, "has no focus skill id (0 for none)." },
        { 231, MechanicTypes.duration, null, "has no duration above 0: its strikes would never end." },
        { 231, MechanicTypes.damage, new[] { 2f, 0f, 0.3f }, "has no damage tick: the strikes would never pulse." },
    };

    [Theory]
    [MemberData(nameof(RowCases))]
    public void EachBrokenRiderRowIsNamed(int skillId, MechanicTypes key, float[]? values, string? problem)
    {
        // One set of rows serves all the skill ids, so each value must satisfy several rules at
        // once: 0.5 in custom_values_1 works as a delay, as a chance from 0 to 1 and as a share in
        // (0, 1]. The 232 in custom_values_3 is a skill id, read as the focus skill of skill 231.
        var rows = new Dictionary<MechanicTypes, float[]>
        {
            [MechanicTypes.damage] = new[] { 2f, 0f, 0.3f, 0.5f },
            [MechanicTypes.cooldown] = new[] { 2f },
            [MechanicTypes.duration] = new[] { 1f },
            [MechanicTypes.custom_values_1] = new[] { 0.5f },
            [MechanicTypes.custom_values_2] = new[] { 1f },
            [MechanicTypes.custom_values_3] = new[] { 232f },
            [MechanicTypes.effect_1] = new[] { 16f, 0f },
        };
        if (values == null) rows.Remove(key);
        else rows[key] = values;
        host.Put(ResLoader.SkillConfig + "Skill_" + skillId, new SkillCollection
        {
            dataGroups = new SkillModel
            {
                id = skillId,
                levels = [new SkillDetailModel { level = 1, levelDetails = rows.Select(r => new SkillLevelDetailModel { types = r.Key, values = r.Value }).ToArray() }],
            },
        });
        var report = new DataCheckReport();

        // All three checks run for each skill id, so a case also shows that the checks with no
        // rule for that skill stay silent; a stray problem from one of them would break Single or
        // Empty below.
        new FollowUpRowCheck().Run(report);
        new PulsingAreaRowCheck().Run(report);
        new KillChargedUltimateRowCheck().Run(report);

        // Only the end of the text is compared, so the table, level and row named before it are
        // not tested here.
        if (problem == null) Assert.Empty(report.Problems);
        else Assert.EndsWith(problem, Assert.Single(report.Problems));
    }
}
