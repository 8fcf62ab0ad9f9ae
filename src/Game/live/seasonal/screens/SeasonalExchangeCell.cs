using System.Globalization;
using Engine.Objects;
using Engine.Rendering.Skeletal;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Data.Config;
using Game.Data.Rewards;
using Game.Data.Saves.Services;
using Game.Data.Texts;
using Game.Heroes;
using Game.Live.Events;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Seasonal.Screens;

/// <summary>
/// One row of a seasonal exchange: name, reward (the featured row's pet as its figure), cost, "-N%", the units left
/// of its limit this run and the purchased frame; a tap opens the quantity dialog, or says the limit is reached.
/// A row without a limit shows no limit text and is never bought up.
/// </summary>
public sealed class SeasonalExchangeCell : Behaviour
{
    public const string LimitKey = "gf_limit_buy";

    public GameEvents _event;
    public Features _dialog;
    public Text? _itemName;
    public IconView? _item;
    public Text? _limitText;
    public Button? _purchaseButton;
    public MoneyBarRequireView? _cost;
    public Text? _profitText;
    public GameObject? _profitBadge;
    public GameObject? _purchasedFrame;
    public SkeletonAnimation? _petSke;
    public Image? _petImage;

    [NonSerialized] public SeasonalExchangeRow _thisData;
    [NonSerialized] private bool _bound;

    private SeasonalEvent? Rules => SeasonalScreens.Rules(_event);

    protected override void Awake() => _purchaseButton?.onClick.AddListener(OnClickBuy);

    public void InitData(SeasonalExchangeRow row, bool isMainItem)
    {
        _thisData = row;
        _bound = true;
        if (row.Reward != null)
        {
            var reward = RewardsService.GetFinalRewardsBonus(row.Reward);
            if (_itemName != null) _itemName.text = GameSystems.Localize(reward.GetName(), LocalizeCategory.Common);
            bool figure = isMainItem && reward.resType == ResourceTypes.Pet;
            _item?.gameObject.SetActive(!figure);
            if (figure) ShowPet(reward.resId);
            else SeasonalScreens.ShowReward(_item, reward);
        }
        _cost?.SetData(new Resource(ResourceTypes.Money, row.CostId, row.Cost));
        _profitBadge?.SetActive(row.Profit != 0);
        if (_profitText != null) _profitText.text = "-" + row.Profit.ToString(CultureInfo.CurrentCulture) + "%";
        _limitText?.gameObject.SetActive(row.Limit != 0);
        RefreshState();
    }

    // The pet stands in its rest pose over its picture, as the hero screens show a hero.
    private void ShowPet(int petId)
    {
        bool drawn = false;
        if (_petSke != null && DataManager.PetSkeleton?.SkeletonDataAssets.TryGetValue(petId, out var skeleton) == true)
        {
            _petSke.SetData(skeleton);
            _petSke.Initialize(true);
            drawn = _petSke.valid;
            if (drawn) _petSke.Skeleton.SetToSetupPose();
        }
        _petSke?.gameObject.SetActive(drawn);
        if (_petImage != null)
        {
            _petImage.sprite = PetManager.GetPetImage(petId);
            _petImage.gameObject.SetActive(_petImage.sprite != null);
        }
    }

    public void RefreshState()
    {
        if (!_bound || Rules is not { } rules) return;
        var row = _thisData;
        int bought = rules.GetExchangeShopItemBuyCount(row);
        if (_limitText != null && row.Limit != 0)
            _limitText.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Math.Max(0, row.Limit - bought), row.Limit);
        _purchasedFrame?.SetActive(rules.IsExchangeShopItemLimit(row));
    }

    public void OnClickBuy()
    {
        if (!_bound || Rules is not { } rules) return;
        if (rules.IsExchangeShopItemLimit(_thisData))
        {
            DataServices.Toasts.ShowSimpleMessage(LimitKey, LocalizeCategory.Common);
            return;
        }
        UIManager.Instance.AddActionCloseFeature(_dialog, RefreshState);
        _ = UIManager.Instance.Show(_dialog, UIManager.UIGroupName.Modal_Container, true, _thisData);
    }
}
