namespace Game.Data.Config.Holders;

/// <summary>Where the hand-made asset holders lie, at the top of the asset folder.</summary>
public static class HolderPaths
{
    public const string HeroSkeleton = "HeroSkeleton";
    public const string PetSkeleton = "PetSkeleton";
    public const string EnemiesOverview = "EnemiesOverviewCollection";
    public const string UnlockFeatureView = "UnlockFeatureViewCollection";
    public const string GeneralAssets = "GeneralAssets";
    /// <summary>Without the final s, unlike its class.</summary>
    public const string SwordSpinAssets = "SwordSpinAsset";
    public const string SoundConfig = "SoundConfig";
    public const string LuckySpinSound = "LuckySpinSoundConfig";
    public const string TravelSound = "TravelSoundConfig";
    public const string BoosterSound = "BoosterSoundConfig";

    /// <summary>Every holder path, in the order of the holder properties of <see cref="DataManager"/>.</summary>
    public static IReadOnlyList<string> All { get; } = new[]
    {
        HeroSkeleton, PetSkeleton, EnemiesOverview, UnlockFeatureView, GeneralAssets,
        SwordSpinAssets, SoundConfig, LuckySpinSound, TravelSound, BoosterSound,
    };
}
