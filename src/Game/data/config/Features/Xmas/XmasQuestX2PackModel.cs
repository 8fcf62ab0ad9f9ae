namespace Game.Data.Config.Features.Xmas;

/// <summary>A row of the XmasQuestX2Pack table.</summary>
public class XmasQuestX2PackModel : PackTemplateModel
{
}
