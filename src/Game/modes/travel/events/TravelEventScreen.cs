using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.Time;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Live.Events;

namespace Game.Modes.Travel.Events;

/// <summary>
/// What the two travel event screens share: the track's progress, the final rewards shown for a few seconds on a
/// tap, and the countdown to the event's end weekday, which closes the screen when it runs out.
/// </summary>
public abstract class TravelEventScreen : FeatureBaseController
{
    public const float FinalRewardsSeconds = 3f;

    public Text? _progressTotalText;
    public ItemElementController? _nextReward;
    public Button? _finalRewardButton;
    public GameObject? _finalRewardsGroup;
    public ItemPreviewController? _finalRewards;
    public Behaviour? _eventItemTemplate;
    public Text? _cooldown;

    [NonSerialized] private long cooldownTarget;
    [NonSerialized] private long shownSeconds = -1;

    protected abstract TravelEvents Track { get; }

    protected abstract GameEvents Event { get; }

    protected override void Awake()
    {
        base.Awake();
        _finalRewardButton?.onClick.AddListener(ShowFinalRewardsPopup);
        _finalRewardsGroup?.SetActive(false);
    }

    public override void LoadData()
    {
        base.LoadData();
        FillEventDetail();
        FillEventProgress();
        FillFinalRewards();
        FillCooldown();
    }

    public abstract void FillEventDetail();

    public abstract void FillEventProgress();

    public void FillFinalRewards() => _finalRewards?.InitData(TravelManager.GetFinalRewards(Track), true);

    public void ShowFinalRewardsPopup()
    {
        if (_finalRewardsGroup == null || _finalRewardsGroup.activeSelf) return;
        _finalRewardsGroup.SetActive(true);
        Core.Util.Utils.DelayMethod(this, FinalRewardsSeconds, () => _finalRewardsGroup?.SetActive(false));
    }

    /// <summary>Counts down to the start of the event's end weekday while the event is open.</summary>
    public void FillCooldown()
    {
        cooldownTarget = 0;
        shownSeconds = -1;
        if (GameEventManager.GetEvent(Event) is not { IsEnable: true } doc || !GameEventManager.IsOpen(Event))
        {
            if (_cooldown != null) _cooldown.text = "";
            return;
        }
        cooldownTarget = TimeManager.GetOnlineTimeToTargetDayOfWeek(doc.WeekEndDay, false, doc.WeekStartDay == doc.WeekEndDay);
    }

    protected override void Update()
    {
        if (cooldownTarget <= 0) return;
        long left = cooldownTarget - TimeManager.GetOnlineNow();
        if (left <= 0)
        {
            cooldownTarget = 0;
            CloseMe();
            return;
        }
        if (left == shownSeconds || _cooldown == null) return;
        shownSeconds = left;
        var span = TimeSpan.FromSeconds(left);
        _cooldown.text = span.Days > 0
            ? span.Days.ToString(CultureInfo.InvariantCulture) + "d " + span.Hours.ToString("00", CultureInfo.InvariantCulture) + "h"
            : span.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }

    /// <summary>A detail cell made from the template under <paramref name="parent"/>.</summary>
    protected T? NewCell<T>(Engine.Transforms.Transform? parent) where T : Behaviour
    {
        if (_eventItemTemplate == null || parent == null) return null;
        var made = Instantiate(_eventItemTemplate.gameObject, parent);
        made.SetActive(true);
        return made.GetComponent<T>();
    }
}
