using Game.Data.Config.Features.BlackFriday;
using Game.Data.Rewards;
using Game.Live.Seasonal.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Seasonal.BlackFriday.Screens;

/// <summary>
/// The gem shop's quantity dialog: the reward times the chosen number, its gem cost, a slider with reduce, plus and
/// max buttons and a number field, and "buy", which charges and grants the units in one step and closes the dialog.
/// </summary>
public sealed class BlackFridayBuyConfirmController : QuantityDialog
{
    [NonSerialized] public BlackFridayGemShopDetailModel? _thisData;

    protected override int? UnitLimit => _thisData?.limit;

    public override void LoadData(object data)
    {
        base.LoadData(data);
        if (data is not BlackFridayGemShopDetailModel item || item.reward == null) return;
        _thisData = item;
        Bind(QuantityRange.For(item.limit, BlackFridayManager.GetGemShopItemBuyCount(item)), item.reward);
    }

    protected override Resource CostOf(int units) => new(ResourceTypes.Money, (int)MoneyTypes.Gem, _thisData!.cost * units);

    protected override void OnPurchase() => Purchase();

    /// <summary>Buys the chosen units; nothing is bought without a unit left, and a refused purchase keeps the dialog open.</summary>
    public void Purchase()
    {
        if (_thisData is not { } item || !Range.CanBuy || IsClosing) return;
        BlackFridayManager.BuyGemShop(item, Quantity, () => CloseMe());
    }
}
