using Engine.Logging;
using Engine.Transforms;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Data.Config;
using Game.Data.Rewards;
using Game.Shell.Sound;

namespace Game.Shell.Rewards;

/// <summary>The screen that shows what the player just received; the grant service opens it with a display list.</summary>
/// <remarks>Shown again while open, it replaces its items with the new rewards only.</remarks>
public class RewardPopupController : FeatureBaseController
{
    public ItemPreviewController? _itemPreview;

    [NonSerialized] private bool _initData;
    [NonSerialized] private List<Transform> _itemCached = new();

    /// <summary>The item cells shown now.</summary>
    public IReadOnlyList<Transform> ItemsShown => _itemCached;

    protected override void OnEnable()
    {
        base.OnEnable();
        _itemCached = new List<Transform>();
        SoundManager.PlaySound(DataManager.SoundConfig?.RewardClaim);
    }

    /// <summary>A list (or array) of rewards, or one reward.</summary>
    public override void LoadData(object data)
    {
        switch (data)
        {
            case List<Resource> list:
                InitData(list);
                break;
            case Resource[] array:
                InitData(new List<Resource>(array));
                break;
            case Resource one:
                InitData(one);
                break;
            default:
                Debug.LogWarning($"The reward popup was given {data?.GetType().Name ?? "nothing"} instead of rewards; it shows none.");
                InitData(new List<Resource>());
                break;
        }
    }

    public void InitData(List<Resource> rewards)
    {
        if (_initData) HideAllItem();
        if (_itemPreview != null)
        {
            _itemPreview.InitData(rewards.ToArray(), isViewOnly: false, showRemaining: false, useAnim: true, isShowChecked: false);
            CacheShownItems(_itemPreview.transform);
        }
        _initData = true;
    }

    public void InitData(Resource reward) => InitData(new List<Resource> { reward });

    /// <summary>Hides every item shown so far and forgets them.</summary>
    public void HideAllItem()
    {
        foreach (var item in _itemCached)
            if (IsAliveRef(item)) item.gameObject.SetActive(false);
        _itemCached.Clear();
    }

    // The preview destroys its old cells at the end of the frame; the ones shown now are the active ones.
    private void CacheShownItems(Transform preview)
    {
        for (int i = 0; i < preview.childCount; i++)
        {
            var child = preview.GetChild(i);
            if (child.gameObject.activeSelf) _itemCached.Add(child);
        }
    }
}
