using Game.Data.Rewards;
using static Game.Core.Util.EnumBase;

namespace Game.Equipment.Jewels;

/// <summary>What the jewel rules keep while the game runs (never saved).</summary>
internal sealed class JewelManagerState
{
    public IJewelPanel? Panel;
    public IJewelPage? Page;
    public Action<EquipmentTypes>? RefreshJewelMiniIcon;
    public ItemJewelResource? JewelForSwap;
}
