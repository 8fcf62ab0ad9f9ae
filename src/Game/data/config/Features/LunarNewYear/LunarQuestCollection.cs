namespace Game.Data.Config.Features.LunarNewYear;

/// <summary>The LunarQuest table.</summary>
public sealed class LunarQuestCollection : ConfigTable<LunarQuestModel>
{
}
