using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI.Controls;
using Game.Data.Config;
using Game.Data.Config.Features.Quest;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Quest.Screens;

/// <summary>A style's chest bar: one bar segment per chest, from the previous chest's points to its own, and the chests above them.</summary>
public sealed class QuestRewardsController : Behaviour
{
    public const float FillSeconds = 0.3f;

    public GameObject? _rewardTemplate;
    public Transform? _rewardParent;
    public GameObject? _sliderTemplate;
    public Transform? _sliderParent;

    [NonSerialized] private List<QuestChestRewards> _listChest = null!;
    [NonSerialized] private List<Slider> _listProgress = null!;
    [NonSerialized] private QuestRewardsModel? _thisData;
    [NonSerialized] private QuestStyles _thisStyle;

    public IReadOnlyList<QuestChestRewards> Chests => _listChest;

    public IReadOnlyList<Slider> Segments => _listProgress;

    protected override void Awake()
    {
        _listChest = new List<QuestChestRewards>();
        _listProgress = new List<Slider>();
        EngineContext.Current.Events.Subscribe(QuestManager.QuestClaimPointEvent, RefreshProgress);
    }

    protected override void OnDestroy()
    {
        EngineContext.Current.Events.Unsubscribe(QuestManager.QuestClaimPointEvent, RefreshProgress);
        foreach (var segment in _listProgress)
            if (IsAliveRef(segment)) segment.DOKill();
    }

    public void InitData(QuestStyles style)
    {
        _thisStyle = style;
        _thisData = null;
        foreach (var row in DataManager.Get<QuestRewardsCollection>()?.dataGroups ?? Array.Empty<QuestRewardsModel>())
            if (row.questStyle == style)
            {
                _thisData = row;
                break;
            }
        Clear();
        var details = _thisData?.details ?? Array.Empty<QuestRewardDetails>();
        int points = QuestManager.GetPoints(style);
        int previous = 0;
        foreach (var detail in details)
        {
            if (_rewardTemplate != null && _rewardParent != null)
            {
                var chest = Instantiate(_rewardTemplate, _rewardParent).GetComponent<QuestChestRewards>();
                if (chest != null)
                {
                    chest.gameObject.SetActive(true);
                    _listChest.Add(chest);
                    chest.InitData(style, detail);
                }
            }
            if (_sliderTemplate != null && _sliderParent != null)
            {
                var segment = Instantiate(_sliderTemplate, _sliderParent).GetComponent<Slider>();
                if (segment != null)
                {
                    segment.gameObject.SetActive(true);
                    _listProgress.Add(segment);
                    segment.minValue = previous;
                    segment.maxValue = Math.Max(detail.points, previous + 1);
                    segment.SetValueWithoutNotify(points);
                }
            }
            previous = detail.points;
        }
    }

    /// <summary>Fills every segment to the style's points and shows each chest again (claimed ones grey).</summary>
    public void RefreshProgress()
    {
        int points = QuestManager.GetPoints(_thisStyle);
        foreach (var segment in _listProgress)
        {
            segment.DOKill();
            segment.DOValue(points, FillSeconds, snapping: true).SetUpdate(true);
        }
        var details = _thisData?.details ?? Array.Empty<QuestRewardDetails>();
        for (int i = 0; i < _listChest.Count && i < details.Length; i++) _listChest[i].InitData(_thisStyle, details[i]);
    }

    private void Clear()
    {
        foreach (var chest in _listChest)
            if (IsAliveRef(chest)) Destroy(chest.gameObject);
        foreach (var segment in _listProgress)
            if (IsAliveRef(segment))
            {
                segment.DOKill();
                Destroy(segment.gameObject);
            }
        _listChest.Clear();
        _listProgress.Clear();
    }
}
