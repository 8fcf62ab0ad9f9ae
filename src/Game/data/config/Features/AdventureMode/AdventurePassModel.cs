namespace Game.Data.Config.Features.AdventureMode;

/// <summary>A row of the AdventurePass table.</summary>
public class AdventurePassModel : PackTemplateModel
{
}
