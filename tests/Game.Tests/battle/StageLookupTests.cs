/*
 * Checks how BattleManager answers campaign lookups by stage number: spawn plan, wave count, coin
 * rush and clear rewards. The tests create a MapTestHost for the tables, set a campaign or battle
 * mode where the case needs one, and then call the static lookups. Both modes are state shared
 * behind those calls, so they must be set before the lookup.
 */
using Engine.Logging;
using Game.Battle;
using Game.Data.Config;
using Game.Tests.Shell.Map;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle;

/// <summary>The campaign stage lookups over the small campaign of <see cref="MapTestHost"/>.</summary>
public sealed class StageLookupTests
{
    /// <summary>
    /// A planWaves of -1 stands for no plan at all. The wave count is the plan's waves plus one for
    /// a coin rush: Normal stage 2 gives 2 + 1 = 3, while Hard stage 3 has no plan but a coin rush,
    /// so 0 + 1 = 1.
    /// </summary>
    [Theory]
    [InlineData(CampaignModes.Normal, 2, 2, 3)]
    [InlineData(CampaignModes.Normal, 3, 2, 2)]
    [InlineData(CampaignModes.Normal, 4, -1, 0)]
    [InlineData(CampaignModes.Hard, 2, 1, 1)]
    [InlineData(CampaignModes.Hard, 3, -1, 1)]
    public void TheSelectedCampaignModePicksTheSpawnPlanAndTheCoinRushCountsAsOneMoreWave(CampaignModes mode, int stage,
        int planWaves, int allWaves)
    {
        using var t = new MapTestHost();
        MapTestHost.Battle.CampaignModeSelected = mode;
        // Outside battle the campaign tables answer whatever mode was last entered.
        BattleManager.SetMode(BattleModes.Trial);

        var plan = BattleManager.GetMapSpawnData(stage, false);

        Assert.Equal(planWaves, plan?.waves?.Length ?? -1);
        Assert.Equal(allWaves, BattleManager.GetAllWaveStage(stage, false));
        Assert.Equal(mode == CampaignModes.Normal ? stage == 2 : stage == 3, BattleManager.GetCoinRushData(stage) != null);
        Assert.Single(BattleManager.GetCoinRushData()!);
    }

    [Fact]
    public void InABattleOfAnotherModeTheCampaignPlanIsNotHandedOut()
    {
        using var t = new MapTestHost();

        // The plan is found first, so the null after the switch to Trial can come from the battle
        // mode alone. Passing true makes the lookup heed that mode; with false the plan is handed
        // out even in Trial.
        Assert.NotNull(BattleManager.GetMapSpawnData(2, true));
        BattleManager.SetMode(BattleModes.Trial);

        Assert.Null(BattleManager.GetMapSpawnData(2, true));
        Assert.True(t.Log.Contains("Trial battle", LogLevel.Warning));
    }

    // Stage 2 (Normal): first clear 200 coins and 10 gems; a later clear 100 coins (rate 1) and 5 gems (rate 0).
    [Theory]
    [InlineData(CampaignModes.Normal, true, false, new long[] { 200, 10 })]
    [InlineData(CampaignModes.Normal, false, true, new long[] { 100, 5 })]
    [InlineData(CampaignModes.Normal, false, false, new long[] { 100 })]
    [InlineData(CampaignModes.Hard, false, true, new long[] { 300 })]
    [InlineData(CampaignModes.Hard, true, true, new long[] { 20 })]
    public void StageRewardsComeFromTheModesTableByClearKindAndDropChance(CampaignModes mode, bool firstClear, bool getAll, long[] amounts)
    {
        using var t = new MapTestHost();
        MapTestHost.Battle.CampaignModeSelected = mode;

        // With getAll set, a later clear also returns the entry of rate 0, so the chance roll
        // cannot make the result vary.
        var rewards = BattleManager.GetCampaignStageRewards(2, firstClear, getAll)!;

        Assert.Equal(amounts, rewards.Select(r => r.resNumber));
    }

    [Fact]
    public void TheRewardsAreACopyThatLeavesTheTableAlone()
    {
        using var t = new MapTestHost();

        BattleManager.GetCampaignStageRewards(2, true, true)![0].resNumber = 1;

        Assert.Equal(200, BattleManager.GetCampaignStageRewards(2, true, true)![0].resNumber);
        // The table row is read directly as well, since a second lookup alone would not show where
        // the changed amount went.
        Assert.Equal(200, DataManager.NormalStageReward.GetByStageId(2)!.stageDetails![0].rewards![0].resNumber);
    }

    [Fact]
    public void AStageWithoutARewardRowSaysSoAndAnEntryMissingForTheClearIsLogged()
    {
        using var t = new MapTestHost();

        Assert.Null(BattleManager.GetCampaignStageRewards(4, false, true));
        Assert.True(t.Log.Contains(BattleManager.CannotLoadRewardsText));
        // Stage 3 lists only first-clear rewards.
        Assert.Null(BattleManager.GetCampaignStageRewards(3, false, true));
        // The False in the message is the firstClear argument, so the log tells which kind of
        // clear had no entry.
        Assert.True(t.Log.Contains("no entry with stageStatus False", LogLevel.Error));
        Assert.Equal([50L], BattleManager.GetCampaignStageRewards(3, true, true)!.Select(r => r.resNumber));
    }
}
