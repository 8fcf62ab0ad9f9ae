using System.Globalization;
using Engine.Hosting;
using Engine.Logging;
using Game.Core.Time;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.Features.ArenaMode;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Economy.Purchase;
using Game.Live.Events;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Arena;

/// <summary>
/// The arena ladder: its module and its rules. A season follows the arena event's id: it starts on stage 1 with full
/// tickets and an empty piggy bank, and keeps the history of stages passed, so stages passed in any season can be
/// skipped for an ad (one stage a day) or for gems (a run of stages). Each won or skipped stage pays its rewards, puts a
/// share of its event tokens in the piggy bank and moves the ladder one stage up.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>A skip is one step: the payment, every skipped stage's rewards, the bank, the ladder and the save go
/// together; a refused payment changes nothing.</item>
/// <item>The event's values carry the ladder template and the token ("template,token"); a document without both
/// numbers is logged and the arena stays closed.</item>
/// <item><see cref="SetCurrentStage"/> saves nothing: its callers save.</item>
/// </list>
/// </remarks>
public sealed class ArenaManager : DataPlayerBaseGeneric<PlayerArenaData>
{
    public const string Source = "Arena";
    public const string NotifEvent = "ArenaNotif";
    public const string UpdateResourceEvent = "UpdateResource";
    public const string SkipConfirmKey = "arena_skip_confirm";

    /// <summary>A first reward of this money id is kept as it is; any other becomes the event token.</summary>
    public const int KeptFirstRewardId = (int)MoneyTypes.EnlightenedStones;

    public ArenaManager()
        : base(SaveKeys.ArenaManager)
    {
    }

    /// <summary>The module; null before the saves are loaded.</summary>
    public static ArenaManager? Module => DataPlayer.GetModule<ArenaManager>();

    /// <summary>The payload; a host without the save modules keeps a detached one of its own.</summary>
    public static PlayerArenaData Data => Module?.dataBase ?? State.Detached;

    private static ArenaState State => HostLocal<ArenaState>.Current;

    /// <summary>The template of <c>ArenaProgress</c> in use.</summary>
    public static int TemplateId
    {
        get => State.TemplateId;
        set => State.TemplateId = value;
    }

    /// <summary>The running event's token (a <c>MoneyTypes</c> value), which the stages pay and the piggy bank collects; 0 before the event set it.</summary>
    public static int SkillShardId
    {
        get => State.SkillShardId;
        set => State.SkillShardId = value;
    }

    /// <summary>Whether the event's values were read, so the ladder and its token are known.</summary>
    public static bool HasEventValues => State.HasEventValues;

    /// <summary>The event of the season in progress; the empty text before the first.</summary>
    public static string EventId
    {
        get => Data.EventId ?? "";
        set => Data.EventId = value;
    }

    /// <summary>The ladder screen on show; null once it is gone.</summary>
    public static Core.UI.Screens.FeatureBaseController? Controller
    {
        get => Engine.Objects.EngineObject.IsAliveRef(State.Controller) ? State.Controller : null;
        set => State.Controller = value;
    }

    /// <summary>The piggy-bank screen on show; set when it loads, null once it is gone.</summary>
    public static Core.UI.Screens.FeatureBaseController? PiggyBankController
    {
        get => Engine.Objects.EngineObject.IsAliveRef(State.PiggyBankController) ? State.PiggyBankController : null;
        set => State.PiggyBankController = value;
    }

    /// <summary>The arena's settings row; the zero row without a table.</summary>
    public static ArenaGeneralConfigModel PiggyBankConfig => Config;

    public static ArenaGeneralConfigModel Config => DataManager.Get<ArenaGeneralConfigCollection>()?.GetData() ?? default;

    /// <summary>The stages of the event's ladder, in order; empty without a ladder.</summary>
    public static ArenaProgressDetailModel[] Ladder => DataManager.Get<ArenaProgressCollection>()?.GetAll() ?? Array.Empty<ArenaProgressDetailModel>();

    /// <summary>The stages passed, in the order they were left.</summary>
    public static IReadOnlyList<int> StagePassed => Data.StagePassed;

    /// <summary>Saves the module (nothing without one).</summary>
    public static void SaveData() => Module?.Save();

    // Season.

    /// <summary>
    /// Brings the module in line with the cached arena document: a new event id starts a new season (stage 1, the ad
    /// skip back, full tickets, an empty bank; the history stays) and saves; every document sets the ladder and the
    /// token, and the day's top-up is registered and run.
    /// </summary>
    public static void ValidEvent()
    {
        if (GameEventManager.GetEvent(GameEvents.Arena) is not { } doc)
        {
            Debug.LogWarning("ArenaManager.ValidEvent: no arena document is cached; the arena stays closed.");
            return;
        }
        if (!EventCustomValueFormat.TryReadIntegers(doc.EventCustomValues, out var values) || values.Length < 2)
        {
            State.HasEventValues = false;
            Debug.LogError($"ArenaManager.ValidEvent: the arena document \"{doc.EventId}\" carries \"{doc.EventCustomValues}\", not a template and a token; the arena stays closed.");
            return;
        }
        var data = Data;
        if (!string.Equals(doc.EventId, data.EventId, StringComparison.Ordinal))
        {
            data.EventId = doc.EventId;
            data.CurrentStageId = 1;
            data.IsViewAdsInDay = false;
            data.LastTimeViewAds = TimeManager.GetOnlineNow();
            RestoreTicket(true);
            ResetPiggyBank();
            SaveData();
        }
        State.TemplateId = values[0];
        State.SkillShardId = values[1];
        State.HasEventValues = true;
        TimeManager.RegEventNextDay(OnNextDay);
        OnNextDay();
    }

    /// <summary>Sets the tickets to <c>maxTicket</c> when forced or below it (more than the cap stays unless forced); saves the resources.</summary>
    public static void RestoreTicket(bool forceRestoreToDefaults)
    {
        long max = Config.maxTicket;
        if (forceRestoreToDefaults || PlayerResource.GetCurrencyValue(MoneyTypes.TicketArena) < max)
            PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.TicketArena, max);
        PlayerDataManager.PlayerResource.Save();
        Emit(UpdateResourceEvent);
        Emit(NotifEvent);
    }

    /// <summary>The first pass of each UTC day (game clock): tickets topped up and the day's ad skip given back; saves when it runs.</summary>
    public static void OnNextDay()
    {
        var data = Data;
        long now = TimeManager.GetNow();
        if (!TimeManager.IsNextDay(data.LastTimeRestoreTicket)) return;
        data.LastTimeViewAds = now;
        data.LastTimeRestoreTicket = now;
        // One ad skip a day: the flag goes with the day that used it.
        data.IsViewAdsInDay = false;
        RestoreTicket(false);
        SaveData();
    }

    // Ladder.

    public static int GetCurrentStage() => Data.CurrentStageId;

    /// <summary>Makes <paramref name="stageId"/> the stage to play; saves.</summary>
    public static void SetStageSelected(int stageId)
    {
        Data.CurrentStageId = stageId;
        SaveData();
    }

    /// <summary>Records the stage in progress as passed (once) and makes <paramref name="stage"/> the stage in progress; saves nothing.</summary>
    public static void SetCurrentStage(int stage)
    {
        var data = Data;
        if (!data.StagePassed.Contains(data.CurrentStageId)) data.StagePassed.Add(data.CurrentStageId);
        data.CurrentStageId = stage;
    }

    /// <summary>Whether the ladder's last stage is won.</summary>
    public static bool IsLadderFinished() => GetCurrentStage() > Ladder.Length;

    /// <summary>The price of one battle: a ticket while one is held, else <c>gemReplace</c> gems.</summary>
    public static Resource GetBattleCost() =>
        PlayerResource.GetCurrencyValue(MoneyTypes.TicketArena) >= 1
            ? new Resource(ResourceTypes.Money, (int)MoneyTypes.TicketArena, 1)
            : new Resource(ResourceTypes.Money, (int)MoneyTypes.Gem, Config.gemReplace);

    public static List<Resource> GetStageRewards() => GetStageRewards(GetCurrentStage());

    /// <summary>The stage's rewards with their bonuses, as fresh copies; the first is the event token unless the table gives <see cref="KeptFirstRewardId"/> there.</summary>
    public static List<Resource> GetStageRewards(int stageId)
    {
        var stage = DataManager.Get<ArenaProgressCollection>()?.GetById(stageId) ?? default;
        var rewards = new List<Resource>(RewardsService.GetFinalRewardsBonus(stage.reward));
        if (rewards.Count > 0 && rewards[0].resId != KeptFirstRewardId)
            rewards[0] = new MoneyResouces(ResourceTypes.Money, SkillShardId, rewards[0].resNumber);
        return rewards;
    }

    /// <summary>The stage's blessings, one coloured line each.</summary>
    public static string GetBattleBlessingText(ArenaProgressDetailModel stage) => ModifierLines.Of(stage.modifiers, true);

    /// <summary>The stage's curses, one coloured line each.</summary>
    public static string GetBattleCurseText(ArenaProgressDetailModel stage) => ModifierLines.Of(stage.modifiers, false);

    // Skips.

    /// <summary>The current stage was passed before, today's ad skip is unused and the ladder is not finished.</summary>
    public static bool CanSkipByAds()
    {
        int current = GetCurrentStage();
        return Data.StagePassed.Contains(current) && !Data.IsViewAdsInDay && current <= Ladder.Length;
    }

    /// <summary>The gem skip's last stage: <c>stageSkipByGem</c>, never beyond the highest stage passed (1 without any).</summary>
    public static int StageToSkipByGem()
    {
        var passed = Data.StagePassed;
        return Math.Min(Config.stageSkipByGem, passed.Count > 0 ? passed.Max() : 1);
    }

    public static bool CanSkipByGem()
    {
        int target = StageToSkipByGem();
        return Data.StagePassed.Contains(target) && GetCurrentStage() <= target;
    }

    /// <summary><c>gemSkipPerStage</c> for each stage from the current one to the target.</summary>
    public static long GetGemToSkipStage() => Config.gemSkipPerStage * (StageToSkipByGem() - GetCurrentStage() + 1);

    /// <summary>The ad skip (one stage for a rewarded ad) or, after a confirmation with its price, the gem skip.</summary>
    public static void SkipStage(bool isAds)
    {
        if (isAds)
        {
            if (!CanSkipByAds()) return;
            int current = GetCurrentStage();
            PurchaseManager.PurchaseOffline(MoneyTypes.Ads, 1, SkipOneStageForAd, null, true, Source, Source,
                current.ToString(CultureInfo.InvariantCulture), "");
            return;
        }
        if (!CanSkipByGem()) return;
        int target = StageToSkipByGem();
        GameSystems.ShowMessage(GameSystems.FormatString(GameSystems.Localize(SkipConfirmKey), new object?[] { target }), null,
            () => SkipStagesForGems(), null, MoneyTypes.Gem, GetGemToSkipStage(), true, true);
    }

    /// <summary>The accepted gem skip: pays, then every stage up to the target pays its rewards in one grant, feeds the bank
    /// and moves the ladder, all saved together; false when the skip is not offered or the gems are short (nothing changes).</summary>
    public static bool SkipStagesForGems()
    {
        if (!CanSkipByGem()) return false;
        int target = StageToSkipByGem(), current = GetCurrentStage();
        long price = GetGemToSkipStage();
        bool paid = PurchaseManager.PurchaseOffline(MoneyTypes.Gem, price, () =>
        {
            var rewards = new List<Resource>();
            for (int i = 0; i < target - current + 1; i++)
            {
                BonusPiggyBank(false);
                rewards.AddRange(GetStageRewards());
                SetCurrentStage(GetCurrentStage() + 1);
            }
            Grant(rewards, GetCurrentStage());
            SaveData();
        }, null, true, Source, Source, $"Skip {target - current} stages", "");
        if (paid) AfterLadderMove();
        return paid;
    }

    private static void SkipOneStageForAd()
    {
        if (!CanSkipByAds()) return;
        var rewards = GetStageRewards();
        DataPlayer.SaveTogether(() =>
        {
            int next = GetCurrentStage() + 1;
            Grant(rewards, next);
            BonusPiggyBank(false);
            SetCurrentStage(next);
            Data.IsViewAdsInDay = true;
            Data.LastTimeViewAds = TimeManager.GetOnlineNow();
            SaveData();
        });
        AfterLadderMove();
    }

    private static void Grant(List<Resource> rewards, int sourceStage) =>
        RewardsService.ReceiveReward(RewardsService.GenerateReward(rewards), PurchaseType.Free, Source,
            sourceStage.ToString(CultureInfo.InvariantCulture), "", true);

    /// <summary>Test control: moves the ladder past <paramref name="stageId"/> without rewards, filling the bank; saves.</summary>
    public static void SkipStageCheat(int stageId)
    {
        int times = stageId - GetCurrentStage() + 1;
        for (int i = 0; i < times; i++)
        {
            BonusPiggyBank(false);
            SetCurrentStage(GetCurrentStage() + 1);
        }
        SaveData();
        AfterLadderMove();
    }

    /// <summary>Test control: forgets the history and the season, then starts the season of the cached document again.</summary>
    public static void ResetHistoryCheat(bool clearStagePassed)
    {
        if (clearStagePassed) Data.StagePassed.Clear();
        Data.EventId = "";
        ValidEvent();
        AfterLadderMove();
    }

    /// <summary>Tells the home button and an open ladder that the ladder or the tickets changed.</summary>
    public static void AfterLadderMove()
    {
        (Controller as IArenaLadderView)?.RefreshLadder();
        Emit(NotifEvent);
    }

    /// <summary>Tells the home button that the tickets or the ladder changed (after a paid battle, say).</summary>
    public static void Notify() => Emit(NotifEvent);

    // Piggy bank.

    /// <summary>Feeds the piggy bank with trunc(<c>piggyBankBonusRate</c> × the first stage reward's amount) of the stage in
    /// progress, never beyond <c>piggyBankMax</c>. Run before the ladder moves up, so the stage just won is counted.</summary>
    public static void BonusPiggyBank(bool isSave)
    {
        var rewards = GetStageRewards();
        var config = Config;
        long amount = rewards.Count > 0 ? rewards[0].resNumber : 0;
        var data = Data;
        data.PiggyBankMilestone = Math.Min(data.PiggyBankMilestone + (int)(config.piggyBankBonusRate * (float)amount), config.piggyBankMax);
        if (isSave) SaveData();
    }

    /// <summary>What the piggy bank holds.</summary>
    public static long GetPiggyBankMilestone() => Data.PiggyBankMilestone;

    /// <summary>Whether the bank holds at least <c>piggyBankMinBuy</c>, from which it can be bought.</summary>
    public static bool CanBuyPiggyBank() => Data.PiggyBankMilestone >= Config.piggyBankMinBuy;

    /// <summary>Empties the piggy bank and saves.</summary>
    public static void ResetPiggyBank()
    {
        Data.PiggyBankMilestone = 0;
        SaveData();
    }

    /// <summary>The end of the event's week on the online clock: the midnight that ends the next <c>WeekEndDay</c>, today's when today is that day.</summary>
    public static long GetWeekEndTime()
    {
        var doc = GameEventManager.GetEvent(GameEvents.Arena);
        return doc == null ? 0 : TimeManager.GetOnlineTimeToTargetDayOfWeek(doc.WeekEndDay, true, false) + 1;
    }

    private static void Emit(string name)
    {
        if (EngineContext.CurrentOrNull is { } context) context.Events.Emit(name);
    }
}
