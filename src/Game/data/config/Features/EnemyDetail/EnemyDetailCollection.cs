namespace Game.Data.Config.Features.EnemyDetail;

/// <summary>The EnemyDetail table.</summary>
public sealed class EnemyDetailCollection : ConfigTable<EnemyDetailModel>
{
}
