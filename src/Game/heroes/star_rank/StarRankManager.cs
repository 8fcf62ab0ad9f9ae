using System.Globalization;
using Engine.Hosting;
using Engine.Logging;
using Game.Core.Services;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Features.HeroStarRank;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Economy.Purchase;
using Game.Shell.Settings;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.StarRank;

/// <summary>
/// Hero star ranks: six shards per star bought with the hero's star currency, then a free promotion to the next star. The
/// rank raises the hero's damage and health growth, its level and skill caps, and every bought shard adds promotion stats.
/// </summary>
/// <remarks>
/// <para>The state (star, shard count, waiting flag) lives in the resource module; the rules come from <c>HeroStarRank</c>.</para>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>The star count is the length of the first table row's star list, for every hero.</item>
/// <item>Prices and shard stats are read by position (star entry at the star rank, shard entry at the shard count); growth
/// and caps sum the entries by their <c>starLevel</c>.</item>
/// <item>A hero whose row is shorter than the first row reads as fully ranked, with a logged error, never out of range.</item>
/// <item>A waiting hero costs 0 and so counts as able to buy (a prompt to promote), but buys nothing.</item>
/// </list>
/// </remarks>
public static class StarRankManager
{
    public const int ShardsPerStar = 6;
    public const string UpgradeShardSuccessEvent = "StarRankUpgradeShardSuccess";
    public const string ModifierPrefix = "Promotion hero ";

    private static StarRankState State => HostServices.State<StarRankState>();

    /// <summary>Set by every shard purchase, promotion and test reset; the hero detail screen refreshes its stats and clears it.</summary>
    public static bool HaveChangeState
    {
        get => State.HaveChangeState;
        set => State.HaveChangeState = value;
    }

    private static PlayerResourceData Data => PlayerDataManager.PlayerResource.dataBase;

    private static HeroStarRankCollection? Table => DataManager.Get<HeroStarRankCollection>();

    public static int GetStarRankLevel(int heroId) => Data.HeroStarRankLevel.GetValueOrDefault(heroId);

    public static int GetShardLevel(int heroId) => Data.HeroShardLevel.GetValueOrDefault(heroId);

    public static bool IsWaitToUpStarRank(int heroId) => Data.IsWaitToUpStarRank.GetValueOrDefault(heroId);

    /// <summary>N, the star count of the table's first row.</summary>
    public static int GetMaxStarRankLevel() => Table?.dataGroups is { Length: > 0 } rows ? rows[0].details?.Length ?? 0 : 0;

    /// <summary>The hero is fully ranked: on star N-1 or above while the first row's terminal star holds one shard entry,
    /// or its own row lacks the star or shard entry its state points at.</summary>
    public static bool IsMaxAll(int heroId)
    {
        var rows = Table?.dataGroups;
        if (rows is not { Length: > 0 } || rows[0].details is not { Length: > 0 } first) return true;
        int star = GetStarRankLevel(heroId);
        if (star >= first.Length - 1 && first[^1].shardDetails is { Length: 1 }) return true;
        return !HasStarEntry(heroId, star);
    }

    // A row shorter than the first row would read past its end: it counts as fully ranked, and says so.
    private static bool HasStarEntry(int heroId, int star)
    {
        var details = Table!.GetByHeroId(heroId).details;
        if (details != null && star >= 0 && star < details.Length && details[star].shardDetails is { Length: > 0 }) return true;
        Debug.LogError($"StarRankManager: hero {Text(heroId)}'s HeroStarRank row has no shards for star {Text(star)}; it reads as fully ranked.");
        return false;
    }

    /// <summary>The price of the next shard; 0 when waiting, fully ranked or the row has no such shard.</summary>
    public static long GetCost(int heroId)
    {
        int shards = GetShardLevel(heroId);
        if (shards > ShardsPerStar - 1 || IsMaxAll(heroId)) return 0;
        return NextShard(heroId) is { } shard ? shard.priceValue : 0;
    }

    // The shard entry bought next (position shard count of the star entry at the star rank); null when the row lacks it.
    private static HeroStarRankStarDetail? NextShard(int heroId)
    {
        var details = Table?.GetByHeroId(heroId).details;
        int star = GetStarRankLevel(heroId), shards = GetShardLevel(heroId);
        if (details == null || star < 0 || star >= details.Length) return null;
        var shardDetails = details[star].shardDetails;
        return shardDetails != null && shards >= 0 && shards < shardDetails.Length ? shardDetails[shards] : null;
    }

    /// <summary>Not fully ranked and the hero's star currency covers <see cref="GetCost"/> (so a waiting hero counts).</summary>
    public static bool CanUpShard(int heroId) =>
        !IsMaxAll(heroId) && PlayerResource.IsEnough(PriceCurrency(heroId), GetCost(heroId));

    private static MoneyTypes PriceCurrency(int heroId) => (MoneyTypes)(Table?.GetByHeroId(heroId).priceId ?? 0);

    /// <summary>The next shard's price as money of the hero's star currency; amount 0 when there is no next shard.</summary>
    public static Resource GetResToUpgradeShared(int heroId) =>
        new(ResourceTypes.Money, (int)PriceCurrency(heroId), NextShard(heroId)?.priceValue ?? 0);

    /// <summary>Buys the next shard, charged as one step; the sixth of a star makes the hero wait for its promotion.</summary>
    /// <remarks>Nothing happens for a fully ranked or waiting hero, or when the balance is short (the gate's toast).
    /// <paramref name="callback"/> runs after the count is saved and the event emitted.</remarks>
    public static void UpgradeShard(int heroId, Action? callback)
    {
        int star = GetStarRankLevel(heroId), shards = GetShardLevel(heroId);
        Debug.LogWarning($"StarRankManager.UpgradeShard: hero {Text(heroId)} star {Text(star)} of {Text(GetMaxStarRankLevel())}, shards {Text(shards)}.");
        if (IsMaxAll(heroId) || shards >= ShardsPerStar || IsWaitToUpStarRank(heroId) || NextShard(heroId) == null) return;
        var price = GetResToUpgradeShared(heroId);
        if (price.resNumber < 0)
        {
            Debug.LogError($"StarRankManager.UpgradeShard: hero {Text(heroId)}'s shard price {price} is negative; nothing is bought.");
            return;
        }
        PurchaseManager.PurchaseOffline((MoneyTypes)price.resId, price.resNumber, () =>
        {
            var data = Data;
            int count = data.HeroShardLevel.TryGetValue(heroId, out int held) ? held + 1 : 1;
            data.HeroShardLevel[heroId] = count;
            if (count >= ShardsPerStar) data.IsWaitToUpStarRank[heroId] = true;
            Changed();
            callback?.Invoke();
        }, null, true, null, "StarRank", "UpgradeShard", Text(heroId));
    }

    /// <summary>Promotes a waiting hero to the next star with no shards; free. Nothing for a hero not waiting or fully ranked.</summary>
    public static void RankUp(int heroId)
    {
        if (!IsWaitToUpStarRank(heroId) || IsMaxAll(heroId)) return;
        var data = Data;
        data.HeroStarRankLevel[heroId] = data.HeroStarRankLevel.TryGetValue(heroId, out int star) ? star + 1 : 1;
        data.HeroShardLevel[heroId] = 0;
        data.IsWaitToUpStarRank[heroId] = false;
        Changed();
    }

    private static void Changed()
    {
        HaveChangeState = true;
        PlayerDataManager.PlayerResource.Save();
        EngineContext.Current.Events.Emit(UpgradeShardSuccessEvent);
    }

    /// <summary>Damage growth per level: the hero's base growth plus every reached star's.</summary>
    public static float GetDamageBonus(int heroId) => BaseGrowth(heroId, RPGStatType.Damage) + (float)SumReached(heroId, static d => d.damageBonus);

    /// <summary>Health growth per level: the hero's base growth plus every reached star's.</summary>
    public static float GetHealthBonus(int heroId) => BaseGrowth(heroId, RPGStatType.Health) + (float)SumReached(heroId, static d => d.healthBonus);

    public static float GetDamageBonus(HeroesModel hero) => GetDamageBonus(hero.id);

    public static float GetHealthBonus(HeroesModel hero) => GetHealthBonus(hero.id);

    public static float GetNextDamageBonus(int heroId) => NextStar(heroId)?.damageBonus ?? 0f;

    public static float GetNextHealthBonus(int heroId) => NextStar(heroId)?.healthBonus ?? 0f;

    /// <summary>The hero level cap: the sum of the reached stars' increments.</summary>
    public static int GetMaxHeroLevel(int heroId) => (int)SumReached(heroId, static d => d.maxHeroLevel);

    /// <summary>The next star's hero level increment (not the next cap); 0 when there is none.</summary>
    public static int GetNextMaxHeroLevel(int heroId) => NextStar(heroId)?.maxHeroLevel ?? 0;

    /// <summary>The skill level cap: the sum of the reached stars' increments.</summary>
    public static int GetMaxSkillLevel(int heroId) => (int)SumReached(heroId, static d => d.maxSkillLevel);

    public static int GetNextMaxSkillLevel(int heroId) => NextStar(heroId)?.maxSkillLevel ?? 0;

    private static float BaseGrowth(int heroId, RPGStatType type)
    {
        var hero = DataManager.Get<HeroesCollection>()?.GetById(heroId) ?? default;
        var powers = DataManager.StatsPower;
        if (powers == null) return 0f;
        var levels = powers.GetById(hero.powerId).powerModelLevel;
        if (levels is not { Length: > 0 } || levels[0].stats is not { } stats) return 0f;
        foreach (var stat in stats)
            if (stat.statType == type) return stat.bonusValue;
        return 0f;
    }

    private static double SumReached(int heroId, Func<HeroStarRankDetail, double> value)
    {
        var details = Table?.GetByHeroId(heroId).details;
        if (details == null) return 0;
        int star = GetStarRankLevel(heroId);
        double sum = 0;
        foreach (var detail in details)
            if (detail.starLevel <= star) sum += value(detail);
        return sum;
    }

    private static HeroStarRankDetail? NextStar(int heroId)
    {
        var details = Table?.GetByHeroId(heroId).details;
        if (details == null) return null;
        int next = GetStarRankLevel(heroId) + 1;
        foreach (var detail in details)
            if (detail.starLevel == next) return detail;
        return null;
    }

    /// <summary>The promotion stats reached so far, summed per (stat, value type) in order of first appearance; a fresh hero gets its
    /// first shard's stat kinds at 0. <paramref name="stat"/> <c>None</c> keeps every stat. Null when nothing is left.</summary>
    public static List<CharacterStats>? GetPromotionValue(int heroId, RPGStatType stat)
    {
        var details = Table?.GetByHeroId(heroId).details;
        if (details is not { Length: > 0 }) return null;
        int star = Math.Min(GetStarRankLevel(heroId), details.Length - 1), shards = GetShardLevel(heroId);
        var collected = new List<CharacterStats>();
        if (star == 0 && shards == 0)
        {
            if (details[0].shardDetails is { Length: > 0 } firstShards && firstShards[0].statBonus is { } zero)
                foreach (var entry in zero.Where(static b => b != null))
                    collected.Add(new CharacterStats { statType = entry.statType, valueType = entry.valueType, value = 0f });
        }
        else
        {
            for (int i = 0; i <= star; i++)
            {
                if (details[i].shardDetails is not { } shardDetails) continue;
                foreach (var shard in shardDetails)
                {
                    if (i == star && shard.shardLevel > shards) continue;
                    if (shard.statBonus != null) collected.AddRange(shard.statBonus.Where(static b => b != null));
                }
            }
        }
        var summed = new List<CharacterStats>();
        foreach (var entry in collected)
        {
            if (stat != RPGStatType.None && entry.statType != stat) continue;
            var line = summed.Find(s => s.statType == entry.statType && s.valueType == entry.valueType);
            if (line == null) summed.Add(new CharacterStats { statType = entry.statType, valueType = entry.valueType, value = entry.value });
            else line.value += entry.value;
        }
        return summed.Count == 0 ? null : summed;
    }

    /// <summary>The value of <paramref name="stat"/> the next shard grants; 0 when fully ranked, waiting or it grants none.</summary>
    public static float GetCurrentPromotion(int heroId, RPGStatType stat)
    {
        if (IsMaxAll(heroId) || GetShardLevel(heroId) > ShardsPerStar - 1) return 0f;
        if (NextShard(heroId)?.statBonus is not { } bonus) return 0f;
        foreach (var entry in bonus)
            if (entry.statType == stat) return entry.value;
        return 0f;
    }

    /// <summary>The promotion stats as battle modifiers named "Promotion hero {id}"; -1 for the battle hero.</summary>
    public static RPGStatCollection GetPromotionBonus(int heroId)
    {
        var collection = StatManager.InitNewStatCollection();
        if (heroId == -1) heroId = PlayerDataManager.BattleData.GetHeroIdSelected();
        if (GetPromotionValue(heroId, RPGStatType.None) is not { } values) return collection;
        string name = ModifierPrefix + Text(heroId);
        foreach (var entry in values)
            collection.AddStatModifier(entry.statType, StatManager.GenerateStatModifier(entry.statType, entry.valueType, entry.value, name), false);
        return collection;
    }

    public static RPGStatCollection GetPromotionBonus(HeroesModel hero) => GetPromotionBonus(hero.id);

    /// <summary>Test hook: back to star 0, no shards, not waiting; saved. Only while the developer switch allows cheats.</summary>
    public static void CheatClearStarRank(int heroId)
    {
        if (!CheatGate.IsDeveloperBuild || !GameSystems.isCheat)
        {
            Debug.LogWarning("StarRankManager.CheatClearStarRank: cheats are off; nothing changes.");
            return;
        }
        var data = Data;
        data.HeroStarRankLevel[heroId] = 0;
        data.HeroShardLevel[heroId] = 0;
        data.IsWaitToUpStarRank[heroId] = false;
        Changed();
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
