using System.Globalization;

namespace Game.Live.Seasonal.Screens;

/// <summary>A seasonal event's shop tab: one pack cell per event pack row, in table order.</summary>
public sealed class SeasonalShopTab : SeasonalExchangeTab
{
    public SeasonalShopCell? _packTemplate;

    protected override void LoadItems()
    {
        if (Rules is not { } rules || _packTemplate == null || _itemParent == null) return;
        foreach (var row in rules.ShopRows())
        {
            var cell = Instantiate(_packTemplate, _itemParent);
            cell.name = _cellPrefix + row.id.ToString(CultureInfo.InvariantCulture);
            SeasonalScreenTemplate.NameButtons(cell, "Buy" + cell.name);
            cell.gameObject.SetActive(true);
            cell.InitData(row);
        }
    }
}
