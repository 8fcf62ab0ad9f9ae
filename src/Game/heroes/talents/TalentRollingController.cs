/*
 * Plays the talent roll as three sliding strips and lets the player respin or pick. Enabling the
 * popup resets the reroll count and the look, lays out placeholders and, after a short delay,
 * calls StartRolling. That fills the strips, starts the slide and schedules SpinStopped, which
 * shows the tutorial hint and rarity bonus and unblocks touch. A refresh goes through OnRefresh
 * and Refresh back into StartRolling. The reroll count, fixed tutorial ids, cached spin and bonus
 * live in TalentManager, so the order of its calls here matters.
 */
using System.Globalization;
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Shell.Sound;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Talents;

/// <summary>The rolling popup: three strips slide and stop on three real talents among decoys; refresh (paid, or free in the
/// tutorial) spins again, the rarity-bonus panel shows the spin's rate multiplier, and tapping a real card picks it.</summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>Touch is blocked while the strips slide and from a pick until the popup has closed.</item>
/// <item>The tutorial spins run once per opening of the talent screen while the feature level is the tutorial's.</item>
/// </list>
/// </remarks>
public sealed class TalentRollingController : Behaviour, ITalentRollingView
{
    public const string OnRollingTalentEvent = "OnRollingTalent";
    public const string RollingRemainingKey = "talent_rolling_remaining";
    public const string ChanceKey = "chance";
    public const float CloseSeconds = 0.3f;
    public const float FirstSpinDelaySeconds = 0.3f;
    public const float CardScale = 0.8f;
    /// <summary>
    /// Tints the refresh price when the gem balance does not cover it.
    /// </summary>
    private static readonly Engine.Maths.Color ShortColour = new(1f, 0.35f, 0.3f, 1f);
    /// <summary>
    /// The length also sets how many tutorial spins end with a hint; the stop after those brings in
    /// the paid button.
    /// </summary>
    public static readonly string[] TutorialHintKeys = ["tut_refresh_talent_1", "tut_refresh_talent_2"];

    public GameObject? _rollingPopup;
    public Image? _popupImage;
    public List<RectTransform> _rollingGroup = new();
    public TalentItemController? _talentItemTemplate;
    public Button? _refreshButton;
    public Button? _refreshButtonFree;
    public GameObject? _tutObject;
    public Text? _tutText;
    public Text? _refreshCost;
    public Text? _rollingRemaining;
    public Text? _rarityBonus;
    /// <summary>
    /// Cards per strip, the real one included: 6 means one real card and five others.
    /// </summary>
    public int _numberItemFill = 6;
    public float _rollingDuration = 1.3f;

    /// <summary>The distance from one card of a strip to the next.</summary>
    public float _cardStep = 280f;

    public Image? _rarityBackgroundImg;

    /// <summary>
    /// Resting positions recorded in Awake, matched to _rollingGroup by index. The strips must be
    /// in that list before Awake runs, and their order must not change afterwards.
    /// </summary>
    [NonSerialized] private readonly List<Vector2> stripPositions = new();
    /// <summary>
    /// True from the start of a spin until its first real card is made; Fill passes it to
    /// TalentManager when it rolls an id.
    /// </summary>
    [NonSerialized] private bool _isFirstRolling = true;
    /// <summary>
    /// Counts the tutorial spins that have stopped. Enabling the popup does not reset it, so the
    /// tutorial goes on where it was.
    /// </summary>
    [NonSerialized] private int _tutNumber;
    /// <summary>
    /// The backdrop's alpha as built, kept because OnClose fades the image to 0.
    /// </summary>
    [NonSerialized] private float popupAlpha = 1f;

    /// <summary>The slots of the last spin, in strip order.</summary>
    public IReadOnlyList<int> ShownIds => shownIds;

    /// <summary>
    /// Cleared and refilled by Fill. ShownIds hands out this same list, so a caller who keeps it
    /// will see the next spin's ids.
    /// </summary>
    [NonSerialized] private readonly List<int> shownIds = new(3);

    protected override void Awake()
    {
        TalentManager.RollingController = this;
        _refreshButton?.onClick.AddListener(() => OnRefresh(false));
        _refreshButtonFree?.onClick.AddListener(() => OnRefresh(true));
        foreach (var strip in _rollingGroup) stripPositions.Add(strip.anchoredPosition);
        if (_popupImage != null) popupAlpha = _popupImage.color.a;
    }

    protected override void OnEnable()
    {
        var popup = Popup;
        // OnClose leaves the popup at scale 0 and alpha 0; without this reset it would reopen
        // invisible.
        popup.transform.localScale = Vector3.One;
        if (_popupImage != null) SetAlpha(_popupImage, popupAlpha);
        if (_rarityBackgroundImg != null && _rarityBackgroundImg.transform.parent is { } panel) panel.gameObject.SetActive(false);
        TalentManager.TalentRollingFixed = null;
        if (_rarityBonus != null) _rarityBonus.text = "";
        // The count goes back to 0 before the price is drawn, because both the price and the
        // remaining number are worked out from it.
        TalentManager.RerollNumber = 0;
        DrawRefreshPrice();
        SetInteractable(true);
        // Placeholders fill the strips during the delay; the first Fill removes them.
        foreach (var strip in _rollingGroup)
            for (int j = 0; j < _numberItemFill; j++) NewCard(strip, j).InitRollingNullData(CardScale);
        Utils.DelayMethod(this, FirstSpinDelaySeconds, StartRolling);
        // Free and paid refresh share one place in the popup, so exactly one of them is shown.
        bool tutorial = IsTutorialLevel;
        if (_refreshButtonFree != null) _refreshButtonFree.gameObject.SetActive(tutorial);
        if (_refreshButton != null) _refreshButton.gameObject.SetActive(!tutorial);
    }

    protected override void OnDisable()
    {
        ClearCards();
        // Shared state is touched only while an engine context exists, since disabling can also
        // happen as the engine shuts down.
        if (EngineContext.CurrentOrNull != null) TalentManager.TalentRollingFixed = null;
    }

    protected override void OnDestroy()
    {
        // Tweens are stopped so that none goes on moving or fading an object that is being
        // destroyed. A strip may already be gone, hence the null test.
        foreach (var strip in _rollingGroup)
            if (strip != null) strip.DOKill();
        var popup = _rollingPopup;
        if (popup != null) popup.transform.DOKill();
        if (_popupImage != null) _popupImage.DOKill();
    }

    private GameObject Popup => _rollingPopup ?? gameObject;

    private static bool IsTutorialLevel => TalentManager.GetFeatureLevel() == TalentManager.TutorialLevel;

    /// <summary>Both refresh buttons off until the popup is shown again.</summary>
    public void DisableRefreshButton() => SetInteractable(false);

    /// <summary>One spin: tutorial ids, sound, the rarity bonus, the strips filled and slid; touch blocked until they stop.</summary>
    public void StartRolling()
    {
        // The fixed ids must be in place before Fill asks for this spin's talents. _tutNumber has
        // not advanced yet, so ids and hint of one spin use the same index.
        if (IsTutorialLevel) TalentManager.TalentRollingFixed = TalentManager.TutorialFixedIds(_tutNumber);
        SoundManager.PlaySound(DataManager.SoundConfig?.TalentRolling);
        _isFirstRolling = true;
        if (_tutObject != null) _tutObject.SetActive(false);
        UIManager.EnableTouch(false);
        // Called for its effect on TalentManager; ShowRarityBonus reads RarityBonus once the
        // strips have stopped.
        TalentManager.GetRarityBonus();
        for (int s = 0; s < _rollingGroup.Count; s++) _rollingGroup[s].anchoredPosition = stripPositions[s];
        Fill();
        // The delay equals the slide time in Fill, so touch returns as the strips come to rest.
        Utils.DelayMethod(this, _rollingDuration, SpinStopped);
    }

    private void Fill()
    {
        ClearCards();
        shownIds.Clear();
        // Copied into a list so that decoys can be picked by index and searched for a rarity.
        var decoys = new List<KeyValuePair<int, ItemRarities>>(TalentManager.GetListIdFakeToShow());
        // A cached spin is shown again instead of rolling new ids. It needs at least one id.
        var cached = TalentManager.CachedSpin();
        var cosmetic = Engine.Randomness.Random.Cosmetic;
        for (int s = 0; s < _rollingGroup.Count; s++)
        {
            var strip = _rollingGroup[s];
            for (int j = 0; j < _numberItemFill; j++)
            {
                var card = NewCard(strip, j);
                if (j == 0)
                {
                    // The index is held to the last cached id: with two ids, strips 0, 1 and 2
                    // show the first, second and second. Without a cache the first strip rolls
                    // with both arguments true and the later ones with false.
                    int id = cached != null ? cached[Math.Min(s, cached.Count - 1)] : TalentManager.RollingTalentId(_isFirstRolling, _isFirstRolling);
                    shownIds.Add(id);
                    card.gameObject.name = TalentScreenTemplate.CardName(s);
                    card.InitRollingData(id, RarityOf(decoys, id), OnClose, CardScale);
                    _isFirstRolling = false;
                }
                else if (decoys.Count > 0)
                {
                    // Picks are independent, so one decoy can turn up several times in a strip.
                    // The null action keeps it from being chosen.
                    var decoy = decoys[cosmetic.Range(0, decoys.Count)];
                    card.InitRollingData(decoy.Key, decoy.Value, null, CardScale);
                }
                else
                {
                    card.InitRollingNullData(CardScale);
                }
            }
            // The strip starts on its last decoy and comes to rest on its real card.
            var rest = stripPositions[s];
            // With 6 cards and a step of 300 the strip starts 1500 above its rest. Card 5 lies
            // 1500 below the strip's origin, so it is the one in view; as the offset shrinks to 0,
            // card 0 arrives.
            strip.anchoredPosition = rest + new Vector2(0, (_numberItemFill - 1) * _cardStep);
            strip.DOAnchorPos(rest, _rollingDuration).SetEase(Ease.OutCubic).SetUpdate(true);
        }
    }

    private void SpinStopped()
    {
        TutorialHintStep();
        UIManager.EnableTouch(true);
        ShowRarityBonus();
    }

    private void TutorialHintStep()
    {
        if (!IsTutorialLevel)
        {
            if (_tutObject != null) _tutObject.SetActive(false);
            return;
        }
        // Counts 0 and 1 show the two hints. At count 2 the hints are used up and the paid button
        // replaces the free one.
        if (_tutNumber < TutorialHintKeys.Length)
        {
            if (_tutObject != null) _tutObject.SetActive(true);
            if (_tutText != null) _tutText.text = GameSystems.Localize(TutorialHintKeys[_tutNumber]);
        }
        else
        {
            if (_refreshButton != null) _refreshButton.gameObject.SetActive(true);
            if (_refreshButtonFree != null) _refreshButtonFree.gameObject.SetActive(false);
        }
        _tutNumber++;
    }

    private void ShowRarityBonus()
    {
        var panel = _rarityBackgroundImg != null ? _rarityBackgroundImg.transform.parent?.gameObject : null;
        var bonus = TalentManager.RarityBonus;
        if (bonus == null || bonus.Count == 0)
        {
            panel?.SetActive(false);
            return;
        }
        // The same label and frame are written on each pass, so with several entries the last one
        // stays on show.
        foreach (var (rarity, multiplier) in bonus)
        {
            // The lower-case rarity name serves as the text key. A multiplier of 1.5 reads "x1.5"
            // and 2 reads "x2".
            if (_rarityBonus != null)
                _rarityBonus.text = GameSystems.Localize(rarity.ToString().ToLowerInvariant(), LocalizeCategory.Equipment) + "\n"
                    + GameSystems.Localize(ChanceKey) + " x" + multiplier.ToString("0.##", CultureInfo.InvariantCulture);
            if (_rarityBackgroundImg != null)
            {
                _rarityBackgroundImg.sprite = PlayerResource.GetItemBackground(rarity);
                _rarityBackgroundImg.color = Engine.Maths.Color.white;
            }
        }
        panel?.SetActive(true);
    }

    /// <summary>A refresh: free at once, or charged in gems first (a short balance shows its toast and spins nothing).</summary>
    public void OnRefresh(bool free)
    {
        // RerollNumber counts refreshes since the popup opened: with a maximum of 3, calls pass at
        // 0, 1 and 2 and are ignored from 3 on.
        if (TalentManager.RerollNumber >= TalentManager.GetMaxReroll()) return;
        if (free)
        {
            Refresh();
            return;
        }
        // The price is that of the count before this refresh. Refresh is handed over as a
        // callback, so the count moves and the strips spin only once the payment calls it.
        PlayerResource.RemoveCurrency(MoneyTypes.Gem, TalentManager.GetCostReroll(TalentManager.RerollNumber), Refresh, "", "", "");
    }

    private void Refresh()
    {
        // The count rises first, so the price drawn below is that of the next refresh. With a
        // maximum of 3, the third refresh makes it 3: the buttons go off and just the remaining
        // number, now 0, is redrawn.
        TalentManager.RerollNumber++;
        StartRolling();
        if (TalentManager.RerollNumber < TalentManager.GetMaxReroll())
        {
            DrawRefreshPrice();
            return;
        }
        DisableRefreshButton();
        DrawRemaining();
    }

    private void DrawRefreshPrice()
    {
        if (_refreshCost != null)
        {
            long cost = TalentManager.GetCostReroll(TalentManager.RerollNumber);
            _refreshCost.text = cost.ToString("n0", CultureInfo.CurrentCulture);
            _refreshCost.color = PlayerResource.IsEnough(MoneyTypes.Gem, cost) ? Engine.Maths.Color.white : ShortColour;
        }
        DrawRemaining();
    }

    private void DrawRemaining()
    {
        if (_rollingRemaining == null) return;
        // Held at 0 in case the count is above the maximum.
        int left = Math.Max(0, TalentManager.GetMaxReroll() - TalentManager.RerollNumber);
        _rollingRemaining.text = GameSystems.Localize(RollingRemainingKey) + " " + left.ToString("n0", CultureInfo.CurrentCulture);
    }

    /// <summary>The choose action of a real card: the popup fades and shrinks, then hides and gives touch back.</summary>
    public void OnClose()
    {
        if (_popupImage != null) _popupImage.DOFade(0f, CloseSeconds).SetUpdate(true);
        var popup = Popup;
        popup.transform.DOScale(0f, CloseSeconds).SetEase(Ease.InBack).SetUpdate(true).OnComplete(() =>
        {
            // Undoes the touch block that the picked card set in OnChooseTalent right after this
            // method started the tween.
            UIManager.EnableTouch(true);
            if (popup != null) popup.SetActive(false);
        });
    }

    // Card j sits j steps below the strip's top; the strip rests showing card 0.
    private TalentItemController NewCard(RectTransform strip, int j)
    {
        var card = EngineObject.Instantiate(_talentItemTemplate!.gameObject, strip).GetComponent<TalentItemController>()!;
        ((RectTransform)card.transform).anchoredPosition = new Vector2(0, -j * _cardStep);
        // The template is inactive, so its copy must be switched on. This comes before
        // InitRollingData, which needs the button that the card's Awake looks up.
        card.gameObject.SetActive(true);
        return card;
    }

    private void ClearCards()
    {
        foreach (var strip in _rollingGroup)
        {
            if (strip == null) continue;
            // Runs backwards because detaching a child shifts the ones after it. Detaching at once
            // also leaves the strip empty for the next cards, whenever Destroy takes effect.
            for (int i = strip.childCount - 1; i >= 0; i--)
            {
                var child = strip.GetChild(i).gameObject;
                child.SetActive(false);
                child.transform.SetParent(null, false);
                Destroy(child);
            }
        }
    }

    private void SetInteractable(bool on)
    {
        if (_refreshButton != null) _refreshButton.interactable = on;
        if (_refreshButtonFree != null) _refreshButtonFree.interactable = on;
    }

    private static ItemRarities RarityOf(List<KeyValuePair<int, ItemRarities>> decoys, int id)
    {
        // The decoy list is searched first; the config table is the fallback. The returned row's
        // id is compared with the one asked for, so a row that does not match yields None.
        foreach (var (key, rarity) in decoys)
            if (key == id) return rarity;
        var table = DataManager.Get<Data.Config.Features.Talent.TalentCollection>();
        return table != null && table.GetById(id).id == id ? table.GetRarity(id) : ItemRarities.None;
    }

    private static void SetAlpha(Graphic graphic, float alpha)
    {
        // The colour is read, changed and assigned back whole, which keeps its red, green and
        // blue.
        var c = graphic.color;
        c.a = alpha;
        graphic.color = c;
    }
}
