using Engine.Logging;
using Game.Core.Objects;
using Game.Data.Config;
using Game.Data.Config.Items;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Rewards;

/// <summary>The rarity of a jewel at a level: the first detail of its jewel row with a level band holding the level.</summary>
internal static class JewelRarity
{
    public static ItemRarities Of(int jewelId, int level)
    {
        var table = DataManager.Get<ItemJewelCollection>();
        if (table == null || !table.TryGetById(jewelId, out var row))
        {
            if (HostScoped<ReportedJewelIds>.Current.Ids.Add(jewelId))
                Debug.LogError($"Jewel {jewelId} has no row in the ItemJewel table ({CsvAssetDir.ItemJewel}); its rarity reads as None.");
            return ItemRarities.None;
        }
        if (row.detail == null) return ItemRarities.None;
        foreach (var detail in row.detail)
        {
            if (detail.levels == null) continue;
            foreach (var band in detail.levels)
                if (LevelBand.Holds(band.level, level)) return detail.rarity;
        }
        return ItemRarities.None;
    }

}
