using System.Globalization;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Economy.Ads;
using Game.Online;
using Game.Shell.Home;
using Game.Shell.Settings;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Quest.Screens;

/// <summary>One quest row: its text, progress bar, pass points and star, and a claim, go-to or watch-ad button or the claimed mark.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Rows are reused by the list: every reuse calls <see cref="InitData"/>, which renames the claim and ad buttons after the quest.</item>
/// <item>Event rows override the five virtual operations and keep the rest; the row listens on "QuestUpdateUI" from creation to destruction.</item>
/// </list>
/// </remarks>
public class QuestItemController : Behaviour
{
    public const string UpdateUIEvent = "QuestUpdateUI";
    public const string AdsPlacement = "quest";

    /// <summary>The shop's section a go-to button of a shop quest opens.</summary>
    public const int ShopSection = 5;

    public Sprite?[] _starList = new Sprite?[2];
    public Image? _starIcon;
    public Text? _points;
    public Text? _questDescription;
    public Text? _progress;
    public Slider? _progressSlider;
    public Button? _gotoButton;
    public Button? _viewAdsButton;
    public Button? _claimButton;
    public Button? _cheatButton;
    public GameObject? _doneObject;

    [NonSerialized] protected DailyQuestModel? _thisData;

    public DailyQuestModel? Data => _thisData;

    protected QuestStyles Style => _thisData?.questStyle == QuestStyles.Daily ? QuestStyles.Daily : QuestStyles.Weekly;

    protected override void Awake()
    {
        EngineContext.Current.Events.Subscribe(UpdateUIEvent, UpdateUI);
        if (_cheatButton != null)
        {
            _cheatButton.onClick.AddListener(OnCheatClaimQuest);
            _cheatButton.gameObject.SetActive(CheatGate.IsDeveloperBuild && Core.UI.GameSystems.isCheat);
        }
        _gotoButton?.onClick.AddListener(OnClickGoto);
        _viewAdsButton?.onClick.AddListener(OnViewAds);
        _claimButton?.onClick.AddListener(OnClaim);
    }

    protected override void OnDestroy() => EngineContext.Current.Events.Unsubscribe(UpdateUIEvent, UpdateUI);

    public void InitData(DailyQuestModel row)
    {
        _thisData = row;
        if (_points != null) _points.text = row.points.ToString(CultureInfo.InvariantCulture);
        if (_starIcon != null && _starList.Length > 1) _starIcon.sprite = _starList[row.questStyle == QuestStyles.Daily ? 0 : 1];
        if (_claimButton != null) _claimButton.gameObject.name = QuestScreenTemplate.ClaimName(row.id);
        if (_viewAdsButton != null) _viewAdsButton.gameObject.name = QuestScreenTemplate.AdsName(row.id);
        SetQuestDescription(row);
        UpdateUI();
    }

    public virtual void SetQuestDescription(DailyQuestModel row)
    {
        if (_questDescription != null) _questDescription.text = QuestManager.GetQuestDescription(row.questStyle, row.id);
    }

    public virtual void UpdateUI()
    {
        var row = _thisData;
        if (row == null) return;
        long cur = QuestManager.GetCurrentMilestone(Style, row.id);
        long target = QuestManager.GetMilestone(Style, row.id);
        bool claimed = QuestManager.IsPointsClaimed(Style, row.id);
        if (_progress != null) _progress.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", cur, target);
        bool isAd = row.questType is QuestTypes.WatchAdsDaily or QuestTypes.WatchAdsWeekly;
        bool canClaim = cur >= target && !claimed;
        _viewAdsButton?.gameObject.SetActive(isAd && cur < target);
        _claimButton?.gameObject.SetActive(canClaim);
        _doneObject?.SetActive(claimed);
        _gotoButton?.gameObject.SetActive(!canClaim && !claimed && row.functionGoto != Features.none);
        if (_progressSlider != null)
        {
            _progressSlider.minValue = 0;
            _progressSlider.maxValue = Math.Max(1, target);
            _progressSlider.SetValueWithoutNotify(Math.Min(cur, target));
        }
    }

    public virtual void OnClaim()
    {
        if (_thisData == null) return;
        QuestManager.ClaimQuestPoint(Style, _thisData.id);
        UpdateUI();
    }

    public virtual void OnCheatClaimQuest()
    {
        if (_thisData == null) return;
        QuestManager.CheatDoneQuest(Style, _thisData.id);
        UpdateUI();
    }

    public virtual void OnViewAds()
    {
        if (_thisData == null) return;
        var type = Style == QuestStyles.Weekly ? QuestTypes.WatchAdsWeekly : QuestTypes.WatchAdsDaily;
        AdsManager.AdsLocation = AdsPlacement;
        AdsManager.ShowRewardedVideo(() =>
        {
            QuestManager.ActiveQuest(type, 1);
            EmitUpdateUI();
            TrackingService.Send("ads_reward", new Dictionary<string, object>
            {
                ["source"] = "Quest",
                ["source_detail"] = "Quest watch ads",
            });
        });
    }

    public void OnClickGoto()
    {
        var target = _thisData?.functionGoto ?? Features.none;
        switch (target)
        {
            case Features.none:
                return;
            case Features.BattleScreen:
                UIManager.Instance.CloseLastestUI();
                return;
            case Features.Shop:
                HomeSceneManager.OpenShopAndSnapTo(ShopSection);
                UIManager.Instance.AddActionCloseFeature(Features.Shop, EmitUpdateUI);
                return;
            default:
                _ = UIManager.Instance.Show(target, UIManager.UIGroupName.Modal_Container, false, null);
                UIManager.Instance.AddActionCloseFeature(target, EmitUpdateUI);
                return;
        }
    }

    /// <summary>Tells every shown quest row to read its quest again.</summary>
    public static void EmitUpdateUI() => EngineContext.Current.Events.Emit(UpdateUIEvent);
}
