using System.Collections;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Engine.Tasks;
using Game.Battle.Effects;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.GamePlay;
using Game.Data.Saves;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Characters;

// Experience, battle levels and the level-up choices waiting to be made.
public partial class PlayerController
{
    public const float LevelUpScreenDelaySeconds = 1f;
    public const float StartingUpgradeDelaySeconds = 0.13f;

    private static HeroBattleLevelModel[] LevelRows() =>
        DataManager.Get<HeroBattleLevelCollection>()?.GetData() ?? Array.Empty<HeroBattleLevelModel>();

    /// <summary>The highest battle level: the level table's row count − 1.</summary>
    public static int MaxBattleLevel => Math.Max(0, LevelRows().Length - 1);

    private static float XpRequired(int level)
    {
        var rows = LevelRows();
        return rows.Length == 0 ? 0f : rows[Math.Clamp(level, 0, rows.Length - 1)].xpReq;
    }

    /// <summary>The battle level and experience (the snapshot's when resuming), the regeneration interval, and the experience bar's events.</summary>
    private void SetLevel(bool resuming)
    {
        if (resuming)
        {
            var battle = PlayerDataManager.BattleData;
            BattleManager.ExpCurrent = battle.GetExp();
            Level = battle.GetLevel();
            if (Level > MaxBattleLevel)
            {
                Debug.LogWarning($"The saved battle level {Level} is past the level table; the hero plays at level {MaxBattleLevel}.");
                Level = MaxBattleLevel;
            }
        }
        _regenInterval = BattleConfig().hpAutoRegenSecond;
        _regenLeft = _regenInterval;
        BattleManager.ExpToLevelUp = XpRequired(Level);
        var events = EngineContext.Current.Events;
        events.Emit(LevelUpEvent);
        events.Emit(ReceiveExpEvent);
    }

    /// <summary>The hero gains experience, raised by its <c>ExpGain</c>; a gain past the next level carries its excess on.</summary>
    public override void BonusExp(float expBonus)
    {
        if (BattleManager.BlockHeroTakeExp || BattleManager.Cheat.NoExp) return;
        if (BattleManager.BattleEnded && BattlePlayingInfoManager.IsLastWave()) return;
        float gained = expBonus + expBonus * GetStat(RPGStatType.ExpGain);
        if (Level >= MaxBattleLevel) return;
        BattleManager.ExpCurrent += gained;
        var events = EngineContext.Current.Events;
        float need = BattleManager.ExpToLevelUp;
        if (need <= BattleManager.ExpCurrent)
        {
            float total = BattleManager.ExpCurrent;
            BonusLevel(1);
            events.Emit(LevelUpEvent);
            BattleManager.ExpToLevelUp = XpRequired(Level);
            BattleManager.ExpCurrent = 0f;
            RunPlayerAction(PlayerActionTypes.OnLevelUp);
            if (total > need) BonusExp(total - need);
        }
        events.Emit(ReceiveExpEvent);
    }

    /// <summary>A level gained: immortal for a moment, then resolved at once (auto-select) or queued behind one pending screen.</summary>
    public override void OnLevelUp()
    {
        base.OnLevelUp();
        var events = EngineContext.Current.Events;
        events.Emit(ShowFxLevelUpEvent);
        ImmortalEffect.Active(this, LevelUpImmortalSeconds);
        if (_levelUpFx != null) EngineObject.Instantiate(_levelUpFx, transform);
        if (BattleManager.AutoSelectWhenMaxLevel)
        {
            ImmortalEffect.Active(this, LevelUpImmortalSeconds);
            BattleManager.AutoSelectLevelUp();
            ShowImmortalFx();
            events.Emit(HideFxLevelUpEvent);
            return;
        }
        if (!_waitingLevelUp)
        {
            _waitingLevelUp = true;
            BattleManager.PlayerLevelStack++;
            ImmortalEffect.Active(this, LevelUpImmortalSeconds);
            ShowImmortalFx();
            StartCoroutine(ShowLevelUpAfter(LevelUpScreenDelaySeconds));
            return;
        }
        BattleManager.PlayerLevelStack++;
    }

    /// <summary>Opens the level-up screen when choices wait, the hero lives and the mode offers choices.</summary>
    public void ShowBattlePlayerLevelUp()
    {
        if (!States.Live || BattleManager.BattleMode == BattleModes.SwordSpin || BattleManager.PlayerLevelStack <= 0) return;
        _ = UIManager.Instance.Show(Features.BattleLevelUp, UIManager.UIGroupName.Modal_Container);
    }

    /// <summary>Starting upgrades of a fresh battle: that many level-up choices, offered shortly after the start.</summary>
    private void BonusStartingUpgrade(bool resuming)
    {
        if (resuming || PlayerDataManager.BattleData.dataBase.StageIdSelected == 0) return;
        float upgrades = GetStat(RPGStatType.StartingUpgrade);
        if (upgrades <= 0f) return;
        BattleManager.PlayerLevelStack = (int)upgrades;
        StartCoroutine(ShowLevelUpAfter(StartingUpgradeDelaySeconds));
    }

    private IEnumerator ShowLevelUpAfter(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        ShowBattlePlayerLevelUp();
    }

    private void ShowImmortalFx()
    {
        if (_levelUpImmotalFx == null) return;
        var fx = EngineObject.Instantiate(_levelUpImmotalFx, transform);
        StartCoroutine(HideLater(fx, LevelUpImmortalSeconds));
    }

    private static IEnumerator HideLater(GameObject target, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        if (target != null) target.SetActive(false);
    }
}
