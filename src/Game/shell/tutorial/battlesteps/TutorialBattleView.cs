using Engine.Hosting;
using Engine.Objects;
using Engine.Tasks;
using Game.Battle;
using Game.Core.UI.Widgets;
using EngineInput = Engine.Input.Input;
using EngineTime = Engine.Timing.Time;

namespace Game.Shell.Tutorial.BattleSteps;

/// <summary>Base of the battle step views: no frame, staged message boxes, the battle frozen and resumed by the player's press.</summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>Subscribe through <see cref="Listen"/>: a view outlives neither its battle nor its screen, and every handler
/// it holds on the bus is dropped when it is destroyed, so a later battle's events never reach it.</item>
/// <item>The step's end (<see cref="TutorialBaseView.CallBack"/>) runs once per view, through <c>CallBackOnce</c>.</item>
/// </list>
/// </remarks>
public abstract class TutorialBattleView : Kit.TutorialInteractView
{
    /// <summary>The step's message boxes, in order; showing one plays its staged show forward, hiding it backward.</summary>
    public ShowingObjectController?[] _messBox = Array.Empty<ShowingObjectController?>();

    [NonSerialized] private readonly List<(string Name, Action<object?> Handler)> listened = new();

    /// <summary>
    /// The player's press that resumes a frozen battle: the primary pointer held down, or on the desktop a held steering
    /// key (W, A, S, D or the arrows), since a keyboard player steers without ever touching the screen.
    /// </summary>
    public static bool PressHeld =>
        EngineInput.GetMouseButton(0) || EngineInput.GetAxisRaw("Horizontal") != 0 || EngineInput.GetAxisRaw("Vertical") != 0;

    protected override void Start() => Run();

    /// <summary>Subscribes <paramref name="handler"/> to <paramref name="eventName"/> until this view is destroyed.</summary>
    protected void Listen(string eventName, Action<object?> handler)
    {
        listened.Add((eventName, handler));
        EngineContext.Current.Events.Subscribe(eventName, handler);
    }

    protected override void OnDestroy()
    {
        if (EngineContext.CurrentOrNull is { } context)
            foreach (var (name, handler) in listened) context.Events.Unsubscribe(name, handler);
        listened.Clear();
        base.OnDestroy();
    }

    /// <summary>Plays message <paramref name="index"/>'s show (or, with false, its hide).</summary>
    protected void ShowMessage(int index, bool show)
    {
        if (Box(index) is not { } box) return;
        box.gameObject.SetActive(true);
        box.Active(!show);
    }

    /// <summary>Activates message <paramref name="index"/>'s object, which plays its show as it is enabled.</summary>
    protected void ActivateMessage(int index) => Box(index)?.gameObject.SetActive(true);

    private ShowingObjectController? Box(int index) => index < _messBox.Length ? _messBox[index] : null;

    protected static void Freeze() => EngineTime.timeScale = 0f;

    /// <summary>Gives the battle its chosen speed back.</summary>
    protected static void Resume() => BattleManager.RestoreBattleSpeed();

    /// <summary>Holds touch off for <paramref name="seconds"/> of real time and always gives it back, even when the view
    /// goes away meanwhile; true when the view is still there afterwards.</summary>
    /// <remarks>Real time: a screen that stops the battle meanwhile (a level-up) needs touch, and must not be locked out for good.</remarks>
    protected async Task<bool> HoldTouchOff(float seconds)
    {
        TutorialService.TurnOffEventSystem();
        try
        {
            await GameTask.DelaySeconds(seconds, DelayType.Realtime);
        }
        finally
        {
            TutorialService.TurnOnEventSystem();
        }
        return IsAliveRef(this) && gameObject.activeInHierarchy;
    }
}
