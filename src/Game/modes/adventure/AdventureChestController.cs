/*
 * Shows the rewards of one adventure chest and offers the claim. LoadData takes the chest's id,
 * looks up its config row, decides whether the claim button shows and has FillRewards rebuild the
 * cells. OnClaim then passes that same row to AdventureManager, with closing the screen as the
 * callback.
 */
using Engine.Transforms;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Rewards;

namespace Game.Modes.Adventure;

/// <summary>The board's chest: one cell per reward, and "Claim" only while the chest is reachable on the current row.</summary>
public sealed class AdventureChestController : FeatureBaseController
{
    public Transform? _itemParent;
    public ItemElementController? _itemTemplate;
    public Button? _claimButton;

    [NonSerialized] private AdventureTypeChestDetailModel _thisData;
    [NonSerialized] private bool _bound;

    public AdventureTypeChestDetailModel Chest => _thisData;

    public override void LoadData(object data)
    {
        base.LoadData(data);
        if (data is not int chestId || !AdventureManager.EnsureEvent())
        {
            CloseMe();
            return;
        }
        _thisData = DataManager.Get<AdventureTypeChestCollection>()?.GetById(chestId) ?? default;
        // LoadData may run again on the same instance, so the listener is added once; a second one
        // would send two claims for one click.
        if (!_bound)
        {
            _bound = true;
            _claimButton?.onClick.AddListener(OnClaim);
        }
        int order = AdventureManager.OrderSelected;
        // An id with no config row leaves the default model, whose chestId of 0 keeps the button
        // hidden.
        _claimButton?.gameObject.SetActive(_thisData.chestId != 0 && order == AdventureManager.GetHighestOrder()
            && AdventureManager.IsCanPlay(order, _thisData.chestId, AdventureSlotTypes.Chest));
        FillRewards();
    }

    private void FillRewards()
    {
        if (_itemParent == null || _itemTemplate == null) return;
        // Runs from last to first so the remaining indexes stay valid even if a child is detached
        // at once. The cell template must live outside this parent, or it would go too.
        for (int i = _itemParent.childCount - 1; i >= 0; i--) Destroy(_itemParent.GetChild(i).gameObject);
        foreach (var reward in _thisData.rewards ?? Array.Empty<Resource>())
        {
            if (reward == null) continue;
            var cell = Instantiate(_itemTemplate, _itemParent);
            cell.gameObject.SetActive(true);
            cell.InitData(reward.Clone(), isViewOnly: true);
        }
    }

    public void OnClaim() => AdventureManager.ClaimChest(_thisData, () => CloseMe());
}
