/*
 * Takes the counters of each category from a fresh factory object and copies them into the header
 * data, so later discoveries do not reach a tree that is already built.
 */
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Collection;

/// <summary>The Bestiary's tree: bosses, elites and minions, each with its discovered and bounty counters.</summary>
public sealed class BestiaryTreeViewManager : CollectionTreeViewManager
{
    public const string DiscoveredKey = "discovered";
    public const string BountiesKey = "bounties";

    protected override IReadOnlyList<ItemCollectionType> ListTypes => CollectionTabs.Bestiary;

    protected override CollectionTreeItemData Make(ItemCollectionType type)
    {
        var counters = BestiaryFactory.Get(type);
        // Type, title and rows stay unset here, because Build fills them after Make returns.
        return new TreeViewBestiaryItemData
        {
            titleDiscovered = Localize(DiscoveredKey),
            titleBounties = Localize(BountiesKey),
            numberDiscovered = counters?.NumberDiscovered ?? 0,
            totalDiscovered = counters?.TotalDiscovered ?? 0,
            numberBounties = counters?.NumberBounties ?? 0,
            totalBounties = counters?.TotalBounties ?? 0,
        };
    }
}
