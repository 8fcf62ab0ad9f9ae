/*
 * Runs the dungeon screen from opening to battle. Awake wires the buttons and two event
 * subscriptions and hides the content; LoadData then checks the event and starts the league row's
 * load, the countdown and the reward preview. FillData is the redraw that follows a loaded row,
 * and it also serves as the callback of a demotion or promotion. League, score and packs are read
 * from DungeonManager rather than kept here, so a change made there shows only after a redraw. The
 * ticket and gem payments both continue in StartBattle.
 */
using System.Collections;
using System.Globalization;
using Engine.Hosting;
using Engine.Objects;
using Engine.Tasks;
using Engine.UI;
using Engine.UI.Controls;
using Game.Battle;
using Game.Core.Time;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Data.Config;
using Game.Data.Config.Features.Dungeon;
using Game.Data.Saves;
using Game.Economy.Purchase;
using Game.Live.Events;
using Game.Online;
using Game.Shell.Sound;
using static Game.Core.Util.EnumBase;
using EngineInput = Engine.Input.Input;

namespace Game.Modes.Dungeon;

/// <summary>
/// The dungeon screen: the league and the best kills, one item per tier (highest on top), the season's countdown, the
/// battle's price and the battle, hero, board, league, pack and step-down buttons. It shows nothing until the league row is loaded.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>The screen closes itself when the event is no longer open, the season runs out or the league row cannot be loaded.</item>
/// <item>A battle takes one ticket, or without one the gems of one battle; no ticket is ever bought.</item>
/// </list>
/// </remarks>
public sealed class DungeonController : FeatureBaseController
{
    public const string PlaySource = "Dungeon mode";
    public const string PlaySourceId = "Play battle";
    public const string BuyConfirmKey = "adventure_potion_buy_confirm";
    public const string DemoteConfirmKey = "dungeon_demote_confirm";
    public const string DemoteTitleKey = "backup_data_warning_title";
    public const string PromoteKey = "dungeon_promote";
    public const string DemoteKey = "dungeon_demote";
    public const string SeasonEndsKey = "dungeon_season_ends";

    /// <summary>
    /// Hidden at the end of Awake and shown by FillData, so no empty labels appear while the league
    /// row loads.
    /// </summary>
    public List<GameObject?> _objectToShows = new();
    public Engine.Transforms.Transform? _tierParent;
    public DungeonTierItemController? _dungeonItemTemplate;
    public Text? _currentLeague;
    public Text? _currentMilestone;
    public CurrencyPreviewController? _price;
    public Button? _gotoBattleButton;
    public Button? _selectHeroButton;
    public Button? _rankingButton;
    public Button? _leaguesButton;
    public Button? _offerPackButton;
    public List<Image?> _offerPackImg = new();
    public Button? _explorerPackButton;
    public Button? _demoteButton;
    public Text? _cooldownText;
    public GameObject? _noticePopup;
    public Text? _noticePromoteText;
    public Text? _noticeLeagueText;
    public Button? _cheatTierButton;
    public Button? _cheatClearButton;
    public Button? _cheatPromoteButton;

    /// <summary>
    /// Both delegates are kept in fields because Unsubscribe needs the same instance that was
    /// subscribed; a lambda written again in OnDestroy would be a different one.
    /// </summary>
    [NonSerialized] private Action? validEvent;
    [NonSerialized] private Action? showPackButton;

    /// <summary>The test controls answer only in a developer build with cheat mode on.</summary>
    public static bool IsTestControlOn => GameSystems.isCheat && EngineInput.developerKeysEnabled;

    protected override void Awake()
    {
        // Wrapped in a lambda because ValidEvent returns a bool and the event takes an Action; the
        // closing of the screen is the part that matters here.
        validEvent = () => ValidEvent();
        showPackButton = ShowPackButton;
        var events = EngineContext.Current.Events;
        events.Subscribe(EventItemController.ChangeStatusEvent, validEvent);
        // Stays hidden until FillData knows the league, since league 1 has none below it.
        _demoteButton?.gameObject.SetActive(false);
        _demoteButton?.onClick.AddListener(OnDemote);
        _gotoBattleButton?.onClick.AddListener(OnGotoBattle);
        _selectHeroButton?.onClick.AddListener(OnSelectHero);
        _rankingButton?.onClick.AddListener(OnShowRanking);
        _leaguesButton?.onClick.AddListener(OnShowLeagues);
        _offerPackButton?.onClick.AddListener(() => OnShowPack(false));
        _explorerPackButton?.onClick.AddListener(() => OnShowPack(true));
        events.Subscribe(DungeonManager.PurchaseSuccessEvent, showPackButton);
        WireTestControl(_cheatTierButton, CheatTier);
        WireTestControl(_cheatClearButton, CheatClearDungeon);
        WireTestControl(_cheatPromoteButton, CheatPromote);
        base.Awake();
        foreach (var shown in _objectToShows) shown?.SetActive(false);
    }

    private static void WireTestControl(Button? button, Action action)
    {
        if (button == null) return;
        // Visibility is decided once, when the button is wired; switching cheat mode on later does
        // not reveal it on a screen already built.
        button.gameObject.SetActive(IsTestControlOn);
        button.onClick.AddListener(action);
    }

    protected override void OnDestroy()
    {
        // The context may already be gone when the screen is destroyed, and the delegates are null
        // if Awake never ran, hence the checks before unsubscribing.
        if (EngineContext.CurrentOrNull is { } context)
        {
            if (validEvent != null) context.Events.Unsubscribe(EventItemController.ChangeStatusEvent, validEvent);
            if (showPackButton != null) context.Events.Unsubscribe(DungeonManager.PurchaseSuccessEvent, showPackButton);
        }
        base.OnDestroy();
    }

    public override void LoadData()
    {
        base.LoadData();
        // ValidEvent has already asked the screen to close when it returns false, so neither the
        // load nor the countdown may start.
        if (!ValidEvent()) return;
        GetDungeonData();
        StartCoroutine(ShowCooldownTime());
        // Fills the shared LeagueRewardsPreview that the rows of the league preview read, so it
        // has to run before that screen is opened from here.
        DungeonManager.InitRewardsPreview().Forget();
    }

    /// <summary>Passes while the dungeon document is open and enabled; otherwise the screen closes.</summary>
    public bool ValidEvent()
    {
        if (GameEventManager.GetEvent(GameEvents.Dungeon) is { IsOpen: true, IsEnable: true }) return true;
        CloseMe();
        return false;
    }

    /// <summary>
    /// The load is not awaited: FillData runs when the row arrives, and a failure closes the
    /// screen.
    /// </summary>
    public void GetDungeonData() => DungeonManager.GetData(FillData, () => CloseMe()).Forget();

    /// <summary>
    /// Redraws everything from the current league row and can be called repeatedly, as the old tier
    /// items are removed before new ones are made.
    /// </summary>
    public void FillData()
    {
        // The callback can arrive after the screen was destroyed, which the null test on this
        // catches; without a league row there is nothing to draw.
        if (DungeonManager.DungeonData is not { } league || this == null) return;
        // SyncSeason clears this flag when a new season starts, so the notice appears once per
        // season. The flag is saved as soon as the notice is shown, not when the player dismisses
        // it.
        if (DungeonManager.Module is { } module && !module.dataBase.IsShowPromotePopup)
        {
            _noticePopup?.SetActive(true);
            if (_noticeLeagueText != null) _noticeLeagueText.text = league.League.ToString(CultureInfo.InvariantCulture);
            if (_noticePromoteText != null) _noticePromoteText.text = GameSystems.Localize(league.IsPromote ? PromoteKey : DemoteKey);
            module.dataBase.IsShowPromotePopup = true;
            module.Save();
        }
        // Counts down so that the remaining indices stay valid even if a child leaves the list
        // during the loop.
        if (_tierParent != null)
            for (int i = _tierParent.childCount - 1; i >= 0; i--) Destroy(_tierParent.GetChild(i).gameObject);
        _demoteButton?.gameObject.SetActive(league.League > 1);
        foreach (var shown in _objectToShows) shown?.SetActive(true);

        var tiers = DungeonManager.CurrentTiers();
        if (_dungeonItemTemplate != null && _tierParent != null)
        {
            // The table runs from the lowest tier up, so walking it backwards puts the highest
            // tier first under the parent.
            for (int position = tiers.Length - 1; position >= 0; position--)
            {
                var item = Instantiate(_dungeonItemTemplate.gameObject, _tierParent);
                item.name = DungeonTemplate.TierItemName(tiers[position].tier);
                item.SetActive(true);
                // Each item also gets the milestone of the tier below it, and the lowest gets 0.
                // With milestones 10, 20 and 30, the items receive (30, 20), (20, 10) and (10, 0).
                item.GetComponent<DungeonTierItemController>()!.InitData(tiers[position], position > 0 ? tiers[position - 1].milestone : 0);
            }
        }
        if (_currentLeague != null) _currentLeague.text = league.League.ToString(CultureInfo.InvariantCulture);
        if (_currentMilestone != null) _currentMilestone.text = DungeonManager.GetCurrentMilestone().ToString(CultureInfo.InvariantCulture);
        FillPrice();
        ShowPackButton();
    }

    /// <summary>
    /// Looked up at each use, so the price label, the confirmation and the purchase share one
    /// source; it is 0 when the config collection is absent.
    /// </summary>
    private static long GemPrice => DataManager.Get<DungeonGeneralConfigCollection>()?.GetData().gemOneTicket ?? 0;

    /// <summary>
    /// Follows the same order as OnGotoBattle: one ticket while the player owns any, otherwise the
    /// gem price.
    /// </summary>
    private void FillPrice()
    {
        if (_price == null) return;
        if (PlayerResource.GetCurrencyValue(MoneyTypes.TicketDungeon) > 0) _price.InitData(MoneyTypes.TicketDungeon, 1);
        else _price.InitData(MoneyTypes.Gem, GemPrice);
    }

    /// <summary>
    /// Runs from FillData and on every PurchaseSuccessEvent. Claiming a tier emits that event too,
    /// because a claim can change which tier pack is on offer.
    /// </summary>
    public void ShowPackButton()
    {
        if (this == null) return;
        _offerPackButton?.gameObject.SetActive(DungeonManager.CanShowOfferPack());
        int pack = DungeonManager.GetTierPack();
        // The images are indexed by pack type, so type 2 shows entry 2 alone. GetTierPack returns
        // 1 to 3, which leaves entry 0 hidden.
        for (int i = 0; i < _offerPackImg.Count; i++) _offerPackImg[i]?.gameObject.SetActive(i == pack);
        _explorerPackButton?.gameObject.SetActive(DungeonManager.CanShowExplorerPack());
    }

    /// <summary>The season's end: the end of its end weekday, or, for a week-long event, the start of the next one.</summary>
    public static long SeasonEnd(GameEventModel doc)
    {
        // The two flags are always opposites: Monday to Monday passes (Monday, false, true), while
        // Monday to Friday passes (Friday, true, false).
        bool sameDay = doc.WeekStartDay == doc.WeekEndDay;
        return TimeManager.GetOnlineTimeToTargetDayOfWeek(doc.WeekEndDay, !sameDay, sameDay);
    }

    public IEnumerator ShowCooldownTime()
    {
        if (GameEventManager.GetEvent(GameEvents.Dungeon) is not { } doc) yield break;
        // The end is fixed once when the countdown starts; an event document loaded later does not
        // move it.
        long end = SeasonEnd(doc);
        var second = new WaitForSecondsRealtime(1f);
        while (true)
        {
            // Recomputed from the online clock on every pass, so late or skipped ticks do not add
            // up to a drift.
            long remaining = end - TimeManager.GetOnlineNow();
            if (remaining <= 0)
            {
                CloseMe();
                yield break;
            }
            if (_cooldownText != null)
                _cooldownText.text = GameSystems.FormatString(GameSystems.Localize(SeasonEndsKey), new object?[] { TimeManager.GetRemainingTimeToString(remaining) });
            yield return second;
        }
    }

    /// <summary>
    /// Nothing changes until the player confirms; Demote then gets FillData as its callback, which
    /// redraws the screen for the new league.
    /// </summary>
    public void OnDemote() =>
        GameSystems.ShowMessage(GameSystems.Localize(DemoteConfirmKey), GameSystems.Localize(DemoteTitleKey),
            () => DungeonManager.Demote(FillData).Forget(), null, MoneyTypes.None, -1, focusYes: true, showCancelButton: true);

    public void OnGotoBattle()
    {
        // Checked again at the tap because the event can close while the screen is open; this path
        // shows a message and spends nothing.
        if (!GameEventManager.IsOpen(GameEvents.Dungeon))
        {
            GameSystems.ShowSimpleMessage(GameEventManager.LoadEventDataFailedKey);
            return;
        }
        // Without a ticket the player is asked first, and the gems are charged only from the
        // confirm callback. The ticket's name is looked up by the enum's number, so renumbering
        // MoneyTypes would change the text key.
        if (PlayerResource.GetCurrencyValue(MoneyTypes.TicketDungeon) < 1)
        {
            string ticket = GameSystems.Localize("money_" + ((int)MoneyTypes.TicketDungeon).ToString(CultureInfo.InvariantCulture));
            GameSystems.ShowMessage(GameSystems.FormatString(GameSystems.Localize(BuyConfirmKey), new object?[] { ticket }), null,
                () => PurchaseManager.PurchaseOffline(MoneyTypes.Gem, GemPrice, StartBattle, null, true, PlaySource, PlaySource, PlaySourceId, ""),
                null, MoneyTypes.Gem, GemPrice, focusYes: true, showCancelButton: true);
            return;
        }
        // StartBattle is passed as the callback instead of being called on the next line, which
        // ties the battle to the ticket's removal.
        PlayerResource.RemoveCurrency(MoneyTypes.TicketDungeon, 1, StartBattle, PlaySource, PlaySourceId, "");
    }

    /// <summary>
    /// Shared end of the ticket and gem payments. The mode is set before the scene change so that
    /// it is in place when the battle scene starts.
    /// </summary>
    public static void StartBattle()
    {
        SoundManager.StopMusic();
        BattleManager.SetMode(BattleModes.Dungeon);
        GameSystems.ChangeScene(Scenes.BattleScene);
        PlayerDataManager.PlayerResource.Save();
    }

    public void OnSelectHero() => _ = UIManager.Instance.Show(Features.FastSelectHero, UIManager.UIGroupName.Modal_Container, false, BattleModes.Dungeon);

    public void OnShowRanking() =>
        _ = UIManager.Instance.Show(Features.Ranking, UIManager.UIGroupName.Modal_Container, false, new RankingProperty(RankingModes.Dungeon, 0));

    public void OnShowLeagues() => _ = UIManager.Instance.Show(Features.DungeonLeaguePreview, UIManager.UIGroupName.Modal_Container);

    /// <summary>
    /// The tier pack's type is worked out at the tap, so it follows claims made since the button
    /// was drawn.
    /// </summary>
    public void OnShowPack(bool isExplorerPack) =>
        _ = UIManager.Instance.Show(Features.DungeonPack, UIManager.UIGroupName.Modal_Container, false,
            isExplorerPack ? DungeonManager.ExplorerPackType : DungeonManager.GetTierPack());

    /// <summary>
    /// Lifts the score to the next tier's milestone, for example from tier 1 to that of tier 2.
    /// From tier 3 it asks for tier 3 again, and SetMilestone keeps the higher score.
    /// </summary>
    public void CheatTier()
    {
        int tier = DungeonManager.GetTierByMilestone(DungeonManager.GetCurrentMilestone());
        DungeonManager.SetMilestone(DungeonManager.GetMilestoneByTier(tier >= 3 ? tier : tier + 1));
        FillData();
    }

    public void CheatClearDungeon() => DungeonManager.ClearDungeon(() => CloseMe()).Forget();

    public void CheatPromote() => DungeonManager.Promote(FillData).Forget();
}
