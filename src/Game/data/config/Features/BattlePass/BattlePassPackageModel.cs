namespace Game.Data.Config.Features.BattlePass;

/// <summary>A row of the BattlePassPackage table.</summary>
public class BattlePassPackageModel : PackTemplateModel
{
}
