using Engine.Graphics;

namespace Game.Data.Config.Holders;

/// <summary>Enemy icons for the enemy book and result screens.</summary>
public sealed class EnemiesOverviewCollection : DataAsset
{
    public EnemiesOverviewModel[] dataGroups = Array.Empty<EnemiesOverviewModel>();

    /// <summary>Edit-time folder of the enemy art.</summary>
    public string path = "Assets/_Project/Visual/ArtAsset/Characters/Enemies/";

    public int maxId;

    private readonly RowIndex<EnemiesOverviewModel, int> byId = new(static row => row.id);

    /// <summary>The icon of the first row of the enemy; null when there is none.</summary>
    public Sprite? GetSprite(int enemyId) => byId.TryGet(dataGroups, enemyId, out var row) ? ResLoader.Load<Sprite>(row.icon) : null;
}
