namespace Game.Data.Config.Features.LuckyDraw;

/// <summary>The LuckyDraw table: one row.</summary>
public sealed class LuckyDrawCollection : SingleRowTable<LuckyDrawModel>
{
    /// <summary>The first board of the template; an empty board when none has it.</summary>
    public LuckyDrawTemplateModel GetByTemplateId(int templateId)
    {
        foreach (var template in dataGroups.templates ?? Array.Empty<LuckyDrawTemplateModel>())
            if (template.templateId == templateId) return template;
        return default;
    }
}
