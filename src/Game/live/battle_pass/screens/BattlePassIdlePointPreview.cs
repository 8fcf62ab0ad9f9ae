/*
 * Draws the idle pool's points against their cap and redraws them each time UpdateIdlePointEvent
 * is raised. Start subscribes, writes the info line and draws the first value; OnDestroy
 * unsubscribes if the engine context still exists. The numbers are read from BattlePassManager at
 * each redraw and not kept here.
 */
using System.Globalization;
using Engine.Hosting;
using Engine.Objects;
using Engine.UI;
using Game.Core.UI;
using Game.Shell.Settings;

namespace Game.Live.BattlePass.Screens;

/// <summary>The idle pool's counter ("35/100") and the line telling how it fills.</summary>
public sealed class BattlePassIdlePointPreview : Behaviour
{
    public const string InfoKey = "battle_pass_idle_point";

    public Text? _pointText;
    public Text? _infoText;

    [NonSerialized] private Action? refresh;

    protected override void Start()
    {
        refresh = Refresh;
        EngineContext.Current.Events.Subscribe(BattlePassManager.UpdateIdlePointEvent, refresh);
        // Written once with the restore rate at that moment; Refresh redraws only the counter, so
        // a later change of rate or language does not reach this line.
        if (_infoText != null)
            _infoText.text = GameSystems.FormatString(GameSystems.Localize(InfoKey), new object?[] { BattlePassManager.IdleConfig.pointRestorePerMinute });
        Refresh();
    }

    protected override void OnDestroy()
    {
        if (refresh != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(BattlePassManager.UpdateIdlePointEvent, refresh);
    }

    public void Refresh()
    {
        if (_pointText != null)
            _pointText.text = BattlePassManager.IdlePoint.ToString(CultureInfo.InvariantCulture) + "/" + BattlePassManager.IdleConfig.maxPoint.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Developer control: adds points to the pool. Refused outside developer builds.</summary>
    public void OnCheatBonusPoint(int point)
    {
        if (!CheatGate.IsDeveloperBuild) return;
        // The counter is not redrawn here; that is left to UpdateIdlePointEvent.
        BattlePassManager.BonusIdlePoint(point);
    }
}
