/*
 * Runs a portal draw from payment to the last turned card. OnGacha gets the results from
 * PortalManager, hides the open buttons and shows the tap button; the tap starts FillReward, which
 * takes a pooled or new PortalItemController for each result and slides it to its slot. Shard
 * cards report back through OpenOneFragment, and the last one, or the flip-all button, leads to
 * OnFlipAll and then GiveButtonsBack. Prices, counters and offers are redrawn by their own Fill
 * and Show methods, on load and on events.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Tasks;
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Economy.Shop;
using Game.Live.BattlePass;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.Portal;

/// <summary>
/// The portal screen: the open buttons with their prices, the two guarantee counters, today's hero-pack and the starter
/// offers, and the card table. A paid open waits for a tap, deals the cards face down one per frame, and gives the
/// buttons back a second after the last card is turned; the back key and the close buttons are held meanwhile.
/// </summary>
public sealed class PortalController : FeatureBaseController
{
    public const string GuaranteeNoticeKey = "portal_guarantee_notice";
    /// <summary>
    /// First slot of a draw that has exactly CardsPerStep cards. In a table five slots wide, 6 is
    /// the second row (6 / 5 = 1) and second column (6 % 5 = 1), so a short draw starts left of
    /// centre; it must move if the column count changes.
    /// </summary>
    public const int MiddleSlot = 6;
    public const float DealSeconds = 0.3f;

    public CurrencyPreviewController? _open1Price;
    public CurrencyPreviewController? _open5Price;
    public PortalItemController? _itemTemplate;
    public RectTransform? _rewardsParentTemplate;
    public RectTransform? _rewardsParent;
    public Button? _gacha1;
    public Button? _gacha5;
    public Button? _flipAllButton;
    public Button? _wishlistButton;
    public Button? _tapToOpenGacha;
    public Image? _dimImage;
    public Image? _gua1;
    public Text? _gua1Text;
    public Image? _gua2;
    public Text? _gua2Text;
    public Button? _packageOffer;
    public Image? _packageOfferHeroImg;
    public Button? _starterPackageOffer;
    public GameObject? _fxReady;
    public GameObject? _fxOpenGacha;
    public List<GameObject> _objectHideOnGacha = new();

    /// <summary>
    /// Target positions by slot index, copied in Awake from the children of _rewardsParentTemplate,
    /// so child order is slot order.
    /// </summary>
    [NonSerialized] private readonly List<Vector2> _itemPosList = new();
    /// <summary>
    /// Cards on the table. A card is either here or in _pool, not in both; TakeCard and ReturnCards
    /// move it between them.
    /// </summary>
    [NonSerialized] private readonly List<PortalItemController> _rewardSpawned = new();
    [NonSerialized] private readonly List<PortalItemController> _pool = new();
    [NonSerialized] private List<PortalGachaResult> _rewardList = new();
    /// <summary>
    /// Number of shard cards in the current draw, the value _currentFragmentCount must reach for
    /// the draw to end by itself. Plain currency cards are left out because they are dealt already
    /// turned.
    /// </summary>
    [NonSerialized] private int _allFragmentCount;
    [NonSerialized] private int _currentFragmentCount;
    /// <summary>
    /// The two handlers are kept in fields so that OnDisable can unsubscribe the same delegate that
    /// OnEnable subscribed; a fresh lambda would not match.
    /// </summary>
    [NonSerialized] private Action? showPackOffer;
    [NonSerialized] private Action? purchaseSuccess;

    /// <summary>The cards of the last draw, in dealt order.</summary>
    public IReadOnlyList<PortalItemController> Cards => _rewardSpawned;

    /// <summary>True from a paid open until the buttons come back.</summary>
    public bool IsDrawing { get; private set; }

    public IReadOnlyList<Vector2> SlotPositions => _itemPosList;

    protected override void Awake()
    {
        base.Awake();
        PortalManager.Controller = this;
        if (_flipAllButton != null) _flipAllButton.gameObject.SetActive(false);
        if (_tapToOpenGacha != null) _tapToOpenGacha.gameObject.SetActive(false);
        // Both delegates must exist before OnEnable subscribes them, since it passes them on
        // without a null check.
        showPackOffer = ShowPackOffer;
        purchaseSuccess = () =>
        {
            ShowPackOffer();
            ShowStarterPack();
            FillCost();
        };
        _gacha1?.onClick.AddListener(() => OnGacha(1).Forget());
        _gacha5?.onClick.AddListener(() => OnGacha(5).Forget());
        _flipAllButton?.onClick.AddListener(OnFlipAll);
        _wishlistButton?.onClick.AddListener(OnWishlist);
        // The tap only starts the coroutine; the results were already stored by OnGacha.
        _tapToOpenGacha?.onClick.AddListener(() => StartCoroutine(FillReward()));
        _packageOffer?.onClick.AddListener(() => _ = UIManager.Instance.Show(Features.PortalPack, UIManager.UIGroupName.Modal_Container, true));
        _starterPackageOffer?.onClick.AddListener(() => _ = UIManager.Instance.Show(Features.PortalStarterPack, UIManager.UIGroupName.Modal_Container, true));
        if (_rewardsParentTemplate != null)
            for (int i = 0; i < _rewardsParentTemplate.childCount; i++)
                _itemPosList.Add(((RectTransform)_rewardsParentTemplate.GetChild(i)).anchoredPosition);
        ShowPackOffer();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var events = EngineContext.Current.Events;
        // OnDisable must mirror these three calls, or a screen that is hidden and shown again
        // would handle each event twice.
        events.Subscribe(PortalManager.NextDayEvent, showPackOffer!);
        events.Subscribe(PortalManager.PurchaseSuccessEvent, purchaseSuccess!);
        // The starter pack is counted bought only after its grant has told the portal; the store's own signal comes after.
        events.Subscribe(Iap.InAppManager.PurchasedIapSuccessEvent, purchaseSuccess!);
        // Checked again on every enable, because a purchase made while this screen was disabled
        // raised its event with no handler here.
        ShowStarterPack();
    }

    protected override void OnDisable()
    {
        var events = EngineContext.Current.Events;
        events.Unsubscribe(PortalManager.NextDayEvent, showPackOffer!);
        events.Unsubscribe(PortalManager.PurchaseSuccessEvent, purchaseSuccess!);
        events.Unsubscribe(Iap.InAppManager.PurchasedIapSuccessEvent, purchaseSuccess!);
        base.OnDisable();
    }

    public override void LoadData()
    {
        base.LoadData();
        FillCost();
        FillGuarantee(false);
    }

    public override void LoadData(object data)
    {
        base.LoadData(data);
        FillCost();
        FillGuarantee(false);
    }

    /// <summary>Each price shows rune stones while they cover it, else gems: what the open will charge.</summary>
    public void FillCost()
    {
        var (one, onePrice) = PortalManager.GetPrice(1);
        _open1Price?.InitData(one, onePrice);
        var (five, fivePrice) = PortalManager.GetPrice(5);
        _open5Price?.InitData(five, fivePrice);
    }

    public void FillGuarantee(bool textOnly)
    {
        // Takes the first two entries in the dictionary's own order: the first fills _gua1, the
        // second _gua2, and further entries are ignored. A null dictionary counts as empty and
        // leaves the counters as they are. With textOnly the rarity frames keep their sprites.
        int index = 0;
        foreach (var (rarity, left) in PortalManager.Data.GuaranteeRemaining ?? new Dictionary<ItemRarities, int>())
        {
            var (frame, text) = index == 0 ? (_gua1, _gua1Text) : (_gua2, _gua2Text);
            if (!textOnly && frame != null) frame.sprite = PortalManager.GetBackgroundImage(rarity);
            // The rarity's lower-cased enum name is its text key, so Divine is looked up as
            // "divine" in the equipment texts; renaming an enum member would break the lookup.
            if (text != null)
                text.text = GameSystems.FormatString(GameSystems.Localize(GuaranteeNoticeKey),
                    new object?[] { GameSystems.Localize(rarity.ToString().ToLowerInvariant(), LocalizeCategory.Equipment), left.ToString(CultureInfo.CurrentCulture) });
            if (++index == 2) break;
        }
    }

    public void ShowPackOffer()
    {
        var pack = DataManager.Get<PortalPackCollection>()?.GetById(PortalManager.Data.PackIdInDay);
        // Hidden when today's id has no row in the table or the offer was already bought today.
        // The pack! below relies on this test.
        bool shown = pack != null && !PortalManager.Data.PurchasedOfferInDay;
        if (_packageOffer != null) _packageOffer.gameObject.SetActive(shown);
        if (shown && _packageOfferHeroImg != null) _packageOfferHeroImg.sprite = PlayerResource.GetCurrencyImage(PortalManager.GetHeroShard(pack!.heroId));
    }

    public void ShowStarterPack()
    {
        // The starter pack shares the table with the hero packs and is the row whose hero id is
        // -1.
        var starter = DataManager.Get<PortalPackCollection>()?.GetByHeroId(-1);
        if (_starterPackageOffer != null) _starterPackageOffer.gameObject.SetActive(starter != null && !ShopService.IsBuyPack(starter.ProductId));
    }

    public void ShowGachaButton(bool show)
    {
        // Open buttons, close buttons and IsDrawing change together here, so a draw cannot be
        // marked running while this method leaves the buttons on show. The flip-all and tap
        // buttons are handled by their own steps.
        if (_gacha1 != null) _gacha1.gameObject.SetActive(show);
        if (_gacha5 != null) _gacha5.gameObject.SetActive(show);
        foreach (var close in _closeButtons) close?.gameObject.SetActive(show);
        IsDrawing = !show;
    }

    /// <summary>Pays an open; on success the screen waits for the tap that deals the cards.</summary>
    public async Task OnGacha(int number)
    {
        if (IsDrawing) return;
        var results = await PortalManager.GachaPortal(number);
        _currentFragmentCount = 0;
        // An empty result means there is nothing to deal: the buttons stay, IsDrawing stays false
        // and the table is left alone.
        if (results.Count == 0) return;
        _rewardList = results;
        _dimImage?.DOFade(0, 0.3f);
        _allFragmentCount = 0;
        // Uses the same IsMoneyException test as the card's InitData, so the total matches the
        // cards that will report a flip. Three results with one plain currency among them give 2.
        foreach (var card in results)
            if (!PortalManager.IsMoneyException(card.MoneyType)) _allFragmentCount++;
        foreach (var hidden in _objectHideOnGacha) hidden?.SetActive(false);
        _fxReady?.SetActive(true);
        // Clears the previous draw before the tap button appears, so old cards do not lie under
        // the prompt.
        ReturnCards();
        ShowGachaButton(false);
        _tapToOpenGacha?.gameObject.SetActive(true);
    }

    /// <summary>Deals the cards from the middle to their slots, one per frame.</summary>
    public IEnumerator FillReward()
    {
        // Normally finds nothing, as OnGacha has already cleared the table; it keeps a repeated
        // start from dealing on top of cards already out.
        ReturnCards();
        _fxReady?.SetActive(false);
        _fxOpenGacha?.SetActive(true);
        _tapToOpenGacha?.gameObject.SetActive(false);
        if (_rewardList.Count > 0)
        {
            _dimImage?.DOFade(0.75f, 0.3f);
            for (int i = 0; i < _rewardList.Count; i++)
            {
                var card = TakeCard();
                // The card comes from the pool with its last face still on it, so it is filled
                // before its first frame on the table.
                card.InitData(_rewardList[i], this);
                var rect = (RectTransform)card.transform;
                // A draw of CardsPerStep cards goes to slots 6, 7 and so on; any other size starts
                // at slot 0. A card beyond the known slots goes to the centre instead of failing
                // on the index.
                int slot = _rewardList.Count == PortalManager.CardsPerStep ? i + MiddleSlot : i;
                var target = slot < _itemPosList.Count ? _itemPosList[slot] : Vector2.Zero;
                // OutBack carries the card slightly past its slot and back. Both tweens run on
                // while the loop deals the next card, so neighbouring cards overlap in flight.
                rect.DOAnchorPos(target, DealSeconds).SetEase(Ease.OutBack);
                rect.DOScale(1f, DealSeconds);
                yield return null;
            }
        }
        yield return null;
        // Offered only after the loop, when every card is in _rewardSpawned for OnFlipAll to turn.
        _flipAllButton?.gameObject.SetActive(true);
        // Text only: the counts may have moved with the draw, but the rarity frames were set on
        // load.
        FillGuarantee(true);
    }

    public void OnFlipAll()
    {
        _flipAllButton?.gameObject.SetActive(false);
        // Cards already turned ignore the call. Turning the last shard card here comes back into
        // OnFlipAll through OpenOneFragment; Flip marks the card before reporting, so that inner
        // pass turns nothing more and the recursion stops.
        foreach (var card in _rewardSpawned) card.Flip();
        StartCoroutine(GiveButtonsBack());
    }

    /// <summary>One more shard card turned; the last one ends the draw as flip-all would.</summary>
    public void OpenOneFragment()
    {
        _currentFragmentCount++;
        // With no shard cards the total is 0 and no card reports, so such a draw ends through the
        // flip-all button.
        if (_currentFragmentCount == _allFragmentCount) OnFlipAll();
    }

    public void OnWishlist()
    {
        // The wishlist opens for owners of the Legend pass; everyone else is shown the offer for
        // that pass instead.
        if (BattlePassManager.IsPurchaseLegendPass())
            _ = UIManager.Instance.Show(Features.PortalWishlist, UIManager.UIGroupName.Modal_Container, true);
        else
            _ = UIManager.Instance.Show(Features.BattlePassPackage, UIManager.UIGroupName.Modal_Container, true, BattlePassPackTypes.Legend);
    }

    /// <summary>Closes only while the close buttons show, so never during a draw.</summary>
    public override bool CloseWithBackKey()
    {
        if (_closeButtons.Length > 0 && _closeButtons[0] is { } first && !first.gameObject.activeSelf) return false;
        // Covers a screen without close buttons, where the test above is skipped.
        if (IsDrawing) return false;
        return base.CloseWithBackKey();
    }

    protected override void OnDestroy()
    {
        // Clears the shared reference only if it still points here, so a newer portal screen that
        // registered itself in Awake is not dropped.
        if (ReferenceEquals(PortalManager.Controller, this)) PortalManager.Controller = null;
        base.OnDestroy();
    }

    private IEnumerator GiveButtonsBack()
    {
        yield return new WaitForSeconds(1f);
        // Prices are refreshed before the buttons return, because the draw may have used up the
        // rune stones and switched the next price to gems.
        FillCost();
        ShowGachaButton(true);
    }

    // PERF: the fifteen cards are made once and dealt again on every draw.
    private PortalItemController TakeCard()
    {
        PortalItemController card;
        if (_pool.Count > 0)
        {
            // Taken from the end, so removal shifts nothing. Which instance comes out does not
            // matter, since InitData rewrites its face.
            card = _pool[^1];
            _pool.RemoveAt(_pool.Count - 1);
        }
        else
        {
            card = Instantiate(_itemTemplate!.gameObject, _rewardsParent).GetComponent<PortalItemController>()!;
        }
        var rect = (RectTransform)card.transform;
        // Every card starts at the centre with zero width and height, which the tweens in
        // FillReward then open out. The template is inactive, so a new copy also needs the
        // SetActive below.
        rect.anchoredPosition = Vector2.Zero;
        rect.localScale = new Vector3(0, 0, 1);
        card.gameObject.SetActive(true);
        _rewardSpawned.Add(card);
        return card;
    }

    private void ReturnCards()
    {
        // Running tweens are killed before the card is pooled; otherwise an old move could go on
        // pulling the card after it is dealt again.
        foreach (var card in _rewardSpawned)
        {
            ((RectTransform)card.transform).DOKill();
            card.gameObject.SetActive(false);
            _pool.Add(card);
        }
        _rewardSpawned.Clear();
    }
}
