namespace Game.Data.Config;

/// <summary>Base of the shipped data assets: config tables and the hand-made asset holders.</summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>A loaded asset is shared by every reader; nothing writes into it at run time.</item>
/// <item>A destroyed asset stays reachable through old references but reports <see cref="IsAlive"/> false;
/// <see cref="DataManager"/>'s holders load a fresh one on their next read.</item>
/// </list>
/// </remarks>
public abstract class DataAsset
{
    private bool destroyed;

    /// <summary>True until the asset is destroyed.</summary>
    public bool IsAlive => !destroyed;

    /// <summary>True when the reference is set and its asset not destroyed.</summary>
    public static bool IsAliveRef(DataAsset? asset) => asset is not null && !asset.destroyed;

    /// <summary>Releases the asset: holders that keep it load it again on their next read.</summary>
    public static void Destroy(DataAsset? asset)
    {
        if (asset is not null) asset.destroyed = true;
    }
}
