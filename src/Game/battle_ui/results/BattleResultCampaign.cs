using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Battle;
using Game.Core.UI;
using Game.Core.UI.Widgets;
using Game.Data.Config;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Live.BattlePass;
using Game.Live.Quest;
using Game.Online;
using Game.Shell.Tutorial;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.Results;

/// <summary>The campaign's result. Between waves it shows what the run would bring now, saves the run and offers a heal
/// for an ad; after the run the chest pays the first clear (once per stage and difficulty), then the stage rewards
/// (the share of the waves played when the hero fell early), then offers the same list once more for an ad.</summary>
public sealed class BattleResultCampaign : BattleResultController
{
    public const string WaveTitleKey = "battle_result_title_wave";
    public const string MapClearKey = "battle_result_map_clear";
    public const string FirstClearTitleKey = "first_clear_rewards";
    public const string ChapterRewardsKey = "chapter_rewards";
    public const string TapToContinueKey = "tap_to_continue";
    public const string HealedKey = "restore_health_success";
    public const string DoubleRewardPlacement = "battle_result_double_reward";
    public const string HealingPlacement = "battle_result_healing";
    public const string DoubleRewardAnalyticsPlacement = "Double reward";
    private const int PassStageEvents = 5;

    public Text? _titleText;
    public WaveIconItemController? _waveIconTemplate;
    public Transform? _waveItemParent;
    public ItemPreviewController? _itemsPreview;
    public Button? _viewAdsHealingButton;
    public GameObject? _endWaveGroup;
    public Button? _continueButton;

    [NonSerialized] private bool _healed;

    /// <summary>The list the stage claim granted, compiled; null before that claim.</summary>
    public IReadOnlyList<Resource>? RewardCompiled => _rewardCompiled;

    /// <summary>What a <c>Wave</c> result shows the run would bring now; nothing of it is granted.</summary>
    public IReadOnlyList<Resource> WavePreview => _wavePreview;

    [NonSerialized] private List<Resource> _wavePreview = new();
    [NonSerialized] private readonly List<WaveIconItemController> _waveIcons = new();

    /// <summary>The wave track of a <c>Wave</c> result, one wave on from the pause's: the wave just won counts as passed.</summary>
    public IReadOnlyList<WaveIconItemController> WaveIcons => _waveIcons;

    protected override void Awake()
    {
        base.Awake();
        _viewAdsHealingButton?.onClick.AddListener(OnViewAdsHealing);
        _continueButton?.onClick.AddListener(OnContinue);
    }

    /// <summary>The run's kills when its snapshot was last written: those a result of an earlier wave has already reported.</summary>
    [NonSerialized] private long _killsReportedBefore;

    public override void LoadData(object data)
    {
        _killsReportedBefore = PlayerDataManager.BattleData.dataBase.PlayingData?.TotalEnemyKilled ?? 0;
        base.LoadData(data);
        if (_endWaveGroup != null) _endWaveGroup.SetActive(_resultType == BattleResultTypes.Wave);
        if (_resultType == BattleResultTypes.Map && IsLastWave) BattlePassManager.BonusIdlePointEndBattle(false, 1);
        TutorialContainer.CheckTutorial(Location.BattleResult, true);
    }

    // The run's kill count goes on from wave to wave with its snapshot, which each wave's result writes after reporting:
    // a result reports only the kills since, so no kill counts twice towards quests or the lifetime kills.
    protected override long KillsToReport() => Math.Max(0, BattlePlayingInfoManager.BattleInfo.EnemyKilled - _killsReportedBefore);

    private static int StageId => PlayerDataManager.BattleData.GetStageProcessing();

    private static bool IsLastWave => BattlePlayingInfoManager.IsLastWave();

    private static bool IsCoinRushWave => BattlePlayingInfoManager.GetWaveType() == MapWaveTypes.CoinBonus;

    /// <summary>Whether the next chest tap pays the first clear: not claimed yet, the last wave reached, won or in the coin rush.</summary>
    private static bool FirstClearPending =>
        !BattleResultManager.IsClaimFirstClear(StageId) && IsLastWave && (BattlePlayingInfoManager.IsWin() || IsCoinRushWave);

    protected override void LogicAfterLoadData()
    {
        ActiveQuest();
        if (_resultType == BattleResultTypes.Map)
        {
            if (StageId == 1)
            {
                BattlePlayingInfoManager.SetWin(true);
                BattlePlayingInfoManager.BattleInfo.CurrentWave = BattlePlayingInfoManager.BattleInfo.TotalWave;
            }
            ShowChest(FirstClearPending ? "2" : "1");
            SetText(_titleText, GameSystems.Localize(MapClearKey));
            DataAnalyticsManager.UpdateBestCoinRush();
            DataAnalyticsManager.UpdateBestCoinLooted();
            var ranking = PlayerDataManager.BattleData.dataBase.CampaignModeSelected == CampaignModes.Hard
                ? RankingModes.CampaignHard
                : RankingModes.CampaignNormal;
            _ = RankingManager.UpdateRanking(ranking, StageId, (long)BattlePlayingInfoManager.BattleInfo.RankingPoints);
            EngineContext.Current.Events.Emit(ShowBattleResultEvent);
        }
        else
        {
            var hero = BattleManager.PlayerController;
            SetShown(_viewAdsHealingButton, hero != null && hero.GetCurrentHealth() < hero.GetMaxHealth());
            InitWaveView();
            BattleManager.SaveDataPlaying(false);
            InitRewards();
        }
        UpdateKillStatistics();
        if (BattlePlayingInfoManager.IsWin()) TrackPassStage(StageId);
    }

    /// <summary>The attribution events of the first clears of stages 2 to 6, sent while the stage is still the highest open one.</summary>
    private static void TrackPassStage(int stageId)
    {
        int highestOpen = PlayerDataManager.BattleData.GetStageHighestId(CampaignModes.Normal);
        for (int n = 1; n <= PassStageEvents; n++)
            if (stageId == n + 1 && highestOpen == n + 1)
                TrackingService.Send(AttributionEvent.af_pass_stage_1 + (n - 1));
    }

    private void InitWaveView()
    {
        var info = BattlePlayingInfoManager.BattleInfo;
        int played = info.CurrentWave, total = info.TotalWave;
        SetText(_titleText, string.Format(GameSystems.Localize(WaveTitleKey), played));
        if (_waveIconTemplate == null || _waveItemParent == null) return;
        var plan = BattleManager.GetMapSpawnData(StageId, true);
        var waves = BattlePlayingInfoManager.WavesOf(plan);
        for (int slot = 0; slot < waves.Length; slot++)
        {
            var wave = waves[slot];
            TakeWaveIcon()?.InitData(wave.wave >= total, played >= wave.wave, wave.wave == played + 1, wave.waveType, slot);
        }
        var rush = BattleManager.GetCoinRushData(StageId);
        if (rush == null) return;
        var rushType = rush.waves is { Length: > 0 } rushWaves ? rushWaves[0].waveType : MapWaveTypes.CoinBonus;
        TakeWaveIcon()?.InitData(true, played >= total, total == played + 1, rushType, -1);
    }

    private WaveIconItemController? TakeWaveIcon()
    {
        var icon = Core.Objects.PoolingManager.Instance.Show<WaveIconItemController>(_waveIconTemplate!.gameObject, _waveItemParent, isUI: true);
        if (icon != null) _waveIcons.Add(icon);
        return icon;
    }

    /// <summary>The preview of a <c>Wave</c> result: the stage rewards as the run stands, shown and never granted.</summary>
    private void InitRewards()
    {
        GenerateRewards(IsLastWave);
        _wavePreview = RewardsService.CompileRewards(_rewards);
        _itemsPreview?.InitData(_wavePreview, true, false, true);
    }

    protected override void GenerateRewards(bool isLastWave)
    {
        _rewards = BattleManager.GetCampaignStageRewards(StageId, false, false) ?? new List<Resource>();
        RunRewardPipeline(isLastWave);
    }

    /// <summary>The first-clear list: coins gain the hero's gold gain; no wave share, bonus gold, keys or pack multiplier.</summary>
    private void GenerateFirstClearReward()
    {
        _rewards = BattleManager.GetCampaignStageRewards(StageId, true, false) ?? new List<Resource>();
        foreach (var reward in _rewards)
            if (reward.resType == ResourceTypes.Money && reward.resId == (int)MoneyTypes.Coin)
                reward.resNumber += (long)(HeroStat(RPGStatType.GoldGain) * (float)reward.resNumber);
        _rewards = FreshRecords(_rewards);
    }

    protected override void ClaimRewards()
    {
        if (_resultType != BattleResultTypes.Map || _rewardCompiled != null) return;
        int stage = StageId;
        var battle = PlayerDataManager.BattleData;
        if (FirstClearPending)
        {
            GenerateFirstClearReward();
            List<Resource>? shown = null;
            // The claim record is stored with the grant it pays, so leaving between the two taps cannot pay it twice.
            DataPlayer.SaveTogether(() =>
            {
                BattleResultManager.SetClaimFirstClear(stage);
                shown = Grant(_rewards);
                battle.Save();
            });
            _itemsPreviewEndMap?.InitData(shown, true, false, true);
            SetText(_cheatRemainingText, "1");
            SetText(_tapToOpenText, GameSystems.Localize(TapToContinueKey));
            SetText(_rewardsTitleText, GameSystems.Localize(FirstClearTitleKey));
            SetShown(_rewardsTitleText, true);
            return;
        }

        GenerateRewards(IsLastWave);
        bool completed = BattlePlayingInfoManager.IsWin() || IsLastWave;
        DataPlayer.SaveTogether(() =>
        {
            _rewardCompiled = Grant(_rewards);
            battle.ResetDataCached();
            if (completed)
            {
                battle.SetStageHighestId(stage);
                int last = DataManager.MapStages?.GetMaxStage() ?? stage + 1;
                battle.SetStageIdSelected(Math.Min(last, stage + 1));
                DataAnalyticsManager.AddBattleStageWin(stage);
            }
            else DataAnalyticsManager.AddBattleStageLose(stage);
            CountBattleOutcome(completed);
        });
        _itemsPreviewEndMap?.InitData(_rewardCompiled, true, false, true);
        SetShown(_x2RewardButton, _resultType == BattleResultTypes.Map && _rewardCompiled!.Count > 0);
        ShowClaimed(ChapterRewardsKey);
        if (!completed) return;
        QuestManager.ActiveQuest(QuestTypes.CompleteRun, 1, QuestBonusTypes.Bonus);
        QuestManager.ActiveQuest(QuestTypes.CompleteRunByHero, 1, QuestBonusTypes.Bonus);
    }

    /// <summary>The double reward: the stage claim's list once more, as fresh records (new inventory ids for equipment),
    /// leaving the records already granted as they are.</summary>
    public override void OnDoubleRewards()
    {
        if (_rewardCompiled == null) return;
        PlayDoubleReward(DoubleRewardPlacement, DoubleRewardAnalyticsPlacement, () =>
        {
            Grant(FreshRecords(_rewardCompiled));
            var doubled = FreshRecords(_rewardCompiled);
            foreach (var reward in doubled) reward.resNumber *= 2;
            return doubled;
        });
    }

    /// <summary>The heal offer between waves: after a verified ad the saved run's health is full for the next wave.</summary>
    public void OnViewAdsHealing()
    {
        if (_healed || _resultType != BattleResultTypes.Wave) return;
        Economy.Ads.AdsManager.AdsLocation = HealingPlacement;
        Economy.Ads.AdsManager.ShowRewardedVideo(() =>
        {
            if (_healed || this == null) return;
            _healed = true;
            QuestManager.ActiveQuest(QuestTypes.HealWithAds, 1, QuestBonusTypes.Bonus);
            var battle = PlayerDataManager.BattleData;
            float full = battle.GetStats()?.GetStat(RPGStatType.Health)?.StatValue ?? battle.GetPlayingMaxHealth();
            battle.SetPlayingHealth(full);
            battle.Save();
            GameSystems.ShowSimpleMessage(HealedKey);
            SetShown(_viewAdsHealingButton, false);
            Debug.Log($"BattleResultCampaign: the next wave starts at {full} health.");
        });
    }
}
