using System.Numerics;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Engine.Tasks;
using Engine.Transforms;
using Game.Data.Saves;
using Game.Shell.Tutorial.Seams;
using static Game.Core.Util.EnumBase;
using Game.Core.Services;

namespace Game.Shell.Tutorial;

/// <summary>The tutorial director: which step each place may show, the start of a step, completion and skip-all.</summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>Until <see cref="Init"/> has synchronised, there are no location lists and every check answers false.</item>
/// <item>A check re-announces the same open step each time; the start refuses the step already under way.</item>
/// <item>Main thread only. State is per engine host.</item>
/// </list>
/// </remarks>
public static partial class TutorialContainer
{
    /// <summary>A check found an open step (payload: the <see cref="TutorialStep"/>).</summary>
    public const string ShowTutorialEvent = "ShowTutorial";

    /// <summary>A step was marked passed (no payload).</summary>
    public const string CompleteATutorialEvent = "CompleteATutorial";

    /// <summary>Folder of the step view templates.</summary>
    public const string TutorialPath = "Tutorial/";

    internal const string ErrorTutorialLine = "########## Error tutorial: ";
    internal const string StepErrorLine = " !!!   TutorialStep error :";

    /// <summary>Frame size for targets without a positive size.</summary>
    public static readonly Vector2 defaultSizeDelta = new(200, 130);

    private static TutorialDirectorState State => HostServices.State<TutorialDirectorState>();

    /// <summary>The location of the last check.</summary>
    public static Location location
    {
        get => State.location;
        set => State.location = value;
    }

    /// <summary>Root of the tutorial group of screens.</summary>
    public static Transform? RootUI
    {
        get => State.RootUI;
        set => State.RootUI = value;
    }

    /// <summary>The tutorial group's object; step views made from templates go under it.</summary>
    public static GameObject? ContainerObject
    {
        get => State.ContainerObject;
        set => State.ContainerObject = value;
    }

    /// <summary>The step last started; <c>battle_1</c> stands for none.</summary>
    public static TutorialStep currentStep
    {
        get => State.currentStep;
        private set => State.currentStep = value;
    }

    /// <summary>The steps of each place that were not passed at synchronisation, in step order.</summary>
    public static Dictionary<Location, List<TutorialData>> locationDict => State.locationDict;

    /// <summary>Every step is passed: checks answer false at once.</summary>
    public static bool isCompletedTut
    {
        get => State.isCompletedTut;
        internal set => State.isCompletedTut = value;
    }

    /// <summary>The tutorial module; null (logged) when it is not registered.</summary>
    public static PlayerTutorial? tutorial
    {
        get
        {
            var module = DataPlayer.GetModule<PlayerTutorial>();
            if (module == null) Debug.LogError($"No {nameof(PlayerTutorial)} save module is registered; the tutorial stays silent.");
            return module;
        }
    }

    /// <summary>Boot: no step under way, the overlay found and hidden, the module synchronised; listens for started steps unless all are passed.</summary>
    public static void Init()
    {
        currentStep = TutorialStep.battle_1;
        TutorialServices.Overlay.FindAndHide();
        tutorial?.SynchroTutorial();
        var events = EngineContext.Current.Events;
        if (isCompletedTut) events.Unsubscribe(ShowTutorialEvent, ShowTutorial);
        else events.Subscribe(ShowTutorialEvent, ShowTutorial);
    }

    /// <summary>True when <paramref name="where"/> has an open step; with <paramref name="isShow"/> that step is announced (and so started).</summary>
    public static bool CheckTutorial(Location where, bool isShow)
    {
        location = where;
        return tutorial?.CheckTutorial(isShow) ?? false;
    }

    /// <summary>The stored status of the step; a step without a class is logged and counts as passed.</summary>
    public static TutorialStatus GetTutorialStatus(TutorialStep step)
    {
        var data = tutorial?.GetTutorialData(step);
        if (data != null) return data.status;
        Debug.LogError(StepErrorLine + step);
        return TutorialStatus.Passed;
    }

    /// <summary>Sets the step's status and saves; a pass is announced with <see cref="CompleteATutorialEvent"/>.</summary>
    public static void SetTutorialStatus(TutorialStep step, TutorialStatus status)
    {
        var module = tutorial;
        if (module == null) return;
        module.SetTutorialData(step, status);
        if (status == TutorialStatus.Passed) EngineContext.Current.Events.Emit(CompleteATutorialEvent);
    }

    /// <summary>Sets the step under way; views pass <c>battle_1</c> when their step ended without its goal, so it may start again.</summary>
    public static void SetCurrentStep(TutorialStep step) => currentStep = step;

    /// <summary>Forgets the lists and the completion, before a fresh <see cref="Init"/>.</summary>
    public static void ClearData()
    {
        isCompletedTut = false;
        locationDict.Clear();
    }

    public static void UpdateStatusAll() => tutorial?.UpdateTutorial();

    /// <summary>The first step of the place that is open now; null when there is none.</summary>
    public static TutorialData? GetTutorial(Location where)
    {
        if (!locationDict.TryGetValue(where, out var list)) return null;
        foreach (var data in list.ToArray())
        {
            data.UpdateStatus();
            if (data.status == TutorialStatus.Open) return data;
        }
        return null;
    }

    public static void SetTutorialDoneInLocation(Location where)
    {
        if (!locationDict.TryGetValue(where, out var list)) return;
        foreach (var data in list.ToArray()) SetTutorialStatus(data.type, TutorialStatus.Passed);
    }

    public static void DoneAllTutorial()
    {
        foreach (var step in TutorialService.TutorialStepList) SetTutorialStatus(step, TutorialStatus.Passed);
    }

    /// <summary>Opens a step's own screen in the tutorial group; false when it cannot open.</summary>
    public static Task<bool> OpenStepScreen(Features screen) => TutorialServices.Screens.Open(screen);

    public static void HideFinger() => TutorialServices.Overlay.HideFinger();

    /// <summary>Hides the focus frame and the skip overlay with it.</summary>
    public static void HideTutFocus() => TutorialServices.Overlay.HideTutFocus();

    public static void HideAll()
    {
        HideFinger();
        HideTutFocus();
    }

    public static void SeekExceptionAndHideTutorial() => HideAll();

    public static Transform? GetRoot() => RootUI;

    /// <summary>A wait of real time, resumed in the frame loop's update phase.</summary>
    /// <remarks>Real rather than game time: these waits hold touch off, and a screen that stops the game must not hold them for good.</remarks>
    public static Task Delay(int milliseconds) => GameTask.Delay(milliseconds, DelayType.Realtime);

    /// <summary>A wait of <paramref name="frames"/> frames.</summary>
    public static Task DelayFrame(int frames) => GameTask.DelayFrame(frames);

    // Handler of ShowTutorialEvent: starts the step without blocking the check that announced it.
    private static void ShowTutorial(object? payload)
    {
        if (payload is TutorialStep step) StartStep(step).Forget();
    }

    private static async Task StartStep(TutorialStep step)
    {
        if (step == currentStep && step != TutorialStep.battle_1) return;
        var data = tutorial?.GetTutorialData(step);
        if (data == null || data.status != TutorialStatus.Open) return;
        currentStep = step;
        bool started = await data.OnExecute();
        // Only this step's own failure clears it: another step may have started meanwhile.
        if (!started && currentStep == step) currentStep = TutorialStep.battle_1;
    }
}
