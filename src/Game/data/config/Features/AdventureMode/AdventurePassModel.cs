namespace Game.Data.Config.Features.AdventureMode;

/// <summary>An adventure pass: a store pack; the package activation claims the passes with ids 1 and 2.</summary>
public class AdventurePassModel : PackTemplateModel
{
}
