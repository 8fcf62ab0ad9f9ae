using Game.Data.Config;
using Game.Data.Config.Features.GachaEquipment;

namespace Game.Economy.Gacha;

/// <summary>The silver chest, opened with silver keys or gems.</summary>
public sealed class GachaSilverChest : GachaBase
{
    public GachaSilverChest() => type = ChestType.SilverChest;

    public override GachaEquipmentModel? Config() => DataManager.Get<GachaEquipmentCollection>()?.GetDataByType(ChestType.SilverChest);
}
