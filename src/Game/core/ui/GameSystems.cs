using System.Collections;
using System.Numerics;
using Engine.Device;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Engine.Tasks;
using Engine.Timing;
using EngineTime = Engine.Timing.Time;
using Engine.Transforms;
using Engine.Tweens;
using Game.Core.UI.Screens;
using Game.Core.UI.Screens.Seams;
using Game.Data.Config;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

using Game.Core.Services;

namespace Game.Core.UI;

/// <summary>Application-wide interface and system services: message boxes, the waiting screen, scene changes, restart and quit.</summary>
/// <remarks>
/// Most operations forward to the overlay screen (<see cref="OverviewCanvasController"/>), which registers itself
/// when it is created; before that, message boxes and scene changes are logged and skipped.
/// </remarks>
public static partial class GameSystems
{
    private static GameSystemsState State => EngineContext.Current.Services.GetOrAdd(CreateState);

    private static GameSystemsState CreateState()
    {
        UIManager.QuitGameAction = QuitGameAction;
        return new GameSystemsState();
    }

    /// <summary>The developer switches; all off at every launch.</summary>
    public static GameCheatModel Cheat => State.Cheat;

    /// <summary>True once developer controls are unlocked.</summary>
    public static bool isCheat
    {
        get => State.isCheat;
        set => State.isCheat = value;
    }

    /// <summary>Toast saying that the resource's item is missing, with its name in the text.</summary>
    public static void ShowMessageNotEnoughResource(Resource resource)
    {
        ArgumentNullException.ThrowIfNull(resource);
        ShowFormattedMessage(PlayerResource.NotEnoughResourceKey, PlayerResource.GetItemName(resource));
    }

    /// <summary>Short message box: accept button only; a tap on the background closes it.</summary>
    public static void ShowMessage(string text, string? title = null)
    {
        var overlay = Overlay("message box");
        overlay?.ShowMessage(text, title, true);
    }

    /// <summary>Full message box with callbacks and an optional price line.</summary>
    public static void ShowMessage(string text, string? title, Action? acceptAction, Action? cancelAction = null,
        MoneyTypes moneyType = MoneyTypes.None, long value = -1, bool focusYes = true, bool showCancelButton = true)
    {
        var overlay = Overlay("message box");
        overlay?.ShowMessage(text, title, acceptAction, cancelAction, moneyType, value, focusYes, showCancelButton);
    }

    public static void ShowWaitingScreen(bool isWaiting) => Overlay("waiting screen")?.WaitingPurchase(isWaiting);

    public static bool IsShowWaitingScreen()
    {
        var overlay = State.OverviewCanvasController;
        return EngineObject.IsAliveRef(overlay) && overlay.IsShowWaitingScreen();
    }

    /// <summary>True while the overlay runs a scene change.</summary>
    public static bool IsChangingScene
    {
        get
        {
            var overlay = State.OverviewCanvasController;
            return EngineObject.IsAliveRef(overlay) && overlay.IsChangingScene;
        }
    }

    /// <summary>Opens the reward popup in the modal group with <paramref name="rewards"/> as its data; does not wait.</summary>
    public static void ShowRewardPopup(object rewards) =>
        _ = UIManager.Instance.Show(Features.RewardPopup, UIManager.UIGroupName.Modal_Container, false, rewards);

    /// <summary>Renews the target scene's cancellation tokens, then starts the overlay's scene change; does not wait.</summary>
    public static void ChangeScene(Scenes scene)
    {
        InitCancelToken(scene);
        var overlay = Overlay("scene change");
        // The change logs its own failure and always finishes.
        if (overlay != null) _ = overlay.ChangeScene(scene);
    }

    /// <summary>Cancels the old home and battle tokens and makes a fresh one for <paramref name="sceneType"/>; the splash scene keeps both.</summary>
    public static void InitCancelToken(Scenes sceneType)
    {
        if (sceneType != Scenes.HomeScene && sceneType != Scenes.BattleScene) return;
        var state = State;
        CancelAndDispose(BattleCancelToken);
        CancelAndDispose(state.HomeCancelToken);
        if (sceneType == Scenes.HomeScene) state.HomeCancelToken = new CancellationTokenSource();
        else state.BattleCancelToken = new CancellationTokenSource();
    }

    private static void CancelAndDispose(CancellationTokenSource? source)
    {
        if (source == null || source.IsCancellationRequested) return;
        source.Cancel();
        source.Dispose();
    }

    /// <summary>The battle scene's token source; made when first read.</summary>
    public static CancellationTokenSource BattleCancelToken => State.BattleCancelToken ??= new CancellationTokenSource();

    public static CancellationTokenSource? HomeCancelToken => State.HomeCancelToken;

    /// <summary>Cancels (without disposing) the home and battle tokens when the application quits.</summary>
    public static void OnQuitGame()
    {
        var state = State;
        if (state.BattleCancelToken is { IsCancellationRequested: false } battle) battle.Cancel();
        if (state.HomeCancelToken is { IsCancellationRequested: false } home) home.Cancel();
    }

    /// <summary>Asks "confirm_quit_game"; accepting closes the game.</summary>
    public static void QuitGameAction() =>
        ShowMessage("confirm_quit_game", null, Application.Quit, null, MoneyTypes.None, -1, false, true);

    /// <summary>Starts the game over through the platform's restart: a new process on the desktop, a soft restart headless.</summary>
    public static void RestartApplication()
    {
        var restart = HostServices.Get<IApplicationRestart>(static () => new SoftRestart());
        restart.Restart();
    }

    /// <summary>One-time set-up of a new player: grants the starting resources, clears the owed-grant mark and
    /// adopts the desktop's language when it is one the game offers, all in one save.</summary>
    /// <remarks>
    /// Either everything of the setup is stored or nothing is: a start cut short before that save owes the grant
    /// still and runs the whole setup again. The adopted language is applied to the texts once it is stored.
    /// A failing step is logged and ends the setup without that save.
    /// </remarks>
    public static void SetupNewAccount()
    {
        try
        {
            if (!DataPlayer.IsNewPlayer) return;
            SystemLanguage? adopted = null;
            DataPlayer.SaveTogether(() =>
            {
                var defaults = DataManager.DefaultResource?.dataGroups ?? Array.Empty<Data.Config.General.DefaultResourceModel>();
                if (defaults.Length > 0)
                    RewardsService.ReceiveRewards(RewardsService.GenerateReward(defaults.ToArray<Resource>()), PurchaseType.Free, NewAccountSource, isShowPopup: false);
                DataPlayer.IsNewPlayer = false;
                var language = DeviceInfo.systemLanguage;
                if (SelectLanguageService.IsOffered(language))
                {
                    PlayerDataManager.Settings.SetLanguage(language);
                    adopted = language;
                }
                DataPlayer.SaveAllData();
            });
            if (adopted is not { } chosen) return;
            Localization.Current.localCultureInfo = Locale.GetCultureInfoByLanguage(chosen);
            EngineContext.Current.Events.Emit(SettingLanguageChangedEvent);
        }
        catch (Exception e)
        {
            Debug.LogException(e, "Setting up the new account stopped");
        }
    }

    public const string SettingLanguageChangedEvent = SelectLanguageService.SettingLanguageChanged;
    private const string NewAccountSource = "New account";

    public static Task SetupMessage() => Task.CompletedTask;

    /// <summary>True for the premium edition (the host's "premium" setting).</summary>
    public static bool IsPremium => DeviceInfo.isPremium;

    /// <summary>The machine's network state (asked at every call); always false when the host runs offline.</summary>
    public static bool IsInternetConnection() => DeviceInfo.Service.Reachability != NetworkReachability.NotReachable;

    /// <summary>Switches the scene's "EventSystem" without recording the value (see <see cref="UIManager.EnableTouch"/>).</summary>
    public static void EnableTouch(bool isEnable) => UIManager.SwitchEventSystem(isEnable);

    public static IEnumerator AutoHideObject(GameObject obj, float delayTime, bool isRealtime = false)
    {
        if (delayTime != 0) yield return isRealtime ? new WaitForSecondsRealtime(delayTime) : new WaitForSeconds(delayTime);
        if (EngineObject.IsAliveRef(obj) && obj.activeSelf) obj.SetActive(false);
    }

    public static IEnumerator AnimMove(Transform trans, Vector3 targetPos, float duration, AnimationCurve animCurve,
        Action? actionComplete = null, bool isLocalMove = false)
    {
        var start = isLocalMove ? trans.localPosition : trans.position;
        float t = 0, rate = duration > 0 ? 1f / duration : float.PositiveInfinity;
        while (t < 1f)
        {
            t += rate * EngineTime.deltaTime;
            if (!EngineObject.IsAliveRef(trans)) yield break;
            var p = start + (targetPos - start) * animCurve.Evaluate(Math.Clamp(t, 0f, 1f));
            if (isLocalMove) trans.localPosition = p;
            else trans.position = p;
            yield return null;
        }
        if (!EngineObject.IsAliveRef(trans)) yield break;
        if (isLocalMove) trans.localPosition = targetPos;
        else trans.position = targetPos;
        actionComplete?.Invoke();
    }

    public static IEnumerator LerpFloat(float value, float targetValue, float duration)
    {
        float start = value, elapsed = 0;
        while (elapsed < duration)
        {
            elapsed += EngineTime.deltaTime;
            value = start + (targetValue - start) * Math.Clamp(elapsed / duration, 0f, 1f);
            yield return null;
        }
    }

    private static Overlay.OverviewCanvas? Overlay(string what)
    {
        var overlay = State.OverviewCanvasController;
        if (EngineObject.IsAliveRef(overlay)) return overlay;
        Debug.LogWarning("The overlay is not open yet; the " + what + " is skipped.");
        return null;
    }
}
