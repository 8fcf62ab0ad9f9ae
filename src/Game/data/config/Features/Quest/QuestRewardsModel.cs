using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.Quest;

/// <summary>A row of the QuestRewards table.</summary>
/// <remarks>Only its key column so far; the feature that reads this table adds the rest of the row.</remarks>
public struct QuestRewardsModel
{
    public QuestStyles questStyle;
}
