/*
 * Serves each hand-made asset holder through a property that loads on first read and a Load method
 * that loads at once. A property passes its field in the host's state by reference to Holder,
 * which returns a live asset as it is and otherwise stores what LoadHolder finds. LoadHolder goes
 * through ResLoader, retries once if it is handed a destroyed asset, and logs a path that yields
 * nothing. No call order is needed, since a property read before its Load method fills the field
 * itself.
 */
using Engine.Assets;
using Engine.Logging;
using Game.Data.Config.Holders;

namespace Game.Data.Config;

// The hand-made asset holders: kept in their own fields, not in the table cache, and loaded again whenever
// the held asset is missing or destroyed.
public static partial class DataManager
{
    /// <summary>
    /// The "!" only quiets the compiler: this and the properties below still return null when the
    /// asset can't be loaded.
    /// </summary>
    public static HeroSkeletonCollection HeroSkeleton => Holder(ref State._heroSkeleton, HolderPaths.HeroSkeleton)!;
    public static PetSkeletonCollection PetSkeleton => Holder(ref State._petSkeleton, HolderPaths.PetSkeleton)!;
    public static EnemiesOverviewCollection EnemiesOverview => Holder(ref State._enemiesOverview, HolderPaths.EnemiesOverview)!;
    public static UnlockFeatureViewCollection UnlockFeatureView => Holder(ref State._unlockFeatureView, HolderPaths.UnlockFeatureView)!;
    public static GeneralAssets GeneralAssets => Holder(ref State._generalAssets, HolderPaths.GeneralAssets)!;
    public static SwordSpinAssets SwordSpinAssets => Holder(ref State._swordSpinAssets, HolderPaths.SwordSpinAssets)!;
    public static SoundConfig SoundConfig => Holder(ref State._soundConfig, HolderPaths.SoundConfig)!;
    public static LuckySpinSoundConfig LuckySpinSound => Holder(ref State._luckySpinSound, HolderPaths.LuckySpinSound)!;
    public static TravelSoundConfig TravelSound => Holder(ref State._travelSound, HolderPaths.TravelSound)!;
    public static BoosterSoundConfig BoosterSound => Holder(ref State._boosterSound, HolderPaths.BoosterSound)!;

    /// <summary>
    /// The Load methods replace the field without checking it, so a failed load sets it to null
    /// even if a live asset was held.
    /// </summary>
    public static void LoadHeroSkeleton() => State._heroSkeleton = LoadHolder<HeroSkeletonCollection>(HolderPaths.HeroSkeleton);
    public static void LoadPetSkeleton() => State._petSkeleton = LoadHolder<PetSkeletonCollection>(HolderPaths.PetSkeleton);
    public static void LoadEnemiesOverview() => State._enemiesOverview = LoadHolder<EnemiesOverviewCollection>(HolderPaths.EnemiesOverview);
    public static void LoadUnlockFeatureView() => State._unlockFeatureView = LoadHolder<UnlockFeatureViewCollection>(HolderPaths.UnlockFeatureView);
    public static void LoadGeneralAssets() => State._generalAssets = LoadHolder<GeneralAssets>(HolderPaths.GeneralAssets);
    public static void LoadSwordSpinAssets() => State._swordSpinAssets = LoadHolder<SwordSpinAssets>(HolderPaths.SwordSpinAssets);
    public static void LoadSoundConfig() => State._soundConfig = LoadHolder<SoundConfig>(HolderPaths.SoundConfig);
    public static void LoadLuckySpinSoundConfig() => State._luckySpinSound = LoadHolder<LuckySpinSoundConfig>(HolderPaths.LuckySpinSound);
    public static void LoadTravelSoundConfig() => State._travelSound = LoadHolder<TravelSoundConfig>(HolderPaths.TravelSound);
    public static void LoadBoosterSoundConfig() => State._boosterSound = LoadHolder<BoosterSoundConfig>(HolderPaths.BoosterSound);

    private static T? Holder<T>(ref T? field, string path) where T : DataAsset
    {
        // A failed load stores null here, which is why the next read tries again.
        if (!DataAsset.IsAliveRef(field)) field = LoadHolder<T>(path);
        return field;
    }

    private static T? LoadHolder<T>(string path) where T : DataAsset
    {
        var asset = ResLoader.Load<T>(path);
        if (asset != null && !asset.IsAlive)
        {
            // The asset cache still hands out the destroyed object: forget it so the file is read afresh.
            Resources.Database.UnloadUnusedAssets();
            asset = ResLoader.Load<T>(path);
        }
        // Checked again because the second load can also come back null or destroyed.
        if (DataAsset.IsAliveRef(asset)) return asset;
        // Add returns false for a path already in the set, so later misses stay silent, even after
        // a successful load in between or a Clear.
        if (State.ReportedHolders.Add(path))
            Debug.LogError($"Asset holder {typeof(T).Name} is missing: nothing at \"{path}\". It is looked for again at every read.");
        return null;
    }
}
