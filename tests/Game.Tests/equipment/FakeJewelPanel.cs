using Game.Data.Rewards;
using Game.Equipment.Jewels;

namespace Game.Tests.Equipment;

/// <summary>A jewel panel that is shown or not as the test says, counting its refills.</summary>
internal sealed class FakeJewelPanel : IJewelPanel
{
    public bool IsShown { get; set; } = true;

    public ItemEquipmentResource? Item { get; set; }

    public int Fills { get; private set; }

    public void Show(ItemEquipmentResource item)
    {
        Item = item;
        IsShown = true;
    }

    public void FillJewel() => Fills++;
}
