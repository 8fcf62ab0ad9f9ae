namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The chests of one adventure template.</summary>
public struct AdventureTypeChestModel : ITemplateRow
{
    public int templateId;
    public AdventureTypeChestDetailModel[]? details;

    int ITemplateRow.TemplateId => templateId;
}
