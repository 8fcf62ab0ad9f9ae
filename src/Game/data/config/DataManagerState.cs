using Game.Data.Config.Holders;
using Game.Data.Config.Passives;
using Game.Data.Config.Skills;

namespace Game.Data.Config;

/// <summary>What <see cref="DataManager"/> holds on one host: the table cache, the holders, the level lists and the enemy codes.</summary>
internal sealed class DataManagerState
{
    /// <summary>Loaded tables by class name; a missing asset is held as null so it is not looked for again until a clear.</summary>
    public Dictionary<string, object?> cacheConfig = new(StringComparer.Ordinal);

    public Dictionary<string, int> EnemiesId = new(StringComparer.Ordinal);

    public HeroSkeletonCollection? _heroSkeleton;
    public PetSkeletonCollection? _petSkeleton;
    public EnemiesOverviewCollection? _enemiesOverview;
    public UnlockFeatureViewCollection? _unlockFeatureView;
    public GeneralAssets? _generalAssets;
    public SwordSpinAssets? _swordSpinAssets;
    public SoundConfig? _soundConfig;
    public LuckySpinSoundConfig? _luckySpinSound;
    public TravelSoundConfig? _travelSound;
    public BoosterSoundConfig? _boosterSound;

    public List<SkillModel>? _skillData;
    public List<PassiveModel>? _passiveData;
    public readonly RowIndex<SkillModel, int> SkillsById = new(static row => row.id);
    public readonly RowIndex<PassiveModel, int> PassivesById = new(static row => row.id);

    /// <summary>Holder paths already reported missing on this host, so a holder read every frame logs once.</summary>
    public readonly HashSet<string> ReportedHolders = new(StringComparer.Ordinal);
}
