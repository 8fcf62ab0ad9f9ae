/*
 * Sets up an economy host with battle pass tables made for the tests, then starts the pass manager
 * on them. The tables are written inside the economy host's callback, and BattlePassManager.Init
 * follows once that host is complete. The static helpers read and change the current player's
 * pass, so they need a built host, and disposing this one disposes the economy host it owns.
 */
using Engine.Storage;
using Game.Data.Config;
using Game.Data.Config.Features.BattlePass;
using Game.Data.Config.Features.UnlockFeature;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Live.BattlePass;
using Game.Tests.Economy;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Live.BattlePass;

/// <summary>
/// A host with a pass of the test's own: 65 levels of 100 experience each, 60 shown; level rewards of coins (Recruit,
/// 10 per level), gems (Hero, 1 per level) and orbs (Legend, 100); hero orbs above level 60; the two paid tiers; a pool of 100.
/// </summary>
internal sealed class BattlePassHost : IDisposable
{
    /// <summary>
    /// The experience table runs five levels past the shown ones, so tests can go beyond the last
    /// regular reward.
    /// </summary>
    public const int Levels = 65, Shown = 60, ExpPerLevel = 100;
    /// <summary>
    /// The gems that the Hero and Legend packages hold as their reward.
    /// </summary>
    public const long HeroGems = 300, LegendGems = 800;

    /// <summary>
    /// A given idle model replaces the default one as a whole. A shared store carries saves from
    /// one host to the next, and init: false leaves the call to BattlePassManager.Init to the test.
    /// </summary>
    public BattlePassHost(BattlePassIdleModel? idle = null, ISettingsStore? store = null, bool init = true)
    {
        Economy = new EconomyHost(h =>
        {
            h.Put(CsvAssetDir.BattlePassLevel, new BattlePassLevelCollection
            {
                dataGroups = new BattlePassLevelModel
                {
                    maxLevelBattlePass = Shown,
                    details = Enumerable.Range(1, Levels).Select(l => new BattlePassLevelDetailModel { level = l, exp = ExpPerLevel }).ToArray(),
                },
            });
            // Makes 61 rows. Level 7, for example, gives 70 coins, 7 gems and 100 BookNormal, one
            // reward per tier; row 61 has a single HeroOrb in the Recruit tier and serves the
            // levels above 60.
            h.Put(CsvAssetDir.BattlePassReward, new BattlePassRewardCollection
            {
                dataGroups = Enumerable.Range(1, Shown + 1).Select(l => new BattlePassRewardModel
                {
                    level = l,
                    rewards = l > Shown
                        ? new[] { Reward(MoneyTypes.HeroOrb, 1, BattlePassPackTypes.Recruit) }
                        : new[]
                        {
                            Reward(MoneyTypes.Coin, 10 * l, BattlePassPackTypes.Recruit),
                            Reward(MoneyTypes.Gem, l, BattlePassPackTypes.Hero),
                            Reward(MoneyTypes.BookNormal, 100, BattlePassPackTypes.Legend),
                        },
                }).ToArray(),
            });
            h.Put(CsvAssetDir.BattlePassPackage, new BattlePassPackageCollection
            {
                dataGroups = new[]
                {
                    Package(1, BattlePassPackTypes.Hero, HeroGems, limit: 10, coin: 0.1f, upgrade: 1),
                    Package(2, BattlePassPackTypes.Legend, LegendGems, limit: 20, coin: 0.2f, upgrade: 2),
                },
            });
            // Only dungeons are switched off by default, so both outcomes of the mode check can be
            // tested without a model of one's own.
            h.Put(CsvAssetDir.BattlePassIdle, new BattlePassIdleCollection
            {
                dataGroups = idle ?? new BattlePassIdleModel
                {
                    maxPoint = 100, pointPerStage = 5, pointRestorePerMinute = 1,
                    applyForAdventure = true, applyForDungeon = false, applyForArena = true, applyForTravel = true,
                },
            });
            h.Put(CsvAssetDir.UnlockFeature, new UnlockFeatureCollection
            {
                dataGroups = new[] { new UnlockFeatureModel { feature = Features.BattlePass, unlockType = UnlockFeatureType.LevelAccount } },
            });
        }, store);
        if (init) BattlePassManager.Init();
    }

    public EconomyHost Economy { get; }

    public Engine.Hosting.HeadlessHost Host => Economy.Host;

    public Game.Core.Time.FakeClock Clock => Economy.Clock;

    public static PlayerBattlePassData Data => PlayerDataManager.BattlePass.dataBase;

    /// <summary>Puts the pass at <paramref name="level"/> with no experience, as a saved module read at start would.</summary>
    public static void AtLevel(int level)
    {
        // Level and experience are written straight into the save data, so the level control has
        // to be set up again afterwards; otherwise it would not have been started from the new
        // values.
        Data.Level = level;
        Data.Exp = 0;
        BattlePassManager.InitLevelControl();
    }

    /// <summary>
    /// Only Hero and Legend have a package row here, so ask for no other tier.
    /// </summary>
    public static BattlePassPackageModel Row(BattlePassPackTypes type) => BattlePassManager.GetPackage(type)!;

    /// <summary>
    /// Money rewards carry the currency as its enum number in resId.
    /// </summary>
    private static BattlePassRewardDetailModel Reward(MoneyTypes type, long amount, BattlePassPackTypes tier) =>
        new() { resType = ResourceTypes.Money, resId = (int)type, resNumber = amount, packType = tier };

    /// <summary>
    /// The arguments are what differs between the two tiers; everything else is the same for both.
    /// The pack name comes from the tier in lower case, such as battle_pass_hero.
    /// </summary>
    private static BattlePassPackageModel Package(int id, BattlePassPackTypes type, long gems, int limit, float coin, int upgrade) => new()
    {
        id = id,
        packType = type,
        rewards = new[] { EconomyHost.Reward(MoneyTypes.Gem, gems) },
        purchaseList = EconomyHost.Stages((PurchaseType.IAP, 1)),
        iapCost = 4.99f,
        packName = "battle_pass_" + type.ToString().ToLowerInvariant(),
        coinBonus = coin,
        limitEnergyBonus = limit,
        upgradeOnStart = upgrade,
        coinRushSpeed = 2,
        energyRefillBonus = 0.5f,
    };

    public void Dispose() => Economy.Dispose();
}
