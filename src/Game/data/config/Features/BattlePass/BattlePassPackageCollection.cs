namespace Game.Data.Config.Features.BattlePass;

/// <summary>The BattlePassPackage table.</summary>
public sealed class BattlePassPackageCollection : ConfigTable<BattlePassPackageModel>
{
}
