using Engine.Logging;
using Game.Core.Services;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.Features.LuckyDraw;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Economy.Purchase;
using Game.Heroes.Roster;
using Game.Live.Events;
using static Game.Core.Util.EnumBase;

namespace Game.Live.LuckyDraw;

/// <summary>
/// The lucky draw: its module and its rules. Each draw of a run takes one prize off the board at a price that climbs
/// with the draws made; an owned hero comes as its shards; a new run of the event clears the board.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>A draw charges and grants in one step: both are saved together or neither is.</item>
/// <item>The draws past the price list cost the list's last price; a board drawn empty draws nothing.</item>
/// <item>The run parameters come from the event document; a malformed template id leaves the board empty.</item>
/// </list>
/// </remarks>
public sealed class LuckyDrawManager : DataPlayerBaseGeneric<PlayerLuckyDrawData>
{
    public const string Source = "LuckyDraw";
    public const string SourceId = "Draw";

    public LuckyDrawManager()
        : base(SaveKeys.LuckyDrawManager)
    {
    }

    /// <summary>The module; null before the saves are loaded.</summary>
    public static LuckyDrawManager? Module => DataPlayer.GetModule<LuckyDrawManager>();

    private static PlayerLuckyDrawData Data => Module?.dataBase ?? new PlayerLuckyDrawData();

    private static LuckyDrawState State => HostServices.State<LuckyDrawState>();

    private static LuckyDrawModel Table => DataManager.Get<LuckyDrawCollection>()?.dataGroups ?? default;

    /// <summary>The board of the current run, from the event document; 0 before the first check.</summary>
    public static int TemplateId => State.TemplateId;

    /// <summary>The board of <see cref="TemplateId"/>; the empty board (<c>fragmentNumber</c> 0) while none is loaded.</summary>
    public static LuckyDrawTemplateModel LuckyDrawData => State.LuckyDrawData;

    /// <summary>A draw happened since the screen opened.</summary>
    public static bool IsPushData
    {
        get => State.IsPushData;
        set => State.IsPushData = value;
    }

    /// <summary>The prizes drawn in this run, in drawing order.</summary>
    public static IReadOnlyList<int> RewardClaimed => Data.RewardClaimed;

    public static bool ClaimHeroInSeason => Data.ClaimHeroInSeason;

    public static string? EventId => Data.EventId;

    /// <summary>Refreshes the event document and brings the board in line with it.</summary>
    public static void ValidEvent() => GameEventManager.LoadEvent(GameEvents.LuckyDraw, NewRun, null);

    /// <summary>A document with another run clears the board; every document sets the board's template.</summary>
    public static void NewRun()
    {
        if (GameEventManager.GetEvent(GameEvents.LuckyDraw) is not { } doc) return;
        if (Module is { } module && doc.EventId != module.dataBase.EventId)
        {
            module.dataBase.EventId = doc.EventId;
            module.dataBase.RewardClaimed.Clear();
            module.dataBase.ClaimHeroInSeason = false;
            module.Save();
        }
        if (!EventCustomValueFormat.TryReadInteger(doc.EventCustomValues, out int templateId))
        {
            Debug.LogWarning($"LuckyDrawManager: the event's template \"{doc.EventCustomValues}\" is not a number; the board stays empty.");
            templateId = 0;
        }
        State.TemplateId = templateId;
        State.LuckyDrawData = templateId == 0 ? default : DataManager.Get<LuckyDrawCollection>()?.GetByTemplateId(templateId) ?? default;
    }

    /// <summary>Developer reset: forgets the run, so the next check clears the board.</summary>
    public static void ClearRun()
    {
        if (Module is not { } module) return;
        module.dataBase.EventId = "";
        module.Save();
    }

    /// <summary>The price of the next draw: the entry at the draws made, the last entry past the list's end; 0 without a list.</summary>
    public static long GetPrice()
    {
        var prices = Table.price;
        if (prices is not { Length: > 0 }) return 0;
        int k = Data.RewardClaimed.Count;
        return prices[Math.Min(k, prices.Length - 1)];
    }

    /// <summary>Every prize of the board is drawn.</summary>
    public static bool IsBoardDrawn() => Data.RewardClaimed.Count >= Rewards().Length;

    public static bool IsClaimed(int id) => Data.RewardClaimed.Contains(id);

    /// <summary>The board's prizes, in table order.</summary>
    public static LuckyDrawRewardModel[] Rewards() => LuckyDrawData.rewards ?? Array.Empty<LuckyDrawRewardModel>();

    /// <summary>Charges the next price in gems and grants one prize not yet drawn; null when the board is drawn, the gems are short or no module is loaded.</summary>
    public static LuckyDrawResult? Gacha()
    {
        var rewards = Rewards();
        if (Module == null || rewards.Length == 0 || IsBoardDrawn()) return null;
        var candidates = new List<int>();
        var weights = new List<float>();
        foreach (var row in rewards)
        {
            if (IsClaimed(row.id) || candidates.Contains(row.id)) continue;
            candidates.Add(row.id);
            weights.Add(row.rate);
        }
        if (candidates.Count == 0) return null;
        int drawn = candidates[Utils.GetIndexInRate(weights)];
        bool paid = PurchaseManager.PurchaseOffline(MoneyTypes.Gem, GetPrice(), () => ClaimReward(Row(drawn)), null, true,
            null, Source, SourceId, null);
        if (!paid) return null;
        IsPushData = true;
        return new LuckyDrawResult(candidates, drawn);
    }

    /// <summary>Grants one prize once: its value to this player now, without a popup; a hero sets the run's hero flag.</summary>
    public static void ClaimReward(LuckyDrawRewardModel row)
    {
        if (Module is not { } module || IsClaimed(row.id)) return;
        var reward = ValidResource(row);
        DataPlayer.SaveTogether(() =>
        {
            RewardsService.ReceiveReward(reward, PurchaseType.Free, Source, "", "", isShowPopup: false);
            if (reward.resType == ResourceTypes.Hero) module.dataBase.ClaimHeroInSeason = true;
            module.dataBase.RewardClaimed.Add(row.id);
            module.Save();
        });
    }

    /// <summary>What the prize is worth to this player: an owned hero becomes <c>fragmentNumber</c> of its shards.</summary>
    public static Resource ValidResource(LuckyDrawRewardModel row)
    {
        var reward = row.reward == null ? new Resource(ResourceTypes.None, 0, 0) : RewardsService.GetFinalRewardsBonus(row.reward);
        if (reward.resType != ResourceTypes.Hero || !HeroesManager.IsOwnedHero(reward.resId)) return reward;
        // The hero this run already gave stays shown as the hero on its drawn cell.
        if (IsClaimed(row.id) && Data.ClaimHeroInSeason) return reward;
        int shards = HeroesManager.ShardCurrencyOf(reward.resId);
        if (shards == 0)
        {
            Debug.LogError($"LuckyDrawManager: the owned hero {reward.resId} has no shard currency; the hero is given instead.");
            return reward;
        }
        return new Resource(ResourceTypes.Money, shards, LuckyDrawData.fragmentNumber);
    }

    /// <summary>The board row of a prize id; the empty row when the board has none.</summary>
    public static LuckyDrawRewardModel Row(int id)
    {
        foreach (var row in Rewards())
        {
            if (row.id == id) return row;
        }
        return default;
    }
}
