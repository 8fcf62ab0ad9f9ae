using System.Globalization;
using Engine.Hosting;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Battle;
using Game.Battle.Controllers;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Maps;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Shell.Tutorial;
using Game.Shell.Unlock;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.Pause;

/// <summary>The pause over the battle: time stops while it is open and it shows where the run stands. "Resume" (or the back key)
/// goes on at the battle speed; "GiveUp" asks to quit ("ConfirmQuit" ends the run, no rewards); in the coin rush only
/// "SkipCoinRush" is offered, which ends the rush as won.</summary>
public sealed class BattlePauseController : FeatureBaseController
{
    /// <summary>Emitted when the player leaves the battle from here.</summary>
    public const string ExitSceneEvent = "BattleExitScene";
    public const string GiveUpTitleKey = "give_up";
    public const string ConfirmQuitKey = "confirm_quit";
    public const string DungeonQuitKey = "dungeon_exit_battle_notice";

    public Button? ResumeButton;
    public Button? GiveUpButton;
    public Button? SkipCoinRushButton;
    public Text? TitleText;
    public GameObject? ConfirmGroup;
    public Text? ConfirmTitle;
    public Text? ConfirmText;
    public Button? ConfirmQuitButton;
    public Button? CancelQuitButton;

    [NonSerialized] private bool leaving;

    /// <summary>The title the pause shows for the battle.</summary>
    public string Title => TitleText?.text ?? "";

    /// <summary>True while the quit question is shown.</summary>
    public bool IsAskingToQuit => ConfirmGroup != null && ConfirmGroup.activeSelf;

    protected override void Awake()
    {
        base.Awake();
        ResumeButton?.onClick.AddListener(Resume);
        GiveUpButton?.onClick.AddListener(QuitBattle);
        SkipCoinRushButton?.onClick.AddListener(OnSkipCoinRush);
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
        if (TitleText != null) TitleText.text = TitleFor(BattleManager.BattleMode);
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

    private static string CampaignTitle(int stageId)
    {
        int mapId = DataManager.MapStages?.GetMapIdByStageId(stageId) ?? -1;
        // The tutorial stage lies on no map: it shows the plain pause title.
        if (mapId < 0) return GameSystems.Localize("battle_pause");
        string name = GameSystems.Localize(MapStagesCollection.MapNameKey(mapId), LocalizeCategory.Map);
        return stageId - 1 > 0 ? string.Format(CultureInfo.CurrentCulture, "{0} {1}", stageId - 1, name) : name;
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
        }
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
