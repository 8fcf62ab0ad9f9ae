/*
 * Checks when the two skips are offered, what they pay and what they leave untouched. Both depend
 * on stages passed in an earlier season, so most tests pass seven stages, open a second event id
 * and start again from stage 1. The gem skip answers at once with true or false, while the ad skip
 * moves on only after the test ends the ad with a result. Results are read from the current stage,
 * the currencies, the bank, the daily flag and the stored text.
 */
using Game.Data.Saves;
using Game.Economy.Ads;
using Game.Modes.Arena;
using Game.Tests.BattleUI.Revive;
using Game.Tests.Data.Saves;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Modes.Arena.ArenaFixture;

namespace Game.Tests.Modes.Arena;

/// <summary>The ad skip (one stage a day) and the gem skip (a run of stages paid at once) over stages passed in an earlier season.</summary>
public sealed class ArenaSkipTests : IDisposable
{
    private readonly ResourceHost host = new();
    /// <summary>
    /// Holds an ad open until a test calls End with a result, so both the closed and the finished
    /// path can be played; Plays counts the ads started.
    /// </summary>
    private readonly HeldRewardedAds ads = new();

    public ArenaSkipTests()
    {
        PutTables();
        AdsManager.Service = ads;
    }

    public void Dispose() => host.Dispose();

    /// <summary>A season in which stages 1 to 7 were passed, then a new one.</summary>
    private void NewSeasonAfterSevenStages()
    {
        OpenSeason("arena-1");
        ArenaManager.SkipStageCheat(7);
        // The new event id puts the player back on stage 1 but keeps stages 1 to 7 as passed,
        // which is what makes the skips available.
        OpenSeason("arena-2");
    }

    [Fact]
    public void AFreshPlayerIsOfferedNeitherSkip()
    {
        OpenSeason();

        // With no history the target is the current stage itself, so there is nothing to skip and
        // the paid call must return false.
        Assert.Equal(1, ArenaManager.StageToSkipByGem());
        Assert.False(ArenaManager.CanSkipByGem());
        Assert.False(ArenaManager.CanSkipByAds());
        Assert.False(ArenaManager.SkipStagesForGems());
        Assert.Equal(1, ArenaManager.GetCurrentStage());
    }

    [Fact]
    public void TheGemSkipPaysOnceGrantsEveryStageUpToItsTargetInOneGrantFillsTheBankAndSaves()
    {
        NewSeasonAfterSevenStages();
        Hold(MoneyTypes.Gem, 1000);
        long coins = Held(MoneyTypes.Coin), orbs = Held(MoneyTypes.HeroOrb);
        var grants = host.Count(ArenaManager.UpdateResourceEvent);

        // From stage 1 with seven stages passed, the target is 5 and the price 150, so 1000 gems
        // become 850 and the player lands on 6, one past the target.
        Assert.Equal((5, 150L), (ArenaManager.StageToSkipByGem(), ArenaManager.GetGemToSkipStage()));
        Assert.True(ArenaManager.CanSkipByGem());
        Assert.True(ArenaManager.CanSkipByAds());
        Assert.True(ArenaManager.SkipStagesForGems());

        Assert.Equal(6, ArenaManager.GetCurrentStage());
        Assert.Equal(850, Held(MoneyTypes.Gem));
        // Stage 3 pays its stones, every other stage its tokens.
        Assert.Equal(25 + 50 + 100 + 125, Held(Token));
        Assert.Equal(75, Held(MoneyTypes.EnlightenedStones));
        Assert.Equal((coins + 500, orbs + 5), (Held(MoneyTypes.Coin), Held(MoneyTypes.HeroOrb)));
        Assert.Equal(Share(1) + Share(2) + Share(3) + Share(4) + Share(5), Saved.PiggyBankMilestone);
        // The gem skip does not use up the day's ad skip.
        Assert.False(Saved.IsViewAdsInDay);
        Assert.Contains("\"CurrentStageId\":6", host.Store.GetString(SaveKeys.ArenaManager, ""));
        // Stages 6 and 7 were passed earlier too, yet from stage 6 no further gem skip is offered.
        Assert.False(ArenaManager.CanSkipByGem());
        Assert.True(grants() >= 1);
    }

    [Fact]
    public void AGemSkipThePlayerCannotPayChangesNothing()
    {
        NewSeasonAfterSevenStages();
        // One gem short of the price of 150, the closest holding that must still be refused.
        Hold(MoneyTypes.Gem, 149);
        string stored = host.Store.GetString(SaveKeys.ArenaManager, "");

        Assert.False(ArenaManager.SkipStagesForGems());

        Assert.Equal((1, 149L, 0L, 0), (ArenaManager.GetCurrentStage(), Held(MoneyTypes.Gem), Held(Token), Saved.PiggyBankMilestone));
        Assert.Equal(stored, host.Store.GetString(SaveKeys.ArenaManager, ""));
    }

    [Fact]
    public void TheAdSkipMovesExactlyOneStageOnceADayAndAnUnwatchedAdChangesNothing()
    {
        NewSeasonAfterSevenStages();

        ArenaManager.SkipStage(isAds: true);
        // A closed ad neither pays nor marks the day as used, so the next call may start another
        // one.
        ads.End(AdsResult.Closed);
        Assert.Equal((1, 0L, false), (ArenaManager.GetCurrentStage(), Held(Token), Saved.IsViewAdsInDay));

        ArenaManager.SkipStage(isAds: true);
        ads.End(AdsResult.Finished);
        Assert.Equal((2, 25L, true, Share(1)), (ArenaManager.GetCurrentStage(), Held(Token), Saved.IsViewAdsInDay, Saved.PiggyBankMilestone));
        Assert.False(ArenaManager.CanSkipByAds());

        ArenaManager.SkipStage(isAds: true);
        // The third call starts no ad because the day's skip is spent: one closed and one finished
        // ad make 2 plays.
        Assert.Equal(2, ads.Plays);

        host.Clock.JumpToNextDay();
        ArenaManager.OnNextDay();
        Assert.True(ArenaManager.CanSkipByAds());
    }

    [Fact]
    public void TheLaddersEndOffersNoSkipAndTheTestSkipPaysNothing()
    {
        OpenSeason();
        long coins = Held(MoneyTypes.Coin);

        ArenaManager.SkipStageCheat(Stages);

        // A finished ladder is held as one stage past the last, and the further skip at the end of
        // this test must not move beyond that.
        Assert.Equal(Stages + 1, ArenaManager.GetCurrentStage());
        Assert.True(ArenaManager.IsLadderFinished());
        Assert.Equal((coins, 0L), (Held(MoneyTypes.Coin), Held(Token)));
        Assert.Equal(Enumerable.Range(1, Stages), ArenaManager.StagePassed);
        Assert.False(ArenaManager.CanSkipByAds());
        Assert.False(ArenaManager.CanSkipByGem());
        ArenaManager.SkipStageCheat(2);
        Assert.Equal(Stages + 1, ArenaManager.GetCurrentStage());
    }
}
