using Engine.Objects;
using Game.Core.UI;
using Game.Core.Util;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Collection;

/// <summary>The tree of one collection tab: a header per category of the tab, then its rows of four cells.</summary>
/// <remarks>Built once when the component is created; its counters change only when the screen opens again.</remarks>
public abstract class CollectionTreeViewManager : Behaviour
{
    [NonSerialized] private readonly List<CollectionTreeItemData> items = new();

    public IReadOnlyList<CollectionTreeItemData> Items => items;

    protected abstract IReadOnlyList<ItemCollectionType> ListTypes { get; }

    protected override void Awake() => Build();

    public void Build()
    {
        items.Clear();
        foreach (var type in ListTypes)
        {
            var item = Make(type);
            item.type = type;
            item.title = Localize(NameCase.ToSnakeCase(type.ToString()));
            int count = CollectionService.GetChildCount(type, CollectionService.CellsPerRow);
            for (int row = 1; row <= count; row++)
                item.rows.Add(new ItemCollectionData { elements = CollectionService.GetElements(type, row, CollectionService.CellsPerRow) });
            items.Add(item);
        }
    }

    protected abstract CollectionTreeItemData Make(ItemCollectionType type);

    protected static string Localize(string key) => GameSystems.Localize(key, LocalizeCategory.Collection);
}
