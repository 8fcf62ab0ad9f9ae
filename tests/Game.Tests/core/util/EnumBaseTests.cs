/*
 * Guards the numeric values of the game's enums and the helpers that list, parse and name them.
 * The numbers are treated as stored data, so inserting or reordering a member shifts later values
 * and fails here. Spot values catch shifts, while the counts catch additions and removals that
 * leave those values alone. Parsing must be stricter than the platform's own, and names are turned
 * into snake case to form screen and item keys.
 */
using Engine.Hosting;
using Game.Core.Util;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Core.Util;

public sealed class EnumBaseTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The entries mostly sit at the edges of number ranges, where a shift shows first. Suffixes do
    /// not always predict numbers: custom_values_5 is 51 but custom_values_6 is 67, because other
    /// members such as stat_limit_10 at 61 lie between them. A new member therefore needs a free
    /// number of its own, not a place inside a run.
    /// </summary>
    public static TheoryData<Enum, int> StoredNumbers => new()
    {
        { Features.none, 0 },
        { Features.Settings, 1 },
        { Features.BattleSkillSelect, 10 },
        { Features.BattleResultCampaign, 94 },
        { Features.HomeScreen, 101 },
        { Features.RestoreData, 134 },
        { Features.TutBattle1, 500 },
        { Features.TutBattle3, 513 },
        { Features.AdminGetData, 998 },
        { Features.TestingSelectWeapon, 999 },
        { MoneyTypes.HeroOrb, 4 },
        { MoneyTypes.ScrollBoots, 7 },
        { MoneyTypes.ScrollArmor, 8 },
        { MoneyTypes.PoisonDagger, 46 },
        { MoneyTypes.RandomUncommonHelmet, 52 },
        { MoneyTypes.RandomUncommonRing, 57 },
        { MoneyTypes.RandomRareHelmet, 58 },
        { MoneyTypes.RandomDivineHelmet, 76 },
        { MoneyTypes.RandomDivineRing, 81 },
        { MoneyTypes.RuneStone, 85 },
        { MoneyTypes.HeroFragment1, 88 },
        { MoneyTypes.HeroFragment32, 119 },
        { MoneyTypes.LuckySpinCoin, 200 },
        { MoneyTypes.LunarNewYearLuckyMoney, 204 },
        { MoneyTypes.Ads, 1000 },
        { MoneyTypes.Cash, 1001 },
        { MoneyTypes.MagicPole, 2000 },
        { MoneyTypes.Skill41, 2006 },
        { MoneyTypes.Skill61, 2016 },
        { MechanicTypes.target_radius, 16 },
        { MechanicTypes.effect_1, 17 },
        { MechanicTypes.custom_values_5, 51 },
        { MechanicTypes.stat_limit_10, 61 },
        { MechanicTypes.custom_values_6, 67 },
        { MechanicTypes.custom_values_10, 71 },
        { Anims.Die, 3 },
        { Anims.Skill1, 100 },
        { Anims.Skill1_10, 110 },
        { Anims.Skill4_10, 410 },
        { ItemTypes.Booster, 10 },
        { ItemTypes.Misc, 20 },
        { GameLayers.Map, 6 },
        { GameLayers.Character, 10 },
        { EnemyMoveTypes.Fly, 1 },
        { EnemyMoveTypes.Charge, 3 },
        { ResourceTypes.Pet, 8 },
        { ItemRarities.Divine, 6 },
        { BattleModes.Arena, 6 },
        { Scenes.SplashScene, 2 },
        { EffectTypes.Stun, 21 },
        { QuestTypes.EventWatchAds, 25 },
        { ColorEnum.DarkGrey, 25 },
        { ColorEnum.DarkGreen, 26 },
        { ColorEnum.YellowGreen, 147 },
    };

    [Theory]
    [MemberData(nameof(StoredNumbers))]
    public void EnumValuesKeepTheirStoredNumbers(Enum value, int expected) =>
        Assert.Equal(expected, Convert.ToInt32(value));

    [Fact]
    public void LongEnumsHaveExactlyTheirDeclaredCountsAndGaps()
    {
        // GetValues returns one entry per declared name, so two names sharing a number both count.
        Assert.Equal(146, Enum.GetValues<Features>().Length);
        Assert.Equal(142, Enum.GetValues<MoneyTypes>().Length);
        Assert.Equal(72, Enum.GetValues<MechanicTypes>().Length);
        Assert.Equal(48, Enum.GetValues<Anims>().Length);
        Assert.Equal(148, Enum.GetValues<ColorEnum>().Length);
        // The numbers 82 to 84 must stay unused, leaving a hole before RuneStone at 85.
        Assert.DoesNotContain(Enum.GetValues<MoneyTypes>(), m => (int)m is >= 82 and <= 84);
        // Two names for the same number 1, so values stored under either read alike.
        Assert.Equal(EnemyMoveTypes.Normal, EnemyMoveTypes.Fly);
        // A layer's number is its bit position in a mask: Character is 10, and 1 shifted by 10 is
        // 1024.
        Assert.Equal(1024, 1 << (int)GameLayers.Character);
    }

    [Fact]
    public void ListingMoneyTypesEndsWithTheSparseRangesInOrder()
    {
        var all = Utils.ConvertEnumToList<MoneyTypes>().Select(m => (int)m).ToList();
        // The range supplies 17 numbers, 2000 to 2016, ending at Skill61.
        int[] tail = [200, 201, 202, 203, 204, 210, 1000, 1001, .. Enumerable.Range(2000, 17)];
        Assert.Equal(tail, all.TakeLast(tail.Length));
        // Callers get ascending numeric order, whatever order the members are declared in.
        Assert.Equal(all.Order(), all);
    }

    [Theory]
    [InlineData("battlescene", Scenes.BattleScene)]
    [InlineData("BATTLESCENE", Scenes.BattleScene)]
    [InlineData("2", Scenes.SplashScene)]
    public void EnumNamesParseInAnyLetterCaseAndNumbersAsValues(string text, Scenes expected) =>
        Assert.Equal(expected, Utils.ParseEnum<Scenes>(text));

    /// <summary>
    /// Rejects a partial name, and also forms that Enum.Parse itself would accept: a
    /// comma-separated list, which it combines into one value, and a number with a leading space.
    /// </summary>
    [Theory]
    [InlineData("Battle")]
    [InlineData("HomeScene, BattleScene")]
    [InlineData(" 1")]
    [InlineData("")]
    public void TextsThatAreNoDeclaredNameAreRejectedAndLogged(string text)
    {
        Assert.False(Utils.TryParseEnum<Scenes>(text, out _));
        // The fallback is a real scene, so only the Try form or the log reveals that parsing
        // failed.
        Assert.Equal(Scenes.HomeScene, Utils.ParseEnum<Scenes>(text));
        Assert.True(host.Log.Contains("is not a Scenes name or number"));
    }

    [Fact]
    public void FeatureNamesGiveTheirScreenTemplatesAndKeys()
    {
        Assert.Equal(Features.HomeScreen, Utils.ParseEnum<Features>("homescreen"));
        // The key is a fixed prefix plus the member's name in snake case, so renaming an enum
        // member also changes the key built from it.
        Assert.Equal("screen_battle_result_campaign", "screen_" + Utils.ToSnakeCase(nameof(Features.BattleResultCampaign)));
        Assert.Equal("none", Utils.ToSnakeCase(Features.none.ToString()));
        Assert.Equal("hero_orb", Utils.ToSnakeCase(MoneyTypes.HeroOrb.ToString()));
        Assert.Equal("legend", ItemRarities.Legend.ToString().ToLowerInvariant());
    }
}
