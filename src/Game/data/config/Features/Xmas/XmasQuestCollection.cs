namespace Game.Data.Config.Features.Xmas;

/// <summary>The XmasQuest table.</summary>
public sealed class XmasQuestCollection : ConfigTable<XmasQuestModel>
{
}
