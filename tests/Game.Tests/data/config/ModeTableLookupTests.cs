/*
 * Runs one theory over a list of rows, each holding a rule's name, a delegate that performs a
 * lookup, and the value it must give. The delegates build their small tables through the private
 * builders further down, so nothing is looked up until the test method calls them, after the
 * constructor has set up the host. Adventure and arena lookups also depend on the static template
 * ids of AdventureManager and ArenaManager, so those rows go through Twice or Set, which assign
 * the id before reading. The battle pass rows share the level table that the constructor
 * registers, and WithMaxLevel replaces it for one row. Two of the battle pass builders also serve
 * ModeTableSafetyTests.
 */
using Engine.Assets;
using Engine.Logging;
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Config.Features.ArenaMode;
using Game.Data.Config.Features.BattlePass;
using Game.Data.Config.Features.Booster;
using Game.Data.Config.Features.Dungeon;
using Game.Data.Config.Features.EnergyBoost;
using Game.Data.Rewards;
using Game.Live.BattlePass;
using Game.Modes.Adventure;
using Game.Modes.Arena;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>The lookups of the adventure, arena, dungeon, battle pass, booster and energy boost tables over small fixture tables.</summary>
public sealed class ModeTableLookupTests : IDisposable
{
    /// <summary>
    /// A field initializer runs before the constructor body, so the host exists by the time the
    /// constructor adds its table. xUnit creates a new instance of the class for each theory row,
    /// so each row gets its own host.
    /// </summary>
    private readonly ConfigTestHost host = new();

    public ModeTableLookupTests()
    {
        // GetBattlePassShow is called on the reward table but takes its limit from this registered
        // level table. The limit of 30 is one less than the 31 rows, so an answer of 30 can only
        // come from the limit and not from the row count.
        Resources.Database.Add(CsvAssetDir.BattlePassLevel, Levels(30, 31));
    }

    /// <summary>
    /// xUnit calls this after each row, which ends the host's life before the next row's instance
    /// is built.
    /// </summary>
    public void Dispose() => host.Dispose();

    /// <summary>Rule, the lookup's answer, and what it must be.</summary>
    public static TheoryData<string, Func<object?>, object?> Lookups => new()
    {
        // Template-scoped lookups read the running event's template at every call.
        { "battle 5 of template 1, then of template 2", () => Twice(id => AdventureManager.BattleTemplateId = id, () => Battles().GetById(5).stageId), "51,52" },
        { "chest 5 of template 1, then of template 2", () => Twice(id => AdventureManager.ChestTemplateId = id, () => Chests().GetById(5).rewards![0].resNumber), "1,2" },
        { "shop 5 of template 1, then of template 2", () => Twice(id => AdventureManager.ShopTemplateId = id, () => Shops().GetById(5).packages![0].id), "1,2" },
        { "shrine 5 of template 1, then of template 2", () => Twice(id => AdventureManager.ShrineTemplateId = id, () => Shrines().GetById(5)!.value), "1,2" },
        { "shrines of template 1, then of template 2", () => Twice(id => AdventureManager.ShrineTemplateId = id, () => Shrines().GetAll().Length), "1,2" },
        { "arena stage 5 of template 1, then of template 2", () => Twice(id => ArenaManager.TemplateId = id, () => Arena().GetById(5).reward![0].resNumber), "1,2" },
        { "arena ladder of template 1, then of template 2", () => Twice(id => ArenaManager.TemplateId = id, () => Arena().GetAll().Length), "1,2" },
        { "a battle the template lacks is the zero battle", () => Set(() => AdventureManager.BattleTemplateId = 1, () => Battles().GetById(9).reward), null },
        { "a shrine the template lacks is none", () => Set(() => AdventureManager.ShrineTemplateId = 1, () => Shrines().GetById(9)), null },
        { "gates ignore the templates", () => Set(() => AdventureManager.BattleTemplateId = 99, () => Gates().GetById(7).gateDuration), 30 },
        { "an unknown gate is the zero gate", () => Gates().GetById(8).openCost, null },

        // Level bonus by campaign stage.
        { "no row for the stage gives 0", () => AdventureBonus().GetLevelBonusByStage(39), 0 },
        { "a row without a formula gives 0", () => AdventureBonus().GetLevelBonusByStage(41), 0 },
        { "a+b*c with 10 and 0.5 at stage 40", () => AdventureBonus().GetLevelBonusByStage(40), 30 },
        { "29.9 truncates to 29", () => AdventureBonus().GetLevelBonusByStage(42), 29 },
        { "the arena computes the same way", () => ArenaBonus().GetLevelBonusByStage(40), 30 },

        // Battle pass.
        { "the pass shows its first 30 levels", () => Levels31().GetBattlePassShow().Length, 30 },
        { "the shown levels are the first rows", () => Levels31().GetBattlePassShow()[^1].level, 30 },
        { "shown levels above the row count give every row", () => WithMaxLevel(50, () => Levels31().GetBattlePassShow().Length), 31 },
        { "the shown array is a new one", () => ReferenceEquals(Levels31().GetBattlePassShow(), Levels31().dataGroups), false },
        { "hero-tier rewards of every level, level by level", () => string.Join(",", Levels31().GetAllReward(BattlePassPackTypes.Hero).Select(r => r.resNumber).Take(3)), "1001,1002,1003" },
        { "tier rewards keep their record kind", () => Levels31().GetAllReward(BattlePassPackTypes.Legend)[0] is BattlePassRewardDetailModel { packType: BattlePassPackTypes.Legend }, true },
        { "rewards of level 2", () => Levels31().GetRewardsByLevel(2).Length, 3 },
        { "experience of level 31", () => Levels(30, 31).GetByLevel(31).exp, 310 },
        { "a missing level fails naming table and level", () => Fails(() => Levels(30, 31).GetByLevel(32)), "BattlePassLevel (Collection/Features/BattlePass/BattlePassLevel) has no level 32." },
        { "missing rewards fail naming table and level", () => Fails(() => Levels31().GetRewardsByLevel(0)), "BattlePassReward (Collection/Features/BattlePass/BattlePassReward) has no level 0." },
        { "a missing tier fails naming table and tier", () => Fails(() => Packages().GetPackage(BattlePassPackTypes.Legend)), "BattlePassPackage (Collection/Features/BattlePass/BattlePassPackage) has no pack of the Legend tier." },
        { "the first pack of a tier", () => Packages().GetPackage(BattlePassPackTypes.Hero).id, 2 },

        // Boosters, energy packs, dungeon and spawn plans.
        { "active boosters of a kind, inactive left out", () => string.Join(",", Boosters().GetByType(ItemTypes.Booster).Select(b => b.id)), "1,3" },
        { "an inactive booster is still found by item", () => Boosters().GetByItemId(214).id, 2 },
        { "a booster without a row is the zero row", () => Boosters().GetById(9).itemId, 0 },
        { "energy pack by its first way of payment", () => Energy().GetDataByPurchaseType(PurchaseType.IAP)!.id, 3 },
        { "a later way of payment does not count", () => Energy().GetDataByPurchaseType(PurchaseType.Currency), null },
        { "energy pack by id", () => Energy().GetById(2)!.id, 2 },
        { "the explorer pack whose id is the league", () => Explorer().GetById(4)!.id, 4 },
        { "a league without a row has id 0 and no tiers", () => new DungeonLeagueCollection().GetByLeague(3), default(DungeonLeagueModel) },
        { "a league without an offer row", () => new DungeonOfferPackCollection().GetByLeague(3).packs, null },
        { "a missing plan is none", () => Spawns().GetMap(9), null },
        { "the last plan in table order", () => Spawns().LastMap().id, 2 },
        { "the first board step with that order", () => Board().GetByOrder(2).region, 7 },
        { "a potion by its item", () => new AdventurePotionCollection { dataGroups = [new() { itemId = 201, passiveId = 401 }] }.GetById(201).passiveId, 401 },
    };

    /// <summary>
    /// The static Lookups property is read without a test instance, which is why its rows carry
    /// delegates instead of finished values. The rule name is used only in the failure message.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lookups))]
    public void LookupsFollowTheirRules(string rule, Func<object?> lookup, object? expected)
    {
        // The tables are built, the template ids set and the lookup made inside this call, so they
        // run against the host created for this row.
        var actual = lookup();
        // Equals compares boxed values, so type counts as well as number: an int 30 does not equal
        // a long 30. Rows that read two values or a list avoid this by joining them into a string.
        // Null equals only null, and the message prints it as a word so that it stays visible.
        Assert.True(Equals(expected, actual), $"{rule}: expected {expected ?? "null"}, got {actual ?? "null"}");
    }

    // Sets each template id in turn and reads the lookup after each change.
    private static string Twice(Action<int> setTemplate, Func<object?> read)
    {
        // For battle 5 the first read gives stage 51 under template 1 and the second gives 52
        // under template 2, so the row expects "51,52". A lookup that ignored the template would
        // repeat one number.
        setTemplate(1);
        var first = read();
        setTemplate(2);
        // The second read happens here, after the id has changed, while the first answer is
        // already held in a variable. Formatting turns both into text, so int and long answers
        // compare alike.
        return $"{first},{read()}";
    }

    /// <summary>
    /// Sets one template and returns the answer as it is, not as text, so a row can expect null or
    /// an int.
    /// </summary>
    private static object? Set(Action setTemplate, Func<object?> read)
    {
        setTemplate();
        return read();
    }

    /// <summary>
    /// Reads with a different level limit. With a limit of 50 over 31 rows the show must stop at
    /// 31, the other side of the 30-of-31 case that the constructor sets up.
    /// </summary>
    private static object? WithMaxLevel(int max, Func<object?> read)
    {
        // This uses the same path as the constructor, and the clear follows before the read, so
        // that the lookup goes by the new limit and not by a level table DataManager met earlier.
        Resources.Database.Add(CsvAssetDir.BattlePassLevel, Levels(max, 31));
        DataManager.Clear();
        return read();
    }

    /// <summary>
    /// Assert.Throws accepts exactly InvalidOperationException, not a type derived from it.
    /// Returning the message lets the row compare the full text, including the table's name and
    /// path and the missing key.
    /// </summary>
    private static string Fails(Action lookup) => Assert.Throws<InvalidOperationException>(lookup).Message;

    /// <summary>
    /// Template 2 lists battle 4 ahead of battle 5, so taking the first detail would give stage 41
    /// where the id gives 52. Neither template has battle 9, which the missing-battle row asks for.
    /// </summary>
    private static AdventureTypeBattleCollection Battles() => new()
    {
        dataGroups =
        [
            new() { templateId = 1, details = [new() { battleId = 5, stageId = 51 }] },
            new() { templateId = 2, details = [new() { battleId = 4, stageId = 41 }, new() { battleId = 5, stageId = 52 }] },
        ],
    };

    /// <summary>
    /// Both templates hold a chest with the same id 5, so only the template can decide which one is
    /// returned.
    /// </summary>
    private static AdventureTypeChestCollection Chests() => new()
    {
        dataGroups = [Chest(1), Chest(2)],
    };

    /// <summary>
    /// The reward amount is the template number, so the amount read back tells which template
    /// answered: 1, then 2.
    /// </summary>
    private static AdventureTypeChestModel Chest(int template) =>
        new() { templateId = template, details = [new() { chestId = 5, rewards = [new Resource(ResourceTypes.Money, 1, template)] }] };

    /// <summary>
    /// Shop 5 exists in both templates, and its pack id repeats the template number to show where
    /// the answer came from.
    /// </summary>
    private static AdventureTypeShopCollection Shops() => new()
    {
        dataGroups =
        [
            new() { templateId = 1, details = [new() { shopId = 5, packages = [new PackTemplateModel { id = 1 }] }] },
            new() { templateId = 2, details = [new() { shopId = 5, packages = [new PackTemplateModel { id = 2 }] }] },
        ],
    };

    /// <summary>
    /// The templates differ in length as well as content: GetAll must give 1 shrine, then 2. Shrine
    /// 4 with the value 9 stands first in template 2, so a match by position would show up as 9
    /// instead of 2.
    /// </summary>
    private static AdventureTypeShrineCollection Shrines() => new()
    {
        dataGroups =
        [
            new() { templateId = 1, details = [new() { shrineId = 5, value = 1 }] },
            new() { templateId = 2, details = [new() { shrineId = 4, value = 9 }, new() { shrineId = 5, value = 2 }] },
        ],
    };

    /// <summary>
    /// One stage under template 1 and two under template 2 make the ladder lengths 1 and 2. Stage 4
    /// with the amount 9 comes first in template 2, to catch a lookup that does not compare stage
    /// ids.
    /// </summary>
    private static ArenaProgressCollection Arena() => new()
    {
        dataGroups =
        [
            new() { templateId = 1, details = [Stage(5, 1)] },
            new() { templateId = 2, details = [Stage(4, 9), Stage(5, 2)] },
        ],
    };

    /// <summary>
    /// Only the amount varies between stages, so it identifies the stage a lookup returned.
    /// </summary>
    private static ArenaProgressDetailModel Stage(int id, long amount) =>
        new() { stageId = id, reward = [new PackRewards { resType = ResourceTypes.Money, resId = 1, resNumber = amount }] };

    /// <summary>
    /// Gates carry no template id, so gate 7 must be found even while the battle template is 99.
    /// Gate 8 is absent and gives the zero gate.
    /// </summary>
    private static AdventureTypeGateCollection Gates() => new() { dataGroups = [new() { gateId = 7, gateDuration = 30 }] };

    /// <summary>
    /// Stage 39 has no row here, which gives the bonus 0. Unlike the template tables, dataGroups is
    /// a single object whose stageBonus array holds the rows.
    /// </summary>
    private static AdventureGeneralConfigCollection AdventureBonus() => new()
    {
        dataGroups = new() { stageBonus = [Bonus(40, 10, 0.5f, "a+b*c"), Bonus(41, 10, 0.5f, ""), Bonus(42, 29.9f, 0, "a")] },
    };

    /// <summary>
    /// In the formula a is levelBase, and b*c multiplies levelBonus by the stage: at stage 40 that
    /// is 10 + 0.5 * 40 = 30. Stage 42 uses only a, so 29.9 becomes 29, where rounding would give
    /// 30.
    /// </summary>
    private static AdventureStageBonusModel Bonus(int stage, float levelBase, float levelBonus, string formula) =>
        new() { stage = stage, levelBase = levelBase, levelBonus = levelBonus, formula = formula };

    /// <summary>
    /// The numbers match the adventure row for stage 40, so both tables must arrive at 30.
    /// </summary>
    private static ArenaGeneralConfigCollection ArenaBonus() => new()
    {
        dataGroups = new() { stageBonus = [new() { stage = 40, levelBase = 10, levelBonus = 0.5f, formula = "a+b*c" }] },
    };

    /// <summary>
    /// The limit and the row count are separate, so a test can put the limit below or above the
    /// rows. Experience is ten times the level, which gives 310 at level 31. With 31 rows, level 32
    /// is the first one missing above.
    /// </summary>
    internal static BattlePassLevelCollection Levels(int max, int count) => new()
    {
        dataGroups = new()
        {
            maxLevelBattlePass = max,
            details = Enumerable.Range(1, count).Select(l => new BattlePassLevelDetailModel { level = l, exp = 10 * l }).ToArray(),
        },
    };

    /// <summary>
    /// Each amount encodes tier and level: the level itself for Recruit, plus 1000 for Hero and
    /// plus 2000 for Legend. Collecting the Hero tier therefore starts 1001, 1002, 1003, and a
    /// wrong tier or order shows in the numbers. Levels start at 1, so asking for level 0 must
    /// fail.
    /// </summary>
    internal static BattlePassRewardCollection Levels31() => new()
    {
        dataGroups = Enumerable.Range(1, 31).Select(l => new BattlePassRewardModel
        {
            level = l,
            rewards =
            [
                Reward(BattlePassPackTypes.Recruit, l),
                Reward(BattlePassPackTypes.Hero, 1000 + l),
                Reward(BattlePassPackTypes.Legend, 2000 + l),
            ],
        }).ToArray(),
    };

    /// <summary>
    /// The resource is the same for all tiers, so a reward can be told apart only by its amount and
    /// packType.
    /// </summary>
    private static BattlePassRewardDetailModel Reward(BattlePassPackTypes tier, long amount) =>
        new() { resType = ResourceTypes.Money, resId = 1, resNumber = amount, packType = tier };

    /// <summary>
    /// Hero appears twice, with ids 2 and 5, so that the answer 2 proves the first match wins.
    /// Legend is left out on purpose of the failing lookup, which must name that tier.
    /// </summary>
    private static BattlePassPackageCollection Packages() => new()
    {
        dataGroups =
        [
            new() { id = 1, packType = BattlePassPackTypes.Recruit },
            new() { id = 2, packType = BattlePassPackTypes.Hero },
            new() { id = 5, packType = BattlePassPackTypes.Hero },
        ],
    };

    /// <summary>
    /// Row 2 has the right kind but is inactive, and row 4 is active but of another kind, so
    /// GetByType(Booster) must drop both and give 1 and 3. GetByItemId does not filter on isActive
    /// and still finds row 2 by item 214.
    /// </summary>
    private static BoosterDataCollection Boosters() => new()
    {
        dataGroups =
        [
            new() { id = 1, itemType = ItemTypes.Booster, itemId = 213, isActive = true },
            new() { id = 2, itemType = ItemTypes.Booster, itemId = 214, isActive = false },
            new() { id = 3, itemType = ItemTypes.Booster, itemId = 215, isActive = true },
            new() { id = 4, itemType = ItemTypes.PowerUp, itemId = 216, isActive = true },
        ],
    };

    /// <summary>
    /// Pack 1 sets no purchase list, so a search by payment has to get past it to reach pack 3.
    /// Pack 2 has Currency only in second place, so a search for Currency finds nothing.
    /// </summary>
    private static EnergyBoostCollection Energy() => new()
    {
        dataGroups =
        [
            new() { id = 1 },
            new() { id = 2, purchaseList = [new() { purchaseType = PurchaseType.Ads }, new() { purchaseType = PurchaseType.Currency }] },
            new() { id = 3, purchaseList = [new() { purchaseType = PurchaseType.IAP }] },
        ],
    };

    /// <summary>
    /// Ids start at 3, so id 4 is the second row and cannot be mistaken for a position.
    /// </summary>
    private static DungeonExplorerPackCollection Explorer() => new() { dataGroups = [new() { id = 3 }, new() { id = 4 }] };

    /// <summary>
    /// LastMap goes by table order and gives plan 2. Plan 9 is absent, so GetMap gives null.
    /// </summary>
    private static AdventureMapSpawnCollection Spawns() => new() { dataGroups = [new() { id = 1 }, new() { id = 2 }] };

    /// <summary>
    /// Two steps share order 2, and the expected region 7 shows that the earlier row is returned.
    /// </summary>
    private static AdventureProgressCollection Board() => new()
    {
        dataGroups = [new() { order = 1, region = 1 }, new() { order = 2, region = 7 }, new() { order = 2, region = 8 }],
    };
}
