/*
 * Shows the pass level and experience in a small widget, reading them anew from BattlePassManager
 * whenever an event says they may have changed. Awake subscribes Refresh to the quest claim and
 * level-up events, Start draws the first values, and OnDestroy removes both subscriptions.
 * Progress is static because BattlePassController fills its own bar from it, so a change there
 * alters both displays.
 */
using System.Globalization;
using Engine.Hosting;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;

namespace Game.Live.BattlePass.Screens;

/// <summary>Home's pass widget: the current level and its experience bar, refreshed after every quest claim.</summary>
public sealed class BattlePassHomeViewController : Behaviour
{
    public Text? _levelText;
    public Text? _expText;
    public Slider? _expSlider;

    [NonSerialized] private Action? refresh;

    /// <summary>The current level, the experience inside it and that level's need, as the pass screen and this widget show them.</summary>
    public static (int Level, int Exp, int Need) Progress()
    {
        // The need is that of the current level: at level 4 it is what GetExpRequiredForLevel
        // gives for 4, not for 5.
        var track = BattlePassManager.LevelControl;
        return (track.Level, track.ExpCurrent, track.GetExpRequiredForLevel(track.Level));
    }

    protected override void Awake()
    {
        refresh = Refresh;
        var events = EngineContext.Current.Events;
        events.Subscribe(Quest.QuestManager.QuestClaimPointEvent, refresh);
        events.Subscribe(BattlePassManager.LevelUpEvent, refresh);
    }

    protected override void OnDestroy()
    {
        // The context may no longer exist at teardown, so it is read through CurrentOrNull and the
        // unsubscribing is skipped without it.
        if (refresh == null || EngineContext.CurrentOrNull is not { } context) return;
        context.Events.Unsubscribe(Quest.QuestManager.QuestClaimPointEvent, refresh);
        context.Events.Unsubscribe(BattlePassManager.LevelUpEvent, refresh);
    }

    protected override void Start() => Refresh();

    public void Refresh()
    {
        var (level, exp, need) = Progress();
        if (_expSlider != null)
        {
            _expSlider.minValue = 0;
            // A need of 0 would leave the slider without a range, so its maximum is at least 1.
            // With 120 experience and a need of 100 the bar stops at 100, while the text still
            // reads "120/100".
            _expSlider.maxValue = Math.Max(1, need);
            _expSlider.SetValueWithoutNotify(Math.Min(exp, need));
        }
        if (_levelText != null) _levelText.text = level.ToString(CultureInfo.InvariantCulture);
        if (_expText != null) _expText.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", exp, need);
    }
}
