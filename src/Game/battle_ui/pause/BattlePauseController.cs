using Engine.Hosting;
using Engine.UI.Controls;
using Game.Battle;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.Pause;

/// <summary>The pause over the battle: time stops while it is open; "Resume" (or the back key) goes on at the battle speed, "GiveUp" leaves for home.</summary>
public sealed class BattlePauseController : FeatureBaseController
{
    /// <summary>Emitted when the player leaves the battle from here.</summary>
    public const string ExitSceneEvent = "BattleExitScene";

    public Button? ResumeButton;
    public Button? GiveUpButton;

    [NonSerialized] private bool leaving;

    protected override void Awake()
    {
        base.Awake();
        ResumeButton?.onClick.AddListener(Resume);
        GiveUpButton?.onClick.AddListener(GiveUp);
    }

    /// <summary>Closes the pause and gives the battle its speed back.</summary>
    public void Resume()
    {
        if (IsClosing || leaving) return;
        CloseMe(BattleManager.RestoreBattleSpeed);
    }

    public override bool CloseWithBackKey()
    {
        if (UIManager.IsShowLoading || IsClosing || leaving) return false;
        Resume();
        return true;
    }

    /// <summary>Ends the run: the saved run in progress is cleared, so the next Play starts afresh, and the game goes home.</summary>
    public void GiveUp()
    {
        if (leaving || IsClosing || GameSystems.IsChangingScene) return;
        leaving = true;
        BattleManager.TrackingHeroBattle();
        BattleManager.TrackingEndBattle(false, BattleResultTypes.Wave, null);
        EngineContext.Current.Events.Emit(ExitSceneEvent);
        PlayerDataManager.BattleData.ResetDataCached();
        GameSystems.ChangeScene(Scenes.HomeScene);
    }
}
