using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.Quest;

/// <summary>A row of the QuestRewards table: the point chests of one quest style, in rising order of points.</summary>
public struct QuestRewardsModel
{
    public QuestStyles questStyle;
    public QuestRewardDetails[]? details;
}
