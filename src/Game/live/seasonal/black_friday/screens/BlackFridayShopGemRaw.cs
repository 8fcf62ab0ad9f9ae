using Engine.Transforms;
using Game.Data.Config;
using Game.Data.Config.Features.BlackFriday;
using Game.Economy.Shop.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Seasonal.BlackFriday.Screens;

/// <summary>The gem packs tab: one store cell per gem pack row, each paying its bonus on top of every reward.</summary>
public sealed class BlackFridayShopGemRaw : BlackFridayShopGemTab
{
    public BlackFridayShopItemIapController? _packTemplate;

    public override void LoadItems()
    {
        if (_packTemplate == null || _itemParent == null) return;
        foreach (var row in DataManager.Get<BlackFridayShopGemRawCollection>()?.dataGroups ?? Array.Empty<BlackFridayShopGemRawModel>())
        {
            var cell = Instantiate(_packTemplate, _itemParent);
            cell.name = "BfGemPack" + row.id.ToString(System.Globalization.CultureInfo.InvariantCulture);
            ShopCellTemplate.NameButtons(cell, BlackFridayTemplate.GemPackBuyName(row.id));
            cell.gameObject.SetActive(true);
            cell.SetData(row, MoneyTypes.Gem);
        }
    }
}
