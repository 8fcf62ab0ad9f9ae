namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The battles of one adventure template.</summary>
public struct AdventureTypeBattleModel : ITemplateRow
{
    public int templateId;
    public AdventureTypeBattleDetailModel[]? details;

    int ITemplateRow.TemplateId => templateId;
}
