using Engine.Assets;
using Engine.Device;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Engine.Rendering.Skeletal;
using Engine.Scenes;
using Engine.Tasks;
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.Objects;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Config;
using Game.Data.Config.Holders;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Core.UI.Overlay;

/// <summary>The screen above everything for the whole run: message box, toasts, waiting and loading screens, scene change.</summary>
/// <remarks>
/// Opened once into "Toast_Container", so scene changes never destroy it. Scene changes run one at a time: a
/// request made while one runs starts after it. A failing change is logged and still uncovers the screen,
/// turns touch input on and sets the time scale to 1.
/// </remarks>
public sealed class OverviewCanvas : FeatureBaseController
{
    public const string ChangeSceneEvent = "OnChangeScene";
    public const string ChangedSceneEvent = "OnChangedScene";

    private const int FadeMs = 300;
    private const int SettleMs = 1500;
    private const int DefaultHeroId = 1;

    public Transform? ParentSimpleMessage;
    public GameObject? _simpleMessageTemplate;
    public GameObject? _loadingObject;
    public CanvasGroup? _loadingCanvasGrp;
    public Image? _loadingProgress;
    public GameObject? _waitingPurchase;
    public SkeletonAnimation? _heroSke;
    public Image? _splashBackground;
    public Button? _backgroundButton;
    public GameObject? _messageBox;
    public Transform? _messageBoxPopup;
    public Button? _acceptButton;
    public Button? _cancelButton;
    public Text? _titleText;
    public Text? _textContent;
    public GameObject? _currency;
    public Text? _currencyText;
    public Text? _versionText;
    [TemplateField] private float _messageBoxAlpha = 0.75f;

    [NonSerialized] private Action? _acceptAction;
    [NonSerialized] private Action? _cancelAction;
    [NonSerialized] private Image? _messageBoxBackImage;
    [NonSerialized] private Image? _acceptButtonImg;
    [NonSerialized] private Image? _cancelButtonImg;
    [NonSerialized] private bool _messageBoxClosing;
    [NonSerialized] private Task _sceneChangeTail = Task.CompletedTask;
    [NonSerialized] private int _sceneChangesRunning;

    /// <summary>True from a scene change request until its last step (or its failure).</summary>
    public bool IsChangingScene => _sceneChangesRunning > 0;

    protected override void Awake()
    {
        base.Awake();
        EngineContext.Current.Events.Subscribe(PlayerAccount.LoadAccountSuccessEvent, LoadAccountSuccess);
        if (ThisCanvas != null) ThisCanvas.sortingLayerName = "UITop";
        GameSystems.OverviewCanvasController = this;
        GameSystems.SimpleMessageTemplate = _simpleMessageTemplate;

        _acceptButton?.onClick.AddListener(OnAccept);
        _cancelButton?.onClick.AddListener(OnCancel);
        _backgroundButton?.onClick.AddListener(OnBackgroundTap);
        _messageBoxBackImage = _messageBox != null ? _messageBox.GetComponent<Image>() : null;
        _acceptButtonImg = _acceptButton != null ? _acceptButton.targetGraphic as Image : null;
        _cancelButtonImg = _cancelButton != null ? _cancelButton.targetGraphic as Image : null;
        UIManager.CloseMessageBoxAction = OnCancel;
        LocalizeButtonLabel(_acceptButton, "button0");
        LocalizeButtonLabel(_cancelButton, "button1");
        WriteVersionLabel();
    }

    protected override void OnDestroy()
    {
        EngineContext.Current.Events.Unsubscribe(PlayerAccount.LoadAccountSuccessEvent, LoadAccountSuccess);
        if (ReferenceEquals(GameSystems.OverviewCanvasController, this)) GameSystems.OverviewCanvasController = null;
        base.OnDestroy();
    }

    /// <summary>The overlay is never closed by the back key.</summary>
    public override bool CloseWithBackKey() => false;

    /// <summary>Information box: accept button only, no actions; a tap on the background closes it.</summary>
    public void ShowMessage(string content, string? title = null, bool focusYes = true)
    {
        SetTexts(content, title);
        SetActive(_cancelButton, false);
        _acceptAction = null;
        // The hidden cancel button cannot run an older box's cancel action, and neither can anything else.
        _cancelAction = null;
        if (_backgroundButton != null) _backgroundButton.interactable = true;
        ShowBox();
        SetActive(_currency, false);
        SetLooks(focusYes);
    }

    /// <summary>Question box with callbacks and an optional price line; the background does not react.</summary>
    public void ShowMessage(string content, string? title, Action? acceptAction, Action? cancelAction = null,
        MoneyTypes moneyType = MoneyTypes.None, long value = -1, bool focusYes = true, bool showCancelButton = true)
    {
        SetTexts(content, title);
        SetActive(_cancelButton, showCancelButton);
        _acceptAction = acceptAction;
        _cancelAction = cancelAction;
        if (_backgroundButton != null) _backgroundButton.interactable = false;
        SetLooks(focusYes);
        if (moneyType != MoneyTypes.None)
        {
            if (_currencyText != null) _currencyText.text = GameSystems.Localize(Core.Util.NameCase.ToSnakeCase(moneyType.ToString())) + "  " + value.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
            SetActive(_currency, true);
        }
        else
        {
            SetActive(_currency, false);
        }
        ShowBox();
    }

    public bool IsMessageBoxShown => _messageBox != null && _messageBox.activeSelf;

    public bool IsPriceLineShown => _currency != null && _currency.activeSelf;

    public bool IsCancelButtonShown => _cancelButton != null && _cancelButton.gameObject.activeSelf;

    public void OnAccept() => OnClose(_acceptAction);

    public void OnCancel() => OnClose(_cancelAction);

    private void OnBackgroundTap() => OnClose();

    /// <summary>Shrinks the box away, then runs <paramref name="callback"/>; the panel shrinks on unscaled time, so it closes while paused.</summary>
    public void OnClose(Action? callback = null)
    {
        if (_messageBox == null || !_messageBox.activeSelf || _messageBoxClosing) return;
        _messageBoxClosing = true;
        UIManager.EnableTouch(false);
        _messageBoxBackImage?.DOFade(0f, AnimationSeconds);
        if (_messageBoxPopup != null)
            _messageBoxPopup.DOScale(0f, AnimationSeconds).SetEase(Ease.InBack).SetUpdate(true).OnComplete(() => BoxClosed(callback));
        else
            BoxClosed(callback);
    }

    private void BoxClosed(Action? callback)
    {
        _messageBoxClosing = false;
        UIManager.EnableTouch(true);
        SetActive(_messageBox, false);
        UIManager.IsShowMessageBox = false;
        callback?.Invoke();
    }

    public void WaitingPurchase(bool isWait) => SetActive(_waitingPurchase, isWait);

    public bool IsShowWaitingScreen() => _waitingPurchase != null && _waitingPurchase.activeSelf;

    public bool IsShowLoadingScreen => _loadingObject != null && _loadingObject.activeSelf;

    public void LoadAccountSuccess() => WriteVersionLabel();

    /// <summary>Puts the adventure season's hero on the loading screen, mirrored unless it faces the other way.</summary>
    /// <remarks>A hero the skeleton table does not know (or a failing adventure service) shows hero 1 instead, so the screen is never empty.</remarks>
    public void LoadAdventureHero()
    {
        var table = DataManager.HeroSkeleton;
        if (table == null) return;
        int heroId = AdventureHeroId(table);
        if (_splashBackground != null && table.SplashByHero.TryGetValue(heroId, out var splash))
            _splashBackground.sprite = Resources.Load<Engine.Graphics.Sprite>(splash) ?? _splashBackground.sprite;
        if (_heroSke == null || !table.SkeletonDataAssets.TryGetValue(heroId, out var skeleton)) return;
        _heroSke.SetData(skeleton);
        var scale = _heroSke.transform.localScale;
        float x = Math.Abs(scale.X) * (table.IsMirrored(heroId) ? -1 : 1);
        _heroSke.transform.localScale = new System.Numerics.Vector3(x, scale.Y, scale.Z);
        _heroSke.Initialize(true);
        if (_heroSke.valid) _heroSke.Skeleton.SetToSetupPose();
    }

    private static int AdventureHeroId(HeroSkeletonCollection table)
    {
        int heroId;
        try { heroId = DataServices.BattleHub.GetAdventureHeroId(); }
        catch (Exception e)
        {
            Debug.LogException(e, "Asking for the adventure hero failed; the loading screen shows hero 1");
            return DefaultHeroId;
        }
        if (table.SkeletonDataAssets.ContainsKey(heroId)) return heroId;
        Debug.LogWarning($"The hero skeleton table has no hero {heroId}; the loading screen shows hero {DefaultHeroId}.");
        return DefaultHeroId;
    }

    /// <summary>Covers the screen, clears pools and scene screens, loads <paramref name="scene"/> and uncovers it again.</summary>
    public Task ChangeScene(Scenes scene)
    {
        _sceneChangesRunning++;
        var previous = _sceneChangeTail;
        var change = RunAfter(previous, scene);
        _sceneChangeTail = change;
        return change;
    }

    private async Task RunAfter(Task previous, Scenes scene)
    {
        try { await previous; }
        catch (Exception) { /* the earlier change logged its own failure */ }
        try
        {
            await ChangeSceneSteps(scene);
        }
        catch (Exception e)
        {
            Debug.LogException(e, $"Changing to the scene {scene} failed");
            if (this) SetActive(_loadingObject, false);
            PoolingManager.Instance.EnableReturnPool();
            UIManager.EnableTouch(true);
            EngineTime.timeScale = 1;
        }
        finally
        {
            _sceneChangesRunning--;
        }
    }

    private async Task ChangeSceneSteps(Scenes scene)
    {
        var events = EngineContext.Current.Events;
        LoadAdventureHero();
        UIManager.EnableTouch(false);
        if (_loadingCanvasGrp != null)
        {
            _loadingCanvasGrp.alpha = 0;
            _loadingCanvasGrp.DOFade(1f, AnimationSeconds).SetUpdate(true);
        }
        SetActive(_loadingObject, true);
        await GameTask.Delay(FadeMs, DelayType.Realtime);
        PoolingManager.Instance.ClearCache();
        UIManager.Instance.ResetDataWhenChangeScene();
        await Resources.UnloadUnusedAssets();
        UIManager.Instance.SetCurrentScene(scene);
        events.Emit(ChangeSceneEvent);

        string name = scene.ToString();
        var operation = SceneManager.LoadSceneAsync(name);
        while (!operation.isDone)
        {
            if (!EngineContext.Current.Scenes.IsLoading)
                throw new InvalidOperationException($"Loading scene '{name}' was replaced by a later scene load before it finished.");
            if (_loadingProgress != null) _loadingProgress.fillAmount = operation.progress;
            await GameTask.NextFrame();
            // The new scene brings its own event system, switched on: keep input blocked until the screen is uncovered.
            UIManager.EnableTouch(false);
        }
        UIManager.EnableTouch(false);
        PoolingManager.Instance.EnableReturnPool();
        EngineTime.timeScale = 1;
        await GameTask.Delay(SettleMs, DelayType.Realtime);
        _loadingCanvasGrp?.DOFade(0f, AnimationSeconds).SetUpdate(true);
        await GameTask.Delay(FadeMs, DelayType.Realtime);
        SetActive(_loadingObject, false);
        UIManager.EnableTouch(true);
        events.Emit(ChangedSceneEvent);
    }

    private void SetTexts(string content, string? title)
    {
        UIManager.IsShowMessageBox = true;
        string shownTitle = string.IsNullOrEmpty(title) ? GameSystems.Localize("information")
            : IsTextKey(title) ? GameSystems.Localize(title) : title;
        string shownContent = IsTextKey(content) ? GameSystems.Localize(content) : content;
        if (_titleText != null) _titleText.text = shownTitle;
        if (_textContent != null) _textContent.text = shownContent;
    }

    // Every show brings the box back at full size, whatever an earlier close left behind.
    // A key such as "confirm_quit_game"; a finished text may hold an underscore too (a folder path), but keys never hold a blank.
    private static bool IsTextKey(string text) =>
        text.Contains('_', StringComparison.Ordinal) && !text.Any(char.IsWhiteSpace);

    private void ShowBox()
    {
        _messageBoxClosing = false;
        if (_messageBoxPopup != null)
        {
            _messageBoxPopup.DOKill();
            _messageBoxPopup.localScale = System.Numerics.Vector3.One;
        }
        if (_messageBoxBackImage != null)
        {
            _messageBoxBackImage.DOKill();
            var c = _messageBoxBackImage.color;
            c.a = _messageBoxAlpha;
            _messageBoxBackImage.color = c;
        }
        SetActive(_messageBox, true);
    }

    private void SetLooks(bool focusYes)
    {
        if (_acceptButtonImg != null) UiStyle.SetFocusLook(_acceptButtonImg, focusYes);
        if (_cancelButtonImg != null) UiStyle.SetFocusLook(_cancelButtonImg, !focusYes);
    }

    // The box outlives language changes, so its button labels follow them.
    private static void LocalizeButtonLabel(Button? button, string key)
    {
        var label = button != null ? button.GetComponentInChildren<Text>(true) : null;
        if (label == null) return;
        label.text = GameSystems.Localize(key);
        if (label.GetComponent<LocalizeHelper>() == null) LocalizeHelper.Attach(label, key);
    }

    private void WriteVersionLabel()
    {
        if (_versionText == null) return;
        string? email = null;
        try { email = PlayerDataManager.Account.Email; }
        catch (Exception e) { Debug.LogException(e, "Reading the account for the version label failed"); }
        _versionText.text = "v." + DeviceInfo.version + (string.IsNullOrEmpty(email) ? "." : "");
    }

    private static void SetActive(Component? component, bool active)
    {
        if (component != null && component.gameObject.activeSelf != active) component.gameObject.SetActive(active);
    }

    private static void SetActive(GameObject? go, bool active)
    {
        if (go != null && go.activeSelf != active) go.SetActive(active);
    }
}
