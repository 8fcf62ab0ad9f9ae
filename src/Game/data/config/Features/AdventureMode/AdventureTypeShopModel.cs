namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The shops of one adventure template.</summary>
public struct AdventureTypeShopModel : ITemplateRow
{
    public int templateId;
    public AdventureTypeShopDetailModel[]? details;

    int ITemplateRow.TemplateId => templateId;
}
