/*
 * Fills the potion shop by copying one hidden item template for each row of the potion table.
 * LoadData rebuilds the whole list each time, and every copy then looks after its own texts and
 * buying.
 */
using Engine.Objects;
using Engine.Transforms;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;

namespace Game.Modes.Adventure;

/// <summary>The potion shop: one item per potion row, in table order.</summary>
public sealed class AdventurePotionController : FeatureBaseController
{
    public AdventurePotionItemController? _potionItemTemplate;
    public Transform? _potionParent;

    [NonSerialized] private readonly List<AdventurePotionItemController> _items = new();

    public IReadOnlyList<AdventurePotionItemController> Items => _items;

    public override void LoadData()
    {
        base.LoadData();
        // Without a valid event the screen closes itself and builds nothing.
        if (!AdventureManager.EnsureEvent())
        {
            CloseMe();
            return;
        }
        // Copies from an earlier load are removed first; otherwise a reload would list each potion
        // twice.
        foreach (var old in _items) Destroy(old.gameObject);
        _items.Clear();
        if (_potionItemTemplate == null || _potionParent == null) return;
        foreach (var row in DataManager.Get<AdventurePotionCollection>()?.dataGroups ?? Array.Empty<AdventurePotionModel>())
        {
            var copy = Instantiate(_potionItemTemplate.gameObject, _potionParent);
            copy.name = AdventurePotionTemplate.ItemName(row.itemId);
            // The copy's button still has the template's bare name, which is how it is found. For
            // item 7 the copy becomes "Potion7" and its button "BuyPotion7".
            if (copy.transform.Find(AdventurePotionTemplate.BuyPrefix) is { } buy) buy.gameObject.name = AdventurePotionTemplate.BuyName(row.itemId);
            copy.SetActive(true);
            var item = copy.GetComponent<AdventurePotionItemController>()!;
            item.InitData(row);
            _items.Add(item);
        }
    }
}
