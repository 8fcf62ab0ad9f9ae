/*
 * Shows one hero as a card and keeps it in step with the roster, the saves and the hero detail.
 * Awake hooks the toggle and three roster and detail events; InitData then supplies the hero and
 * runs the first full fill. After that the events drive partial refreshes: an equip refills looks
 * with a fade, a closed detail refreshes badges, stars and level, a level-up refreshes the level
 * text. The refreshes read the hero id from _thisData, so InitData has to come before they mean
 * anything. OnDestroy stops the fade and drops the subscriptions.
 */
using System.Globalization;
using Engine.Hosting;
using Engine.Maths;
using Engine.Objects;
using Engine.Tasks;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Effects;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Features.HeroStarRank;
using Game.Data.Saves;
using Game.Economy.Iap;
using Game.Heroes.Roster;
using Game.Heroes.SkillUpgrade;
using Game.Heroes.StarRank;
using Game.Shell.Sound;
using Game.Shell.Unlock;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Heroes.Screens;

/// <summary>One hero card of the heroes screen: class, portrait, level, stars, prices or the unlock kind, three badges;
/// a tap selects it, a tap on the selected card opens its detail.</summary>
public sealed class HeroItemController : Behaviour
{
    public const string UnlockKeyPrefix = "hero_unlock_";
    /// <summary>
    /// Measured in unscaled time by ColorChanging, so the fade also runs while game time is slowed
    /// or stopped.
    /// </summary>
    public const float FadeSeconds = 0.2f;

    public Image? _classIcon;
    public Image? _heroImage;
    public GameObject? _lockIcon;
    public GameObject? _lockFrame;
    public Text? _levelText;
    public GameObject? _selected;
    public GameObject? _starGroup;
    public GameObject? _unlockLabel;
    public Text? _unlockText;
    public VerticalGradient? _backgroundImage;
    public Image? _glowImage;
    /// <summary>
    /// UpdatePriceUI destroys all children of this group before refilling it, so nothing that must
    /// last may be placed under it.
    /// </summary>
    public Transform? _currencyGroup;
    /// <summary>
    /// The model for price labels, copied once per price. It has to live outside _currencyGroup, or
    /// the first clearing would destroy it.
    /// </summary>
    public CurrencyPreviewController? _currencyItemPreview;
    public StarRankViewController? _starView;
    public GameObject? _notifObject;
    public GameObject? _starRankNotif;
    public GameObject? _skillUpgradeNotif;
    /// <summary>
    /// The normal and selected colours follow the hero saved for battle, not the toggle: a card can
    /// be tapped and framed by _selected while it still wears the normal colours.
    /// </summary>
    public Color _normalTop = Color.white;
    public Color _normalBot = Color.white;
    public Color _selectedTop = Color.white;
    public Color _selectedBot = Color.white;
    public Color _normalGlow = Color.white;
    public Color _selectedGlow = Color.white;

    [NonSerialized] private HeroesModel _thisData;
    [NonSerialized] private HeroStarRankModel _thisStarRankData;
    [NonSerialized] private Toggle? _thisButton;
    /// <summary>
    /// The handlers are held in fields because unsubscribing needs the same delegate that was
    /// subscribed; a new lambda in OnDestroy would match nothing.
    /// </summary>
    [NonSerialized] private Action? fillWithFade;
    [NonSerialized] private Action? onDetailClosed;
    [NonSerialized] private Action? refreshLevel;
    /// <summary>
    /// Belongs to the latest fade. FillUI cancels it before starting another or setting colours at
    /// once, so two fades never write the gradient together.
    /// </summary>
    [NonSerialized] private CancellationTokenSource? fade;

    protected override void Awake()
    {
        _thisButton = GetComponent<Toggle>();
        if (_thisButton != null)
        {
            _thisButton.onValueChanged.AddListener(OnSelected);
            // The group is looked up on the parent once, here, so the card must already sit under
            // its ToggleGroup when it wakes.
            _thisButton.group = transform.parent?.GetComponent<ToggleGroup>();
        }
        // An equip changes two cards, the hero who leaves the fight and the one who enters; each
        // card refills itself and fades to whichever pair now applies.
        fillWithFade = () => FillUI(true);
        onDetailClosed = () =>
        {
            CheckNotif();
            FillStarRank(true);
            RefreshLevel();
        };
        refreshLevel = RefreshLevel;
        var events = EngineContext.Current.Events;
        events.Subscribe(HeroesManager.HeroEquipedEvent, fillWithFade);
        events.Subscribe(HeroDetailController.CloseDetailEvent, onDetailClosed);
        events.Subscribe(HeroesManager.HeroUpgradeLevelEvent, refreshLevel);
    }

    protected override void OnDestroy()
    {
        // Comes before the context check so that the fade is cancelled even when the host is
        // already gone.
        fade?.Cancel();
        if (EngineContext.CurrentOrNull is not { } context) return;
        context.Events.Unsubscribe(HeroesManager.HeroEquipedEvent, fillWithFade!);
        context.Events.Unsubscribe(HeroDetailController.CloseDetailEvent, onDetailClosed!);
        context.Events.Unsubscribe(HeroesManager.HeroUpgradeLevelEvent, refreshLevel!);
    }

    public int GetHeroId() => _thisData.id;

    public HeroesModel GetData() => _thisData;

    /// <summary>Switches the card's toggle on, which selects it.</summary>
    public void SetChecked()
    {
        if (_thisButton != null) _thisButton.isOn = true;
    }

    public void InitData(HeroesModel data, HeroUnlockModel unlockData)
    {
        // Stored first, because the fills below take the hero id from it. In the same way the star
        // rank row is loaded before CheckNotif, which reads its price id.
        _thisData = data;
        gameObject.name = HeroesTemplate.CardName(data.id);
        if (_classIcon != null) _classIcon.sprite = HeroesManager.GetClassIcon(data);
        if (_heroImage != null)
        {
            _heroImage.sprite = HeroesManager.GetHeroImage(data.id);
            // Without a sprite the image is switched off, as an enabled image with no sprite would
            // draw a plain rectangle.
            _heroImage.enabled = _heroImage.sprite != null;
            if (_heroImage.sprite != null) _heroImage.SetNativeSize();
        }
        if (_unlockText != null)
        {
            // A hero sold for currency shows price labels in place of this text, so the text is
            // hidden and emptied for that kind alone.
            bool kind = unlockData.unlockType != HeroUnlockTypes.Currency;
            _unlockText.gameObject.SetActive(kind);
            _unlockText.text = kind ? GameSystems.Localize(UnlockKey(unlockData.unlockType)) : "";
        }
        _thisStarRankData = DataManager.Get<HeroStarRankCollection>()?.GetByHeroId(data.id) ?? default;
        UpdatePriceUI(unlockData);
        FillUI(false);
        CheckNotif();
        FillStarRank(false);
    }

    /// <summary>"hero_unlock_" and the unlock kind in lower case: free, adventure, event, luckydraw.</summary>
    public static string UnlockKey(HeroUnlockTypes type) => UnlockKeyPrefix + type.ToString().ToLowerInvariant();

    /// <summary>The prices of a hero sold for currency: one label per price, or the store's price of its product.</summary>
    public void UpdatePriceUI(HeroUnlockModel unlockData)
    {
        if (_currencyGroup == null) return;
        // Runs from the last child to the first, so the indexes still to visit stay valid even if
        // a destroyed child leaves the group at once.
        for (int i = _currencyGroup.childCount - 1; i >= 0; i--) EngineObject.Destroy(_currencyGroup.GetChild(i).gameObject);
        if (unlockData.unlockType != HeroUnlockTypes.Currency || _currencyItemPreview == null) return;
        // A store product takes precedence: its price is the single label, and resourceRequired is
        // not read.
        if (!string.IsNullOrEmpty(unlockData.productId))
        {
            NewPriceLabel().InitData(MoneyTypes.Cash, InAppManager.GetPriceStringById(unlockData.productId));
            return;
        }
        foreach (var price in unlockData.resourceRequired ?? Array.Empty<Data.Rewards.Resource>())
            if (price != null) NewPriceLabel().InitData((MoneyTypes)price.resId, price.resNumber, useMoneyConvert: true);
    }

    private CurrencyPreviewController NewPriceLabel()
    {
        var label = EngineObject.Instantiate(_currencyItemPreview!.gameObject, _currencyGroup).GetComponent<CurrencyPreviewController>()!;
        label.gameObject.SetActive(true);
        return label;
    }

    /// <summary>Owned or locked looks, the fighting hero's colours (faded in over 0.2 s when <paramref name="fadingColor"/>), the level.</summary>
    public void FillUI(bool fadingColor)
    {
        bool owned = HeroesManager.IsOwnedHero(_thisData.id);
        _lockIcon?.SetActive(!owned);
        _lockFrame?.SetActive(!owned);
        _unlockLabel?.SetActive(!owned);
        _starGroup?.SetActive(owned);
        if (_classIcon != null) _classIcon.color = owned ? Color.white : Color.grey;
        bool fighting = PlayerDataManager.BattleData.GetHeroIdSelected() == _thisData.id;
        var (top, bottom) = fighting ? (_selectedTop, _selectedBot) : (_normalTop, _normalBot);
        if (_glowImage != null) _glowImage.color = fighting ? _selectedGlow : _normalGlow;
        if (_backgroundImage != null)
        {
            // Cancelled for both branches: a fade still running would otherwise overwrite colours
            // set at once on the next frame.
            fade?.Cancel();
            if (fadingColor) ColorChanging(top, bottom, FadeSeconds).Forget();
            else (_backgroundImage.topColor, _backgroundImage.bottomColor) = (top, bottom);
        }
        RefreshLevel();
    }

    private void RefreshLevel()
    {
        // A hero not owned keeps whatever text the label had.
        if (_levelText == null || !HeroesManager.IsOwnedHero(_thisData.id)) return;
        _levelText.text = GameSystems.FormatString(GameSystems.Localize("level"), new object[] { HeroesManager.GetHeroLevel(_thisData.id, true) });
    }

    /// <summary>Fades the card's gradient towards the pair over <paramref name="duration"/> seconds, one step a frame.</summary>
    public async Task ColorChanging(Color toColorTop, Color toColorBot, float duration)
    {
        if (_backgroundImage == null) return;
        fade = CancellationTokenSource.CreateLinkedTokenSource(destroyCancellationToken);
        // Kept in a local because the next fade replaces the field; reading the field after the
        // wait would test the newer fade's token and let this one run on.
        var token = fade.Token;
        // Starts from the colours on screen, so a fade that interrupts another carries on from the
        // halfway shade without a jump.
        var (fromTop, fromBot) = (_backgroundImage.topColor, _backgroundImage.bottomColor);
        // Progress per second: 0.2 s gives a rate of 5, so a frame of 0.1 s adds 0.5 and two such
        // frames finish. A duration of zero or less gives a huge rate, which ends the fade on the
        // first step with any elapsed time.
        float t = 0f, rate = duration > 0f ? 1f / duration : float.MaxValue;
        while (t < 1f)
        {
            t += rate * EngineTime.unscaledDeltaTime;
            if (t >= 1f)
            {
                (_backgroundImage.topColor, _backgroundImage.bottomColor) = (toColorTop, toColorBot);
                break;
            }
            _backgroundImage.topColor = Color.Lerp(fromTop, toColorTop, t);
            _backgroundImage.bottomColor = Color.Lerp(fromBot, toColorBot, t);
            await GameTask.NextFrame();
            // Tested right after the wait and before the next write, since a cancel or the card's
            // destruction arrives between frames.
            if (token.IsCancellationRequested) return;
        }
    }

    public void CheckNotif()
    {
        int id = _thisData.id;
        bool owned = HeroesManager.IsOwnedHero(id);
        // A level-up badge lights only where the level-up would be taken: below the star-rank cap too.
        _notifObject?.SetActive(owned && HeroesManager.CanUpgradeHeroNow(id));
        // Uses the price id loaded by InitData; the cost is asked anew each time, as it depends on
        // the hero's progress.
        _starRankNotif?.SetActive(owned && UnlockFeatureService.IsUnlockFeature(Features.Portal) && !StarRankManager.IsMaxAll(id)
            && PlayerResource.GetCurrencyValue((MoneyTypes)_thisStarRankData.priceId) >= StarRankManager.GetCost(id));
        _skillUpgradeNotif?.SetActive(SkillUpgradeManager.HaveAnySkillCanUpgrade(id));
    }

    public void FillStarRank(bool isUpdate)
    {
        // InitData hands the view its hero id, while the update passes none, so the first call for
        // a card must be with false.
        if (_starView == null) return;
        if (isUpdate) _starView.FillStarFromHeroItem();
        else _starView.InitData(_thisData.id);
    }

    /// <summary>The toggle's change: a second tap on the selected card opens its detail; otherwise the card shows its state and selects its hero.</summary>
    public void OnSelected(bool isOn)
    {
        // Opening needs the frame to be lit already. The first tap finds _selected inactive,
        // lights it and selects the hero; the next call with isOn true passes all the tests and
        // opens the detail. Without a _selected object this path never opens it.
        if (HeroesManager.HeroSelected == _thisData.id && isOn && _selected != null && _selected.activeSelf)
        {
            SoundManager.PlaySoundUIButtonSelect();
            OnDetail();
            return;
        }
        _selected?.SetActive(isOn);
        HeroesManager.SetHeroSelected(_thisData.id);
    }

    public void OnDetail() =>
        _ = UIManager.Instance.Show(Features.HeroDetail, UIManager.UIGroupName.Modal_Container, false, _thisData);

    /// <summary>The card's level text, for tests and the tutorial.</summary>
    public string LevelText => _levelText?.text ?? "";
}
