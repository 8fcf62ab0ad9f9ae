namespace Game.Data.Config.Holders;

/// <summary>The sword spin mode's templates and images, by sword kind.</summary>
public sealed class SwordSpinAssets : DataAsset
{
    public string? SwordController;
    public string? SwordItemDrop;

    /// <summary>Sword kind to the sword template's resource path.</summary>
    public Dictionary<int, string> SwordType = new();

    /// <summary>Sword kind to the sword image's resource path.</summary>
    public Dictionary<int, string> SwordImages = new();
}
