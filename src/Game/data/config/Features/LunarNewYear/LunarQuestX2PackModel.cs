namespace Game.Data.Config.Features.LunarNewYear;

/// <summary>A row of the LunarQuestX2Pack table.</summary>
public class LunarQuestX2PackModel : PackTemplateModel
{
}
