/*
 * Builds the talent list and turns button clicks into rolls, leaving prices, levels and roll
 * permission to TalentManager. LoadData fills the card dictionary and the section list, which
 * later refreshes and scrolling rely on. A paid or free roll ends in ShowPopup, which raises the
 * rolling event; when a talent is gained, the success event comes back to OnUpgradeSuccess, which
 * redraws the card, price and buttons. Both event subscriptions last only while the screen is
 * enabled. While the popup shows, new rolls and closing are refused.
 */
using System.Globalization;
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Scrolling;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Data.Config;
using Game.Data.Config.Features.Talent;
using Game.Shell.Sound;
using Game.Shell.Tutorial;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Talents;

/// <summary>The talent screen: a section per rarity with a card per talent, the feature level, the roll price, and the
/// roll or free-roll button that opens the rolling popup.</summary>
/// <remarks>All rules come from <see cref="TalentManager"/>. The back key does nothing while the popup shows: it is left by a pick.</remarks>
public sealed class TalentController : FeatureBaseController, ITalentListView
{
    public const string FreeRollKey = "talent_free_roll";
    public const string MaxKey = "max";

    public ScrollRect? _scrollRect;
    public TalentGroupController? _talentGroupTemplate;
    public RectTransform? _contentParent;
    public CurrencyPreviewController? _rollingCost;
    public Button? _rollingButton;
    public Button? _rollingButtonFree;
    public Text? _freeCountText;
    public GameObject? _rollingPopup;
    public Text? _levelText;

    /// <summary>
    /// Talent id to card. The groups write into it during LoadData, and later refreshes look the
    /// card up here; an id without a card is skipped.
    /// </summary>
    [NonSerialized] private readonly Dictionary<int, TalentItemController> _talentSpawned = new();
    /// <summary>
    /// One rect per section built, in the order of building; ScrollToGroupOf adds up their heights
    /// to find how far to move.
    /// </summary>
    [NonSerialized] private readonly List<RectTransform> _scrollContentRect = new();
    /// <summary>
    /// Feature level read at the end of LoadData; CloseMe compares it with the level at closing to
    /// decide whether player data needs pushing.
    /// </summary>
    [NonSerialized] private int _currentFeatureLevel;
    /// <summary>
    /// The two delegates are created once in Awake and kept, so that OnDisable hands Unsubscribe
    /// the same ones that OnEnable subscribed.
    /// </summary>
    [NonSerialized] private Action<object?>? onUpgradeSuccess;
    [NonSerialized] private Action? validShowButtons;

    public IReadOnlyDictionary<int, TalentItemController> Cards => _talentSpawned;

    public bool IsPopupShown => _rollingPopup != null && _rollingPopup.activeSelf;

    protected override void Awake()
    {
        base.Awake();
        // Gives the static rules their way back to this screen; Awake therefore has to run before
        // they can refresh a card here.
        TalentManager.TalentController = this;
        UIManager.Instance.AddActionCloseFeature(Features.Talent, TalentManager.RefreshNotif);
        onUpgradeSuccess = OnUpgradeSuccess;
        validShowButtons = ValidShowButtonRolling;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var events = EngineContext.Current.Events;
        events.Subscribe(TalentManager.TalentUpgradeSuccessEvent, onUpgradeSuccess!);
        events.Subscribe(Economy.Iap.InAppManager.PurchasedIapSuccessEvent, validShowButtons!);
        TutorialContainer.CheckTutorial(Location.Talent, true);
    }

    protected override void OnDisable()
    {
        // The engine context may already be gone when the screen is disabled; then there is no
        // event hub to leave, and the base call still runs.
        if (EngineContext.CurrentOrNull is { } context)
        {
            context.Events.Unsubscribe(TalentManager.TalentUpgradeSuccessEvent, onUpgradeSuccess!);
            context.Events.Unsubscribe(Economy.Iap.InAppManager.PurchasedIapSuccessEvent, validShowButtons!);
        }
        base.OnDisable();
    }

    public override void LoadData()
    {
        base.LoadData();
        // Both collections describe the sections about to be built, so entries of an earlier load
        // must not mix with them.
        _talentSpawned.Clear();
        _scrollContentRect.Clear();
        var table = DataManager.Get<TalentCollection>();
        if (_talentGroupTemplate != null && _contentParent != null && table != null)
            foreach (ItemRarities rarity in Enum.GetValues<ItemRarities>())
            {
                // A rarity without talents gets no section at all, rather than an empty title.
                if (table.GetByRarity(rarity) is not { Length: > 0 } talents) continue;
                var group = EngineObject.Instantiate(_talentGroupTemplate.gameObject, _contentParent).GetComponent<TalentGroupController>()!;
                group.gameObject.SetActive(true);
                // The group adds its cards to the shared dictionary, which is how OnUpgradeSuccess
                // can reach a card without knowing its section.
                group.InitData(talents, rarity, _talentSpawned);
                _scrollContentRect.Add((RectTransform)group.transform);
            }
        SetCostValue();
        ValidShowButtonRolling();
        _rollingButton?.onClick.AddListener(OnRolling);
        _rollingButtonFree?.onClick.AddListener(OnFreeRolling);
        _currentFeatureLevel = TalentManager.GetFeatureLevel();
    }

    /// <summary>The roll price in coins, or "max"; and the feature level.</summary>
    public void SetCostValue()
    {
        long price = TalentManager.GetCostValue();
        if (_rollingCost != null)
        {
            // A price of 0 or less means there is nothing to buy, so the localized "max" text
            // replaces the number and no currency is shown.
            if (price <= 0) _rollingCost.InitData(MoneyTypes.None, GameSystems.Localize(MaxKey));
            else _rollingCost.InitData(MoneyTypes.Coin, price, useMoneyConvert: true, isValidResource: true);
        }
        if (_levelText != null) _levelText.text = TalentManager.GetFeatureLevel().ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The paid button without free rolls, the free one (with its count) otherwise; neither starts a roll when none can.</summary>
    public void ValidShowButtonRolling()
    {
        int free = TalentManager.PlayerData.FreeRoll;
        bool canRoll = TalentManager.CanRoll();
        bool paid = free <= 0;
        // With 0 free rolls only the paid button shows; with 2 below the max level only the free
        // one; with 2 at the max level neither shows.
        bool showFree = !paid && !TalentManager.IsMaxLevel();
        if (_rollingButton != null)
        {
            _rollingButton.gameObject.SetActive(paid);
            // Visibility and use are separate: a visible button still stays disabled while CanRoll
            // is false.
            _rollingButton.interactable = canRoll;
        }
        if (_rollingButtonFree != null)
        {
            _rollingButtonFree.gameObject.SetActive(showFree);
            _rollingButtonFree.interactable = canRoll;
        }
        if (showFree && _freeCountText != null)
            _freeCountText.text = string.Format(CultureInfo.CurrentCulture, GameSystems.Localize(FreeRollKey), free);
    }

    /// <summary>Charges the roll; the popup opens only once the coins were taken.</summary>
    public void OnRolling()
    {
        if (IsPopupShown) return;
        // ShowPopup goes along as the callback, so this method never opens the popup itself and a
        // refused charge leaves the screen as it was.
        TalentManager.Rolling(ShowPopup);
    }

    /// <summary>Takes a free roll and opens the popup; nothing without one.</summary>
    public void OnFreeRolling()
    {
        // The popup test must come first: TakeFreeRoll spends a roll, and a click while the popup
        // is open would otherwise use one up.
        if (IsPopupShown || !TalentManager.TakeFreeRoll()) return;
        ShowPopup();
        // The count has just dropped, so the label is redrawn, or the paid button returns if that
        // was the last free roll.
        ValidShowButtonRolling();
    }

    private void ShowPopup()
    {
        // The popup is activated before the event goes out; in the other order, a listener that
        // subscribes on becoming active would miss it.
        if (_rollingPopup != null) _rollingPopup.SetActive(true);
        EngineContext.Current.Events.Emit(TalentRollingController.OnRollingTalentEvent);
    }

    private void OnUpgradeSuccess(object? payload)
    {
        SoundManager.PlaySound(DataManager.SoundConfig?.TalentPicked);
        // The sound plays for any success event, but without an int talent id nothing on screen is
        // refreshed.
        if (payload is not int talentId) return;
        if (_talentSpawned.TryGetValue(talentId, out var card)) card.UpdateUI(true);
        ScrollToGroupOf(talentId);
        SetCostValue();
        ValidShowButtonRolling();
    }

    /// <summary>Refreshes one card without animation, and the price line.</summary>
    public void UpdateItemUI(int talentId)
    {
        if (_talentSpawned.TryGetValue(talentId, out var card)) card.UpdateUI(false);
        SetCostValue();
    }

    // Moves the list so that the talent's section is at the top.
    private void ScrollToGroupOf(int talentId)
    {
        if (_scrollRect?.content is not { } content || DataManager.Get<TalentCollection>() is not { } table) return;
        var groups = table.GetAll();
        // A talent found in no group gives -1; the loop below then adds nothing and the list goes
        // to its top.
        int index = Array.FindIndex(groups, group => group?.details != null && Array.Exists(group.details, t => t.id == talentId));
        float offset = 0;
        // The offset is the total height of the sections before the talent's own: with 430 and 780
        // above it, the content moves to 1210.
        for (int i = 0; i < index && i < _scrollContentRect.Count; i++) offset += _scrollContentRect[i].rect.height;
        var target = new Vector2(content.anchoredPosition.X, offset);
        // An earlier scroll may still be running and would keep pulling the content towards its
        // old target.
        content.DOKill();
        if (offset == 0) content.anchoredPosition = target;
        else content.DOAnchorPos(target, 0.1f).SetUpdate(true);
    }

    public override bool CloseWithBackKey() => !IsPopupShown && base.CloseWithBackKey();

    public override void CloseMe(Action? completeAction = null)
    {
        // Covers every way of closing, not just the back key; completeAction is not invoked in
        // this case.
        if (IsPopupShown) return;
        int opened = _currentFeatureLevel;
        // The steps run in the closing callback: the caller's action first, then the tutorial
        // check, then a push that is not awaited, made only when logged on and the feature level
        // differs from the one loaded.
        base.CloseMe(() =>
        {
            completeAction?.Invoke();
            TutorialContainer.CheckTutorial(Location.UnlockFeature, true);
            if (Online.ProfileManager.IsLogon && TalentManager.GetFeatureLevel() != opened) _ = Online.PlayerDataSyncManager.PushPlayerData(ignoreCooldown: true, showMessage: false, runInBackground: true);
        });
    }

    protected override void OnDestroy()
    {
        // Stops a scroll still in progress, so that the tween does not go on moving content that
        // is being destroyed.
        if (_scrollRect?.content is { } content) content.DOKill();
        base.OnDestroy();
    }
}
