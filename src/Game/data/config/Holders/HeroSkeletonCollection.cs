namespace Game.Data.Config.Holders;

/// <summary>The hero animations: skeleton asset and splash image by hero id, and the heroes shown unmirrored.</summary>
public sealed class HeroSkeletonCollection : DataAsset
{
    /// <summary>Hero id to the name of the hero's skeleton animation asset.</summary>
    public Dictionary<int, string> SkeletonDataAssets = new();

    /// <summary>Hero id to the resource path of the hero's full-screen splash image.</summary>
    public Dictionary<int, string> SplashByHero = new();

    /// <summary>Heroes whose views show the skeleton unmirrored; every other hero is mirrored horizontally.</summary>
    public List<int> HeroFlipList = new();

    /// <summary>Whether a view of the hero shows its skeleton mirrored horizontally.</summary>
    public bool IsMirrored(int heroId) => !HeroFlipList.Contains(heroId);
}
