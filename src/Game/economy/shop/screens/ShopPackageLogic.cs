using Engine.Objects;
using Engine.Transforms;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Shop.Screens;

/// <summary>A currency tab of the shop: one cell per pack row of its money type, built once when the tab starts.</summary>
public sealed class ShopPackageLogic : Behaviour
{
    public MoneyTypes moneyType;
    public ShopItemRawPack? template;
    public Transform? container;

    [NonSerialized] private readonly List<ShopItemRawPack> cells = new();

    public IReadOnlyList<ShopItemRawPack> Cells => cells;

    protected override void Start()
    {
        if (template == null || container == null || cells.Count > 0) return;
        foreach (var row in ShopService.GetAllPack(moneyType))
        {
            var made = EngineObject.Instantiate(template.gameObject, container);
            made.SetActive(true);
            var cell = made.GetComponent<ShopItemRawPack>()!;
            ShopCellTemplate.NameButtons(cell, ShopCellTemplate.BuyName(moneyType, row.id));
            cell.SetData(row, moneyType);
            cells.Add(cell);
        }
    }
}
