/*
 * Shows one gem shop row and starts its purchase. InitData binds the row and draws what depends on
 * it alone, then Refresh draws what depends on the units already bought, which it asks of
 * BlackFridayManager each time. A tap opens the confirm dialog with the row, and closing that
 * dialog runs Refresh again, so the cell holds no count of its own.
 */
using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Data.Config.Features.BlackFriday;
using Game.Data.Rewards;
using Game.Data.Saves.Services;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Seasonal.BlackFriday.Screens;

/// <summary>One item of the daily gem shop: name, reward, gem cost, "-N%" badge, the units left of its daily limit and the sold-out frame; a tap opens the quantity dialog.</summary>
public sealed class BlackFridayShopGemItemController : Behaviour
{
    public Text? _itemName;
    public IconView? _item;
    public Text? _limitText;
    public Button? _purchaseButton;
    public MoneyBarRequireView? _cost;
    public Text? _profitText;
    public GameObject? _profitBadge;
    public GameObject? _purchasedFrame;

    [NonSerialized] public BlackFridayGemShopDetailModel? _thisData;
    [NonSerialized] private bool wired;

    public void InitData(BlackFridayGemShopDetailModel item)
    {
        // Stored first, because both Refresh and the click handler read the row from this field
        // and return at once while it is null.
        _thisData = item;
        // Binding another row to the same cell must not add a second listener, or one tap would
        // run OnClick twice.
        if (!wired && _purchaseButton != null)
        {
            _purchaseButton.onClick.AddListener(OnClick);
            wired = true;
        }
        if (item.reward != null)
        {
            // Name and icon are drawn from the reward that RewardsService returns, not from the
            // raw row.
            var reward = RewardsService.GetFinalRewardsBonus(item.reward);
            if (_itemName != null) _itemName.text = GameSystems.Localize(reward.GetName(), LocalizeCategory.Common);
            _item?.SetData(reward);
        }
        _cost?.SetData(new Resource(ResourceTypes.Money, (int)MoneyTypes.Gem, item.cost));
        _profitBadge?.SetActive(item.profit != 0);
        // A profit of 20 reads "-20%"; at 0 the badge is hidden.
        if (_profitText != null) _profitText.text = "-" + item.profit.ToString(CultureInfo.CurrentCulture) + "%";
        _limitText?.gameObject.SetActive(item.limit != 0);
        Refresh();
    }

    /// <summary>The units left of today's limit and the sold-out frame (never for an item without a limit).</summary>
    public void Refresh()
    {
        if (_thisData is not { } item) return;
        // With a limit of 5 and 2 bought this reads "3/5"; Math.Max keeps a count above the limit
        // at "0/5". A limit of 0 means no limit, and InitData has hidden the text.
        if (_limitText != null && item.limit != 0)
            _limitText.text = string.Format(CultureInfo.CurrentCulture, "{0}/{1}", Math.Max(0, item.limit - BlackFridayManager.GetGemShopItemBuyCount(item)), item.limit);
        _purchasedFrame?.SetActive(BlackFridayManager.IsGemShopItemLimit(item));
    }

    public void OnClick()
    {
        if (_thisData is not { } item) return;
        // The limit is asked again at the tap, so the answer does not rest on when the frame was
        // last drawn.
        if (BlackFridayManager.IsGemShopItemLimit(item))
        {
            DataServices.Toasts.ShowSimpleMessage(BlackFridayManager.LimitKey, LocalizeCategory.Common);
            return;
        }
        // Registered before the dialog is shown, so the refresh is in place however soon it
        // closes.
        UIManager.Instance.AddActionCloseFeature(Features.BlackFridayBuyConfirm, Refresh);
        _ = UIManager.Instance.Show(Features.BlackFridayBuyConfirm, UIManager.UIGroupName.Modal_Container, true, item);
    }
}
