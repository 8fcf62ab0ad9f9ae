using Engine.Objects;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Checks;
using Game.Skills.Framework;
using Game.Tests.Data.Config;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Passives;

/// <summary>The rule that a hero granting passive 220 or 272 has a default skill with the rage or shield look the passive shows, and one granting 269 a default skill firing shells.</summary>
public sealed class LevelProgressPairingCheckTests
{
    // The default skill's class, then the passive hero 30 is granted, then whether the rule names hero 30.
    [Theory]
    [InlineData(false, 220, true)]
    [InlineData(true, 220, false)]
    [InlineData(false, 272, true)]
    [InlineData(true, 272, false)]
    [InlineData(false, 269, true)]
    [InlineData(true, 269, false)]
    public void TheRuleNamesAHeroWhoseDefaultSkillLacksThePassivesLook(bool looked, int passive, bool named)
    {
        using var host = new ConfigTestHost();
        host.Put(CsvAssetDir.Heroes, new HeroesCollection { dataGroups = [new HeroesModel { id = 30, defaultSkills = [77] }] });
        host.Put(CsvAssetDir.HeroLevelProgess, new HeroLevelProgessCollection
        {
            dataGroups = [new HeroLevelProgessModel { heroId = 30, levelDetail = [new() { level = 1, progressType = BonusMechanicTypes.Passive, progressId = passive }] }],
        });
        var templates = new TemplateRegistry();
        templates.Register(BattleTemplateNames.Skill(77), () =>
        {
            var go = new GameObject("Skill77");
            if (!looked) go.AddComponent<SkillBaseController>();
            else if (passive == 220) go.AddComponent<RagingSkill>();
            else if (passive == 269) go.AddComponent<SkillBaseController>().ProjectileObject = new GameObject("Shell").AddComponent<Game.Skills.Advanced.ProjectileSkill33>().gameObject;
            else go.AddComponent<ShieldedSkill>().ShieldObjectLv40 = new GameObject("Shield");
            return go;
        });
        var report = new DataCheckReport();

        new LevelProgressPairingCheck(templates).Run(report);

        Assert.Equal(named, report.Problems.Any(p => p.Contains("hero 30") && p.Contains(passive.ToString())));
    }

    private sealed class ShieldedSkill : SkillBaseController, IShieldObjectSkill
    {
        public GameObject? ShieldObjectLv40 { get; set; }
    }
}
