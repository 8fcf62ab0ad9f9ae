using Game.Data.Config.Features.AdventureMode;

namespace Game.Data.Config.Features.ArenaMode;

/// <summary>The ladder of one arena template.</summary>
public struct ArenaProgressModel : ITemplateRow
{
    public int templateId;
    public ArenaProgressDetailModel[]? details;

    int ITemplateRow.TemplateId => templateId;
}
