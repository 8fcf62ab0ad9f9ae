namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The shrines of one adventure template.</summary>
public struct AdventureTypeShrineModel : ITemplateRow
{
    public int templateId;
    public AdventureTypeShrineDetailModel[]? details;

    int ITemplateRow.TemplateId => templateId;
}
