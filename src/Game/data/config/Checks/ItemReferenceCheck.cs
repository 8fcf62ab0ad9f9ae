using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.General;
using Game.Data.Config.GamePlay.Campaign;
using Game.Data.Config.Items;
using Game.Data.Rewards;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>Every item and hero a reward or price names exists, every jewel item has a jewel row and every equipment item an equipment row.</summary>
/// <remarks>A jewel without a jewel row would make its rarity unreadable; the game copes, but the data should not ship so.</remarks>
public sealed class ItemReferenceCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        var items = DataManager.Get<ItemsCollection>();
        var heroes = DataManager.Get<HeroesCollection>();
        foreach (var (where, reward) in Rewards())
        {
            if (reward.resType == ResourceTypes.Item && items != null && !HasItem(items, reward.resId))
                report.Problem($"{where} names the item {reward.resId}, which no Items row has.");
            if (reward.resType == ResourceTypes.Hero && heroes != null && heroes.GetById(reward.resId).id != reward.resId)
                report.Problem($"{where} names the hero {reward.resId}, which no Heroes row has.");
        }
        if (items == null) return;
        var jewels = DataManager.Get<ItemJewelCollection>();
        var equipment = DataManager.Get<ItemEquipmentCollection>();
        foreach (var item in items.dataGroups)
        {
            if (item.itemType == ItemTypes.Jewel && jewels != null && !jewels.TryGetById(item.itemId, out _))
                report.Problem($"Items names the jewel {item.itemId}, which no ItemJewel row has.");
            if (item.itemType == ItemTypes.Equipment && equipment != null && !equipment.TryGetById(item.itemId, out _))
                report.Problem($"Items names the equipment {item.itemId}, which no ItemEquipment row has.");
        }
    }

    private static bool HasItem(ItemsCollection items, int id)
    {
        foreach (var row in items.dataGroups)
            if (row.itemId == id) return true;
        return false;
    }

    private static IEnumerable<(string Where, Resource Reward)> Rewards()
    {
        if (DataManager.Get<DefaultResourceCollection>() is { } defaults)
            for (int i = 0; i < defaults.dataGroups.Length; i++) yield return ($"DefaultResource row {i + 1}", defaults.dataGroups[i]);
        foreach (var (name, rows) in StageRewards())
            foreach (var stage in rows)
                foreach (var detail in stage?.stageDetails ?? Array.Empty<StageRewardStateDetail>())
                    foreach (var reward in detail.rewards ?? Array.Empty<StageRewardDetail>())
                        yield return ($"{name} stage {stage!.stageId}", reward);
        if (DataManager.Get<HeroUnlockCollection>() is { } unlocks)
            foreach (var row in unlocks.dataGroups)
                foreach (var price in row.resourceRequired ?? Array.Empty<Resource>()) yield return ($"HeroUnlock hero {row.heroId}", price);
        if (DataManager.Get<HeroConvertCollection>() is { } converts)
            foreach (var row in converts.dataGroups)
                foreach (var reward in row?.resource ?? Array.Empty<Resource>()) yield return ($"HeroConvert hero {row!.heroId}", reward);
        if (DataManager.Get<HeroUpgradeCollection>() is { } upgrades)
            foreach (var row in upgrades.dataGroups)
                foreach (var band in row.levels ?? Array.Empty<HeroUpgradeLevelModel>())
                    foreach (var cost in band.levelDetail ?? Array.Empty<HeroUpgradeLevelDetailModel>())
                        yield return ($"HeroUpgrade hero {row.heroId}", cost);
        if (DataManager.Get<ResourceExchangeCollection>() is { } exchanges)
            foreach (var row in exchanges.dataGroups)
                foreach (var reward in row.rewards ?? Array.Empty<ResourceExchangeDetailModel>())
                    yield return ($"ResourceExchange source {row.sourceId}", reward);
    }

    private static IEnumerable<(string, StageRewardModel[])> StageRewards()
    {
        if (DataManager.Get<NormalStageRewardCollection>() is { } normal) yield return (nameof(CsvAssetDir.NormalStageReward), normal.dataGroups);
        if (DataManager.Get<HardStageRewardCollection>() is { } hard) yield return (nameof(CsvAssetDir.HardStageReward), hard.dataGroups);
    }
}
