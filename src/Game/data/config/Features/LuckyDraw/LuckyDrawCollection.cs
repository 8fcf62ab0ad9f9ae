namespace Game.Data.Config.Features.LuckyDraw;

/// <summary>The LuckyDraw table: one row.</summary>
public sealed class LuckyDrawCollection : SingleRowTable<LuckyDrawModel>
{
    private readonly RowIndex<LuckyDrawTemplateModel, int> byTemplateId = new(static template => template.templateId);

    /// <summary>The first board of the template; an empty board when none has it.</summary>
    public LuckyDrawTemplateModel GetByTemplateId(int templateId) => byTemplateId.Find(dataGroups.templates, templateId);
}
