using Game.Battle;
using Game.Core.Services;
using Game.Core.UI.Screens;
using Game.Core.Util;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.BossChest;

/// <summary>The chest a wave's end may bring: rolled once, opened before the result, or the result at once.</summary>
public static class BattleBossChessManager
{
    private static BossChestChanceState State => HostServices.State<BossChestChanceState>();

    public static void BonusBossChessWhenEndWaveRate(float rate) => State.ClaimWhenEndWaveRate += rate;

    public static float GetBossChessWhenEndWaveRate() => State.ClaimWhenEndWaveRate;

    /// <summary>Every battle starts with no chance.</summary>
    public static void ResetData() => State.ClaimWhenEndWaveRate = 0f;

    /// <summary>Rolls the chest with its own chance.</summary>
    public static void BonusBossChestAfterWave() => BonusBossChestAfterWave(State.ClaimWhenEndWaveRate);

    /// <summary>
    /// Rolls a chest with <paramref name="rate"/>: won, it opens and the result follows its close; lost, the result
    /// shows at once. An open level-up screen goes first: the result waits for it instead.
    /// </summary>
    public static void BonusBossChestAfterWave(float rate)
    {
        var ui = UIManager.Instance;
        bool levelUpOpen = ui.GetAllFeatureActivating().ContainsKey(Features.BattleLevelUp);
        if (Utils.IsSuccessWithRate(rate))
        {
            BattleManager.BossChestStack++;
            _ = ui.Show(Features.BossChest, UIManager.UIGroupName.Modal_Container);
            bool chestOpen = ui.GetAllFeatureActivating().ContainsKey(Features.BossChest);
            if (levelUpOpen) ui.AddActionCloseFeature(Features.BattleLevelUp, ShowWaveResult);
            else if (chestOpen) ui.AddActionCloseFeature(Features.BossChest, ShowWaveResult);
            else ShowWaveResult();
        }
        else if (levelUpOpen) ui.AddActionCloseFeature(Features.BattleLevelUp, ShowWaveResult);
        else ShowWaveResult();
    }

    private static void ShowWaveResult() =>
        BattleManager.ShowBattleResult(BattlePlayingInfoManager.IsLastWave() ? BattleResultTypes.Map : BattleResultTypes.Wave);
}
