using Engine.Graphics;
using Engine.Tasks;
using Engine.Hosting;
using Game.Core.Time;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.Features.Dungeon;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Live.BattlePass;
using Game.Live.Events;
using Game.Online;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Dungeon;

/// <summary>
/// The dungeon leagues: the season's module (tickets, claimed tiers, bought packs, best score) and every rule of the
/// mode. The league itself is the server's: <see cref="DungeonData"/> only reads it.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Every tier lookup uses the league row of <see cref="DungeonData"/>: while it is not loaded nothing can be claimed.</item>
/// <item>A claim is checked again here: a repeated tap grants nothing.</item>
/// <item>A new season resets the tickets in the same save as the module.</item>
/// </list>
/// </remarks>
public sealed class DungeonManager : DataPlayerBaseGeneric<PlayerDungeonData>
{
    public const string Source = "Dungeon";
    public const string NotifEvent = "DungeonNotif";
    public const string PurchaseSuccessEvent = "DungeonPurchaseSuccess";
    public const string TierImagePath = "Images/DungeonTier/";
    public const int TopTierPack = 3;
    public const int ExplorerPackType = 4;

    public DungeonManager()
        : base(SaveKeys.DungeonManager)
    {
    }

    /// <summary>The module; null before the saves are loaded.</summary>
    public static DungeonManager? Module => DataPlayer.GetModule<DungeonManager>();

    /// <summary>The payload; a detached default before the saves are loaded.</summary>
    public static PlayerDungeonData Data => Module?.dataBase ?? new PlayerDungeonData();

    internal static DungeonState State => HostLocal<DungeonState>.Current;

    /// <summary>The player's "dungeon" row (league, tier, promotion); null until <see cref="GetData"/> has loaded it.</summary>
    public static DungeonModel? DungeonData
    {
        get => State.DungeonData;
        internal set => State.DungeonData = value;
    }

    /// <summary>The player's "dungeon_ranking" row; null until loaded.</summary>
    public static DungeonRankingModel? DungeonRankingData
    {
        get => State.DungeonRankingData;
        internal set => State.DungeonRankingData = value;
    }

    /// <summary>The last league board loaded; emptied whenever the own ranking row is written.</summary>
    public static List<DungeonRankingModel> RankingCached => State.RankingCached;

    /// <summary>All tier rewards of each league, merged for display, by league id.</summary>
    public static IReadOnlyDictionary<int, List<Resource>> LeagueRewardsPreview => State.LeagueRewardsPreview;

    /// <summary>The season the saved data belongs to (a battle resume compares it); writing it does not save.</summary>
    public static string EventId
    {
        get => Data.EventId ?? "";
        set
        {
            if (Module is { } module) module.dataBase.EventId = value;
        }
    }

    private static DungeonGeneralConfigModel Config => DataManager.Get<DungeonGeneralConfigCollection>()?.GetData() ?? default;

    /// <summary>The player's league: the server row's, 1 while it is not loaded.</summary>
    public static int GetCurrentLeague() => DungeonData?.League ?? 1;

    /// <summary>The tiers of the current league in table order; none while the league row is not loaded.</summary>
    public static DungeonLeagueDetailModel[] CurrentTiers() =>
        DungeonData is { } row && DataManager.Get<DungeonLeagueCollection>()?.GetByLeague(row.League).details is { } details
            ? details
            : Array.Empty<DungeonLeagueDetailModel>();

    // Season and tickets.

    /// <summary>Reads the dungeon document again; a new event id then starts a season, and the daily restore runs.</summary>
    public static void ValidEvent() => GameEventManager.LoadEvent(GameEvents.Dungeon, SyncSeason, null);

    /// <summary>The season check on the cached document, then the day's ticket restore; both saved together.</summary>
    public static void SyncSeason()
    {
        if (Module is not { } module || GameEventManager.GetEvent(GameEvents.Dungeon) is not { } doc) return;
        DataPlayer.SaveTogether(() =>
        {
            var data = module.dataBase;
            if (!string.Equals(doc.EventId, data.EventId, StringComparison.Ordinal))
            {
                data.EventId = doc.EventId;
                data.CurrentMilestone = 0;
                data.PackagePurchased.Clear();
                data.IsPurchaseExplorerPack = false;
                data.TierClaimed.Clear();
                data.LastTimeRestoreTicket = TimeManager.GetNow();
                data.IsShowPromotePopup = false;
                long tickets = Config.baseTicket + (BattlePassManager.IsPurchaseHeroPass() ? 1 : 0);
                PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.TicketDungeon, tickets);
            }
            if (!State.NextDayRegistered)
            {
                State.NextDayRegistered = true;
                TimeManager.RegEventNextDay(AutoRestoreTicket);
            }
            AutoRestoreTicket();
        });
    }

    /// <summary>The daily refill up to <c>limitTicket</c>, one per day missed, and the hero pass's ticket once per restore.</summary>
    public static void AutoRestoreTicket()
    {
        if (Module is not { } module) return;
        DataPlayer.SaveTogether(() =>
        {
            var data = module.dataBase;
            var resources = PlayerDataManager.PlayerResource;
            if (TimeManager.IsNextDay(data.LastTimeRestoreTicket))
            {
                int days = TimeManager.GetRangeDay(data.LastTimeRestoreTicket);
                long owned = PlayerResource.GetCurrencyValue(MoneyTypes.TicketDungeon);
                int limit = Config.limitTicket;
                long refill = owned >= limit ? 0 : Math.Min(days, limit - owned);
                resources.AddCurrency(MoneyTypes.TicketDungeon, refill + (BattlePassManager.IsPurchaseHeroPass() ? 1 : 0), true);
                data.LastTimeRestoreTicket = TimeManager.GetNow();
                Emit(PlayerResource.UpdateResourceEvent);
                Emit(NotifEvent);
            }
            resources.Save();
            module.Save();
        });
    }

    // Tiers and the score.

    /// <summary>The last tier of the current league whose milestone the score reaches; 0 when none does.</summary>
    public static int GetTierByMilestone(int milestone)
    {
        var tiers = CurrentTiers();
        int tier = 0;
        for (int i = 0; i < tiers.Length; i++)
            if (tiers[i].milestone <= milestone) tier = tiers[i].tier;
        return tier;
    }

    /// <summary>The milestone of the tier at that position of the current league; 0 for a position it does not have.</summary>
    public static int GetMilestoneByTier(int tier)
    {
        var tiers = CurrentTiers();
        return tier >= 0 && tier < tiers.Length ? tiers[tier].milestone : 0;
    }

    /// <summary>Keeps the better score and saves; a higher, non-zero score also goes to the ranking row.</summary>
    public static void SetMilestone(int value)
    {
        if (Module is not { } module) return;
        int old = module.dataBase.CurrentMilestone;
        module.dataBase.CurrentMilestone = Math.Max(old, value);
        module.Save();
        if (value != 0 && value > old) UpdateRankingData().Forget();
    }

    public static int GetCurrentMilestone() => Data.CurrentMilestone;

    /// <summary>The best score of this season, as the league board counts it.</summary>
    public static int CurrentMilestone => Data.CurrentMilestone;

    /// <summary>The best score of this season.</summary>
    public static int GetMilestone() => Data.CurrentMilestone;

    /// <summary>The hero of dungeon battles: the selected hero.</summary>
    public static int GetHeroSelected() => PlayerDataManager.BattleData.dataBase.HeroIdSelected;

    /// <summary>Tier 0 first, then each tier only once the one below is claimed, and only with the score for it.</summary>
    public static bool CanClaimReward(int tier)
    {
        var tiers = CurrentTiers();
        if (tier < 0 || tier >= tiers.Length) return false;
        var claimed = Data.TierClaimed;
        if (claimed.ContainsKey(tier) || (tier > 0 && !claimed.ContainsKey(tier - 1))) return false;
        return Data.CurrentMilestone >= tiers[tier].milestone;
    }

    /// <summary>Some tier of the league can be claimed now; false while the league row is not loaded.</summary>
    public static bool CanClaimAnyRewards()
    {
        if (DungeonData == null) return false;
        int count = CurrentTiers().Length;
        for (int tier = 0; tier < count; tier++)
            if (CanClaimReward(tier)) return true;
        return false;
    }

    /// <summary>Grants the tier's rewards and marks it claimed in one save; nothing when the tier cannot be claimed.</summary>
    public static void ClaimTierReward(int tier)
    {
        if (Module is not { } module || !CanClaimReward(tier)) return;
        var detail = CurrentTiers()[tier];
        var rewards = RewardsService.GenerateReward(RewardsService.GetFinalRewardsBonus(detail.rewards));
        string placement = "Tier " + (DungeonRankingData is { } ranking ? ranking.Tier.ToString(System.Globalization.CultureInfo.InvariantCulture) : "");
        DataPlayer.SaveTogether(() =>
        {
            RewardsService.ReceiveRewards(rewards, PurchaseType.Free, Source, "League " + GetCurrentLeague(), placement);
            module.dataBase.TierClaimed[tier] = true;
            module.Save();
        });
        Emit(PurchaseSuccessEvent);
    }

    public static bool IsClaimed(int tier) => Data.TierClaimed.GetValueOrDefault(tier);

    /// <summary>The largest tier claimed; 0 when none is (the same as tier 0 alone).</summary>
    public static int GetHighestTierClaimed()
    {
        int highest = 0;
        foreach (int tier in Data.TierClaimed.Keys) highest = Math.Max(highest, tier);
        return highest;
    }

    public static Sprite? GetTierImage(int order) => ResLoader.Load<Sprite>(TierImagePath, order.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Rebuilds the merged rewards of every league's tiers.</summary>
    public static Task InitRewardsPreview()
    {
        var preview = State.LeagueRewardsPreview;
        preview.Clear();
        foreach (var league in DataManager.Get<DungeonLeagueCollection>()?.GetAll() ?? Array.Empty<DungeonLeagueModel>())
        {
            var joined = new List<PackRewards>();
            foreach (var detail in league.details ?? Array.Empty<DungeonLeagueDetailModel>())
                if (detail.rewards != null) joined.AddRange(detail.rewards);
            preview[league.id] = RewardsService.CompileRewards(RewardsService.GetFinalRewardsBonus(joined.ToArray()));
        }
        return Task.CompletedTask;
    }

    // Packs.

    /// <summary>The tier offer pack on sale: 1 until tier 1 is claimed, 2 once it is, 3 from tier 2 on.</summary>
    public static int GetTierPack() => Math.Min(GetHighestTierClaimed() + 1, TopTierPack);

    public static bool CanShowOfferPack() =>
        GameEventManager.IsOpen(GameEvents.Dungeon) && DungeonData != null && !Data.PackagePurchased.Contains(GetTierPack());

    public static bool CanShowExplorerPack() =>
        GameEventManager.IsOpen(GameEvents.Dungeon) && DungeonData != null && !Data.IsPurchaseExplorerPack;

    /// <summary>Marks a bought pack: a type above 3 is the explorer pack, any other a tier offer pack.</summary>
    public static void PurchasePack(int packType)
    {
        if (Module is not { } module) return;
        if (packType > TopTierPack) module.dataBase.IsPurchaseExplorerPack = true;
        else module.dataBase.PackagePurchased.Add(packType);
        module.Save();
        Emit(PurchaseSuccessEvent);
    }

    // The server rows.

    /// <inheritdoc cref="DungeonRows.GetData"/>
    public static Task GetData(Action? successAction = null, Action? failAction = null) => DungeonRows.GetData(successAction, failAction);

    /// <inheritdoc cref="DungeonRows.GetRankingData"/>
    public static Task GetRankingData(bool updateRanking) => DungeonRows.GetRankingData(updateRanking);

    /// <inheritdoc cref="DungeonRows.UpdateRankingData"/>
    public static Task UpdateRankingData() => DungeonRows.UpdateRankingData();

    /// <inheritdoc cref="DungeonRows.GetRanking"/>
    public static Task<List<DungeonRankingModel>?> GetRanking() => DungeonRows.GetRanking();

    /// <inheritdoc cref="DungeonRows.Demote"/>
    public static Task Demote(Action? callback = null) => DungeonRows.Demote(callback);

    /// <inheritdoc cref="DungeonRows.Promote"/>
    public static Task Promote(Action? callback = null) => DungeonRows.Promote(callback);

    /// <inheritdoc cref="DungeonRows.ClearDungeon"/>
    public static Task ClearDungeon(Action? callback = null) => DungeonRows.ClearDungeon(callback);

    private static void Emit(string name) => EngineContext.Current.Events.Emit(name);
}
