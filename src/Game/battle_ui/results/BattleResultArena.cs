using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Engine.UI.Controls;
using Game.Battle;
using Game.Data.Config;
using Game.Data.Config.Features.ArenaMode;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Live.Quest;
using Game.Modes.Arena;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.Results;

/// <summary>The arena battle's result: won only when the kills reached the arena's enemy goal, whatever the battle
/// reported. A won battle's chest pays the stage rewards, feeds the piggy bank and moves the ladder up a stage; a lost one
/// shows its own layout and way out.</summary>
public sealed class BattleResultArena : BattleResultController
{
    public const string ArenaRewardsKey = "arena_rewards";

    public GameObject? _loserLayout;
    public Button? _loseExitButton;

    [NonSerialized] private bool _won;
    [NonSerialized] private List<Resource>? _claimed;

    /// <summary>Whether the run reached the enemy goal.</summary>
    public bool IsWon => _won;

    /// <summary>What the chest granted, compiled; null before the claim.</summary>
    public IReadOnlyList<Resource>? Claimed => _claimed;

    protected override void Awake()
    {
        base.Awake();
        _loseExitButton?.onClick.AddListener(OnGoHome);
    }

    protected override void LogicAfterLoadData()
    {
        ActiveQuest();
        var config = DataManager.Get<ArenaGeneralConfigCollection>();
        if (config == null) Debug.LogError("The arena result needs ArenaGeneralConfig for its enemy goal; the battle's own result counts.");
        _won = config == null ? BattlePlayingInfoManager.IsWin() : BattlePlayingInfoManager.BattleInfo.EnemyKilled >= config.GetData().enemyGoal;
        BattlePlayingInfoManager.SetWin(_won);
        if (!_won) PlayerDataManager.BattleData.ResetDataCached();
        ShowChest("1");
        if (_endMapGroup != null) _endMapGroup.SetActive(_won);
        if (_loserLayout != null) _loserLayout.SetActive(!_won);
        UpdateKillStatistics();
        EngineContext.Current.Events.Emit(ShowBattleResultEvent);
    }

    protected override void GenerateRewards(bool isLastWave)
    {
        _rewards = FreshRecords(ArenaManager.GetStageRewards());
        RunRewardPipeline(isLastWave);
    }

    protected override void ClaimRewards()
    {
        if (_claimed != null) return;
        GenerateRewards(true);
        var battle = PlayerDataManager.BattleData;
        List<Resource>? shown = null;
        // The stage's rewards, the bank and the ladder's move are stored in one save: a game stopped between them
        // would otherwise keep the rewards with the stage still open, to be won and paid again.
        DataPlayer.SaveTogether(() =>
        {
            shown = Grant(_rewards);
            CountBattleOutcome(_won);
            battle.ResetDataCached();
            if (!_won) return;
            ArenaManager.BonusPiggyBank(true);
            QuestManager.ActiveQuest(QuestTypes.CompleteRun, 1, QuestBonusTypes.Bonus);
            QuestManager.ActiveQuest(QuestTypes.CompleteRunByHero, 1, QuestBonusTypes.Bonus);
            ArenaManager.SetCurrentStage(ArenaManager.GetCurrentStage() + 1);
            ArenaManager.SaveData();
        });
        _claimed = shown;
        _itemsPreviewEndMap?.InitData(shown, true, false, true);
        SetShown(_x2RewardButton, false);
        SetShown(_collectButton, true);
        ShowClaimed(ArenaRewardsKey);
        if (_won) ArenaManager.Notify();
    }
}
