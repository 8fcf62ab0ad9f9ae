/*
 * Runs EnemySkillPhaseCheck over the game's own battle templates with the shipped data loaded,
 * once as they are and once with enemy 3's SkillAnims replaced. Problems opens the host, fills a
 * new registry, applies the change and returns what the check reported, so a template edited in
 * one test does not reach the other.
 */
using Engine.Objects;
using Game.Battle.Enemies;
using Game.Data.Config.Checks;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>The phase-list rule over the shipped rows and the game's own templates, one of them changed.</summary>
public sealed class EnemySkillPhaseCheckTests
{
    private static List<string> Problems(Action<EnemyBaseController>? change)
    {
        using var host = new ConfigTestHost(ShippedData.Assets);
        var templates = new TemplateRegistry();
        Game.BattleTemplates.Register(templates);
        // The edit has to come before Run, because the check reads the changed template back from
        // the same registry.
        if (change != null) change(templates.Load(EnemyTemplates.Path(3))!.GetComponent<EnemyBaseController>()!);
        var report = new DataCheckReport();
        new EnemySkillPhaseCheck(templates).Run(report);
        return report.Problems;
    }

    [Fact]
    public void TheShippedEnemiesListWholePhaseSetsTheirBodiesPlayThrough() => Assert.Empty(Problems(null));

    [Fact]
    public void AShortListAndAPhaseTheBodyCannotPlayAreBothNamed()
    {
        // Skill 1005 gets 3 of the 4 phases it plays. Skill 1008 gets a full-looking list whose
        // index 1 is Skill4, hence "phase 1", counted from 0.
        var problems = Problems(chief => chief.SkillAnims =
        [
            EnemyTemplates.Phases(1005, Anims.Skill1, Anims.Skill1_1, Anims.Skill1_2),
            EnemyTemplates.Phases(1008, Anims.Skill2, Anims.Skill4, Anims.Skill2_2),
        ]);

        Assert.Equal(new[]
        {
            "The template \"Prefabs/Enemies/enemy_3\" of enemy 3 lists 3 phases for skill 1005, which plays 4; list none or all of them.",
            "The template \"Prefabs/Enemies/enemy_3\" of enemy 3, phase 1 of skill 1008: the body has no animation Skill4.",
        }, problems);
    }
}
