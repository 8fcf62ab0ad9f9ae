using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.Quest;

/// <summary>The QuestRewards table: one row of point chests per quest style.</summary>
public sealed class QuestRewardsCollection : ConfigTable<QuestRewardsModel>
{
    /// <summary>The first row of the style.</summary>
    /// <exception cref="InvalidOperationException">No row has the style.</exception>
    public QuestRewardsModel GetByStyle(QuestStyles style)
    {
        foreach (var row in dataGroups)
            if (row.questStyle == style) return row;
        throw new InvalidOperationException($"QuestRewards: no row of the style {style}.");
    }
}
