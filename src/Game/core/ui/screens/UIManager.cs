using System.Numerics;
using Engine.Assets;
using Engine.Hosting;
using Engine.Input;
using Engine.Logging;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI.Events;
using Game.Core.Objects;
using Game.Core.Util;
using Game.Data.Config;
using static Game.Core.Util.EnumBase;
using Game.Core.Services;

namespace Game.Core.UI.Screens;

/// <summary>Opens, reuses, closes and destroys every screen of the game, in four groups of containers.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Created on first access and kept for the whole run; <see cref="InitUI"/> builds the containers once.</item>
/// <item>Events carry no payload: after "OnShowFeature" ask <see cref="GetLastFeature"/>, after "OnCloseFeature"
/// ask <see cref="GetFeatureLatestClosed"/>.</item>
/// <item>Escape is the back key: it closes the last main or modal screen unless the message box or the waiting
/// screen is up. Tutorial and toast screens are never closed by it, and it never quits the game.</item>
/// </list>
/// </remarks>
public sealed class UIManager : Singleton<UIManager>
{
    public enum UIGroupName
    {
        Main_Container = 0,
        Modal_Container = 1,
        Tutorial_Container = 2,
        Toast_Container = 3,
    }

    public const string ShowFeatureEvent = "OnShowFeature";
    public const string CloseFeatureEvent = "OnCloseFeature";
    public const string FeatureTypeEvent = "FeatureType";
    public const string TemplatePrefix = "screen_";

    /// <summary>Resource path format of screen templates: the template name is the whole path.</summary>
    public string FEATURE_PATH = "{0}";

    private readonly string _thisName = "screen_init";
    private readonly List<UIGroupName> _clearWhenChangeScene = new() { UIGroupName.Main_Container, UIGroupName.Modal_Container };
    private readonly ScreenTable _featuresActiving = new(50);
    private readonly Dictionary<Features, Action?> _actionCloseFeature = new();
    private readonly ScreenTable _outFeaturesActiving = new(50);
    private Scenes _currentScene = Scenes.HomeScene;
    private Dictionary<UIGroupName, Transform>? _groupTransform;
    private readonly int _startLayerOrder = 10;
    private int _currentLayerOrder;
    private readonly Dictionary<Scenes, Queue<Features>> _featureSequense = new();

    // Closes already announced by CloseLastestUI; the animation's CloseFeature then only destroys and removes.
    private readonly HashSet<Features> _closesAnnounced = new();

    // Tutorial and toast shows still loading, so an overlapping show of the same feature waits for the first.
    private readonly Dictionary<Features, Task<GameObject?>> _outShowsLoading = new();

    private static UIManagerShared Shared => HostServices.State<UIManagerShared>();

    /// <summary>The last value given to <see cref="EnableTouch"/>.</summary>
    public static bool IsEnableTouch
    {
        get => Shared.IsEnableTouch;
        private set => Shared.IsEnableTouch = value;
    }

    /// <summary>True while the overlay's message box is shown; it blocks the back key.</summary>
    public static bool IsShowMessageBox
    {
        get => Shared.IsShowMessageBox;
        set => Shared.IsShowMessageBox = value;
    }

    /// <summary>The overlay's cancel handler of the message box; kept for callers, never run here.</summary>
    public static Action? CloseMessageBoxAction
    {
        get => Shared.CloseMessageBoxAction;
        set => Shared.CloseMessageBoxAction = value;
    }

    /// <summary>The facade's quit confirmation; kept for callers, never run here.</summary>
    public static Action? QuitGameAction
    {
        get => Shared.QuitGameAction;
        set => Shared.QuitGameAction = value;
    }

    /// <summary>Runs after every close (see <see cref="RegisterCloseAnyFeature"/>).</summary>
    public static Action? CloseAnyFeatureAction
    {
        get => Shared.CloseAnyFeatureAction;
        private set => Shared.CloseAnyFeatureAction = value;
    }

    /// <summary>True while the overlay's waiting screen is shown.</summary>
    public static bool IsShowLoading => GameSystems.IsShowWaitingScreen();

    /// <summary>The template name of a feature: "screen_" and the feature's name in snake case.</summary>
    public static string TemplateName(Features feature) => TemplatePrefix + NameCase.ToSnakeCase(feature.ToString());

    /// <summary>Builds the group containers and the scene queues; does nothing the second time.</summary>
    public void InitUI()
    {
        if (_groupTransform != null && _groupTransform.Count > 0) return;
        _groupTransform = new Dictionary<UIGroupName, Transform>();
        gameObject.name = _thisName;
        foreach (var group in Enum.GetValues<UIGroupName>())
        {
            var container = GameObject.CreateUI(group.ToString(), transform);
            _groupTransform[group] = container.transform;
        }
        foreach (var scene in Enum.GetValues<Scenes>())
            if (!_featureSequense.ContainsKey(scene)) _featureSequense[scene] = new Queue<Features>();
    }

    /// <summary>Opens the feature's screen, or reuses the open one; nothing when no template exists.</summary>
    /// <remarks>
    /// A main or modal screen already open gets the new data and "OnShowFeature" again; a tutorial or toast screen
    /// already open (or still loading) is returned without data or event. A missing template shows the
    /// "coming_soon" toast and gives nothing. With <paramref name="isAsync"/> the template loads on a later frame.
    /// </remarks>
    public Task<GameObject?> Show(Features featureType, UIGroupName grp = UIGroupName.Modal_Container, bool isAsync = false, object? data = null)
    {
        if (_outFeaturesActiving.TryGetValue(featureType, out var open) && EngineObject.IsAliveRef(open))
            return Task.FromResult<GameObject?>(open);
        if (_outShowsLoading.TryGetValue(featureType, out var loading)) return loading;

        var show = ShowRoutine(featureType, grp, isAsync, data);
        if (!show.IsCompleted && !_clearWhenChangeScene.Contains(grp))
        {
            _outShowsLoading[featureType] = show;
            show.ContinueWith(_ => _outShowsLoading.Remove(featureType), TaskContinuationOptions.ExecuteSynchronously);
        }
        return show;
    }

    private async Task<GameObject?> ShowRoutine(Features featureType, UIGroupName grp, bool isAsync, object? data)
    {
        try
        {
            _currentLayerOrder++;
            string name = TemplateName(featureType);
            string path = string.Format(FEATURE_PATH, name);
            var template = isAsync ? await Resources.LoadAsync<GameObject>(path) : Resources.Load<GameObject>(path);
            if (!EngineObject.IsAliveRef(template)) template = FindManuallyLoaded(name);
            if (!EngineObject.IsAliveRef(template))
            {
                GameSystems.ShowSimpleMessage(GameSystems.Localize("coming_soon"));
                return null;
            }

            _featuresActiving.RemoveDestroyed();
            if (!_featuresActiving.TryGetValue(featureType, out var screen))
            {
                var created = Instantiate(template, Vector3.Zero, Quaternion.Identity);
                _closesAnnounced.Remove(featureType);
                var container = GetContainerByGrpName(grp);
                if (!_clearWhenChangeScene.Contains(grp))
                {
                    _outFeaturesActiving.RemoveDestroyed();
                    _outFeaturesActiving.TryAdd(featureType, created);
                    created.transform.SetParent(container, false);
                    if (data != null) LoadDataOn(created, data);
                    return created;
                }
                _featuresActiving.TryAdd(featureType, created);
                created.transform.SetParent(container, false);
                screen = created;
            }

            if (data != null) LoadDataOn(screen, data);
            EngineContext.Current.Events.Emit(ShowFeatureEvent);
            return screen;
        }
        catch (Exception e)
        {
            Debug.LogException(e, $"Showing the screen {featureType} failed");
            throw;
        }
    }

    private static void LoadDataOn(GameObject? screen, object data)
    {
        var controller = EngineObject.IsAliveRef(screen) ? screen.GetComponent<FeatureBaseController>() : null;
        controller?.LoadData(data);
    }

    /// <summary>True when the feature has a screen template to open.</summary>
    public bool HasTemplate(Features feature) => HasTemplate(TemplateName(feature));

    /// <summary>True when a template of that name (a screen's, or a page a screen hosts) can be loaded.</summary>
    public bool HasTemplate(string name) =>
        EngineObject.IsAliveRef(Resources.Load<GameObject>(string.Format(FEATURE_PATH, name)))
        || EngineObject.IsAliveRef(FindManuallyLoaded(name));

    private GameObject? FindManuallyLoaded(string name)
    {
        var assets = DataManager.GeneralAssets;
        if (assets == null) return null;
        foreach (var path in assets.ManuallyLoadedTemplates)
        {
            if (string.IsNullOrEmpty(path)) continue;
            int slash = path.LastIndexOf('/');
            if (!string.Equals(slash < 0 ? path : path[(slash + 1)..], name, StringComparison.Ordinal)) continue;
            var template = Resources.Load<GameObject>(path);
            if (EngineObject.IsAliveRef(template) && template.name == name) return template;
        }
        return null;
    }

    /// <summary>Destroys the feature's screen at once, without animation, and runs the close bookkeeping.</summary>
    public void CloseFeature(Features feature)
    {
        GameObject? screen;
        if (_featuresActiving.TryGetValue(feature, out screen)) _featuresActiving.Remove(feature);
        else if (_outFeaturesActiving.TryGetValue(feature, out screen)) _outFeaturesActiving.Remove(feature);
        else
        {
            _closesAnnounced.Remove(feature);
            return;
        }
        if (EngineObject.IsAliveRef(screen)) Destroy(screen);

        // CloseLastestUI announced this close when it began; the end of the animation only destroys and removes.
        if (_closesAnnounced.Remove(feature)) return;
        AnnounceClose(feature);
    }

    /// <summary>Closes the last main or modal screen, through its back-key rule when <paramref name="closeWithBackKey"/> is set.</summary>
    public void CloseLastestUI(bool closeWithBackKey = false)
    {
        if (!_featuresActiving.TryGetLast(out var feature, out var screen)) return;
        if (!EngineObject.IsAliveRef(screen)) return;
        var controller = screen.GetComponent<FeatureBaseController>();
        if (controller == null) return;
        if (!closeWithBackKey) controller.CloseMe();
        else if (!controller.CloseWithBackKey()) return;
        _closesAnnounced.Add(feature);
        AnnounceClose(feature);
    }

    private void AnnounceClose(Features feature)
    {
        SetFeatureLatestClosed(feature);
        EngineContext.Current.Events.Emit(CloseFeatureEvent);
        RunFeatureSequence();
        RunCloseActions(feature);
    }

    private void RunCloseActions(Features feature)
    {
        if (_actionCloseFeature.Remove(feature, out var action)) action?.Invoke();
        CloseAnyFeatureAction?.Invoke();
    }

    private void RunFeatureSequence()
    {
        if (!_featureSequense.TryGetValue(_currentScene, out var queue) || queue.Count == 0) return;
        var next = queue.Dequeue();
        if (next != Features.none) _ = Show(next, UIGroupName.Modal_Container, false, null);
    }

    /// <summary>Key of the last main or modal screen, else of the last tutorial or toast screen.</summary>
    public Features GetLastFeature()
    {
        if (_featuresActiving.TryGetLast(out var feature, out _)) return feature;
        return _outFeaturesActiving.TryGetLast(out feature, out _) ? feature : Features.none;
    }

    /// <summary>The open main and modal screens, in the order they were added.</summary>
    public ScreenTable GetAllFeatureActivating() => _featuresActiving;

    /// <summary>The container of a group; null before <see cref="InitUI"/>.</summary>
    public Transform? GetContainerByGrpName(UIGroupName grp) =>
        _groupTransform != null && _groupTransform.TryGetValue(grp, out var container) ? container : null;

    public int GetChildCountGroup(UIGroupName uiGroupName) => GetContainerByGrpName(uiGroupName)?.childCount ?? 0;

    /// <summary>Registers a one-shot action for the feature's next close; the same action is held once.</summary>
    public void AddActionCloseFeature(Features feature, Action? action)
    {
        if (action == null) return;
        _actionCloseFeature.TryGetValue(feature, out var held);
        if (held != null)
            foreach (var existing in held.GetInvocationList())
                if (existing.Equals(action)) return;
        _actionCloseFeature[feature] = held + action;
    }

    /// <summary>Adds an action run after every close, held once, for the rest of the run.</summary>
    public static void RegisterCloseAnyFeature(Action action)
    {
        CloseAnyFeatureAction -= action;
        CloseAnyFeatureAction += action;
    }

    /// <summary>Queues <paramref name="feature"/> to open in the modal group after the next close in <paramref name="scene"/>.</summary>
    public void AddFeatureSequense(Scenes scene, Features feature)
    {
        if (!_featureSequense.TryGetValue(scene, out var queue)) _featureSequense[scene] = queue = new Queue<Features>();
        queue.Enqueue(feature);
    }

    public void SetCurrentScene(Scenes scene) => _currentScene = scene;

    public Scenes GetCurrentScene() => _currentScene;

    public int GetCurrentLayer() => _currentLayerOrder;

    public void SetFeatureLatestClosed(Features feature) => Shared.FeaturesLatestClosed = feature;

    public Features GetFeatureLatestClosed() => Shared.FeaturesLatestClosed;

    /// <summary>Back to sorting order 10 and every main and modal screen destroyed; table entries die until the next show.</summary>
    public void ResetDataWhenChangeScene()
    {
        _currentLayerOrder = _startLayerOrder;
        foreach (var group in _clearWhenChangeScene)
        {
            var container = GetContainerByGrpName(group);
            if (container == null) continue;
            for (int i = container.childCount - 1; i >= 0; i--) Destroy(container.GetChild(i).gameObject);
        }
        foreach (var feature in _featuresActiving.Keys) _closesAnnounced.Remove(feature);
    }

    /// <summary>True when an open screen other than <paramref name="closing"/> (any open screen when null) keeps the game paused.</summary>
    internal bool OtherScreenStopsTime(FeatureBaseController? closing)
    {
        return StopsTime(_featuresActiving, closing) || StopsTime(_outFeaturesActiving, closing);

        static bool StopsTime(ScreenTable table, FeatureBaseController? closing)
        {
            foreach (var entry in table.Entries)
            {
                if (!EngineObject.IsAliveRef(entry.Value)) continue;
                var controller = entry.Value.GetComponent<FeatureBaseController>();
                if (controller != null && !ReferenceEquals(controller, closing) && controller.StopsTimeWhenOpen && !controller.IsClosing) return true;
            }
            return false;
        }
    }

    /// <summary>Switches all UI input of the scene on or off through its "EventSystem" object, and records the value.</summary>
    public static void EnableTouch(bool isEnable)
    {
        IsEnableTouch = isEnable;
        SwitchEventSystem(isEnable);
    }

    /// <summary>Switches the scene's event system without recording the value.</summary>
    public static void SwitchEventSystem(bool isEnable)
    {
        var system = FindObjectOfType<EventSystem>(includeInactive: true);
        if (system == null || system.gameObject.name != EventSystem.ObjectName) return;
        system.enabled = isEnable;
    }

    protected override void Update()
    {
        if (!Input.GetKeyDown(KeyCode.Escape)) return;
        if (IsShowMessageBox || IsShowLoading || _featuresActiving.Count == 0) return;
        CloseLastestUI(closeWithBackKey: true);
    }
}
