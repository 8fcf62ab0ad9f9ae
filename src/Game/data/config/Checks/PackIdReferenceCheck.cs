using Game.Data.Config.Features.Shop;

namespace Game.Data.Config.Checks;

/// <summary>Pack ids that offer tables name resolve: a duration pack's renew pack, a jewel pack group's packs, a newbie pack's reward row.</summary>
/// <remarks>The offers look these up first-or-fail or hand the result on unchecked, so a dangling id stops the offer's screen.</remarks>
public sealed class PackIdReferenceCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<DurationPackCollection>() is { } durations)
            for (int i = 0; i < durations.dataGroups.Length; i++)
            {
                var pack = durations.dataGroups[i];
                if (pack != null && pack.renewPackId != 0 && durations.GetById(pack.renewPackId) == null)
                    report.Problem($"{nameof(CsvAssetDir.DurationPack)} row {i + 1} (pack {pack.id}) is renewed by the pack {pack.renewPackId}, which no row has.");
            }
        if (DataManager.Get<JewelPackGroupCollection>() is { } groups && DataManager.Get<JewelPackCollection>() is { } jewelPacks)
            for (int i = 0; i < groups.dataGroups.Length; i++)
            {
                var group = groups.dataGroups[i];
                if (group == null) continue;
                if (group.packId is not { Length: > 0 })
                    report.Problem($"{nameof(CsvAssetDir.JewelPackGroup)} row {i + 1} (group {group.groupId}) lists no pack to offer.");
                foreach (int id in group.packId ?? Array.Empty<int>())
                    if (!jewelPacks.dataGroups.Any(p => p != null && p.id == id))
                        report.Problem($"{nameof(CsvAssetDir.JewelPackGroup)} row {i + 1} (group {group.groupId}) offers the pack {id}, which no {nameof(CsvAssetDir.JewelPack)} row has.");
            }
        if (DataManager.Get<NewbiePackCollection>() is { } newbies && DataManager.Get<NewbiePackRewardCollection>() is { } days)
            for (int i = 0; i < newbies.dataGroups.Length; i++)
            {
                var pack = newbies.dataGroups[i];
                if (pack != null && days.GetByPackId(pack.id) == null)
                    report.Problem($"{nameof(CsvAssetDir.NewbiePack)} row {i + 1} (pack {pack.id}) has no {nameof(CsvAssetDir.NewbiePackReward)} row.");
            }
    }
}
