namespace Game.Data.Config.Holders;

/// <summary>An enemy's icon, by enemy id.</summary>
public struct EnemiesOverviewModel
{
    public int id;

    /// <summary>Resource path of the icon sprite.</summary>
    public string? icon;
}
