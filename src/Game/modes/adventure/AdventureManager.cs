using Engine.Hosting;
using Engine.Logging;
using Game.Core.Time;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Economy.Shop;
using Game.Live.Events;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Adventure;

/// <summary>
/// The adventure board: its module (one event's progress) and every rule of it. The player climbs the board one row per
/// step: a won battle, the chest, the gate, the shop, a shrine or the season hero; tickets come back once a day.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>The template ids and the season hero are read from the event document by <see cref="ValidEvent"/>; until a
/// validation read a well-formed document they are 0 and <see cref="IsEventReady"/> is false, and the screens refuse.</item>
/// <item>Board steps act only on the current row (<see cref="OrderSelected"/> equal to <c>HighestOrder</c>); a refused
/// step changes nothing.</item>
/// <item>Each grant is saved with the step that earned it (<see cref="DataPlayer.SaveTogether"/>).</item>
/// </list>
/// </remarks>
public sealed class AdventureManager : DataPlayerBaseGeneric<PlayerAdventureMode>
{
    public const string Source = "Adventure";
    public const string NotifEvent = "AdventureNotif";
    public const string ProgressUpdateEvent = "AdventureProgressUpdate";
    public const string GateUpdateEvent = "AdventureGateUpdate";
    public const string PurchasePassEvent = "AdventurePurchasePass";
    public const string ShopUpdateEvent = "AdventureShopUpdate";
    public const string LoadFailedKey = GameEventManager.LoadEventDataFailedKey;

    /// <summary>The stored event id the cheat resets write, so the next validation counts the data as another event's.</summary>
    public const string ResetEventId = "3424";

    public const int GoldPassRowId = 1;
    public const int DiamondPassRowId = 2;

    /// <summary>Daily tickets stop at this many without the gold pass.</summary>
    public const int TicketCap = 3;

    public static readonly int[] PotionIds = { 200, 201, 202 };

    public AdventureManager()
        : base(SaveKeys.AdventureManager)
    {
    }

    /// <summary>The module; null before the saves are loaded.</summary>
    public static AdventureManager? Module => DataPlayer.GetModule<AdventureManager>();

    /// <summary>The payload; the host's detached one while no save modules are loaded.</summary>
    public static PlayerAdventureMode PlayerData => Module?.dataBase ?? Templates.Detached;

    internal static AdventureTemplates Templates => HostLocal<AdventureTemplates>.Current;

    /// <summary>The template of <c>AdventureTypeBattle</c> in use.</summary>
    public static int BattleTemplateId
    {
        get => Templates.BattleTemplateId;
        set => Templates.BattleTemplateId = value;
    }

    /// <summary>The template of <c>AdventureTypeChest</c> in use.</summary>
    public static int ChestTemplateId
    {
        get => Templates.ChestTemplateId;
        set => Templates.ChestTemplateId = value;
    }

    /// <summary>The template of <c>AdventureTypeShop</c> in use.</summary>
    public static int ShopTemplateId
    {
        get => Templates.ShopTemplateId;
        set => Templates.ShopTemplateId = value;
    }

    /// <summary>The template of <c>AdventureTypeShrine</c> in use.</summary>
    public static int ShrineTemplateId
    {
        get => Templates.ShrineTemplateId;
        set => Templates.ShrineTemplateId = value;
    }

    /// <summary>The season hero of the running event.</summary>
    public static int HeroOfEvent
    {
        get => Templates.HeroOfEvent;
        set => Templates.HeroOfEvent = value;
    }

    /// <summary>The row of the board slot last tapped.</summary>
    public static int OrderSelected
    {
        get => Templates.OrderSelected;
        set => Templates.OrderSelected = value;
    }

    /// <summary>The position of the board slot last tapped.</summary>
    public static int SlotSelected
    {
        get => Templates.SlotSelected;
        set => Templates.SlotSelected = value;
    }

    /// <summary>A validation of this run read a well-formed event document.</summary>
    public static bool IsEventReady
    {
        get => Templates.IsEventReady;
        private set => Templates.IsEventReady = value;
    }

    /// <summary>The event in which the stored progress was played.</summary>
    public static string EventId
    {
        get => PlayerData.EventId ?? "";
        set => PlayerData.EventId = value;
    }

    private static void SaveModule()
    {
        if (Module is { } module) module.Save();
    }

    internal static void Emit(string name) => EngineContext.Current.Events.Emit(name);

    // Event validation.

    /// <summary>
    /// Brings the progress in line with the adventure document: a new event id starts the board afresh (3 tickets, row 2,
    /// the last event's potions removed, the shard pack buyable again); every call reads the templates and the season
    /// hero, registers the daily restore and runs it. A missing or malformed document is logged and changes nothing.
    /// </summary>
    public static void ValidEvent()
    {
        IsEventReady = false;
        if (GameEventManager.GetEvent(GameEvents.Adventure) is not { } doc)
        {
            Debug.LogWarning("AdventureManager.ValidEvent: there is no adventure event document; the adventure stays closed.");
            return;
        }
        if (!EventCustomValueFormat.TryReadIntegers(doc.EventCustomValues, out var values) || values.Length != 5)
        {
            Debug.LogError($"AdventureManager.ValidEvent: the event's custom values \"{doc.EventCustomValues}\" are not five integers; the adventure stays closed.");
            return;
        }
        DataPlayer.SaveTogether(() =>
        {
            if (doc.EventId != PlayerData.EventId) StartEvent(doc.EventId);
            TimeManager.RegEventNextDay(AutoRestoreTicket);
            HeroOfEvent = values[0];
            BattleTemplateId = values[1];
            ShopTemplateId = values[2];
            ShrineTemplateId = values[3];
            ChestTemplateId = values[4];
            PlayerData.HeroIdCurrentSeason = HeroOfEvent;
            AutoRestoreTicket();
            SaveModule();
        });
        IsEventReady = true;
    }

    /// <summary>Validates the event and tells whether the adventure may open; refuses with "load_event_data_failed" otherwise.</summary>
    public static bool EnsureEvent()
    {
        ValidEvent();
        if (IsEventReady) return true;
        Data.Saves.Services.DataServices.Toasts.ShowSimpleMessage(LoadFailedKey, Data.Texts.LocalizeCategory.Common);
        return false;
    }

    private static void StartEvent(string eventId)
    {
        var fresh = new PlayerAdventureMode
        {
            EventId = eventId,
            HighestOrder = 2,
            LastTimeRestoreTicket = TimeManager.GetNow(),
            ShardPackLastTimeShow = 0,
        };
        if (Module is { } module) module.dataBase = fresh;
        else
        {
            Templates.Detached.EventId = eventId;
            CopyInto(fresh, Templates.Detached);
        }
        if (DataPlayer.GetModule<PlayerResource>() is { } resources)
        {
            resources.SetCurrency(MoneyTypes.TicketAdventure, TicketCap);
            resources.RemoveItem(new List<int>(PotionIds));
            resources.Save();
        }
        if (DataPlayer.GetModule<PlayerShop>() is { } shop)
        {
            foreach (var pack in DataManager.Get<AdventureShardPackCollection>()?.GetAllPacks() ?? Array.Empty<AdventureShardPackModel>())
                if (pack != null) ShopService.RemovePack(pack.ProductId);
            shop.Save();
        }
    }

    // A host without save modules keeps its detached payload object, so callers holding it see the reset.
    private static void CopyInto(PlayerAdventureMode from, PlayerAdventureMode to)
    {
        to.BattleSelected = from.BattleSelected;
        to.StageIdSelected = from.StageIdSelected;
        to.HighestOrder = from.HighestOrder;
        to.BattleOrderPass = from.BattleOrderPass;
        to.GateSpeedupNumber = from.GateSpeedupNumber;
        to.GateEndTime = from.GateEndTime;
        to.ShopPurchased = from.ShopPurchased;
        to.ShrineOwned = from.ShrineOwned;
        to.ChestIdClaimed = from.ChestIdClaimed;
        to.GoldPass = from.GoldPass;
        to.DiamondPass = from.DiamondPass;
        to.LastTimeRestoreTicket = from.LastTimeRestoreTicket;
        to.ShardPackLastTimeShow = from.ShardPackLastTimeShow;
        to.HeroIdCurrentSeason = from.HeroIdCurrentSeason;
    }

    /// <summary>The daily ticket restore; with the diamond pass nothing happens.</summary>
    public static void AutoRestoreTicket() => AdventureTickets.Restore(PlayerData, SaveModule);

    /// <summary>Developer reset: the stored event id becomes another event's, so the validation starts the board afresh.</summary>
    public static void ResetEvent()
    {
        PlayerData.EventId = ResetEventId;
        SaveModule();
        ValidEvent();
    }

    /// <summary>Developer move: row <paramref name="order"/> (within the board) becomes the current one, up or down, without rewards.</summary>
    public static void CheatMoveTo(int order)
    {
        PlayerData.HighestOrder = Math.Clamp(order, 1, Math.Max(1, AdventureBoard.Rows.Length));
        SaveModule();
        Emit(ProgressUpdateEvent);
    }

    // The board.

    public static int GetHighestOrder() => PlayerData.HighestOrder;

    /// <summary>Raises the current row to <paramref name="order"/>; never lowers it.</summary>
    public static void SetHighestOrder(int order)
    {
        PlayerData.HighestOrder = Math.Max(PlayerData.HighestOrder, order);
        SaveModule();
    }

    /// <summary>Moves the board up one row: the one way a board step advances it.</summary>
    public static void BonusOrder()
    {
        PlayerData.HighestOrder++;
        SaveModule();
    }

    /// <summary>The region of the current row, or of the last row once the board is climbed.</summary>
    public static int GetCurrentRegion() => AdventureBoard.RegionAt(PlayerData.HighestOrder);

    /// <summary>Battle rows passed (the adventure fund's progress).</summary>
    public static int GetHighestBattle() => AdventureBoard.CountBattleRowsBelow(PlayerData.HighestOrder);

    /// <summary>The battle's floor counted over the board's battle rows, from 0; -1 when no battle row holds it.</summary>
    public static int GetBattleIndex(int battleId) => AdventureBoard.GetBattleIndex(battleId);

    public static int GetOrderByBattleIndex(int index) => AdventureBoard.GetOrderByBattleIndex(index);

    /// <summary>The battle won on each row, by row.</summary>
    public static IReadOnlyDictionary<int, int> BattleOrderPass => PlayerData.BattleOrderPass;

    /// <summary>Whether that slot of that row may be played now: the current row, next to the battle won below.</summary>
    public static bool IsCanPlay(int order, int battleId, AdventureSlotTypes currentType) =>
        AdventureBoard.IsCanPlay(order, battleId, currentType, PlayerData.HighestOrder, PlayerData.BattleOrderPass);

    // The battle.

    /// <summary>The battle being fought: the one chosen on the board, else (none chosen yet) the template's first battle.</summary>
    public static int GetBattleSelected()
    {
        if (PlayerData.BattleSelected != 0) return PlayerData.BattleSelected;
        return Battles?.GetFirst().battleId ?? 0;
    }

    public static void SetBattleSelected(int battleId)
    {
        PlayerData.BattleSelected = battleId;
        SaveModule();
    }

    /// <summary>The spawn plan of the battle being fought: the one set on entry, else the chosen battle's.</summary>
    public static int GetStageSelected() =>
        PlayerData.StageIdSelected != 0 ? PlayerData.StageIdSelected : Battles?.GetById(GetBattleSelected()).stageId ?? 0;

    public static void SetStageSelected(int stageId)
    {
        PlayerData.StageIdSelected = stageId;
        SaveModule();
    }

    /// <summary>The hero of adventure battles: the one selected for every mode.</summary>
    public static int GetHeroSelected() => PlayerDataManager.BattleData.dataBase.HeroIdSelected;

    /// <summary>Records the chosen battle as won on the current row; a row keeps the first battle recorded there.</summary>
    public static void UpdateBattleData()
    {
        PlayerData.BattleOrderPass.TryAdd(PlayerData.HighestOrder, GetBattleSelected());
        SaveModule();
    }

    private static AdventureTypeBattleCollection? Battles => DataManager.Get<AdventureTypeBattleCollection>();

    /// <summary>The blessings of an adventure battle, one coloured line each.</summary>
    public static string GetBattleBlessingText(AdventureTypeBattleDetailModel battle) => ModifierLines.Of(battle.modifiers, true);

    public static string GetBattleBlessingText(int battleId) => GetBattleBlessingText(Battles?.GetById(battleId) ?? default);

    /// <summary>The curses of an adventure battle, one coloured line each.</summary>
    public static string GetBattleCurseText(AdventureTypeBattleDetailModel battle) => ModifierLines.Of(battle.modifiers, false);

    public static string GetBattleCurseText(int battleId) => GetBattleCurseText(Battles?.GetById(battleId) ?? default);

    // Passes.

    public static bool IsPurchaseGoldPass() => PlayerData.GoldPass;

    public static bool IsPurchaseDiamondPass() => PlayerData.DiamondPass;

    /// <summary>Buys the pass row in the store; the store's completion claims it. A claim that could not be granted is refused before paying.</summary>
    public static void PurchasePass(PackTemplateModel data) => AdventurePasses.Purchase(data);

    /// <summary>Grants a bought pass: row 1 the gold pass, any other the diamond pass (which owns the gold pass too).</summary>
    public static void ClaimPack(PackTemplateModel? data) => AdventurePasses.Claim(data);

    /// <summary>The final rewards of every battle won so far, in row order; null when none was won.</summary>
    public static List<Data.Rewards.Resource>? GetBonusRewardStagePassed() => AdventurePasses.BonusRewardStagePassed(PlayerData);

    /// <summary>The rewards of the battles the diamond pass passes over; null when the board is past its row.</summary>
    public static List<Data.Rewards.Resource>? GetDiamondPassReward() => AdventurePasses.DiamondPassReward(PlayerData);

    internal static int OrderDiamondPass
    {
        get => Templates.OrderDiamondPass;
        set => Templates.OrderDiamondPass = value;
    }

    // Other board steps.

    public static void ClaimChest(AdventureTypeChestDetailModel chestData, Action? callback) => AdventureSteps.ClaimChest(chestData, callback);

    public static void ClaimHero(Action? callback) => AdventureSteps.ClaimHero(callback);

    /// <summary>The hero for the splash and overlay art: the season hero, or 1 before any event.</summary>
    public static int GetHeroIdForShowUI() => PlayerData.HeroIdCurrentSeason == 0 ? 1 : PlayerData.HeroIdCurrentSeason;

    public static bool IsShrineOwned(int shrineId) => PlayerData.ShrineOwned.Contains(shrineId);

    public static void ChooseShrine(AdventureTypeShrineDetailModel data) => AdventureSteps.ChooseShrine(data);

    /// <summary>The owned shrines (the list itself); adventure battles add each one's stat to the hero.</summary>
    public static List<int> GetShrineSelected() => PlayerData.ShrineOwned;

    public static void AfterPurchaseInShop(AdventureTypeShopDetailModel shopData, int packId) => AdventureSteps.AfterPurchaseInShop(shopData, packId);

    public static List<int>? GetShopPurchased(int shopId) => PlayerData.ShopPurchased.GetValueOrDefault(shopId);

    // Gates.

    public static long GetGateEndTime() => PlayerData.GateEndTime;

    public static int GetGateSpeedupNumber(int gateId) => PlayerData.GateSpeedupNumber.GetValueOrDefault(gateId);

    public static void UnlockGate(int gateId) => AdventureGates.Unlock(gateId);

    public static void GateSpeedup(AdventureTypeGateModel data, bool isAds, long value) => AdventureGates.Speedup(data, isAds, value);

    public static void MoveOnGate() => AdventureGates.MoveOn();

    // Potions.

    /// <summary>A potion the power-up bar took from the inventory: its passive on the battle's hero.</summary>
    public static void ActivePotionInBattle(AdventurePotionModel data) => AdventurePotions.Apply(data);

    /// <summary>An adventure potion drunk from the power-up bar, by item id.</summary>
    public static void ActivePotionInBattle(int itemId) => AdventurePotions.Apply(AdventurePotions.Row(itemId));

    /// <summary>Drinks a held potion, or buys one after a question and drinks it at once.</summary>
    public static void ActivePotionInBattle(AdventurePotionModel data, Action? callback) => AdventurePotions.UseOrBuyAndUse(data, callback);

    /// <summary>Buys one potion into the inventory after a question.</summary>
    public static void BuyPotion(AdventurePotionModel data, Action? callback) => AdventurePotions.Buy(data, callback);

    // The season hero's shard pack.

    /// <summary>Whether the season hero's shard pack is offered now; may open a new offer window (saved).</summary>
    public static bool CanShowShardPack() => AdventureShardPackWindow.CanShow(PlayerData, SaveModule);

    /// <summary>When the current shard-pack window ends, in game-clock unix seconds.</summary>
    public static long ShardPackEndTime() => AdventureShardPackWindow.EndTime(PlayerData);

    internal static void SaveNow() => SaveModule();

    // Art.

    public static Engine.Graphics.Sprite? GetTypeImage(AdventureSlotDetail data, int order) => AdventureArt.Load(AdventureArt.TypePath(data, order, PlayerData));

    public static Engine.Graphics.Sprite? GetSlotBaseByTheme(int themeId) => AdventureArt.Load(AdventureArt.SlotBasePath(themeId));

    public static Engine.Graphics.Sprite? GetSlotDecorByTheme(int themeId, int decorId) => AdventureArt.Load(AdventureArt.SlotDecorPath(themeId, decorId));

    public static Engine.Graphics.Sprite? GetHeroBanner() => AdventureArt.Load(AdventureArt.HeroBannerPath(HeroOfEvent));
}
