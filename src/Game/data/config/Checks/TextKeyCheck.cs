/*
 * Gathers the text keys that screens and config tables need and checks them against the text
 * source given to the constructor. Run makes three passes: the category assets of each offered
 * language, the needed keys in "en", then the keys of "en" in the other languages. Needed keys
 * come from the fixed ScreenKeys list and from TableKeys, which joins smaller iterators for
 * campaign, shop, mode, forge, reward and price data. NameKeys turns a resource kind and id into
 * keys for several of them. Tables are read through DataManager while Run enumerates, so they must
 * be loaded by then; an absent table adds no keys.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Game.Core.Util;
using Game.Data.Config.Characters.Enemies;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Features.HeroStarRank;
using Game.Data.Config.Features.Pet;
using Game.Data.Config.Features.SkillUpgrade;
using Game.Data.Config.GamePlay;
using Game.Data.Config.GamePlay.Campaign;
using Game.Data.Config.Items;
using Game.Data.Config.Maps;
using Game.Data.Config.Passives;
using Game.Data.Config.Skills;
using Game.Data.Saves;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// Every text the tables and the screens name exists in "en", in the category the game looks it up in; every
/// offered language has every category's asset and every text "en" has, with the same "{0}" placeholders.
/// </summary>
/// <remarks>
/// The tables name keys directly (a hero's <c>name</c>) or by id: an item row is shown as "item_&lt;id&gt;" and
/// "item_&lt;id&gt;_des" (equipment texts) and, on the item detail screen, as "&lt;id&gt;" and "&lt;id&gt;_des" (common texts), a currency reward or price as "money_&lt;n&gt;" and the snake case of its
/// name (common texts), a skill or passive reward by the skill's or passive's name key, a package as "package_&lt;id&gt;";
/// a reward's tooltip is the common text of its kind and id ("skill_101", "pet_1").
/// </remarks>
public sealed class TextKeyCheck : IDataCheck
{
    /// <summary>
    /// The reference language. It is compared with the prefixes in
    /// SelectLanguageService.systemLanguages, so it has to be spelled exactly as there; otherwise
    /// OtherLanguages would leave nothing out and "en" would be compared with itself.
    /// </summary>
    public const string FirstLanguage = "en";

    // The home screen's feature buttons show the texts named after their screens.
    private static readonly string[] HomeScreenFeatureKeys = { "talent", "heroes", "shop", "equipment" };

    /// <summary>Texts the built screens, toasts, message boxes and tooltips show by key, which "en" must hold.</summary>
    public static readonly IReadOnlyList<(LocalizeCategory Category, string Key)> ScreenKeys = BuildScreenKeys();

    /// <summary>The folders of the offered languages other than "en", in the language screen's order.</summary>
    public static IEnumerable<string> OtherLanguages()
    {
        foreach (var language in SelectLanguageService.systemLanguages)
            if (language.prefix != FirstLanguage) yield return language.prefix;
    }

    /// <summary>
    /// Group 1 is the number alone, so a format after it is ignored: "{0}" and "{0:N0}" both count
    /// as 0. Braces that do not start with a digit, such as "{name}", do not match.
    /// </summary>
    private static readonly Regex Placeholder = new(@"\{(\d+)[^{}]*\}", RegexOptions.CultureInvariant);

    private readonly ITextKeySource texts;

    public TextKeyCheck(ITextKeySource texts) => this.texts = texts;

    /// <summary>
    /// No pass stops at a problem or depends on the result of an earlier one, so a single run lists
    /// what is wrong in all three.
    /// </summary>
    public void Run(DataCheckReport report)
    {
        // Goes through systemLanguages rather than OtherLanguages, because "en" must have its
        // category assets too.
        foreach (var language in SelectLanguageService.systemLanguages)
            foreach (var category in Enum.GetValues<LocalizeCategory>())
                if (!texts.HasCategory(language.prefix, category))
                    report.Problem($"The texts \"{LocalizeProvider.RootFolder}/{language.prefix}/{LocalizeCategoryNames.Of(category)}\" are missing.");

        // Holds the missing pairs already reported. The place that names the key is not part of
        // the pair, so a key missing for ten rows gives one problem, while the same key missing in
        // two categories gives two.
        var reported = new HashSet<(LocalizeCategory, string)>();
        // Table keys come before screen keys, so a missing key that both need is reported with the
        // table row that names it. HasKey is tested first, which keeps keys that exist out of the
        // set.
        foreach (var (where, category, key) in TableKeys(report).Concat(ScreenKeys.Select(k => ("A screen", k.Category, k.Key))))
            if (!texts.HasKey(FirstLanguage, category, key) && reported.Add((category, key)))
                report.Problem($"{where} names the text key \"{key}\" (category \"{LocalizeCategoryNames.Of(category)}\"), which \"{FirstLanguage}\" lacks.");

        // The comparison runs from "en" outwards: a key that only another language has is not
        // looked at here.
        foreach (var category in Enum.GetValues<LocalizeCategory>())
            foreach (var key in texts.TextKeys(FirstLanguage, category))
            {
                // Worked out once per key, before the language loop, as each translation is
                // compared with the same result.
                string placeholders = Placeholders(texts.Text(FirstLanguage, category, key));
                foreach (var language in OtherLanguages())
                {
                    string where = $"\"{language}\" {LocalizeCategoryNames.Of(category)}: \"{key}\"";
                    // A missing text gets only this report and no placeholder comparison. For a
                    // text that exists, "{0}/{1}" in "en" gives "0 1"; a translation holding just
                    // "{0}" gives "0" and is reported, while "{1}: {0}" passes, since order does
                    // not count.
                    if (!texts.HasKey(language, category, key))
                        report.Problem($"{where} is missing; \"{FirstLanguage}\" has it.");
                    else if (Placeholders(texts.Text(language, category, key)) is var own && own != placeholders)
                        report.Problem($"{where} has the placeholders [{own}] where \"{FirstLanguage}\" has [{placeholders}].");
                }
            }
    }

    /// <summary>The distinct placeholder numbers of a text, in ascending order: "0 1" for "{1} of {0}".</summary>
    public static string Placeholders(string? text)
    {
        // A null or empty text gives the same result as a text without placeholders, so the two
        // compare as equal.
        if (string.IsNullOrEmpty(text)) return "";
        // The set drops repeats and sorts by value, not by spelling: "{10} {2} {2}" gives "2 10".
        // A translation may therefore repeat or reorder placeholders freely.
        var numbers = new SortedSet<int>();
        // TryParse passes over a run of digits too large for an int, where Parse would throw and
        // end the whole check.
        foreach (Match match in Placeholder.Matches(text))
            if (int.TryParse(match.Groups[1].Value, NumberStyles.None, CultureInfo.InvariantCulture, out int n)) numbers.Add(n);
        return string.Join(" ", numbers);
    }

    /// <summary>
    /// Runs once, from the static initializer of ScreenKeys, so an exception in here would make the
    /// whole type unusable. A pair listed twice does no harm, because Run reports a missing pair
    /// only once.
    /// </summary>
    private static List<(LocalizeCategory, string)> BuildScreenKeys()
    {
        // The compiler cannot tie these literals to the screens that show them, so a key added or
        // renamed in a screen has to be changed here by hand. The loops below add the keys that
        // can be derived from enums and lists.
        var keys = new List<(LocalizeCategory Category, string Key)>
        {
            (LocalizeCategory.Common, "not_enough_resource"), (LocalizeCategory.Common, "coming_soon"),
            (LocalizeCategory.Common, "internet_required"), (LocalizeCategory.Common, "require_complete_current_stage"),
            (LocalizeCategory.Common, "max_stage"), (LocalizeCategory.Common, "quit_game_confirm"),
            (LocalizeCategory.Common, "confirm_quit_game"), (LocalizeCategory.Common, "information"),
            (LocalizeCategory.Common, "require_reach_stage"), (LocalizeCategory.Common, "map_is_locked"),
            (LocalizeCategory.Common, "button0"), (LocalizeCategory.Common, "button1"),
            (LocalizeCategory.Common, "version"), (LocalizeCategory.Common, "not_login"),
            (LocalizeCategory.Common, "splash_subtitle"), (LocalizeCategory.Common, "continue"),
            (LocalizeCategory.Common, "battle"), (LocalizeCategory.Common, "home"),
            (LocalizeCategory.Common, "settings"), (LocalizeCategory.Common, "selectmap"), (LocalizeCategory.Common, "stageoverview"),
            (LocalizeCategory.Common, "unlockfeature"), (LocalizeCategory.Common, "selectlanguage"), (LocalizeCategory.Common, "notifications"),
            (LocalizeCategory.Common, "stage_rewards"), (LocalizeCategory.Common, "first_clear_rewards"), (LocalizeCategory.Common, "stage_enemies"),
            (LocalizeCategory.Common, "money_86"), (LocalizeCategory.Common, "money_87"), (LocalizeCategory.Common, "money_1000"),
            (LocalizeCategory.Common, "lucky_spin_coin"),
            (LocalizeCategory.Common, "purchase_failed"), (LocalizeCategory.Common, "purchase_cancelled"),
            (LocalizeCategory.Common, "restore_success"), (LocalizeCategory.Common, "restore_fail"),
            (LocalizeCategory.Common, "suggest_login_content"), (LocalizeCategory.Common, "suggest_login_title"),
            (LocalizeCategory.Common, "store_confirm_title"), (LocalizeCategory.Common, "store_confirm"),
            (LocalizeCategory.Shop, "store_local_notice"), (LocalizeCategory.Shop, "store_buy"), (LocalizeCategory.Shop, "store_cancel"),
            (LocalizeCategory.Common, "ads_playing"), (LocalizeCategory.Common, "ads_not_ready"), (LocalizeCategory.Shop, "ad_close"),
            (LocalizeCategory.Shop, "desc_energy_pack_ads"), (LocalizeCategory.Shop, "desc_energy_pack_gem"), (LocalizeCategory.Shop, "energy_pack_limit"),
            (LocalizeCategory.Common, "energyboost"), (LocalizeCategory.Common, "view_ads"), (LocalizeCategory.Common, "free"),
            (LocalizeCategory.Common, "dailylogin"), (LocalizeCategory.Common, "streak"), (LocalizeCategory.Common, "coin_bonus"),
            (LocalizeCategory.Common, "claim_tomorrow"), (LocalizeCategory.Common, "claim_later"), (LocalizeCategory.Common, "current_coin_bonus"),
            (LocalizeCategory.Common, "daily_login_miss_day"), (LocalizeCategory.Common, "daily_login_restore"),
            (LocalizeCategory.Common, "daily_login_reset_confirm"), (LocalizeCategory.Common, "claim"), (LocalizeCategory.Common, "reset"),
            (LocalizeCategory.Common, "sevendaylogin"), (LocalizeCategory.Common, "seven_day_login_notice"), (LocalizeCategory.Common, "day"),
        };
        // Static fields are initialized in the order they are written, so HomeScreenFeatureKeys
        // must stay declared above ScreenKeys. Below it, the array would still be null here and
        // this loop would throw.
        foreach (var name in HomeScreenFeatureKeys) keys.Add((LocalizeCategory.Common, name));
        // Taken from the enum, so a newly added mode needs its "mode_" text in "en" without a
        // change here.
        foreach (var mode in Enum.GetValues<BattleModes>()) keys.Add((LocalizeCategory.Common, "mode_" + NameCase.ToSnakeCase(mode.ToString())));
        // None is left out, so no text is asked for it; each other rarity needs its snake-case
        // name as a common text.
        foreach (var rarity in Enum.GetValues<ItemRarities>())
            if (rarity != ItemRarities.None) keys.Add((LocalizeCategory.Common, NameCase.ToSnakeCase(rarity.ToString())));
        foreach (var type in Enum.GetValues<SkillTypes>()) keys.Add((LocalizeCategory.Common, NameCase.ToSnakeCase(type.ToString())));
        // Only these two currencies are asked for by name here, BookNormal as "book_normal"; other
        // currencies come in through NameKeys when a table row uses them.
        foreach (var money in new[] { MoneyTypes.BookNormal, MoneyTypes.BookSpecial })
            keys.Add((LocalizeCategory.Common, NameCase.ToSnakeCase(money.ToString())));
        // Each offered language, "en" included, needs its own name among the settings texts, under
        // the key that ButtonLanguage gives for it.
        foreach (var language in SelectLanguageService.systemLanguages)
            keys.Add((LocalizeCategory.Settings, ButtonLanguage.NameKeyOf(language.systemLanguage)));
        return keys;
    }

    /// <summary>
    /// Yields lazily and may give the same key many times; Run drops the repeats. The first value
    /// becomes the subject of the problem sentence ("Hero 3 names the text key ..."), so it must
    /// read as one. The report is used only for its Values, from which the resources are gathered.
    /// </summary>
    private static IEnumerable<(string Where, LocalizeCategory Category, string Key)> TableKeys(DataCheckReport report)
    {
        if (DataManager.Get<HeroesCollection>() is { } heroes)
            foreach (var hero in heroes.dataGroups)
            {
                // An empty name or description means the row names no text, so it is passed over
                // instead of being looked up. The skill, passive, power-up and enemy loops keep to
                // the same rule.
                if (!string.IsNullOrEmpty(hero.name)) yield return ($"Hero {hero.id}", LocalizeCategory.Hero, hero.name);
                if (!string.IsNullOrEmpty(hero.description)) yield return ($"Hero {hero.id}", LocalizeCategory.Hero, hero.description);
            }
        if (DataManager.Get<SkillInfoCollection>() is { } skills)
            foreach (var skill in skills.dataGroups)
            {
                // The name decides two keys: with a name, skill 101 needs that key among the skill
                // texts and "skill_101" among the common ones; without it, neither is asked for.
                // The description is tested on its own.
                if (!string.IsNullOrEmpty(skill.name)) yield return ($"Skill {skill.id}", LocalizeCategory.Skill, skill.name);
                if (!string.IsNullOrEmpty(skill.description)) yield return ($"Skill {skill.id}", LocalizeCategory.Skill, skill.description);
                // Any skill can be a reward, whose icon's tooltip names it.
                if (!string.IsNullOrEmpty(skill.name)) yield return ($"Skill {skill.id}", LocalizeCategory.Common, $"skill_{skill.id}");
            }
        // The key is made from the id alone, so each pet row needs its text whatever its other
        // fields hold.
        if (DataManager.Get<PetCollection>() is { } pets)
            foreach (var pet in pets.dataGroups)
                yield return ($"Pet {pet.id}", LocalizeCategory.Common, $"pet_{pet.id}");
        if (DataManager.Get<PassiveInfoCollection>() is { } passives)
            foreach (var passive in passives.dataGroups)
            {
                if (!string.IsNullOrEmpty(passive.name)) yield return ($"Passive {passive.id}", LocalizeCategory.Passive, passive.name);
                if (!string.IsNullOrEmpty(passive.description)) yield return ($"Passive {passive.id}", LocalizeCategory.Passive, passive.description);
            }
        // Power-ups have no category of their own: their names and descriptions are looked up
        // among the passive texts.
        if (DataManager.Get<PowerUpInfoCollection>() is { } powerUps)
            foreach (var powerUp in powerUps.dataGroups)
            {
                if (!string.IsNullOrEmpty(powerUp.name)) yield return ($"Power-up {powerUp.id}", LocalizeCategory.Passive, powerUp.name);
                if (!string.IsNullOrEmpty(powerUp.description)) yield return ($"Power-up {powerUp.id}", LocalizeCategory.Passive, powerUp.description);
            }
        if (DataManager.Get<EnemiesCollection>() is { } enemies)
            foreach (var enemy in enemies.dataGroups)
            {
                if (!string.IsNullOrEmpty(enemy.name)) yield return ($"Enemy {enemy.id}", LocalizeCategory.Enemy, enemy.name);
                if (!string.IsNullOrEmpty(enemy.description)) yield return ($"Enemy {enemy.id}", LocalizeCategory.Enemy, enemy.description);
            }
        // Four keys per item, with no test for empty fields because they are made from the id:
        // item 12 needs "item_12" and "item_12_des" as equipment texts, "12" and "12_des" as
        // common texts.
        if (DataManager.Get<ItemsCollection>() is { } items)
            foreach (var item in items.dataGroups)
            {
                yield return ($"Item {item.itemId}", LocalizeCategory.Equipment, $"item_{item.itemId}");
                yield return ($"Item {item.itemId}", LocalizeCategory.Equipment, $"item_{item.itemId}_des");
                yield return ($"Item {item.itemId}", LocalizeCategory.Common, $"{item.itemId}");
                yield return ($"Item {item.itemId}", LocalizeCategory.Common, $"{item.itemId}_des");
            }
        foreach (var key in CampaignKeys()) yield return key;
        foreach (var key in ShopPackNameKeys()) yield return key;
        foreach (var key in ModeModifierKeys()) yield return key;
        foreach (var key in SkillForgeKeys()) yield return key;
        // Covers the resources found in the loaded table values. One resource can yield two keys,
        // or none when NameKeys has no case for its kind; the table, kind and id go into the
        // message so that the row can be found.
        foreach (var (place, resource) in TableValues.Resources(report.Values))
            foreach (var (category, key) in NameKeys(resource.resType, resource.resId))
                yield return ($"{place.Table} ({resource.resType} {resource.resId})", category, key);
        // These currencies are plain numbers in their tables, with no resource kind beside them,
        // so they are passed to NameKeys as Money.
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
        // Asks for the text of each defined environment, whether or not a stage uses it. The stage
        // loop below covers the other direction: an id that a stage uses needs its text even if no
        // environment row has that id.
        if (DataManager.Get<EnvironmentCollection>() is { } environments)
            foreach (var environment in environments.dataGroups)
                yield return ($"Environment {environment.environmentId}", LocalizeCategory.Common, $"environment_{environment.environmentId}");
        // A stage without an id array is skipped, and 0 entries ask for no text: the ids 0 and 3
        // yield only "environment_3".
        if (DataManager.Get<EnvironmentStageCollection>() is { } stages)
            foreach (var stage in stages.dataGroups)
                foreach (var id in stage.environmentId ?? Array.Empty<int>())
                    if (id != 0) yield return ($"EnvironmentStage stage {stage.stageId}", LocalizeCategory.Common, $"environment_{id}");
        // Only phases of the normal and hard map tables need a wave text; phases from any other
        // table are passed over. Many stages share a wave number, so "wave1" is yielded again and
        // again and relies on Run to report it once.
        foreach (var (table, stage, wave, _) in SpawnPlans.Phases())
            if (table is nameof(CsvAssetDir.NormalMapSpawn) or nameof(CsvAssetDir.HardMapSpawn))
                yield return ($"{table} stage {stage}", LocalizeCategory.Common, $"wave{wave.wave}");
        // Both coin-rush tables share one text, so it is yielded once if either has a row. A
        // missing table fails the pattern just as an empty one does.
        if (DataManager.Get<NormalCoinRushCollection>() is { dataGroups.Length: > 0 } || DataManager.Get<HardCoinRushCollection>() is { dataGroups.Length: > 0 })
            yield return ("The coin-rush wave", LocalizeCategory.Common, "coin_rush");
    }

    /// <summary>The titles of the shop's cells, the daily free steps and the energy packs: each row's pack name (shop texts).</summary>
    private static IEnumerable<(string Where, LocalizeCategory Category, string Key)> ShopPackNameKeys()
    {
        // The rows are typed as PackTemplateModel arrays so that one loop can serve all these
        // tables. A missing table is null here and counts as empty below. A new shop table has to
        // be added to this list for its pack names to be checked.
        var tables = new (string Name, PackTemplateModel[]? Rows)[]
        {
            (nameof(CsvAssetDir.CoinPack), DataManager.Get<Features.Shop.CoinPackCollection>()?.dataGroups),
            (nameof(CsvAssetDir.GemPack), DataManager.Get<Features.Shop.GemPackCollection>()?.dataGroups),
            (nameof(CsvAssetDir.HeroOrbPack), DataManager.Get<Features.Shop.HeroOrbPackCollection>()?.dataGroups),
            (nameof(CsvAssetDir.ScrollPack), DataManager.Get<Features.Shop.ScrollPackCollection>()?.dataGroups),
            (nameof(CsvAssetDir.DailyFreeRewards), DataManager.Get<Features.Shop.DailyFreeRewardsCollection>()?.dataGroups),
            (nameof(CsvAssetDir.EnergyBoost), DataManager.Get<Features.EnergyBoost.EnergyBoostCollection>()?.dataGroups),
        };
        // A row without a pack name still yields a key, unlike the hero and skill loops, which
        // pass over empty names.
        foreach (var (name, rows) in tables)
            foreach (var row in rows ?? Array.Empty<PackTemplateModel>())
                if (row != null) yield return ($"{name} pack {row.id}", LocalizeCategory.Shop, row.packName ?? "");
    }

    /// <summary>The stat names the blessing and curse lines of arena stages and adventure battles show.</summary>
    private static IEnumerable<(string Where, LocalizeCategory Category, string Key)> ModeModifierKeys()
    {
        // Stages, modifiers and single entries may each be null, and each is skipped at its own
        // level. The key comes from ModifierLines.StatNameKey instead of being spelled here, so a
        // change in how it is formed reaches this check as well.
        if (DataManager.Get<Features.ArenaMode.ArenaProgressCollection>() is { } ladders)
            foreach (var ladder in ladders.dataGroups)
                foreach (var stage in ladder.details ?? Array.Empty<Features.ArenaMode.ArenaProgressDetailModel>())
                    foreach (var modifier in stage.modifiers ?? Array.Empty<Features.ArenaMode.ArenaStatModify>())
                        if (modifier != null)
                            yield return ($"ArenaProgress template {ladder.templateId} stage {stage.stageId}", LocalizeCategory.Common, Modes.ModifierLines.StatNameKey(modifier.statType));
        // The same walk for adventure battles: template, then battle, then modifier, with the key
        // from the same helper.
        if (DataManager.Get<Features.AdventureMode.AdventureTypeBattleCollection>() is { } templates)
            foreach (var template in templates.dataGroups)
                foreach (var battle in template.details ?? Array.Empty<Features.AdventureMode.AdventureTypeBattleDetailModel>())
                    foreach (var modifier in battle.modifiers ?? Array.Empty<Features.AdventureMode.AdventureModify>())
                        if (modifier != null)
                            yield return ($"AdventureTypeBattle template {template.templateId} battle {battle.battleId}", LocalizeCategory.Common, Modes.ModifierLines.StatNameKey(modifier.statType));
    }

    /// <summary>The forge's node titles and texts, its currencies and the stones that cover a shortfall, and its confirmations and forge types.</summary>
    private static IEnumerable<(string Where, LocalizeCategory Category, string Key)> SkillForgeKeys()
    {
        // Without a forge table none of the forge texts are asked for, not even the fixed ones
        // below that depend on no row.
        if (DataManager.Get<SkillForgeCollection>() is not { } forges) yield break;
        foreach (var key in new[] { "skill_forge_replace_buy", "skill_forge_replace_buy2", "skill_forge_purchase_previous", "skill_not_unlock" })
            yield return ("The skill forge", LocalizeCategory.Common, key);
        // These short keys are looked up among the stat texts, unlike the messages above, which
        // are common texts.
        foreach (var key in new[] { "base", "evo", "base_evo", "all" })
            yield return ("The skill forge", LocalizeCategory.Stats, key);
        // Asked for once and apart from the rows, since no forge row has to name this currency. It
        // yields the "money_" key with its number and "enlightened_stones".
        foreach (var (category, key) in NameKeys(ResourceTypes.Money, (int)MoneyTypes.EnlightenedStones))
            yield return ("The skill forge", category, key);
        foreach (var forge in forges.dataGroups)
        {
            string where = $"{nameof(CsvAssetDir.SkillForge)} skill {forge.skillId}";
            // An unlock currency of None, Ads or Cash yields nothing, because NameKeys filters
            // those out.
            foreach (var (category, key) in NameKeys(ResourceTypes.Money, forge.moneyUnlockId)) yield return (where, category, key);
            foreach (var floor in forge.floors ?? [])
                foreach (var node in floor.details ?? [])
                {
                    // Title and content are tested separately and come from different categories:
                    // the name from the stat texts, the custom content from the skill texts.
                    // Custom content counts as a key only when the node has no bonus mechanic;
                    // with one, it is not looked up.
                    if (!string.IsNullOrEmpty(node.name)) yield return ($"{where} node {node.forgeId}", LocalizeCategory.Stats, node.name);
                    if (node.mechanicType == BonusMechanicTypes.None && !string.IsNullOrEmpty(node.customContent))
                        yield return ($"{where} node {node.forgeId}", LocalizeCategory.Skill, node.customContent);
                }
        }
    }

    /// <summary>The texts that name a resource; items and heroes are checked by their own rows.</summary>
    private static IEnumerable<(LocalizeCategory, string)> NameKeys(ResourceTypes type, int id)
    {
        // A kind without a case yields nothing, and so does Money whose id fails the guard. A new
        // resource kind that is shown by name needs a case here, or its texts go unchecked.
        switch (type)
        {
            case ResourceTypes.Money when IsNamedCurrency(id):
                yield return (LocalizeCategory.Common, $"money_{id}");
                // The guard has already made sure that the id is a defined member. Without it,
                // ToString on an undefined value would return its digits, and the key would be a
                // number instead of a name.
                yield return (LocalizeCategory.Common, NameCase.ToSnakeCase(((MoneyTypes)id).ToString()));
                break;
            // The name key is built from the id, not read from the skill's row, so a reward of
            // skill 101 needs "skill_101_name" as well as the tooltip text "skill_101".
            case ResourceTypes.Skill:
                yield return (LocalizeCategory.Skill, $"skill_{id}_name");
                yield return (LocalizeCategory.Common, $"skill_{id}");
                break;
            // A book reward stands for a passive: book 5 takes its name from the passive texts,
            // "passive_5_name", and its tooltip from the common text "book_5".
            case ResourceTypes.Book:
                yield return (LocalizeCategory.Passive, $"passive_{id}_name");
                yield return (LocalizeCategory.Common, $"book_{id}");
                break;
            case ResourceTypes.Pet:
                yield return (LocalizeCategory.Common, $"pet_{id}");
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
        // Currencies are yielded unfiltered, one for each rank row; NameKeys decides later which
        // of them need texts.
        if (DataManager.Get<HeroStarRankCollection>() is { } ranks)
            foreach (var rank in ranks.dataGroups)
                yield return ($"{nameof(CsvAssetDir.HeroStarRank)} hero {rank.heroId}", rank.priceId);
        // The message names the hero but not the skill. Skills that share a currency yield it
        // repeatedly, and Run reports a missing text for it once.
        if (DataManager.Get<SkillUpgradeCollection>() is { } upgrades)
            foreach (var upgrade in upgrades.dataGroups)
                foreach (var skill in upgrade.skills ?? Array.Empty<SkillUpgradeSkillModel>())
                    yield return ($"{nameof(CsvAssetDir.SkillUpgrade)} hero {upgrade.heroId}", skill.costId);
    }
}
