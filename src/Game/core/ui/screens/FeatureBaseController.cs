using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Controls;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Core.UI.Screens;

/// <summary>The root component of every screen: opens with a pop, asks for its data and closes itself with the reverse animation.</summary>
/// <remarks>
/// The template's child 0 is the full-screen background (an image, and a button when
/// <see cref="ClickBackgroundToExit"/> is set); child 1 is the main panel unless <see cref="MainUI"/> names another.
/// All open and close animations take 0.3 s of unscaled time, so they run while the game is paused.
/// </remarks>
public class FeatureBaseController : Behaviour
{
    public const float AnimationSeconds = 0.3f;

    public Features FeatureType;
    public Transform? MainUI;
    public bool PushEventWhenOpen;
    public bool PushEventWhenClose;
    public bool ClickBackgroundToExit;
    [TemplateField] protected Button?[] _closeButtons = Array.Empty<Button?>();
    [TemplateField] protected float _backgroundAlpha = 0.75f;
    [TemplateField] protected bool _stopTimeWhenOpen;
    [TemplateField] protected bool _closeRestoreTime = true;
    [TemplateField] protected bool _closeWithBackey = true;

    [NonSerialized] public Image? MainBackground;
    [NonSerialized] public Canvas? ThisCanvas;
    [NonSerialized] public CanvasGroup? ThisCanvasGroup;

    [NonSerialized] private bool closing;

    /// <summary>True when this screen pauses the game while it is open.</summary>
    public bool StopsTimeWhenOpen => _stopTimeWhenOpen;

    /// <summary>True from <see cref="CloseMe"/> until the screen is gone.</summary>
    public bool IsClosing => closing;

    /// <summary>Template settings of the base behaviour, for builders.</summary>
    public void Configure(Button?[]? closeButtons = null, float backgroundAlpha = 0.75f, bool stopTimeWhenOpen = false,
        bool closeRestoreTime = true, bool closeWithBackKey = true)
    {
        _closeButtons = closeButtons ?? Array.Empty<Button?>();
        _backgroundAlpha = backgroundAlpha;
        _stopTimeWhenOpen = stopTimeWhenOpen;
        _closeRestoreTime = closeRestoreTime;
        _closeWithBackey = closeWithBackKey;
    }

    protected override void Awake()
    {
        if (_stopTimeWhenOpen) EngineTime.timeScale = 0;
        ThisCanvas = GetComponent<Canvas>();
        ResetSortingOrder();

        if (!MainUI && transform.childCount > 1) MainUI = transform.GetChild(1);
        var panel = MainUI;
        if (IsAliveRef(panel))
        {
            panel.localScale = Vector3.Zero;
            panel.DOScale(1f, AnimationSeconds).SetEase(Ease.OutBack).SetUpdate(true).OnComplete(OpenFinished);
        }
        else
        {
            OpenFinished();
        }

        var background = transform.childCount > 0 ? transform.GetChild(0).gameObject : null;
        MainBackground = background != null ? background.GetComponent<Image>() : null;
        if (MainBackground != null)
        {
            SetAlpha(MainBackground, 0);
            MainBackground.DOFade(_backgroundAlpha, AnimationSeconds).SetUpdate(true);
        }
        if (ThisCanvasGroup != null)
        {
            ThisCanvasGroup.alpha = 0;
            ThisCanvasGroup.DOFade(1f, AnimationSeconds).SetUpdate(true);
        }

        if (ClickBackgroundToExit && background != null && background.GetComponent<Button>() is { } backgroundButton)
            backgroundButton.onClick.AddListener(CloseFromButton);
        foreach (var button in _closeButtons)
            if (button != null) button.onClick.AddListener(CloseFromButton);
    }

    // A screen that finishes opening during a scene change leaves input blocked for the change to release.
    private static void OpenFinished()
    {
        if (!GameSystems.IsChangingScene) UIManager.EnableTouch(true);
    }

    private void CloseFromButton() => CloseMe();

    /// <summary>Gives the screen its place in drawing order: layer "UI", the manager's current order.</summary>
    public virtual void ResetSortingOrder()
    {
        if (ThisCanvas == null) return;
        ThisCanvas.overrideSorting = true;
        ThisCanvas.sortingLayerName = "UI";
        ThisCanvas.sortingOrder = UIManager.Instance.GetCurrentLayer();
        ThisCanvasGroup = GetComponent<CanvasGroup>();
    }

    protected override void Start()
    {
        LoadData();
        if (PushEventWhenOpen && FeatureType != Features.none) EngineContext.Current.Events.Emit(UIManager.FeatureTypeEvent);
    }

    /// <summary>Runs once before the first frame, after any data given to the show.</summary>
    public virtual void LoadData()
    {
    }

    /// <summary>Receives the data given to <see cref="UIManager.Show"/>, at creation and at every later show with data.</summary>
    public virtual void LoadData(object data)
    {
    }

    /// <summary>Plays the close animation, then closes the feature through the manager and runs <paramref name="completeAction"/>.</summary>
    /// <remarks>A second call while closing does nothing, so a double tap closes once.</remarks>
    public virtual void CloseMe(Action? completeAction = null)
    {
        if (closing) return;
        closing = true;
        UIManager.EnableTouch(false);
        var finish = () => CloseFinished(completeAction);
        bool chained = false;
        if (ThisCanvasGroup != null)
            ThisCanvasGroup.DOFade(0f, AnimationSeconds).SetUpdate(true);
        // The close ends with the background fade; a screen without a background ends with its panel instead.
        if (MainBackground != null)
        {
            MainBackground.DOFade(0f, AnimationSeconds).SetUpdate(true).OnComplete(finish);
            chained = true;
        }
        var panel = MainUI;
        if (IsAliveRef(panel))
        {
            var shrink = panel.DOScale(0f, AnimationSeconds).SetEase(Ease.InBack).SetUpdate(true);
            if (!chained) shrink.OnComplete(finish);
            chained = true;
        }
        if (!chained)
        {
            if (ThisCanvasGroup != null) ThisCanvasGroup.DOKill();
            finish();
        }
    }

    private void CloseFinished(Action? completeAction)
    {
        UIManager.EnableTouch(true);
        var manager = UIManager.Instance;
        // Another open screen that paused the game keeps it paused.
        if (_closeRestoreTime && !manager.OtherScreenStopsTime(this)) EngineTime.timeScale = 1;
        manager.CloseFeature(FeatureType);
        completeAction?.Invoke();
    }

    /// <summary>Closes the screen for the back key; false when this screen ignores it or input is blocked by the waiting screen.</summary>
    public virtual bool CloseWithBackKey()
    {
        if (!_closeWithBackey || UIManager.IsShowLoading) return false;
        CloseMe();
        return true;
    }

    protected override void OnDestroy()
    {
        if (IsAliveRef(MainUI)) MainUI.DOKill();
        if (MainBackground != null) MainBackground.DOKill();
        if (ThisCanvasGroup != null) ThisCanvasGroup.DOKill();
    }

    private static void SetAlpha(Graphic graphic, float alpha)
    {
        var c = graphic.color;
        c.a = alpha;
        graphic.color = c;
    }
}
