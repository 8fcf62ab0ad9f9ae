using Game.Data.Config.Characters.Enemies;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Items;
using Game.Data.Config.Passives;
using Game.Data.Config.Skills;

namespace Game.Data.Config.Checks;

/// <summary>Every text key the tables name exists in "en", and the boot and home keys exist in "vi" and "th" too.</summary>
public sealed class TextKeyCheck : IDataCheck
{
    /// <summary>Keys shown at boot and on the home screen, which every shipped language must hold.</summary>
    public static readonly IReadOnlyList<string> BootAndHomeKeys = new[]
    {
        "not_enough_resource", "coming_soon", "internet_required", "require_complete_current_stage", "max_stage",
        "quit_game_confirm", "require_reach_stage", "map_is_locked", "money_1", "money_2", "money_3",
        "map_name_1", "map_name_2", "english", "vietnamese", "thai",
    };

    public static readonly IReadOnlyList<string> SecondLanguages = new[] { "vi", "th" };

    private readonly ITextKeySource texts;

    public TextKeyCheck(ITextKeySource texts) => this.texts = texts;

    public void Run(DataCheckReport report)
    {
        foreach (var (where, key) in TableKeys())
            if (!texts.HasKey("en", key)) report.Problem($"{where} names the text key \"{key}\", which \"en\" lacks.");
        var homeKeys = new List<string>(BootAndHomeKeys);
        if (DataManager.Get<HeroesCollection>() is { } heroes)
            foreach (var hero in heroes.dataGroups)
                if (!string.IsNullOrEmpty(hero.name)) homeKeys.Add(hero.name);
        foreach (var language in SecondLanguages)
            foreach (var key in homeKeys)
                if (!texts.HasKey(language, key)) report.Problem($"The boot and home text key \"{key}\" is missing in \"{language}\".");
    }

    private static IEnumerable<(string Where, string Key)> TableKeys()
    {
        if (DataManager.Get<HeroesCollection>() is { } heroes)
            foreach (var hero in heroes.dataGroups)
            {
                if (!string.IsNullOrEmpty(hero.name)) yield return ($"Hero {hero.id}", hero.name);
                if (!string.IsNullOrEmpty(hero.description)) yield return ($"Hero {hero.id}", hero.description);
            }
        if (DataManager.Get<SkillInfoCollection>() is { } skills)
            foreach (var skill in skills.dataGroups)
                if (!string.IsNullOrEmpty(skill.name)) yield return ($"Skill {skill.id}", skill.name);
        if (DataManager.Get<PassiveInfoCollection>() is { } passives)
            foreach (var passive in passives.dataGroups)
                if (!string.IsNullOrEmpty(passive.name)) yield return ($"Passive {passive.id}", passive.name);
        if (DataManager.Get<EnemiesCollection>() is { } enemies)
            foreach (var enemy in enemies.dataGroups)
                if (!string.IsNullOrEmpty(enemy.name)) yield return ($"Enemy {enemy.id}", enemy.name);
        if (DataManager.Get<ItemsCollection>() is { } items)
            foreach (var item in items.dataGroups)
            {
                yield return ($"Item {item.itemId}", $"item_{item.itemId}");
                yield return ($"Item {item.itemId}", $"item_{item.itemId}_des");
            }
    }
}
