using Game.Data.Rewards;

namespace Game.Equipment.GemCutter;

/// <summary>The gem cutter's per-host state: the live panel and the stack chosen for the next merge. Never saved.</summary>
internal sealed class GemCutterState
{
    public IGemCutterPanel? Controller;
    public ItemJewelResource? JewelSelectedForMerge;
}
