namespace Game.Data.Config.Csv;

/// <summary>One entry of the legacy map from a sheet file to the classes of its table.</summary>
public sealed class DefineData
{
    public int id;
    public string? classCollection;
    public string? classData;
    public string? assetPath;

    /// <summary>Whether the last part of <see cref="assetPath"/>, followed by ".csv", is <paramref name="fileName"/>.</summary>
    public bool IsInDefineCollection(string fileName)
    {
        if (string.IsNullOrEmpty(assetPath)) return false;
        var parts = assetPath.Split('/');
        return parts[^1] + ".csv" == fileName;
    }
}
