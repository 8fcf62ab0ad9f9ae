using System.Collections;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering.Animation;
using Engine.Tasks;
using Engine.UI;
using Engine.UI.Controls;
using Game.Battle;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Economy.Ads;
using Game.Economy.Packs;
using Game.Live.Quest;
using Game.Online;
using Game.Shell.Sound;
using Game.Shell.Unlock;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.BattleUI.Results;

/// <summary>The flow every battle result shares: the end sound, the freeze behind the screen, the chest, the reward pipeline,
/// the double reward paid by an ad, the end-of-run quests, the next wave and going home. Each mode's screen derives from it.</summary>
public abstract class BattleResultController : FeatureBaseController
{
    public const float FreezeDelaySeconds = 0.4f;
    public const string ShowBattleResultEvent = "BattleShowBattleResult";
    public const string ExitSceneEvent = "BattleExitScene";
    public const string AdsRewardEvent = "ads_reward";

    public Text? _rewardsTitleText;
    public ItemPreviewController? _itemsPreviewEndMap;
    public Button? _x2RewardButton;
    public GameObject? _endMapGroup;
    public Button? _openChestButton;
    public float _delayTimeOpenChest = 1f;
    public Text? _cheatRemainingText;
    public Text? _tapToOpenText;
    public Button? _exitButton;
    public Button? _collectButton;
    public Animator? _chestAnim;

    [NonSerialized] protected BattleResultTypes _resultType = BattleResultTypes.Map;
    [NonSerialized] protected List<Resource> _rewards = new();
    [NonSerialized] protected List<Resource>? _rewardCompiled;
    [NonSerialized] protected bool _isDoubleReward;
    [NonSerialized] private bool _leaving;
    [NonSerialized] private bool _claiming;

    /// <summary>The result this screen shows.</summary>
    public BattleResultTypes Result => _resultType;

    /// <summary>True once a double reward was granted on this screen.</summary>
    public bool IsDoubleReward => _isDoubleReward;

    /// <summary>The chest openings left, as the screen shows them.</summary>
    public string ChestCount => _cheatRemainingText?.text ?? "";

    protected override void Awake()
    {
        base.Awake();
        _x2RewardButton?.onClick.AddListener(OnDoubleRewards);
        _openChestButton?.onClick.AddListener(OnOpenChest);
        _exitButton?.onClick.AddListener(OnGoHome);
        _collectButton?.onClick.AddListener(OnGoHome);
    }

    public override void LoadData(object data)
    {
        base.LoadData(data);
        PlaySound();
        SetShown(_x2RewardButton, false);
        if (data is BattleResultTypes result) _resultType = result;
        if (_endMapGroup != null) _endMapGroup.SetActive(_resultType == BattleResultTypes.Map);
        LogicAfterLoadData();
        StartCoroutine(FreezeBattle());
    }

    /// <summary>Runs after the result is read; the base reports the end-of-run quests.</summary>
    protected virtual void LogicAfterLoadData() => ActiveQuest();

    /// <summary>Offers the double reward; the base offers none.</summary>
    public virtual void OnDoubleRewards()
    {
    }

    /// <summary>Fills <see cref="_rewards"/> from the mode's source, then runs <see cref="RunRewardPipeline"/>; the base only runs the pipeline.</summary>
    protected virtual void GenerateRewards(bool isLastWave) => RunRewardPipeline(isLastWave);

    /// <summary>Grants what a chest tap claims; the base grants nothing.</summary>
    protected virtual void ClaimRewards()
    {
    }

    /// <summary>The shared steps over <see cref="_rewards"/>: wave share, bonus gold, stat scaling, keys, the packs' coin bonus, typed records.</summary>
    protected void RunRewardPipeline(bool isLastWave)
    {
        var info = BattlePlayingInfoManager.BattleInfo;
        BattleRewardPipeline.Apply(_rewards, isLastWave, info.CurrentWave, info.TotalWave, BattlePlayingInfoManager.GetGoldBonus(),
            HeroStat, DurationPackManager.GetCoinBonus(), Engine.Randomness.Random.Source);
        _rewards = FreshRecords(_rewards);
    }

    /// <summary>New typed records of <paramref name="rewards"/>: equipment keeps its rarity under a new inventory id, a jewel its
    /// level; nothing of the given records is shared or changed. Equipment comes as pieces of one, each its own inventory
    /// entry, so a doubled piece is two pieces rather than one entry counting 2.</summary>
    protected static List<Resource> FreshRecords(IEnumerable<Resource> rewards)
    {
        var copies = new List<Resource>();
        foreach (var reward in rewards)
        {
            var copy = FreshCopy(reward);
            if (reward is ItemEquipmentResource && copy.resNumber > 1)
            {
                long pieces = copy.resNumber;
                copy.resNumber = 1;
                for (long i = 1; i < pieces; i++) copies.Add(FreshCopy(copy));
            }
            copies.Add(copy);
        }
        return RewardsService.GenerateReward(copies);
    }

    // A new plain record of the same kind, id and amount that keeps the rarity or jewel level as its first custom value,
    // so the grant path types it afresh: built by construction, never from a stored type name.
    protected static Resource FreshCopy(Resource reward)
    {
        var values = reward switch
        {
            ItemEquipmentResource equipment => new[] { (float)equipment.Rarity },
            ItemJewelResource jewel => new[] { (float)jewel.Level },
            _ => reward.customValue == null ? null : (float[])reward.customValue.Clone(),
        };
        var copy = reward.resType == ResourceTypes.Money
            ? new MoneyResouces(reward.resType, reward.resId, reward.resNumber)
            : new Resource(reward.resType, reward.resId, reward.resNumber);
        copy.customValue = values;
        return copy;
    }

    /// <summary>The hero's current value of <paramref name="type"/>; 0 without a hero.</summary>
    protected static float HeroStat(RPGStatType type) => BattleManager.PlayerController?.GetStat(type) ?? 0f;

    /// <summary>The kills this result reports: the battle's whole count, for a mode whose result comes once per run.</summary>
    protected virtual long KillsToReport() => BattlePlayingInfoManager.BattleInfo.EnemyKilled;

    /// <summary>The lifetime counters a shown result adds to: the kills it reports and the most in one run; stored at once.</summary>
    protected void UpdateKillStatistics()
    {
        DataAnalyticsManager.UpdateEnemyKilled(KillsToReport());
        DataAnalyticsManager.UpdateMostEnemyKilledInRun();
        DataAnalyticsManager.Save();
    }

    /// <summary>Counts the run as a won or a lost battle in the lifetime counters; the caller stores them with its grant.</summary>
    protected static void CountBattleOutcome(bool won)
    {
        if (won) DataAnalyticsManager.AddBattleWinTimes();
        else DataAnalyticsManager.AddBattleLoseTimes();
        DataAnalyticsManager.Save();
    }

    /// <summary>The run's end counts towards the quests: kills, kills by hero and by skill, a run with a pet.</summary>
    protected void ActiveQuest()
    {
        long kills = KillsToReport();
        QuestManager.ActiveQuest(QuestTypes.DefeatEnemies, kills, QuestBonusTypes.Bonus);
        QuestManager.ActiveQuest(QuestTypes.DefeatEnemiesByHero, kills, QuestBonusTypes.Bonus);
        QuestManager.ActiveQuest(QuestTypes.DefeatEnemiesBySkill, 1, QuestBonusTypes.Bonus);
    }

    /// <summary>The music stops; the last wave plays the win, a lost earlier wave the loss; a won wave before the last nothing.</summary>
    protected virtual void PlaySound()
    {
        SoundManager.StopMusic();
        if (BattlePlayingInfoManager.IsLastWave()) SoundManager.PlaySound(DataManager.SoundConfig?.BattleWin);
        else if (!BattlePlayingInfoManager.IsWin()) SoundManager.PlaySound(DataManager.SoundConfig?.BattleLose);
    }

    // The battle behind the screen stands still once the screen has shown; every later delay here runs on real time.
    private IEnumerator FreezeBattle()
    {
        yield return new WaitForSecondsRealtime(FreezeDelaySeconds);
        EngineTime.timeScale = 0f;
    }

    /// <summary>The tap on the chest: touch stays off while the chest opens, then the claim runs once.</summary>
    public void OnOpenChest()
    {
        if (_claiming || _leaving) return;
        _claiming = true;
        if (_openChestButton != null) _openChestButton.interactable = false;
        UIManager.EnableTouch(false);
        RestartChest();
        SoundManager.PlaySound(DataManager.SoundConfig?.RewardClaim);
        StartCoroutine(ClaimAfterChest());
    }

    private IEnumerator ClaimAfterChest()
    {
        yield return new WaitForSecondsRealtime(_delayTimeOpenChest);
        UIManager.EnableTouch(true);
        try
        {
            ClaimRewards();
        }
        finally
        {
            if (_openChestButton != null) _openChestButton.interactable = true;
            _claiming = false;
        }
    }

    private void RestartChest()
    {
        if (_chestAnim == null) return;
        _chestAnim.enabled = true;
        _chestAnim.Rebind();
    }

    /// <summary>The double reward: an ad at <paramref name="placement"/>; only its verified finish hides the button and,
    /// after the chest, runs <paramref name="grant"/>, whose list the preview then shows. The finish reports
    /// <paramref name="tracked"/> (else the stage claim's list) as "ads_reward"; with neither, nothing is reported.</summary>
    protected void PlayDoubleReward(string placement, string analyticsPlacement, Func<List<Resource>?> grant, List<Resource>? tracked = null)
    {
        if (_isDoubleReward || _leaving) return;
        AdsManager.AdsLocation = placement;
        AdsManager.ShowRewardedVideo(() =>
        {
            if (_isDoubleReward || _leaving || this == null) return;
            _isDoubleReward = true;
            UIManager.EnableTouch(false);
            RestartChest();
            SoundManager.PlaySound(DataManager.SoundConfig?.RewardClaim);
            SetShown(_x2RewardButton, false);
            SetShown(_exitButton, false);
            SetShown(_collectButton, true);
            StartCoroutine(GrantDoubleAfterChest(grant));
            if ((tracked ?? _rewardCompiled) is { } paid) TrackAdsReward(analyticsPlacement, paid);
        });
    }

    /// <summary>"ads_reward" for a double reward: what the claim granted, as "index.name" to amount.</summary>
    private static void TrackAdsReward(string placement, List<Resource> compiled)
    {
        var items = new Newtonsoft.Json.Linq.JObject();
        for (int i = 0; i < compiled.Count; i++)
        {
            var reward = compiled[i];
            string name = reward.resType == ResourceTypes.Money
                ? ((MoneyTypes)reward.resId).ToString()
                : "item_" + reward.resId.ToString(System.Globalization.CultureInfo.InvariantCulture);
            items[i.ToString(System.Globalization.CultureInfo.InvariantCulture) + "." + name] = reward.resNumber;
        }
        TrackingService.Send(AdsRewardEvent, new Dictionary<string, object>
        {
            ["source"] = "Battle",
            ["source_detail"] = "Battle result",
            ["placement"] = placement,
            ["item_archieve"] = items.ToString(Newtonsoft.Json.Formatting.None),
        });
    }

    private IEnumerator GrantDoubleAfterChest(Func<List<Resource>?> grant)
    {
        yield return new WaitForSecondsRealtime(_delayTimeOpenChest);
        UIManager.EnableTouch(true);
        var shown = grant();
        _itemsPreviewEndMap?.InitData(shown, true, false, true);
    }

    /// <summary>Grants <paramref name="rewards"/> free and without the popup; the compiled list of what was granted (empty for none).</summary>
    protected static List<Resource> Grant(List<Resource>? rewards, string source = "", string sourceId = "")
    {
        var granted = RewardsService.ReceiveReward(rewards, PurchaseType.Free, source, sourceId, "", isShowPopup: false);
        return RewardsService.CompileRewards(granted ?? Array.Empty<Resource>());
    }

    /// <summary>The continue button: home after the run, the next wave after a wave. The battle-end analytics go once either way.</summary>
    public void OnContinue()
    {
        if (_leaving || GameSystems.IsChangingScene) return;
        if (_resultType == BattleResultTypes.Map)
        {
            OnGoHome();
            return;
        }
        OnNextWave();
        BattleManager.TrackingEndBattle(_isDoubleReward, _resultType, _rewards);
    }

    /// <summary>Loads the battle scene again; it resumes the saved run at its next wave.</summary>
    protected void OnNextWave()
    {
        _leaving = true;
        GameSystems.ChangeScene(Scenes.BattleScene);
    }

    /// <summary>Leaves for home: the run ends and is cleared, the unlocked features are queued, the cloud save is pushed when signed in.</summary>
    public void OnGoHome()
    {
        if (_leaving || GameSystems.IsChangingScene) return;
        _leaving = true;
        BattleManager.IsPlaying = false;
        UnlockFeatureService.QueueUnlockFeature();
        PlayerDataManager.BattleData.ResetDataCached();
        EngineContext.Current.Events.Emit(ExitSceneEvent);
        GameSystems.ChangeScene(Scenes.HomeScene);
        if (BattleManager.BattleMode != BattleModes.Trial)
            BattleManager.TrackingEndBattle(_isDoubleReward, _resultType, _rewards);
        if (ProfileManager.IsLogon)
            _ = PlayerDataSyncManager.PushPlayerData(ignoreCooldown: true, showMessage: false, runInBackground: true);
    }

    /// <summary>The back key carries a wave's result on to the next wave; a run's result waits for its chest and exit.</summary>
    public override bool CloseWithBackKey()
    {
        if (UIManager.IsShowLoading) return false;
        if (_resultType == BattleResultTypes.Wave) OnContinue();
        return true;
    }

    /// <summary>The run's layout before the first chest tap: the chest count, no rewards title, the chest the only way on.</summary>
    protected void ShowChest(string count)
    {
        SetText(_cheatRemainingText, count);
        SetText(_tapToOpenText, "");
        SetShown(_rewardsTitleText, false);
        SetShown(_exitButton, false);
        SetShown(_collectButton, false);
    }

    /// <summary>The run's layout once the last claim is paid: "0", the way out, the rewards title shown anew, no chest.</summary>
    protected void ShowClaimed(string rewardsTitleKey)
    {
        SetText(_cheatRemainingText, "0");
        SetShown(_exitButton, true);
        SetText(_tapToOpenText, "");
        SetText(_rewardsTitleText, GameSystems.Localize(rewardsTitleKey));
        // Hidden and shown again, so its appearance plays once more.
        SetShown(_rewardsTitleText, false);
        SetShown(_rewardsTitleText, true);
        SetShown(_openChestButton, false);
    }

    protected static void SetShown(Component? component, bool shown)
    {
        if (component != null) component.gameObject.SetActive(shown);
    }

    protected static void SetText(Text? label, string text)
    {
        if (label != null) label.text = text;
    }
}
