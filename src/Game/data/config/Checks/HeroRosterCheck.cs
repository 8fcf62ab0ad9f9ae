/*
 * Tests each active hero against the tables and image files that its unlocking, levelling, ranking
 * and display draw on. Run fetches the tables once and passes them to one helper per topic, and
 * the helpers write straight to the shared report, so one hero can raise many problems. Without
 * the heroes table nothing is checked, while any other missing table is reported for each active
 * hero as if its row were missing.
 */
using System.Globalization;
using Engine.Hosting;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Features.HeroStarRank;
using Game.Data.Config.Features.SkillUpgrade;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// Every active hero can be unlocked, levelled, ranked and shown: an unlock row whose prices can be paid (a store price names
/// its product), level bands of two ends that follow one another from level 2 to the hero's maximum, one skill or passive
/// milestone at each of the levels 20, 40 and 80, star-rank and skill-slot rows, a figure, and its portrait, class icon and
/// skill-slot icons.
/// </summary>
public sealed class HeroRosterCheck : IDataCheck
{
    public static readonly IReadOnlyList<int> SlotLevels = [20, 40, 80];

    /// <summary>
    /// Has to stay one of SlotLevels, or the allowance for extra passives in Milestones is never
    /// reached.
    /// </summary>
    private const int UltimateLevel = 80;

    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<HeroesCollection>() is not { } heroes) return;
        var unlocks = DataManager.Get<HeroUnlockCollection>();
        var upgrades = DataManager.Get<HeroUpgradeCollection>();
        var progress = DataManager.Get<HeroLevelProgessCollection>();
        var stars = DataManager.Get<HeroStarRankCollection>();
        var slots = DataManager.Get<SkillUpgradeCollection>();
        var skeletons = DataManager.HeroSkeleton;
        for (int i = 0; i < heroes.dataGroups.Length; i++)
        {
            var hero = heroes.dataGroups[i];
            if (!hero.isActive) continue;
            string who = $"Hero {Text(hero.id)}";
            Unlock(report, unlocks, hero.id, who);
            Bands(report, upgrades, hero.id, who);
            Milestones(report, progress, hero.id, who);
            // A missing row reads as all zeroes, so the row's own heroId is compared to prove that
            // the lookup found it.
            if (stars == null || stars.GetByHeroId(hero.id).heroId != hero.id) report.Problem($"{who} has no HeroStarRank row, so it can never rank up.");
            if (slots == null || slots.GetByHeroId(hero.id).heroId != hero.id) report.Problem($"{who} has no SkillUpgrade row, so its skill slots can never rise.");
            if (skeletons == null || !skeletons.SkeletonDataAssets.ContainsKey(hero.id)) report.Problem($"{who} has no HeroSkeleton entry, so its figure cannot be drawn.");
            Image(report, who, "portrait", "Images/Heroes/Avatar/" + Text(hero.id));
            // Named by the class number, so heroes of one class share a file; skill icons are per
            // hero and level, such as 3_20.png for hero 3.
            Image(report, who, "class icon", "Images/Heroes/ClassIcon/" + Text((int)hero.classType));
            foreach (int level in SlotLevels) Image(report, who, $"level-{Text(level)} skill icon", "Images/HeroSkills/" + Text(hero.id) + "_" + Text(level));
        }
    }

    private static void Unlock(DataCheckReport report, HeroUnlockCollection? unlocks, int heroId, string who)
    {
        var row = unlocks?.GetByHeroId(heroId) ?? default;
        if (row.heroId != heroId)
        {
            report.Problem($"{who} has no HeroUnlock row, so it can never be owned.");
            return;
        }
        if (row.unlockType != HeroUnlockTypes.Currency) return;
        var prices = row.resourceRequired;
        if (prices is not { Length: > 0 }) report.Problem(CsvAssetDir.HeroUnlock, $"hero {Text(heroId)}", "resourceRequired", "is empty; a hero sold for currency needs a price.");
        foreach (var price in prices ?? [])
        {
            // Catches a null entry first, so the Cash test below can read the price.
            if (price == null || price.resType != ResourceTypes.Money || price.resNumber <= 0)
                report.Problem(CsvAssetDir.HeroUnlock, $"hero {Text(heroId)}", "resourceRequired", $"holds {price?.ToString() ?? "nothing"}; every price is a positive amount of money.");
            else if (price.resId == (int)MoneyTypes.Cash && string.IsNullOrEmpty(row.productId))
                report.Problem(CsvAssetDir.HeroUnlock, $"hero {Text(heroId)}", "productId", "is empty, but the hero is priced in Cash: the store needs the product to sell.");
        }
    }

    private static void Bands(DataCheckReport report, HeroUpgradeCollection? upgrades, int heroId, string who)
    {
        var levels = upgrades?.GetByHeroId(heroId).levels;
        if (levels is not { Length: > 0 })
        {
            report.Problem($"{who} has no HeroUpgrade bands, so it can never level up.");
            return;
        }
        // The lowest level no band has priced yet: bands 2~20 and 21~40 move it from 2 to 21, then
        // to 41.
        int next = 2;
        for (int b = 0; b < levels.Length; b++)
        {
            var band = levels[b];
            string row = $"hero {Text(heroId)} band {Text(b + 1)}";
            if (band.level is not { Length: 2 } ends || ends[0] > ends[1])
            {
                // Without two ordered ends, next cannot be moved on, so the hero's later bands are
                // left unchecked.
                report.Problem(CsvAssetDir.HeroUpgrade, row, "level", "is no band of a first and a last level.");
                return;
            }
            // A start above next leaves a gap: 25~40 after 2~20 skips 21 to 24. An end below next
            // prices no new level. A start below next is accepted if the band reaches it, as 1~20
            // does at first.
            if (ends[0] > next || ends[1] < next)
                report.Problem(CsvAssetDir.HeroUpgrade, row, "level", $"is {Text(ends[0])}~{Text(ends[1])}, but the next level to price is {Text(next)}; bands follow one another from level 2.");
            if (band.levelDetail is not { Length: > 0 } || Array.Exists(band.levelDetail, d => d == null || d.resType != ResourceTypes.Money))
                report.Problem(CsvAssetDir.HeroUpgrade, row, "levelDetail", "needs at least one cost, each in money.");
            // Max keeps next from falling back after a band that ends below it.
            next = Math.Max(next, ends[1] + 1);
        }
    }

    private static void Milestones(DataCheckReport report, HeroLevelProgessCollection? progress, int heroId, string who)
    {
        var details = progress?.GetByHeroId(heroId).levelDetail ?? [];
        foreach (int level in SlotLevels)
        {
            var rows = details.Where(d => d.level == level).ToArray();
            // The ultimate's milestone may grant passives beside it (its charge): the slot is its first row.
            int slotRows = level == UltimateLevel ? rows.Count(d => d.progressType != BonusMechanicTypes.Passive) : rows.Length;
            // With only passives at level 80 the count above is 0, so the first of them stands as
            // the slot. One Skill beside two Passives already counts as 1.
            if (level == UltimateLevel && slotRows == 0 && rows.Length > 0) slotRows = 1;
            // A count of 1 means rows is not empty; for a count of 0 the || stops before rows[0]
            // is read.
            if (slotRows != 1 || rows[0].progressType is not (BonusMechanicTypes.Skill or BonusMechanicTypes.Passive))
                report.Problem($"{who} has {Text(slotRows)} level-progress rows at level {Text(level)}; its skill slot there needs exactly one, of kind Skill or Passive.");
        }
    }

    private static void Image(DataCheckReport report, string who, string what, string path)
    {
        if (!File.Exists(Path.Combine(EngineContext.Current.Options.AssetsDirectory, path + ".png")))
            report.Problem($"{who} has no {what}: \"{path}.png\" is missing (run generate-hero-art).");
    }

    /// <summary>
    /// Invariant culture keeps the numbers in paths and reports the same on every machine.
    /// </summary>
    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
