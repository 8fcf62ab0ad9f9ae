using System.Collections;
using Engine.Hosting;
using Engine.Tasks;
using Game.Core.UI.Screens;
using Game.Core.Util;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Battle.Controllers;

// The end of a battle: slow motion, then the revive offer or the end-of-wave chest and the result screen.
public abstract partial class BattleBaseController
{
    public const string BattleWarningEvent = "BattleWarning";
    public const string BattleSuckItemExpEvent = "BattleSuckItemExp";
    public const float SlowMotionSeconds = 0.3f;
    public const float SlowMotionScale = 0.2f;

    [NonSerialized] private bool _endingRunning;

    /// <summary>True from the start of an ending until a revival lets a later end run again.</summary>
    public bool IsEnding => _endingRunning && BattleManager.BattleEnded;

    // One ending at a time: an end raised while one runs (or after it, until a revival) is ignored.
    private void StartEnding(bool isCoinRush)
    {
        if (IsEnding) return;
        _endingRunning = true;
        StartCoroutine(BattleEndingAction(isCoinRush));
    }

    /// <summary>Slows the battle to a fifth over 0.3 s and holds it; with <paramref name="isRestoreTime"/> the pick-ups fly in and time speeds back up.</summary>
    public IEnumerator SlowMotionBattleEnding(bool isRestoreTime)
    {
        if (BattleManager.BattleEnded) yield break;
        UIManager.EnableTouch(false);
        BattleManager.BattleEnded = true;
        BattleManager.MoveJoystick?.Release();
        yield return TimeScaleRamp(1f, SlowMotionScale);
        yield return new WaitForSeconds(SlowMotionSeconds);
        if (!isRestoreTime) yield break;
        EngineContext.Current.Events.Emit(BattleSuckItemExpEvent);
        Drops.ExpDropManager.BonusExpEndWave();
        yield return TimeScaleRamp(SlowMotionScale, 1f);
    }

    private static IEnumerator TimeScaleRamp(float from, float to)
    {
        float elapsed = 0f;
        while (true)
        {
            float t = Math.Clamp(elapsed / SlowMotionSeconds, 0f, 1f);
            EngineTime.timeScale = from + (to - from) * t;
            if (t >= 1f) yield break;
            yield return null;
            elapsed += EngineTime.deltaTime;
        }
    }

    /// <summary>The end of a battle: a dead hero gets the revive offer or the stage result; a living one the win, the chest roll and the result.</summary>
    public IEnumerator BattleEndingAction(bool isCoinRush)
    {
        var hero = BattleManager.PlayerController;
        if (hero == null || hero.CurrentHealth <= 0f)
        {
            yield return SlowMotionBattleEnding(false);
            EngineTime.timeScale = 0f;
            if (BattlePlayingInfoManager.CanRevive()) AfterLevelUp(LastIsLevelUp(), ShowRevive);
            else AfterLevelUp(LastIsLevelUp(), ShowStageResult);
            yield break;
        }
        EngineContext.Current.Events.Emit(BattleWarningEvent, BattleWarningTypes.Win);
        yield return SlowMotionBattleEnding(true);
        yield return new WaitForSeconds(2f);
        bool won = hero.States.Live;
        BattlePlayingInfoManager.SetWin(won);
        if (!isCoinRush) yield return new WaitForSeconds(won ? 1f : 0.5f);
        EngineTime.timeScale = 0f;
        BattleUI.BossChest.BattleBossChessManager.BonusBossChestAfterWave(hero.GetStat(RPGStatType.EndWaveChestChance));
        UIManager.EnableTouch(true);
        StopAllCoroutines();
    }

    // The level-up screen finishes first: what ends the battle waits for it to close.
    private static void AfterLevelUp(bool levelUpOpen, Action action)
    {
        if (levelUpOpen) UIManager.Instance.AddActionCloseFeature(Features.BattleLevelUp, action);
        else action();
    }

    private static bool LastIsLevelUp() => UIManager.Instance.GetLastFeature() == Features.BattleLevelUp;

    private static void ShowRevive() => _ = UIManager.Instance.Show(Features.BattleRevive, UIManager.UIGroupName.Modal_Container);

    private static void ShowStageResult() => BattleManager.ShowBattleResult(BattleResultTypes.Map);
}
