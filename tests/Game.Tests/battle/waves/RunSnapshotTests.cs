/*
 * Checks both directions of the run snapshot: BattleManager.SaveDataPlaying writing the finished
 * wave into the stored PlayingData, and BattlePlayingInfoManager.StartMap reading the counters
 * back. The tests seed the static battle info or the stored data by hand, make the one call, and
 * compare the other side.
 */
using System.Numerics;
using Game.Battle;
using Game.Data.Saves;
using Game.Tests.Battle.Characters;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.Waves;

/// <summary>What the run snapshot keeps of a wave: the hero, the run's counters, and outside a boss wave its place.</summary>
public sealed class RunSnapshotTests
{
    [Theory]
    [InlineData(MapWaveTypes.Normal, true)]
    [InlineData(MapWaveTypes.Boss, false)]
    public void AfterAWaveTheSnapshotPointsAtTheNextAndABossWaveKeepsTheStoredPlace(MapWaveTypes waveType, bool placeMoves)
    {
        using var t = new HeroTestHost();
        BattleManager.SetMode(BattleModes.Campaign);
        var hero = t.Hero(1);
        var battle = PlayerDataManager.BattleData;
        var playing = battle.dataBase.PlayingData ??= new PlayerBattlePlayingData();
        // An old place and one obstacle are stored first, so the test can tell a replaced place
        // from a kept one.
        playing.PlayerPos = [1f, 2f];
        playing.MapObstacles = [(0, [3f, 4f])];
        battle.SetWaveIdProcessing(1);
        var info = BattlePlayingInfoManager.BattleInfo;
        info.WaveType = waveType;
        info.EnemyKilled = 12;
        info.EnemySpawned = 15;
        info.TotalPlayingTime = 33f;
        hero.transform.position = new Vector3(5f, 6f, 0f);
        // One point more than the level needs, so the hero's level changes before it is saved.
        hero.BonusExp(BattleManager.ExpToLevelUp + 1f);

        BattleManager.SaveDataPlaying(false);

        playing = PlayerDataManager.BattleData.dataBase.PlayingData!;
        // The wave moves from 1 to 2 for both types; a boss wave holds back only the place.
        Assert.Equal(2, playing.WaveIdProcessing);
        Assert.Equal((hero.Level, BattleManager.ExpCurrent), (playing.Level, playing.Exp));
        Assert.Equal((12, 15, 33f), (playing.TotalEnemyKilled, playing.EnemySpawned, playing.TotalPlayingTime));
        Assert.Equal(BattleModes.Campaign, playing.BattleMode);
        Assert.NotNull(playing.OriginStats);
        // After a normal wave the place is the hero's 5, 6 and the obstacles are emptied. After a
        // boss wave 1, 2 and the single obstacle remain.
        Assert.Equal(placeMoves ? new[] { 5f, 6f } : new[] { 1f, 2f }, playing.PlayerPos);
        Assert.Equal(placeMoves ? 0 : 1, playing.MapObstacles!.Count);
    }

    [Theory]
    [InlineData(BattleModes.Trial)]
    [InlineData(BattleModes.Arena)]
    [InlineData(BattleModes.SwordSpin)]
    public void ATrialArenaOrSwordSpinWritesNoSnapshot(BattleModes mode)
    {
        using var t = new HeroTestHost();
        t.Hero(1);
        BattleManager.SetMode(mode);
        PlayerDataManager.BattleData.SetWaveIdProcessing(1);

        BattleManager.SaveDataPlaying(false);

        // A campaign save would have moved the wave to 2; here it stays 1 and no stats are stored.
        Assert.Equal(1, PlayerDataManager.BattleData.GetWaveIdProcessing());
        Assert.Null(PlayerDataManager.BattleData.GetOriginalStats());
    }

    [Fact]
    public void ASceneLoadRestoresTheRunsCountersFromTheSnapshotAndStartsTheRestAtZero()
    {
        using var t = new HeroTestHost();
        var playing = PlayerDataManager.BattleData.dataBase.PlayingData ??= new PlayerBattlePlayingData();
        playing.TotalEnemyKilled = 7;
        playing.EnemySpawned = 9;
        playing.TotalPlayingTime = 40f;
        playing.SkillTotalDamage[6] = 120f;
        playing.PowerUpItemUseWithAds = [3];
        // This bonus has no counterpart in the seeded snapshot, so StartMap must reset it to 0
        // instead of carrying 50 over.
        BattlePlayingInfoManager.BattleInfo.GoldBonusInCoinRush = 50;

        BattlePlayingInfoManager.StartMap();
        // Runs after StartMap, once the battle has taken up the stored ad uses; a list shared
        // between the two would be emptied here as well.
        Game.BattleUI.PowerUps.PowerUpManager.InitPowerUpItemUseAdsList();

        var info = BattlePlayingInfoManager.BattleInfo;
        Assert.Equal((7, 9, 40f), (info.EnemyKilled, info.EnemySpawned, info.TotalPlayingTime));
        Assert.Equal(120f, info.SkillTotalDamage[6]);
        Assert.Equal(0, BattlePlayingInfoManager.GetGoldBonus());
        // Emptying the battle's list of ad uses leaves the stored run's list whole.
        Assert.Equal(new[] { 3 }, playing.PowerUpItemUseWithAds);
    }
}
