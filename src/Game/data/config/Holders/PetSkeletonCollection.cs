namespace Game.Data.Config.Holders;

/// <summary>The pet animations: skeleton asset by pet id.</summary>
public sealed class PetSkeletonCollection : DataAsset
{
    public Dictionary<int, string> SkeletonDataAssets = new();
}
