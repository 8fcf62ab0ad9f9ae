using Game.Data.Config;
using Game.Data.Config.Features.GachaEquipment;

namespace Game.Economy.Gacha;

/// <summary>The golden chest, opened with golden keys or gems.</summary>
public sealed class GachaGoldenChest : GachaBase
{
    public GachaGoldenChest() => type = ChestType.GoldenChest;

    public override GachaEquipmentModel? Config() => DataManager.Get<GachaEquipmentCollection>()?.GetDataByType(ChestType.GoldenChest);
}
