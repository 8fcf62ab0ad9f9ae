namespace Game.Data.Config.Features.Quest;

/// <summary>A row of the WeeklyQuest table.</summary>
/// <remarks>Only its key column so far; the feature that reads this table adds the rest of the row.</remarks>
public class WeeklyQuestModel
{
    public int id;
}
