using System.Globalization;
using Game.Data.Config.Features.Shop;

namespace Game.Data.Config.Checks;

/// <summary>Every pack a jewel group offers is a row of the JewelPack table.</summary>
/// <remarks>A missing pack would leave the day without an offer for every player whose jewels meet the group.</remarks>
public sealed class JewelPackGroupCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<JewelPackGroupCollection>()?.dataGroups is not { } groups) return;
        var packs = new HashSet<int>((DataManager.Get<JewelPackCollection>()?.dataGroups ?? []).Where(p => p != null).Select(p => p.id));
        foreach (var group in groups)
        {
            if (group == null) continue;
            string where = group.groupId.ToString(CultureInfo.InvariantCulture);
            if (group.packId is not { Length: > 0 } ids)
            {
                report.Problem(CsvAssetDir.JewelPackGroup, where, "packId", "lists no pack; a group offers at least one.");
                continue;
            }
            foreach (int id in ids)
                if (!packs.Contains(id)) report.Problem(CsvAssetDir.JewelPackGroup, where, "packId", $"names the pack {id}, which no JewelPack row has.");
        }
    }
}
