using Game.Data.Rewards;
using Game.Data.Saves.Services;
using Game.Data.Texts;
using Game.Equipment.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Equipment.GemCutter.Screens;

/// <summary>One row of the gem cutter's list: up to six jewel stacks, each with its picture, level and free count.</summary>
/// <remarks>A tap chooses the stack for the next cut, or says why it cannot be cut: fewer than two free jewels, or the
/// top level.</remarks>
public sealed class GemCutterItemGroupController : EquipmentItemGroupController
{
    public override void InitData(IReadOnlyList<Resource> items, int start, int end, string? title, ItemTypes type) =>
        base.InitData(items, start, end, null, type);

    public override void OnClickCell(int index)
    {
        if (ItemAt(index) is not ItemJewelResource jewel) return;
        if (GemCutterManager.RefusalOf(jewel) is { } refusal) DataServices.Toasts.ShowSimpleMessage(refusal, LocalizeCategory.Common);
        else GemCutterManager.OnSelectItem(jewel);
    }
}
