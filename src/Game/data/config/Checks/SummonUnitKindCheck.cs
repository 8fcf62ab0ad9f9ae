using Engine.Objects;
using Game.Data.Config.Characters.Heroes;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// A summoner that hands its units no parameters names, at every level, a unit kind whose template exists and reads
/// none; the finding names the skill's level and the heroes that carry the skill.
/// </summary>
/// <remarks>In battle such a level logs one error naming hero and skill and summons nothing.</remarks>
public sealed class SummonUnitKindCheck : IDataCheck
{
    private readonly TemplateRegistry templates;

    public SummonUnitKindCheck(TemplateRegistry templates) => this.templates = templates;

    public void Run(DataCheckReport report)
    {
        var bare = new Dictionary<int, bool>();
        foreach (var level in SkillLevels.All())
        {
            if (level.First(MechanicTypes.summon_1) is not { } kind) continue;
            if (!bare.TryGetValue(level.SkillId, out bool isBare))
                bare[level.SkillId] = isBare = Load(BattleTemplateNames.Skill(level.SkillId))?.GetComponent<IBareSummonerTemplate>() != null;
            if (!isBare) continue;
            string path = BattleTemplateNames.SummonUnit((int)kind);
            string fault = Load(path)?.GetComponent<ISummonUnitTemplate>() switch
            {
                null => $"names unit kind {(int)kind}, whose template \"{path}\" is not a registered unit",
                { ReadsParameters: true } => $"names unit kind {(int)kind}, which reads parameters skill {level.SkillId} never gives",
                _ => "",
            };
            if (fault.Length > 0) report.Problem(level.Table, level.Row, level.Field(MechanicTypes.summon_1), $"{fault}{Carriers(level.SkillId)}; it would summon nothing.");
        }
    }

    private GameObject? Load(string path) => templates.Contains(path) ? templates.Load(path) : null;

    // The heroes whose default skills or level progress hand the skill out.
    private static string Carriers(int skillId)
    {
        var heroes = new List<int>();
        var progress = DataManager.Get<HeroLevelProgessCollection>();
        foreach (var hero in DataManager.Get<HeroesCollection>()?.dataGroups ?? Array.Empty<HeroesModel>())
        {
            bool holds = Array.IndexOf(hero.defaultSkills ?? Array.Empty<int>(), skillId) >= 0;
            foreach (var row in progress?.GetByHeroId(hero.id).levelDetail ?? Array.Empty<HeroLevelProgessDetailModel>())
                holds |= row.progressType == BonusMechanicTypes.Skill && row.progressId == skillId;
            if (holds) heroes.Add(hero.id);
        }
        return heroes.Count == 0 ? "" : " (carried by hero " + string.Join(", hero ", heroes) + ")";
    }
}
