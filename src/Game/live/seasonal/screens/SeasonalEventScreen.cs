using Engine.Hosting;
using Engine.Objects;
using Game.Core.UI.Screens;
using Game.Live.Quest;
using Game.Shell.Settings;

namespace Game.Live.Seasonal.Screens;

/// <summary>
/// The screen of a seasonal event: its main, quest, shop and exchange tabs. Opening registers today's event quests
/// when the quest system holds none, refreshes the badges and shows the first-visit hint once a run; closing tells
/// the badges on home. The back key waits while touch is off (between a draw and its reward popup).
/// </summary>
public abstract class SeasonalEventScreen : FeatureBaseController
{
    public GameObject? _tutObject;

    internal abstract SeasonalEvent Rules { get; }

    public override void LoadData()
    {
        base.LoadData();
        if (QuestManager.CustomQuestList is not { Count: > 0 }) Rules.InitQuest();
        Rules.RefreshNotif();
        if (Rules.Data is { IsShowTut: false } data)
        {
            _tutObject?.SetActive(true);
            data.IsShowTut = true;
            Rules.Save();
        }
    }

    public override void CloseMe(Action? completeAction = null)
    {
        if (IsClosing) return;
        string notif = Rules.NotifEvent;
        // The caller's action is not run: the badges on home are told instead, once the screen is gone.
        base.CloseMe(() => EngineContext.CurrentOrNull?.Events.Emit(notif));
    }

    public override bool CloseWithBackKey() => UIManager.IsEnableTouch && base.CloseWithBackKey();

    /// <summary>Developer reset: the run forgotten and checked again (a new one starts while the event is open), then the screen closes.</summary>
    public void OnCheatClearData()
    {
        if (!CheatGate.IsDeveloperBuild || !Core.UI.GameSystems.isCheat || Rules.Data is not { } data) return;
        data.EventId = "";
        Rules.ValidEvent();
        CloseMe();
    }
}
