using Game.Data.Config.Features.LuckSpin;

namespace Game.Data.Config.Checks;

/// <summary>Every lucky spin wheel's group id is its position in the table.</summary>
/// <remarks>The feature stores a wheel's group id and reads the wheel back by position, so a wheel out of place shows another wheel.</remarks>
public sealed class WheelPositionCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<LuckySpinCollection>() is not { } wheels) return;
        for (int position = 0; position < wheels.dataGroups.Length; position++)
        {
            int group = wheels.dataGroups[position].groupId;
            if (group != position)
                report.Problem($"{nameof(CsvAssetDir.LuckySpin)} row {position + 1} has the group id {group}; the wheel at position {position} must have the group id {position}.");
        }
    }
}
