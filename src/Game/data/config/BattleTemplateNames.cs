using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.GamePlay;
using Game.Data.Config.Skills;

namespace Game.Data.Config;

/// <summary>The template paths of the battle's heroes, skills and maps, and which of them the data set needs.</summary>
/// <remarks>The one place these paths are spelled: the battle loads its heroes, skills and maps by them, and the data check asks for every one the rows name.</remarks>
public static class BattleTemplateNames
{
    public const string HeroPrefix = "Prefabs/Characters/Heroes/char_";
    public const string SkillPrefix = "Prefabs/Skills/Skill";
    public const string MapPrefix = "Prefabs/Maps/Map";
    public const string SummonUnitPrefix = "Prefabs/Characters/UnitSummon/unit_summon_";

    /// <summary>Skills a battle makes without a hero row naming them: the tutorial stage's skill, and the bonus skills of the Reflection and Explosion stats.</summary>
    public static readonly IReadOnlyList<int> SkillsOutsideHeroRows = new[] { 123, 300, 302 };

    /// <summary>"Prefabs/Characters/Heroes/char_" and the hero id.</summary>
    public static string Hero(int heroId) => HeroPrefix + heroId;

    /// <summary>"Prefabs/Skills/Skill" and the skill id.</summary>
    public static string Skill(int skillId) => SkillPrefix + skillId;

    /// <summary>"Prefabs/Characters/UnitSummon/unit_summon_" and the unit kind a summoning level's <c>summon_1</c> names.</summary>
    public static string SummonUnit(int kind) => SummonUnitPrefix + kind;

    /// <summary>"Prefabs/Maps/Map" and the map-stage row's prefab id, then "/Map" and the id again ("Prefabs/Maps/Map1/Map1").</summary>
    public static string Map(int prefabId) => MapPrefix + prefabId + "/Map" + prefabId;

    /// <summary>
    /// Every hero and skill template the loaded rows need, each once with the first row that needs it: for every
    /// hero its own template, its default skills with their evolutions, and its ultimate; then <see cref="SkillsOutsideHeroRows"/>;
    /// then every skill the level-up rates offer, with its evolution; then every skill an enemy row lists.
    /// </summary>
    public static IReadOnlyList<(string Path, string NeededBy)> Required()
    {
        var needed = new List<(string Path, string NeededBy)>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        void Need(string path, string who)
        {
            if (seen.Add(path)) needed.Add((path, who));
        }

        var skills = DataManager.Get<SkillInfoCollection>();
        if (DataManager.Get<HeroesCollection>() is { } heroes)
            foreach (var hero in heroes.dataGroups)
            {
                string who = "hero " + hero.id;
                Need(Hero(hero.id), who);
                foreach (var id in hero.defaultSkills ?? Array.Empty<int>())
                {
                    if (id == 0) continue;
                    Need(Skill(id), who + " (default skill)");
                    int evolution = skills?.GetById(id).skillEvolId ?? 0;
                    if (evolution != 0) Need(Skill(evolution), $"hero {hero.id} (evolution of skill {id})");
                }
                if (hero.ultimateSkill != 0) Need(Skill(hero.ultimateSkill), who + " (ultimate)");
            }
        foreach (var id in SkillsOutsideHeroRows) Need(Skill(id), "the battle itself");
        if (DataManager.Get<StageSkillRateCollection>() is { } rates)
            foreach (var stage in rates.dataGroups)
                foreach (var band in stage?.levels ?? [])
                    foreach (var entry in band?.skills ?? [])
                    {
                        if (entry == null) continue;
                        Need(Skill(entry.skillId), $"the level-up rates of stage {stage!.stageId}");
                        int evolution = skills?.GetById(entry.skillId).skillEvolId ?? 0;
                        if (evolution != 0) Need(Skill(evolution), $"the level-up rates of stage {stage.stageId} (evolution of skill {entry.skillId})");
                    }
        if (DataManager.Get<Characters.Enemies.EnemiesCollection>() is { } enemies)
            foreach (var enemy in enemies.dataGroups)
                foreach (var id in enemy.skillId ?? [])
                    if (id != 0) Need(Skill(id), "enemy " + enemy.id);
        return needed;
    }
}
