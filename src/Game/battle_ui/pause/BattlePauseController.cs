using System.Globalization;
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Battle;
using Game.Battle.Controllers;
using Game.BattleUI.LevelUp;
using Game.Core.Objects;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Config.Maps;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Modes.Adventure;
using Game.Modes.Arena;
using Game.Online;
using Game.Shell.Tutorial;
using Game.Shell.Unlock;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.Pause;

/// <summary>The pause over the battle: time stops while it is open and it shows where the run stands (the campaign's map title
/// and wave track, or the mode's title and stage) and what the hero holds. "Resume" (or the back key) goes on at the battle
/// speed; "GiveUp" asks to quit ("ConfirmQuit" ends the run, no rewards); in the coin rush only "SkipCoinRush" is offered,
/// which ends the rush as won.</summary>
public sealed class BattlePauseController : FeatureBaseController
{
    /// <summary>Emitted when the player leaves the battle from here.</summary>
    public const string ExitSceneEvent = "BattleExitScene";
    public const string GiveUpTitleKey = "give_up";
    public const string ConfirmQuitKey = "confirm_quit";
    public const string DungeonQuitKey = "dungeon_exit_battle_notice";
    public const string OutpostStageKey = "outpost_stage";
    public const string OutpostNormalKey = "outpost_title_normal";
    public const string OutpostHardKey = "outpost_title_hard";
    public const string TrialTitleKey = "battle_trial_title";
    public const string DungeonTitleKey = "dungeon_title";

    public Button? ResumeButton;
    public Button? GiveUpButton;
    public Button? SkipCoinRushButton;
    public Button? AnalyticsButton;
    public Text? TitleText;
    public GameObject? _titleGroup;
    public WaveIconItemController? _waveIconTemplate;
    public Transform? _waveItemParent;
    public GameObject? _adventureTitleGroup;
    public Text? _adventureTitleText;
    public Text? _adventureStageText;
    public BattleLevelUpSkillItemController? _itemElement;
    public Transform? _skillLayout;
    public Transform? _passiveLayout;
    public int _maxSkillSlot = 5;
    public GameObject? ConfirmGroup;
    public Text? ConfirmTitle;
    public Text? ConfirmText;
    public Button? ConfirmQuitButton;
    public Button? CancelQuitButton;

    [NonSerialized] private bool leaving;
    [NonSerialized] private readonly List<WaveIconItemController> _waveIcons = new();

    /// <summary>The title the pause shows for the battle: the campaign's map title, else the mode's title.</summary>
    public string Title => BattleManager.BattleMode == BattleModes.Campaign ? TitleText?.text ?? "" : _adventureTitleText?.text ?? "";

    /// <summary>The stage line under a mode's title; empty in the campaign.</summary>
    public string StageText => BattleManager.BattleMode == BattleModes.Campaign ? "" : _adventureStageText?.text ?? "";

    /// <summary>The campaign's wave track, in the stage's order, the coin rush last.</summary>
    public IReadOnlyList<WaveIconItemController> WaveIcons => _waveIcons;

    /// <summary>True while the quit question is shown.</summary>
    public bool IsAskingToQuit => ConfirmGroup != null && ConfirmGroup.activeSelf;

    protected override void Awake()
    {
        base.Awake();
        ResumeButton?.onClick.AddListener(Resume);
        GiveUpButton?.onClick.AddListener(QuitBattle);
        SkipCoinRushButton?.onClick.AddListener(OnSkipCoinRush);
        AnalyticsButton?.onClick.AddListener(ShowAnalytics);
        ConfirmQuitButton?.onClick.AddListener(Quit);
        CancelQuitButton?.onClick.AddListener(() => ShowConfirm(false));
    }

    protected override void Start()
    {
        base.Start();
        bool rush = BattlePlayingInfoManager.GetWaveType() == MapWaveTypes.CoinBonus;
        if (GiveUpButton != null) GiveUpButton.gameObject.SetActive(!rush);
        if (SkipCoinRushButton != null) SkipCoinRushButton.gameObject.SetActive(rush);
        ShowConfirm(false);
        var mode = BattleManager.BattleMode;
        InitWaveView(mode);
        FillCurrentSkill();
        FillCurrentPassive();
        if (_titleGroup != null) _titleGroup.SetActive(mode == BattleModes.Campaign);
        bool modeTitle = mode is BattleModes.Adventure or BattleModes.Trial or BattleModes.Dungeon or BattleModes.Arena or BattleModes.SwordSpin;
        if (_adventureTitleGroup != null) _adventureTitleGroup.SetActive(modeTitle);
        if (!modeTitle) return;
        if (_adventureTitleText != null) _adventureTitleText.text = TitleFor(mode);
        if (_adventureStageText != null) _adventureStageText.text = StageTextFor(mode);
    }

    /// <summary>The campaign shows "n map name" (stage n + 1; the first stage only the name, a stage on no map the pause title); the modes their own titles.</summary>
    public static string TitleFor(BattleModes mode) => mode switch
    {
        BattleModes.Campaign => CampaignTitle(PlayerDataManager.BattleData.GetStageIdSelected()),
        BattleModes.Adventure => GameSystems.Localize("adventure"),
        BattleModes.Arena => GameSystems.Localize("arena"),
        BattleModes.SwordSpin => GameSystems.Localize("mode_sword_spin"),
        BattleModes.Trial or BattleModes.Dungeon => GameSystems.Localize("battle_pause"),
        _ => "",
    };

    /// <summary>The line under a mode's title: the outpost and its difficulty, the arena stage as stored, the trial's or dungeon's name.</summary>
    public static string StageTextFor(BattleModes mode)
    {
        switch (mode)
        {
            case BattleModes.Adventure:
                int battleId = AdventureManager.GetBattleSelected();
                int index = AdventureManager.GetBattleIndex(battleId) + 1;
                var row = DataManager.Get<AdventureTypeBattleCollection>()?.GetById(battleId) ?? default;
                string difficulty = GameSystems.Localize(row.difficult == 1 ? OutpostNormalKey : OutpostHardKey);
                return GameSystems.FormatString(GameSystems.Localize(OutpostStageKey), new object[] { index }) + " - " + difficulty;
            case BattleModes.Arena:
                return GameSystems.FormatString(GameSystems.Localize(OutpostStageKey), new object[] { ArenaManager.GetCurrentStage() });
            case BattleModes.Trial:
                return GameSystems.Localize(TrialTitleKey);
            case BattleModes.Dungeon:
                return GameSystems.Localize(DungeonTitleKey);
            default:
                return "";
        }
    }

    /// <summary>The campaign's wave track: the waves of the stage in play, the wave in process current, those before it passed,
    /// then the coin rush when the stage has one.</summary>
    private void InitWaveView(BattleModes mode)
    {
        if (mode != BattleModes.Campaign) return;
        if (TitleText != null) TitleText.text = TitleFor(mode);
        if (_waveIconTemplate == null || _waveItemParent == null) return;
        int stage = PlayerDataManager.BattleData.GetStageProcessing();
        int processing = BattleManager.GetWaveIdProcessing();
        int total = BattlePlayingInfoManager.BattleInfo.TotalWave;
        var waves = BattlePlayingInfoManager.WavesOf(BattleManager.GetMapSpawnData(stage, true));
        for (int slot = 0; slot < waves.Length; slot++)
        {
            var wave = waves[slot];
            TakeWaveIcon()?.InitData(wave.wave >= total, wave.wave < processing, wave.wave == processing, wave.waveType, slot);
        }
        var rush = BattleManager.GetCoinRushData(stage);
        if (rush == null) return;
        var rushType = rush.waves is { Length: > 0 } rushWaves ? rushWaves[0].waveType : MapWaveTypes.CoinBonus;
        TakeWaveIcon()?.InitData(true, processing >= total, processing == total, rushType, -1);
    }

    private WaveIconItemController? TakeWaveIcon()
    {
        var icon = PoolingManager.Instance.Show<WaveIconItemController>(_waveIconTemplate!.gameObject, _waveItemParent, isUI: true);
        if (icon != null) _waveIcons.Add(icon);
        return icon;
    }

    /// <summary>The hero's skills, every one of them, then empty cards up to the row's slots.</summary>
    private void FillCurrentSkill()
    {
        if (_skillLayout == null || _itemElement == null) return;
        HeldSkillRow.Fill(_skillLayout, _itemElement, HeldSkillRow.Skills(BattleManager.PlayerController?.Skills), _maxSkillSlot);
    }

    /// <summary>The hero's passives, then empty cards up to the row's slots.</summary>
    private void FillCurrentPassive()
    {
        if (_passiveLayout == null || _itemElement == null) return;
        HeldSkillRow.Fill(_passiveLayout, _itemElement, HeldSkillRow.Passives(BattleManager.PlayerController?.Skills), _maxSkillSlot);
    }

    private static string CampaignTitle(int stageId)
    {
        int mapId = DataManager.MapStages?.GetMapIdByStageId(stageId) ?? -1;
        // The tutorial stage lies on no map: it shows the plain pause title.
        if (mapId < 0) return GameSystems.Localize("battle_pause");
        string name = GameSystems.Localize(MapStagesCollection.MapNameKey(mapId), LocalizeCategory.Map);
        return stageId - 1 > 0 ? string.Format(CultureInfo.CurrentCulture, "{0} {1}", stageId - 1, name) : name;
    }

    /// <summary>Opens the battle analytics over the pause.</summary>
    public void ShowAnalytics()
    {
        if (IsClosing || leaving) return;
        _ = UIManager.Instance.Show(Features.BattleAnalytics, UIManager.UIGroupName.Modal_Container);
    }

    /// <summary>Closes the pause and gives the battle its speed back.</summary>
    public void Resume()
    {
        if (IsClosing || leaving) return;
        CloseMe(BattleManager.RestoreBattleSpeed);
    }

    public override void CloseMe(Action? completeAction = null) => base.CloseMe(BattleManager.RestoreBattleSpeed);

    public override bool CloseWithBackKey()
    {
        if (UIManager.IsShowLoading || IsClosing || leaving) return false;
        if (IsAskingToQuit) ShowConfirm(false);
        else Resume();
        return true;
    }

    /// <summary>The quit button: a trial goes home at once; every other mode asks first.</summary>
    public void QuitBattle()
    {
        if (leaving || IsClosing || GameSystems.IsChangingScene) return;
        if (BattleManager.BattleMode == BattleModes.Trial)
        {
            leaving = true;
            GameSystems.ChangeScene(Scenes.HomeScene);
            PlayerDataManager.BattleData.ResetDataCached();
            return;
        }
        if (ConfirmTitle != null) ConfirmTitle.text = GameSystems.Localize(GiveUpTitleKey);
        if (ConfirmText != null)
            ConfirmText.text = GameSystems.Localize(BattleManager.BattleMode == BattleModes.Dungeon ? DungeonQuitKey : ConfirmQuitKey);
        ShowConfirm(true);
    }

    /// <summary>Ends the run without rewards and goes home. Quitting before any stage was ever completed counts the stage as cleared.</summary>
    public void Quit()
    {
        if (leaving || IsClosing || GameSystems.IsChangingScene) return;
        leaving = true;
        // The sword spin keeps no run: leaving it touches neither the campaign's progress nor a run saved in progress.
        if (BattleManager.BattleMode == BattleModes.SwordSpin)
        {
            EngineContext.Current.Events.Emit(ExitSceneEvent);
            GameSystems.ChangeScene(Scenes.HomeScene);
            return;
        }
        var battle = PlayerDataManager.BattleData;
        if (battle.GetStageHighestId() == 1)
        {
            TutorialContainer.SetTutorialStatus(TutorialStep.battle_1, TutorialStatus.Passed);
            TutorialContainer.SetTutorialStatus(TutorialStep.battle_2, TutorialStatus.Passed);
            int stage = battle.GetStageIdSelected();
            battle.SetStageHighestId(stage);
            int last = DataManager.MapStages?.GetMaxStage() ?? stage + 1;
            battle.SetStageIdSelected(Math.Min(last, stage + 1));
            DataAnalyticsManager.AddBattleStageWin(stage);
            DataAnalyticsManager.AddBattleWinTimes();
        }
        else DataAnalyticsManager.AddBattleLoseTimes();
        DataAnalyticsManager.Save();
        EngineContext.Current.Events.Emit(ExitSceneEvent);
        UnlockFeatureService.QueueUnlockFeature();
        GameSystems.ChangeScene(Scenes.HomeScene);
        BattleManager.TrackingEndBattle(false, BattleResultTypes.Wave, null);
        battle.ResetDataCached();
        BattleManager.TrackingHeroBattle();
    }

    /// <summary>Ends the coin rush now: the pause closes and the rush ends as won, through the battle's own end of the rush.</summary>
    public void OnSkipCoinRush()
    {
        if (leaving || IsClosing || BattlePlayingInfoManager.GetWaveType() != MapWaveTypes.CoinBonus) return;
        leaving = true;
        CloseMe();
        BattlePlayingInfoManager.SetWin(true);
        EngineContext.Current.Events.Emit(BattleBaseController.BattleCoinRushEndEvent);
    }

    private void ShowConfirm(bool shown)
    {
        if (ConfirmGroup != null) ConfirmGroup.SetActive(shown);
    }
}
