using System.Globalization;
using Engine.Hosting;
using Engine.Logging;
using Game.Core.Services;
using Game.Core.Time;
using Game.Data.Config;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Economy.Purchase;
using Game.Economy.Shop;
using Game.Live.Events;
using Game.Live.Quest;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Seasonal;

/// <summary>
/// The rules the seasonal events share: a run per event document, a daily reset with event quests, a gacha with
/// limited results and a pity counter, draw milestones, the quest x2 pack, the daily event shop and the exchange.
/// Each event gives its own tables, currencies and names.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Every operation rechecks what the screens guard (a claim, a milestone, a limit): a repeated or foreign call grants nothing and is logged.</item>
/// <item>A draw or an exchange charges and grants in one save; a new run clears both currencies and saves them with the event's and the shop's modules.</item>
/// </list>
/// </remarks>
public abstract class SeasonalEvent
{
    public const string ClearEventSource = "Clear event";

    /// <summary>The event's document in the schedule.</summary>
    public abstract GameEvents Event { get; }

    /// <summary>What a draw costs (one a draw) and what quests pay.</summary>
    public abstract MoneyTypes DrawCurrency { get; }

    /// <summary>The second event currency, cleared with the first at a new run.</summary>
    public abstract MoneyTypes SecondCurrency { get; }

    /// <summary>The spend source of the exchange.</summary>
    public abstract string ExchangeSource { get; }

    /// <summary>The event raised after the badges are worked out.</summary>
    public abstract string NotifEvent { get; }

    /// <summary>Whether an owned pet from the exchange turns into its conversion.</summary>
    public abstract bool ConvertsOwnedPet { get; }

    /// <summary>The payload; null before the saves are loaded.</summary>
    public abstract SeasonalPlayerData? Data { get; }

    public abstract void Save();

    public abstract IReadOnlyList<SeasonalGachaRow> GachaRows();

    public abstract int PityThreshold { get; }

    public abstract int QuestRandomPerDay { get; }

    /// <summary>The event's quests in table order, each with whether it is offered every day.</summary>
    public abstract IReadOnlyList<(DailyQuestModel Row, bool IsFixed)> Quests();

    public abstract PackTemplateModel? X2Pack { get; }

    public abstract IReadOnlyList<PackTemplateModel> ShopRows();

    public abstract IReadOnlyList<SeasonalMilestoneRow> MilestoneRows();

    public abstract IReadOnlyList<SeasonalExchangeRow> ExchangeRows();

    /// <summary>How the event's tables begin ("Lunar", "Xmas"), for messages about them.</summary>
    public abstract string TablePrefix { get; }

    /// <summary>The quest system's progress callback: the event manager's own static method, so a second registration keeps one.</summary>
    public abstract Action<int, long, QuestBonusTypes> ProgressCallback { get; }

    internal SeasonalEventState State => HostServices.State<SeasonalEventStates>().For(Event);

    public bool IsMainNotif => State.IsMainNotif;
    public bool IsQuestNotif => State.IsQuestNotif;
    public bool IsShopNotif => State.IsShopNotif;
    public bool IsTotalNotif => State.IsMainNotif || State.IsQuestNotif || State.IsShopNotif;

    /// <summary>The last draws met a limited, or a secret, result.</summary>
    public bool IsLimitedReward => State.IsLimitedReward;
    public bool IsSecretReward => State.IsSecretReward;

    // Runs and days.

    public void ValidEvent()
    {
        Init();
        GameEventManager.LoadEvent(Event, CheckRun, null);
    }

    /// <summary>A due daily reset, and the midnight reset registered once.</summary>
    public void Init()
    {
        if (Data is not { } data) return;
        if (TimeManager.IsNextDay(data.LastTimeCheckIn)) NextDay();
        if (State.NextDayRegistered) return;
        State.NextDayRegistered = true;
        TimeManager.RegEventNextDay(NextDay);
    }

    /// <summary>A new run while the document is enabled and open with another id; the badges in every case.</summary>
    public void CheckRun()
    {
        if (GameEventManager.GetEvent(Event) is not { } doc || Data is not { } data) return;
        if (doc.IsEnable && doc.IsOpen && !string.Equals(doc.EventId, data.EventId, StringComparison.Ordinal))
        {
            DataPlayer.SaveTogether(() =>
            {
                data.EventId = doc.EventId;
                data.GachaRewardLimitedTaked = new Dictionary<int, int>();
                data.GachaMilestoneTaked = new List<int>();
                data.ExchangePurchased.Clear();
                data.DrawCount = 0;
                data.IsShowTut = false;
                data.CountDownToLimitedItem = 0;
                PlayerResource.RemoveCurrency(DrawCurrency, PlayerResource.GetMoneyQuantity(DrawCurrency), ClearEventSource, "", "");
                PlayerResource.RemoveCurrency(SecondCurrency, PlayerResource.GetMoneyQuantity(SecondCurrency), ClearEventSource, "", "");
                // Cleared balances are saved with the run, so a restart never brings them back into it.
                PlayerDataManager.PlayerResource.Save();
                if (X2Pack is { } pack) ShopService.RemovePack(pack.ProductId);
                NextDay();
                ShopService.Module.Save();
            });
        }
        RefreshNotif();
    }

    /// <summary>The daily reset: today's quests picked and registered again, the event shop's counts forgotten.</summary>
    public void NextDay()
    {
        if (Data is not { } data) return;
        data.QuestClaimed.Clear();
        data.QuestMilestone.Clear();
        data.ShopPurchased.Clear();
        data.QuestInDay.Clear();
        data.LastTimeCheckIn = TimeManager.GetNow();
        foreach (var row in ShopRows()) ShopService.RemovePack(row.ProductId);
        InitQuest();
        ShopService.Module.Save();
        Save();
    }

    /// <summary>Registers today's quests with the quest system: the fixed ones and the day's random pick, which survives restarts.</summary>
    public void InitQuest()
    {
        if (Data is not { } data) return;
        var quests = Quests();
        if (data.QuestInDay.Count == 0)
        {
            var others = new List<int>();
            foreach (var (row, isFixed) in quests)
                if (!isFixed) others.Add(row.id);
            // Chance comes from the seeded game generator: a uniform shuffle, the first ones taken.
            for (int i = others.Count - 1; i > 0; i--)
            {
                int j = Engine.Randomness.Random.Source.Range(0, i + 1);
                (others[i], others[j]) = (others[j], others[i]);
            }
            for (int i = 0; i < others.Count && i < QuestRandomPerDay; i++) data.QuestInDay.Add(others[i]);
        }
        var ids = new List<int>(quests.Count);
        foreach (var (row, _) in quests) ids.Add(row.id);
        QuestManager.ClearCustomQuest(ids);
        foreach (var (row, isFixed) in quests)
        {
            if (!isFixed && !data.QuestInDay.Contains(row.id)) continue;
            QuestManager.RegisterQuestExtensions(row.id, ProgressCallback);
            QuestManager.AddCustomQuestList(row);
        }
        Save();
    }

    /// <summary>The badges: a draw to make or a milestone to claim, a quest to claim, an ad pack to take.</summary>
    public void RefreshNotif()
    {
        var state = State;
        bool milestone = false;
        foreach (var row in MilestoneRows()) milestone |= CanClaimMilestoneRewards(row);
        state.IsMainNotif = PlayerResource.IsEnough(DrawCurrency, 1) || milestone;
        bool quest = false;
        foreach (var (row, _) in Quests()) quest |= GetCurrentMilestone(row.id) >= GetMilestone(row.id) && !IsPointsClaimed(row.id);
        state.IsQuestNotif = quest;
        bool shop = false;
        foreach (var row in ShopRows())
            if (row.purchaseList is { Length: > 0 } stages && stages[0].purchaseType == PurchaseType.Ads)
                shop |= ShopService.GetPackBuyedCount(row) < stages[0].purchaseCount;
        state.IsShopNotif = shop;
        if (EngineContext.CurrentOrNull is { } context) context.Events.Emit(NotifEvent);
    }

    // Quests.

    public DailyQuestModel? Quest(int questId)
    {
        foreach (var (row, _) in Quests())
            if (row.id == questId) return row;
        return null;
    }

    /// <summary>Whether the quest is one of today's: fixed, or in today's pick.</summary>
    public bool IsTodaysQuest(int questId)
    {
        foreach (var (row, isFixed) in Quests())
            if (row.id == questId) return isFixed || (Data?.QuestInDay.Contains(questId) ?? false);
        return false;
    }

    /// <summary>Progress reported by the quest system: added or set, never beyond the target.</summary>
    public void UpdateMilestone(int questId, long mileStone, QuestBonusTypes bonusType)
    {
        if (Data is not { } data) return;
        long current = GetCurrentMilestone(questId), target = GetMilestone(questId);
        long reached = bonusType == QuestBonusTypes.Set ? mileStone : current + mileStone;
        data.QuestMilestone[questId] = Math.Min(reached, target);
        Save();
        RefreshNotif();
    }

    public long GetCurrentMilestone(int questId) => Data?.QuestMilestone.GetValueOrDefault(questId) ?? 0;

    /// <summary>The quest's target: its first condition's value, as it stands.</summary>
    public long GetMilestone(int questId) => Quest(questId)?.conditions is { Length: > 0 } conditions ? conditions[0].value : 0;

    public bool IsPointsClaimed(int questId) => Data?.QuestClaimed.GetValueOrDefault(questId) ?? false;

    public string GetQuestDescription(int questId) => Quest(questId) is { } row ? QuestText.Describe(row) : "";

    public bool IsX2Rewards() => X2Pack is { } pack && ShopService.IsBuyPack(pack.ProductId);

    /// <summary>Pays a complete, unclaimed quest of today's list its points, doubled with the x2 pack; false (nothing paid) otherwise.</summary>
    public bool ClaimQuestPoint(int questId)
    {
        if (Data is not { } data || Quest(questId) is not { } row) return Refused($"quest {questId} is not one of the event's");
        if (!IsTodaysQuest(questId)) return Refused($"quest {questId} is not one of today's");
        if (IsPointsClaimed(questId)) return Refused($"quest {questId} was claimed today");
        if (GetCurrentMilestone(questId) < GetMilestone(questId)) return Refused($"quest {questId} is not complete");
        long points = IsX2Rewards() ? 2L * row.points : row.points;
        DataPlayer.SaveTogether(() =>
        {
            data.QuestClaimed[questId] = true;
            RewardsService.ReceiveReward(new Resource(ResourceTypes.Money, (int)DrawCurrency, points), PurchaseType.Free);
            Save();
        });
        RefreshNotif();
        return true;
    }

    /// <summary>Developer control: completes and claims the quest.</summary>
    public void CheatDoneQuest(int questId)
    {
        if (IsPointsClaimed(questId)) return;
        UpdateMilestone(questId, 999999999, QuestBonusTypes.Bonus);
        ClaimQuestPoint(questId);
    }

    // Draws.

    /// <summary>The rows that can come: every row but the limited ones already won as often as allowed this run.</summary>
    public List<SeasonalGachaRow> GachaList()
    {
        var pool = new List<SeasonalGachaRow>();
        foreach (var row in GachaRows())
            if (row.Kind != SeasonalGachaKind.Limited || GetGachaLimitedTakedCount(row) < row.LimitTimes) pool.Add(row);
        return pool;
    }

    public bool CanRollItemLimit()
    {
        foreach (var row in GachaRows())
            if (row.Kind == SeasonalGachaKind.Limited && GetGachaLimitedTakedCount(row) < row.LimitTimes) return true;
        return false;
    }

    public int GetGachaLimitedTakedCount(SeasonalGachaRow row) => Data?.GachaRewardLimitedTaked.GetValueOrDefault(row.Id) ?? 0;

    /// <summary>One draw for 1, ten for any other number, one event currency each; empty (nothing charged) when short.</summary>
    public List<Resource> OnGacha(int num, Action? callback)
    {
        var result = new List<Resource>();
        var state = State;
        state.IsLimitedReward = state.IsSecretReward = false;
        if (Data is not { } data) return result;
        int quantity = num == 1 ? 1 : 10;
        PurchaseManager.PurchaseOffline(DrawCurrency, quantity, () =>
        {
            var pool = GachaList();
            bool canLimit = CanRollItemLimit();
            for (int i = 0; i < quantity; i++)
            {
                data.CountDownToLimitedItem += 1;
                SeasonalGachaRow picked;
                var limited = pool.FindAll(static r => r.Kind == SeasonalGachaKind.Limited);
                if (canLimit && data.CountDownToLimitedItem >= PityThreshold && limited.Count > 0)
                {
                    picked = Pick(limited);
                }
                else
                {
                    picked = Pick(pool);
                }
                if (picked.Kind == SeasonalGachaKind.Secret) state.IsSecretReward = true;
                if (picked.Reward != null) result.Add(RewardsService.GetFinalRewardsBonus(picked.Reward));
                if (picked.Kind != SeasonalGachaKind.Limited) continue;
                state.IsLimitedReward = true;
                data.GachaRewardLimitedTaked[picked.Id] = GetGachaLimitedTakedCount(picked) + 1;
                data.CountDownToLimitedItem = 0;
                pool = GachaList();
                canLimit = CanRollItemLimit();
            }
            data.DrawCount += quantity;
            callback?.Invoke();
            // The draws are granted inside the purchase's save: charged and granted together or not at all.
            if (result.Count > 0) RewardsService.ReceiveRewards(result.ToArray(), PurchaseType.Free, "", "", "", false, null, true);
            Save();
        }, null, true, null, "", "", "");
        return result;
    }

    // The weighted pick: the first row whose weight exceeds what is left of a uniform share of the total.
    private static SeasonalGachaRow Pick(List<SeasonalGachaRow> rows)
    {
        float total = 0;
        foreach (var row in rows) total += row.Rate;
        float r = total * Engine.Randomness.Random.Source.Range(0f, 1f);
        foreach (var row in rows)
        {
            if (row.Rate > r) return row;
            r -= row.Rate;
        }
        return rows[^1];
    }

    // Milestones.

    public bool IsClaimedMilestoneRewards(SeasonalMilestoneRow row) => Data?.GachaMilestoneTaked.Contains(row.Milestone) ?? false;

    public bool CanClaimMilestoneRewards(SeasonalMilestoneRow row) => Data is { } data && data.DrawCount >= row.Milestone && !IsClaimedMilestoneRewards(row);

    /// <summary>Grants the milestone's reward as stored and records it, only while it can be claimed; false (nothing granted) otherwise.</summary>
    public bool ClaimMilestoneRewards(SeasonalMilestoneRow row, Action? callback)
    {
        if (Data is not { } data || !CanClaimMilestoneRewards(row)) return Refused($"the milestone of {row.Milestone} draws cannot be claimed");
        DataPlayer.SaveTogether(() =>
        {
            if (row.Reward != null) RewardsService.ReceiveReward(row.Reward.Clone(), PurchaseType.Free);
            data.GachaMilestoneTaked.Add(row.Milestone);
            Save();
        });
        callback?.Invoke();
        RefreshNotif();
        return true;
    }

    // Exchange.

    public int GetExchangeShopItemBuyCount(SeasonalExchangeRow row) => Data?.ExchangePurchased.GetValueOrDefault(row.Id) ?? 0;

    public bool IsExchangeShopItemLimit(SeasonalExchangeRow row) => row.Limit != 0 && GetExchangeShopItemBuyCount(row) >= row.Limit;

    /// <summary>
    /// Exchanges <paramref name="number"/> units for <c>cost</c> × number of the row's currency, as one step; refused
    /// (false, nothing charged) below one unit, past the run's limit or without the currency.
    /// </summary>
    public bool BuyExchangeShop(SeasonalExchangeRow row, int number, Action? callBack)
    {
        if (Data is not { } data || row.Reward == null) return false;
        if (number < 1) return Refused($"{number} units of exchange row {row.Id} is no purchase");
        if (row.Limit != 0 && GetExchangeShopItemBuyCount(row) + number > row.Limit) return Refused($"exchange row {row.Id} has fewer than {number} units left");
        bool paid = PurchaseManager.PurchaseOffline((MoneyTypes)row.CostId, row.Cost * number, () =>
        {
            data.ExchangePurchased[row.Id] = GetExchangeShopItemBuyCount(row) + number;
            var reward = RewardsService.GetFinalRewardsBonus(row.Reward).Clone();
            reward.resNumber *= number;
            if (ConvertsOwnedPet && reward.resType == ResourceTypes.Pet && Game.Data.Saves.Services.DataServices.Pets.IsOwnedPet(reward.resId))
                RewardsService.ReceiveReward(PetConversion(reward.resId, number), PurchaseType.Free);
            else
                RewardsService.ReceiveReward(reward, PurchaseType.Free);
            Save();
        }, null, true, null, ExchangeSource, "Exchange shop", row.Id.ToString(CultureInfo.InvariantCulture));
        if (paid) callBack?.Invoke();
        return paid;
    }

    // An owned pet bought again turns into its conversion, once per unit bought.
    private static List<Resource> PetConversion(int petId, int units)
    {
        var converted = new List<Resource>();
        var conversion = Game.Data.Saves.Services.DataServices.Pets.GetConvertRewards(petId) ?? Array.Empty<Resource>();
        foreach (var part in conversion)
        {
            var copy = part.Clone();
            copy.resNumber *= units;
            converted.Add(copy);
        }
        return converted;
    }

    private bool Refused(string why)
    {
        Debug.LogWarning($"{GetType().Name}: {why}; nothing is granted.");
        return false;
    }
}
