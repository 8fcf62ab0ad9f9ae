using System.Globalization;
using Engine.Logging;
using Game.Data.Config;
using Game.Data.Config.Features.EnemyDetail;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Heroes.EnemyDetail;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes;

/// <summary>The enemy detail module: kills per enemy id and the bounty tiers paid for them, stored under its own key.</summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>A kill changes the count at once but only marks the module: it is written at most once a frame and before a
/// scene change (<see cref="EnemyKillSaves"/>), never once per kill.</item>
/// <item>Tiers are paid only when the enemy's screen opens; every tier reached since the last payment goes in one grant,
/// saved together with the new tier mark.</item>
/// </list>
/// </remarks>
public sealed class EnemyDetailManager : DataPlayerBaseGeneric<PlayerEnemyDetailData>
{
    public const string RewardSource = "EnemyDetail";

    /// <summary>The stars a bestiary cell shows at most.</summary>
    public const int MaxBestiaryStars = 5;

    public EnemyDetailManager()
        : base(SaveKeys.EnemyDetailManager)
    {
    }

    /// <summary>The module; null before the saves are loaded.</summary>
    public static EnemyDetailManager? Module => DataPlayer.GetModule<EnemyDetailManager>();

    /// <summary>The module's payload; an empty one before the saves are loaded.</summary>
    public static PlayerEnemyDetailData PlayerData => Module?.dataBase ?? new PlayerEnemyDetailData();

    /// <summary>Counts one kill of the enemy id, making its entry at the first kill; the write follows at the end of the frame.</summary>
    public static void OnQuestCollectionEnemy(int idEnemy)
    {
        // PERF: runs in every enemy's death; a known enemy costs two lookups and an increment, and allocates nothing.
        var saves = EnemyKillSaves.Current;
        if ((saves.Module ??= Module) is not { } module) return;
        var kills = module.dataBase.dataEnemyDetail;
        if (!kills.TryGetValue(idEnemy, out var entry) || entry == null) kills[idEnemy] = entry = new EnemyDetailInfor();
        entry.enemiesWereKill++;
        saves.MarkDirty();
    }

    /// <summary>Whether the enemy was killed at least once.</summary>
    public static bool IsEnemyIsLive(int idEnemy) => PlayerData.dataEnemyDetail.ContainsKey(idEnemy);

    /// <summary>The enemy's entry; null before its first kill.</summary>
    public static EnemyDetailInfor? GetEntry(int idEnemy) => PlayerData.dataEnemyDetail.GetValueOrDefault(idEnemy);

    /// <summary>Adds one kill to an enemy that already has an entry; an enemy without one is left alone.</summary>
    public static void CaculatorEnemyInDataKill(int idEnemy)
    {
        if (GetEntry(idEnemy) is not { } entry) return;
        entry.enemiesWereKill++;
        EnemyKillSaves.Current.MarkDirty();
    }

    /// <summary>The tiers reached and not yet paid, in table order.</summary>
    public static List<EnemyDetailQuestModel> NewlyReachedTiers(EnemyDetailInfor entry, EnemyDetailModel row)
    {
        var reached = new List<EnemyDetailQuestModel>();
        foreach (var tier in row.detail ?? [])
            if (entry.enemiesWereKill >= tier.enemyMustKill && tier.level > entry.levelQuestPresent) reached.Add(tier);
        return reached;
    }

    /// <summary>Grants every newly reached tier of the enemy in one popup and marks the highest one paid, in one save.</summary>
    /// <remarks>The enemy's bestiary cell takes the paid tier as its stars (at most <see cref="MaxBestiaryStars"/>).</remarks>
    public static void GetGiftWhenFinishLevelQuest(EnemyDetailInfor entry, EnemyDetailModel row)
    {
        ArgumentNullException.ThrowIfNull(entry);
        var reached = NewlyReachedTiers(entry, row);
        if (reached.Count == 0) return;
        var rewards = new List<Resource>();
        int highest = entry.levelQuestPresent;
        foreach (var tier in reached)
        {
            highest = Math.Max(highest, tier.level);
            foreach (var reward in tier.rewardQuest ?? [])
                if (reward != null) rewards.Add(reward);
        }
        var module = Module;
        DataPlayer.SaveTogether(() =>
        {
            if (rewards.Count > 0)
                RewardsService.ReceiveReward(rewards, PurchaseType.Free, "", "", "", isShowPopup: true);
            entry.levelQuestPresent = highest;
            if (row.types is EnemyTypes.Enemy or EnemyTypes.MiniBoss or EnemyTypes.Boss)
                PlayerDataManager.Collection.SetBestiaryStar(Collection.PlayerCollection.CategoryOf(row.types), row.id, Math.Min(highest, MaxBestiaryStars));
            PlayerDataManager.Collection.Save();
            module?.Save();
        });
        Debug.Log($"EnemyDetailManager: enemy {row.id.ToString(CultureInfo.InvariantCulture)} paid its tiers up to {highest.ToString(CultureInfo.InvariantCulture)}.");
    }

    /// <summary>Opens the enemy's page, which pays its newly reached tiers; for a discovered enemy's cell of the collection book.</summary>
    public static void OpenDetailEnemy(int idEnemy) =>
        _ = Core.UI.Screens.UIManager.Instance.Show(Features.DetailEnemy, Core.UI.Screens.UIManager.UIGroupName.Modal_Container, false, idEnemy);

    /// <summary>No battle rule applies the bonus shown on the enemy's screen: always 0.</summary>
    public static float GetStatsPercentDamageInIDEnemy(int idEnemy) => 0f;

    /// <summary>The enemy's bounty tiers; a zeroed row without tiers when it has none.</summary>
    public static EnemyDetailModel GetRow(int idEnemy) => DataManager.Get<EnemyDetailCollection>()?.GetById(idEnemy) ?? default;

    protected override void AfterLoad()
    {
        dataBase.dataEnemyDetail ??= new Dictionary<int, EnemyDetailInfor>();
        EnemyKillSaves.Current.Module = this;
    }

    protected override void AfterSynchroData() => dataBase.dataEnemyDetail ??= new Dictionary<int, EnemyDetailInfor>();
}
