/*
 * Checks campaign progress, the selected stage, first-clear claims and the saved battle snapshot.
 * Most accessors take no mode and go by CampaignModeSelected, so tests set that field first and
 * then see which of the normal or hard fields was read or changed. Stored gives the text in the
 * settings store, and comparing it with GetDataJson shows whether a call has saved.
 */
using Game.Data.Saves;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Saves;

/// <summary>The battle module over the shipped map table, whose campaign ends at stage 11.</summary>
public sealed class PlayerBattleTests : IDisposable
{
    private readonly ResourceHost host = new();

    public void Dispose() => host.Dispose();

    private static PlayerBattle Battle => PlayerDataManager.BattleData;

    private string Stored => host.Store.GetString(SaveKeys.PlayerBattle);

    [Fact]
    public void AFreshModuleSelectsHeroOneAndTheFirstStages()
    {
        Assert.Equal(1, Battle.GetStageHighestId(CampaignModes.Normal));
        Assert.Equal(1, Battle.GetStageIdSelected());
        // The hard campaign starts with stage 2 selected, unlike the normal one with stage 1.
        Assert.Equal(2, Battle.dataBase.HardStageIdSelected);
        Assert.Equal(1, Battle.GetHeroIdSelected());
        Assert.Null(Battle.GetOriginalStats());
    }

    /// <summary>
    /// The answer is the cleared stage plus one, held at the last stage: 10 gives 11 and 11 stays
    /// 11. A mode value outside the enum answers 1 whatever has been cleared.
    /// </summary>
    [Theory]
    [InlineData(CampaignModes.Normal, 0, 1)]
    [InlineData(CampaignModes.Normal, 5, 6)]
    [InlineData(CampaignModes.Normal, 10, 11)]
    [InlineData(CampaignModes.Normal, 11, 11)]
    [InlineData(CampaignModes.Hard, 11, 11)]
    [InlineData(CampaignModes.Hard, 3, 4)]
    [InlineData((CampaignModes)5, 3, 1)]
    public void TheNextStageIsOnePastTheHighestClearedUpToTheLastStage(CampaignModes mode, int cleared, int next)
    {
        Battle.dataBase.StageCompleteHighestId = cleared;
        Battle.dataBase.HardCompleteHighestId = cleared;

        Assert.Equal(next, Battle.GetStageHighestId(mode));
        Battle.dataBase.CampaignModeSelected = mode;
        // Without an argument the method takes the selected mode, so it must agree with the
        // explicit call above.
        Assert.Equal(next, Battle.GetStageHighestId());
    }

    [Fact]
    public void TheHighestClearedStageOnlyRisesUnlessForcedAndIsSaved()
    {
        Battle.SetStageHighestId(5);
        // A lower stage is ignored, so replaying an early stage cannot take progress away; only
        // forceSet lets the value drop.
        Battle.SetStageHighestId(3);
        Assert.Equal(5, Battle.GetCompleteStageHighestId());

        Battle.SetStageHighestId(3, forceSet: true);

        Assert.Equal(3, Battle.GetCompleteStageHighestId());
        Assert.Equal(Battle.GetDataJson(), Stored);
    }

    [Fact]
    public void StageAndClaimAccessorsFollowTheSelectedCampaignMode()
    {
        Battle.SetClaimFirstClear(4);
        // Claiming the same stage twice adds it twice, as the list [4, 4] below shows; the module
        // does not filter duplicates.
        Battle.SetClaimFirstClear(4);
        Battle.dataBase.CampaignModeSelected = CampaignModes.Hard;
        Battle.SetStageIdSelected(8);
        Battle.SetStageHighestId(7);

        Assert.Equal([4, 4], Battle.dataBase.FirstClearRewardClaimed);
        Assert.False(Battle.IsFirstClearClammed(4));
        // The hard values 8 and 7 were written to the hard fields, while the normal ones keep
        // their starting values 1 and 0.
        Assert.Equal((1, 8, 0, 7), (Battle.dataBase.StageIdSelected, Battle.GetStageIdSelected(), Battle.dataBase.StageCompleteHighestId, Battle.GetCompleteStageHighestId()));
        Battle.dataBase.CampaignModeSelected = CampaignModes.Normal;
        Assert.True(Battle.IsFirstClearClammed(4));
    }

    [Fact]
    public void AnUnknownCampaignModeAnswersOneChangesNothingButStillSaves()
    {
        // The mode is changed directly in memory, so the store does not have it yet. When Stored
        // equals this text at the end, one of the setters must have saved, even though none of
        // them altered the data.
        Battle.dataBase.CampaignModeSelected = (CampaignModes)5;
        string before = Battle.GetDataJson();

        Battle.SetStageIdSelected(9);
        Battle.SetStageHighestId(9);
        Battle.SetClaimFirstClear(9);

        Assert.Equal((1, 1), (Battle.GetStageIdSelected(), Battle.GetCompleteStageHighestId()));
        // For an unknown mode the reward counts as already claimed, whatever the stage.
        Assert.True(Battle.IsFirstClearClammed(9));
        Assert.Equal(before, Battle.GetDataJson());
        Assert.Equal(before, Stored);
    }

    [Fact]
    public void ResettingTheSnapshotStoresAnEmptyOne()
    {
        var stats = new RPGStatCollection();
        stats.CreateStat<RPGVital>(RPGStatType.Health).StatBaseValue = 80f;
        // The snapshot is written first so that the reset has something to clear; the maximum
        // health of 80 and the stats confirm that it was taken.
        Battle.SetBattleDataPlaying(true, stats, stats, [(101, 1, false, false)], null, null, 1, 0f, 80f);
        Assert.Equal(80f, Battle.GetPlayingMaxHealth());
        Assert.NotNull(Battle.GetOriginalStats());

        Battle.ResetDataCached();

        Assert.Null(Battle.GetOriginalStats());
        // Nothing but the snapshot was touched in this test, so after the reset the stored text
        // must match that of a brand-new module.
        Assert.Equal(new PlayerBattle { dataBase = new PlayerBattleData() }.GetDataJson(), Stored);
    }
}
