/*
 * Checks what AdventureManager.ClaimPack pays and how it moves the board, calling it directly with
 * a pass row and without a store or screen. Each test notes the wallet before the claim and
 * compares only the difference, so earlier balances and claims do not count. Some tests use the
 * shipped board, and one replaces it with a short one to reach the end of the rows. The last test
 * covers the coloured blessing and curse texts instead.
 */
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Saves;
using Game.Modes.Adventure;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Modes.Adventure.AdventureFixture;

namespace Game.Tests.Modes.Adventure;

/// <summary>
/// The pass claims on the shipped board: battle n pays 150 × n coins and 5 + n gems; the gold pass row pays 300 gems and 5000
/// coins, the diamond row 800 gems and 15000 coins; the 21st battle row is row 26; row 18 offers the big shrines 3 and 4.
/// </summary>
public sealed class AdventurePassTests : IDisposable
{
    private readonly AdventureFixture t = new();

    public void Dispose() => t.Dispose();

    private static AdventurePassModel Pass(int id) => DataManager.Get<AdventurePassCollection>()!.GetById(id)!;

    private static (long Coins, long Gems) Wallet => (Held(MoneyTypes.Coin), Held(MoneyTypes.Gem));

    private static (long, long) Gained((long Coins, long Gems) before) => (Wallet.Coins - before.Coins, Wallet.Gems - before.Gems);

    [Fact]
    public void TheGoldPassGrantsItsPackAloneBeforeAnyWinAndThePassedBattlesRewardsAfter()
    {
        var before = Wallet;
        AdventureManager.ClaimPack(Pass(1));
        Assert.Equal((5000L, 300L), Gained(before));
        Assert.True(AdventureManager.IsPurchaseGoldPass());
        Assert.Equal(1, PlayerDataManager.PlayerShop.dataBase.AdventurePassPurchaseHistory[1]);

        // Opens another event, so that the gold pass can be claimed a second time, now with three
        // wins behind it.
        Open("adv-2");
        Win(2, 2);
        Win(3, 4);
        Win(4, 6);
        before = Wallet;
        AdventureManager.ClaimPack(Pass(1));
        // Battles 2, 4 and 6 add 1800 coins and 27 gems to the pack, 6800 coins and 327 gems in
        // all.
        Assert.Equal((5000L + 150 * (2 + 4 + 6), 300L + 7 + 9 + 11), Gained(before));
    }

    [Fact]
    public void TheDiamondPassAtTheStartJumpsToThe21stBattleRowWithEveryBattlePassedOverTheGoldPartAndTheBigShrines()
    {
        // Shrine 1 is owned beforehand to show that the jump adds 3 and 4 and keeps what was
        // there.
        Saved.ShrineOwned.Add(1);
        var before = Wallet;

        AdventureManager.ClaimPack(Pass(2));

        // Every battle slot of rows 2 to 26 (battles 2 to 42), the diamond pack and the gold pack it includes.
        long battles = Enumerable.Range(2, 41).Sum(n => 150L * n);
        // The numbers 2 to 42 sum to 902, so the battles give 135300 coins and 205 + 902 = 1107
        // gems.
        long battleGems = Enumerable.Range(2, 41).Sum(n => 5L + n);
        Assert.Equal((15000L + 5000 + battles, 800L + 300 + battleGems), Gained(before));
        Assert.Equal((26, true, true), (Saved.HighestOrder, Saved.GoldPass, Saved.DiamondPass));
        Assert.Equal([1, 3, 4], Saved.ShrineOwned);
        Assert.True(Stored.DiamondPass);
    }

    [Fact]
    public void OnABoardShorterThan21BattleRowsTheDiamondPassStopsAtTheLastBattleRow()
    {
        // Row 4 holds a chest but no battle, so the jump must end on row 3 and pay battles 2 and 3
        // only.
        Board([Ground, Fight(1), Ground], [Fight(2), Ground], [Ground, Fight(3)], [Ground, (AdventureSlotTypes.Chest, 101)]);
        var before = Wallet;

        AdventureManager.ClaimPack(Pass(2));

        Assert.Equal(3, Saved.HighestOrder);
        Assert.Equal((15000L + 5000 + 150 * (2 + 3), 800L + 300 + 7 + 8), Gained(before));
    }

    [Fact]
    public void ADiamondPassPastItsRowKeepsTheBoardAndAddsNoPassedOverBattles()
    {
        // Row 27 lies one past the diamond target of 26, so the claim must not pull the board
        // back.
        AdventureManager.SetHighestOrder(27);
        AdventureManager.ClaimPack(Pass(1));
        var before = Wallet;

        AdventureManager.ClaimPack(Pass(3));

        Assert.Equal((27, true), (Saved.HighestOrder, Saved.DiamondPass));
        // The upgrade pays the difference between the packs: 15000 - 5000 coins and 800 - 300
        // gems.
        Assert.Equal((10000L, 500L), Gained(before));
    }

    [Fact]
    public void BlessingsAreGreenCursesRedAndANumberHasNoPercentSign()
    {
        string bless = AdventureManager.GetBattleBlessingText(1), curse = AdventureManager.GetBattleCurseText(1);
        Assert.Equal(("+10% Damage", "-10% Move speed"), (Visible(bless), Visible(curse)));
        Assert.Contains(Colour(Game.Core.Util.ColorEnum.LawnGreen), bless);
        Assert.Contains(Colour(Game.Core.Util.ColorEnum.Red), curse);
        Assert.Equal("+50 Health", Visible(AdventureManager.GetBattleBlessingText(2)));
    }

    /// <summary>
    /// Strips the rich-text tags, so that the wording can be compared apart from its colour.
    /// </summary>
    private static string Visible(string rich) => System.Text.RegularExpressions.Regex.Replace(rich, "<[^>]+>", "");

    private static string Colour(Game.Core.Util.ColorEnum colour) =>
        "#" + Game.Core.Util.ColorSystem.ColorToHex(Game.Core.Util.ColorSystem.GetColor(colour));
}
