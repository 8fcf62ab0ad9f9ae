using Game.Core.Util;
using Game.Data.Config.Characters.Enemies;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Features.HeroStarRank;
using Game.Data.Config.Features.SkillUpgrade;
using Game.Data.Config.GamePlay;
using Game.Data.Config.GamePlay.Campaign;
using Game.Data.Config.Items;
using Game.Data.Config.Maps;
using Game.Data.Config.Passives;
using Game.Data.Config.Skills;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// Every text the tables name exists in "en", in the category the game looks it up in; the boot and home texts and
/// the hero names exist in "vi" and "th" too; every category of those languages has its asset.
/// </summary>
/// <remarks>
/// The tables name keys directly (a hero's <c>name</c>) or by id: an item row is shown as "item_&lt;id&gt;" and
/// "item_&lt;id&gt;_des" (equipment texts) and, on the item detail screen, as "&lt;id&gt;" and "&lt;id&gt;_des" (common texts), a currency reward or price as "money_&lt;n&gt;" and the snake case of its
/// name (common texts), a skill or passive reward by the skill's or passive's name key, a package as "package_&lt;id&gt;".
/// </remarks>
public sealed class TextKeyCheck : IDataCheck
{
    public const string FirstLanguage = "en";

    /// <summary>Texts shown at boot and on the home screen, which every shipped language must hold.</summary>
    public static readonly IReadOnlyList<(LocalizeCategory Category, string Key)> BootAndHomeKeys = new[]
    {
        (LocalizeCategory.Common, "not_enough_resource"), (LocalizeCategory.Common, "coming_soon"),
        (LocalizeCategory.Common, "internet_required"), (LocalizeCategory.Common, "require_complete_current_stage"),
        (LocalizeCategory.Common, "max_stage"), (LocalizeCategory.Common, "quit_game_confirm"),
        (LocalizeCategory.Common, "require_reach_stage"), (LocalizeCategory.Common, "map_is_locked"),
        (LocalizeCategory.Common, "money_1"), (LocalizeCategory.Common, "money_2"), (LocalizeCategory.Common, "money_3"),
        (LocalizeCategory.Map, "map_name_1"), (LocalizeCategory.Map, "map_name_2"),
        (LocalizeCategory.Settings, "english"), (LocalizeCategory.Settings, "vietnamese"), (LocalizeCategory.Settings, "thai"),
    };

    public static readonly IReadOnlyList<string> SecondLanguages = new[] { "vi", "th" };

    private readonly ITextKeySource texts;

    public TextKeyCheck(ITextKeySource texts) => this.texts = texts;

    public void Run(DataCheckReport report)
    {
        foreach (var language in Languages())
            foreach (var category in Enum.GetValues<LocalizeCategory>())
                if (!texts.HasCategory(language, category))
                    report.Problem($"The texts \"{LocalizeProvider.RootFolder}/{language}/{LocalizeCategoryNames.Of(category)}\" are missing.");

        var reported = new HashSet<(LocalizeCategory, string)>();
        foreach (var (where, category, key) in TableKeys(report))
            if (!texts.HasKey(FirstLanguage, category, key) && reported.Add((category, key)))
                report.Problem($"{where} names the text key \"{key}\" (category \"{LocalizeCategoryNames.Of(category)}\"), which \"{FirstLanguage}\" lacks.");

        var homeKeys = new List<(LocalizeCategory Category, string Key)>(BootAndHomeKeys);
        if (DataManager.Get<HeroesCollection>() is { } heroes)
            foreach (var hero in heroes.dataGroups)
                if (!string.IsNullOrEmpty(hero.name)) homeKeys.Add((LocalizeCategory.Hero, hero.name));
        foreach (var language in SecondLanguages)
            foreach (var (category, key) in homeKeys)
                if (!texts.HasKey(language, category, key))
                    report.Problem($"The boot and home text key \"{key}\" (category \"{LocalizeCategoryNames.Of(category)}\") is missing in \"{language}\".");
    }

    private static IEnumerable<string> Languages()
    {
        yield return FirstLanguage;
        foreach (var language in SecondLanguages) yield return language;
    }

    private static IEnumerable<(string Where, LocalizeCategory Category, string Key)> TableKeys(DataCheckReport report)
    {
        if (DataManager.Get<HeroesCollection>() is { } heroes)
            foreach (var hero in heroes.dataGroups)
            {
                if (!string.IsNullOrEmpty(hero.name)) yield return ($"Hero {hero.id}", LocalizeCategory.Hero, hero.name);
                if (!string.IsNullOrEmpty(hero.description)) yield return ($"Hero {hero.id}", LocalizeCategory.Hero, hero.description);
            }
        if (DataManager.Get<SkillInfoCollection>() is { } skills)
            foreach (var skill in skills.dataGroups)
            {
                if (!string.IsNullOrEmpty(skill.name)) yield return ($"Skill {skill.id}", LocalizeCategory.Skill, skill.name);
                if (!string.IsNullOrEmpty(skill.description)) yield return ($"Skill {skill.id}", LocalizeCategory.Skill, skill.description);
            }
        if (DataManager.Get<PassiveInfoCollection>() is { } passives)
            foreach (var passive in passives.dataGroups)
            {
                if (!string.IsNullOrEmpty(passive.name)) yield return ($"Passive {passive.id}", LocalizeCategory.Passive, passive.name);
                if (!string.IsNullOrEmpty(passive.description)) yield return ($"Passive {passive.id}", LocalizeCategory.Passive, passive.description);
            }
        if (DataManager.Get<EnemiesCollection>() is { } enemies)
            foreach (var enemy in enemies.dataGroups)
            {
                if (!string.IsNullOrEmpty(enemy.name)) yield return ($"Enemy {enemy.id}", LocalizeCategory.Enemy, enemy.name);
                if (!string.IsNullOrEmpty(enemy.description)) yield return ($"Enemy {enemy.id}", LocalizeCategory.Enemy, enemy.description);
            }
        if (DataManager.Get<ItemsCollection>() is { } items)
            foreach (var item in items.dataGroups)
            {
                yield return ($"Item {item.itemId}", LocalizeCategory.Equipment, $"item_{item.itemId}");
                yield return ($"Item {item.itemId}", LocalizeCategory.Equipment, $"item_{item.itemId}_des");
                yield return ($"Item {item.itemId}", LocalizeCategory.Common, $"{item.itemId}");
                yield return ($"Item {item.itemId}", LocalizeCategory.Common, $"{item.itemId}_des");
            }
        foreach (var key in CampaignKeys()) yield return key;
        foreach (var (place, resource) in TableValues.Resources(report.Values))
            foreach (var (category, key) in NameKeys(resource.resType, resource.resId))
                yield return ($"{place.Table} ({resource.resType} {resource.resId})", category, key);
        foreach (var (where, currency) in PriceCurrencies())
            foreach (var (category, key) in NameKeys(ResourceTypes.Money, currency))
                yield return (where, category, key);
    }

    /// <summary>Texts the map, stage-overview and battle screens build from campaign rows: map names, environments, wave banners.</summary>
    private static IEnumerable<(string Where, LocalizeCategory Category, string Key)> CampaignKeys()
    {
        if (DataManager.Get<MapStagesCollection>() is { } maps)
            foreach (var map in maps.dataGroups)
                if (map != null) yield return ($"MapStages map {map.mapId}", LocalizeCategory.Map, MapStagesCollection.MapNameKey(map.mapId));
        if (DataManager.Get<EnvironmentCollection>() is { } environments)
            foreach (var environment in environments.dataGroups)
                yield return ($"Environment {environment.environmentId}", LocalizeCategory.Common, $"environment_{environment.environmentId}");
        if (DataManager.Get<EnvironmentStageCollection>() is { } stages)
            foreach (var stage in stages.dataGroups)
                foreach (var id in stage.environmentId ?? Array.Empty<int>())
                    if (id != 0) yield return ($"EnvironmentStage stage {stage.stageId}", LocalizeCategory.Common, $"environment_{id}");
        foreach (var (table, stage, wave, _) in SpawnPlans.Phases())
            if (table is nameof(CsvAssetDir.NormalMapSpawn) or nameof(CsvAssetDir.HardMapSpawn))
                yield return ($"{table} stage {stage}", LocalizeCategory.Common, $"wave{wave.wave}");
        if (DataManager.Get<NormalCoinRushCollection>() is { dataGroups.Length: > 0 } || DataManager.Get<HardCoinRushCollection>() is { dataGroups.Length: > 0 })
            yield return ("The coin-rush wave", LocalizeCategory.Common, "coin_rush");
    }

    /// <summary>The texts that name a resource; items and heroes are checked by their own rows.</summary>
    private static IEnumerable<(LocalizeCategory, string)> NameKeys(ResourceTypes type, int id)
    {
        switch (type)
        {
            case ResourceTypes.Money when IsNamedCurrency(id):
                yield return (LocalizeCategory.Common, $"money_{id}");
                yield return (LocalizeCategory.Common, NameCase.ToSnakeCase(((MoneyTypes)id).ToString()));
                break;
            case ResourceTypes.Skill:
                yield return (LocalizeCategory.Skill, $"skill_{id}_name");
                break;
            case ResourceTypes.Book:
                yield return (LocalizeCategory.Passive, $"passive_{id}_name");
                break;
            case ResourceTypes.Package:
                yield return (LocalizeCategory.Common, $"package_{id}");
                break;
        }
    }

    // None is no currency, and a price in Ads or Cash is shown by its own texts (watch an ad, the store's price).
    private static bool IsNamedCurrency(int id) =>
        Enum.IsDefined((MoneyTypes)id) && id != (int)MoneyTypes.None && id != (int)MoneyTypes.Ads && id != (int)MoneyTypes.Cash;

    /// <summary>Currencies that tables keep as plain numbers: the price of a hero's star rank and of a skill upgrade.</summary>
    private static IEnumerable<(string Where, int Currency)> PriceCurrencies()
    {
        if (DataManager.Get<HeroStarRankCollection>() is { } ranks)
            foreach (var rank in ranks.dataGroups)
                yield return ($"{nameof(CsvAssetDir.HeroStarRank)} hero {rank.heroId}", rank.priceId);
        if (DataManager.Get<SkillUpgradeCollection>() is { } upgrades)
            foreach (var upgrade in upgrades.dataGroups)
                foreach (var skill in upgrade.skills ?? Array.Empty<SkillUpgradeSkillModel>())
                    yield return ($"{nameof(CsvAssetDir.SkillUpgrade)} hero {upgrade.heroId}", skill.costId);
    }
}
