using Engine.Hosting;
using Engine.UI;
using Engine.UI.Controls;
using Game.Battle;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Rewards;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.Results;

/// <summary>The campaign's result: won or lost, a wave or the stage, and the run's gold; "Continue" goes on to the next wave or home.</summary>
/// <remarks>After a wave the run is saved and the battle scene loads again; after the stage a win pays the stage's rewards and raises the highest stage, and the run is cleared.</remarks>
public sealed class BattleResultCampaign : FeatureBaseController
{
    public const string ShowBattleResultEvent = "BattleShowBattleResult";
    public const string VictoryKey = "battle_result_victory";
    public const string DefeatKey = "battle_result_defeat";
    public const string WaveKey = "waveresult";

    public Button? ContinueButton;
    public LocalizeHelper? Title;
    public LocalizeHelper? Subtitle;
    public Text? GoldText;

    [NonSerialized] private BattleResultTypes _result = BattleResultTypes.Map;
    [NonSerialized] private bool _leaving;

    /// <summary>The result this screen shows.</summary>
    public BattleResultTypes Result => _result;

    protected override void Awake()
    {
        base.Awake();
        ContinueButton?.onClick.AddListener(Continue);
    }

    public override void LoadData(object data)
    {
        if (data is BattleResultTypes result) _result = result;
        bool won = BattlePlayingInfoManager.IsWin();
        if (Title != null)
        {
            Title.Key = won ? VictoryKey : DefeatKey;
            Title.OnLocalize();
        }
        if (Subtitle != null) Subtitle.gameObject.SetActive(_result == BattleResultTypes.Wave);
        if (GoldText != null)
            GoldText.text = ((long)BattlePlayingInfoManager.GetGoldBonus()).ToString("n0", System.Globalization.CultureInfo.CurrentCulture);
        EngineContext.Current.Events.Emit(ShowBattleResultEvent);
    }

    public override bool CloseWithBackKey()
    {
        if (UIManager.IsShowLoading) return false;
        Continue();
        return true;
    }

    /// <summary>Goes on: after a wave to the saved run's next wave, after the stage home.</summary>
    public void Continue()
    {
        if (_leaving || GameSystems.IsChangingScene) return;
        _leaving = true;
        var battle = PlayerDataManager.BattleData;
        if (_result == BattleResultTypes.Wave)
        {
            BattleManager.TrackingEndBattle(false, _result, null);
            BattleManager.SaveDataPlaying(false);
            GameSystems.ChangeScene(Scenes.BattleScene);
            return;
        }
        List<Resource>? rewards = null;
        int stage = battle.GetStageProcessing();
        if (BattlePlayingInfoManager.IsWin() && stage > 0)
        {
            bool firstClear = !battle.IsFirstClearClammed(stage);
            rewards = BattleManager.GetCampaignStageRewards(stage, firstClear, false);
            DataPlayer.SaveTogether(() =>
            {
                if (rewards is { Count: > 0 }) RewardsService.ReceiveReward(rewards, isShowPopup: false);
                if (firstClear) battle.SetClaimFirstClear(stage);
                battle.SetStageHighestId(stage);
            });
        }
        BattleManager.TrackingEndBattle(false, _result, rewards);
        battle.ResetDataCached();
        BattleManager.IsPlaying = false;
        EngineContext.Current.Events.Emit(Pause.BattlePauseController.ExitSceneEvent);
        GameSystems.ChangeScene(Scenes.HomeScene);
    }
}
