using Engine.Hosting;
using Engine.Objects;
using Game.Core.UI;
using Game.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Desktop;

/// <summary>Opens one piece of the interface as soon as the overlay is up, so a person (or a smoke test's screenshot) can look at it.</summary>
/// <remarks>
/// "overlay" shows the overlay's loading screen, part-filled; "battle" the battle screen, whose "Pause" opens the pause; "force_update" the force-update screen. A toast fades after a few seconds, so "toast" queues
/// another every two seconds to keep one on screen.
/// </remarks>
public sealed class ShowOnStart : IFrameSystem
{
    public const string Overlay = "overlay";
    public const string Message = "message";
    public const string Toast = "toast";
    public const string Language = "language";
    public const string Battle = "battle";
    public const string ForceUpdate = "force_update";

    /// <summary>What <c>--show</c> accepts.</summary>
    public static readonly string[] Choices = [Overlay, Message, Toast, Language, Battle, ForceUpdate];

    private const float ToastRepeatSeconds = 2f;

    private readonly string what;
    private bool shown;
    private float nextToastAt;

    public ShowOnStart(string what) => this.what = what;

    public FramePhase Phase => FramePhase.PostUpdate;

    public int Order => 500;

    public void Run()
    {
        if (!EngineObject.IsAliveRef(GameSystems.OverviewCanvasController)) return;
        float now = Engine.Timing.Time.unscaledTime;
        if (what == Toast && now >= nextToastAt)
        {
            GameSystems.ShowSimpleMessage("coming_soon");
            nextToastAt = now + ToastRepeatSeconds;
        }
        if (shown) return;
        shown = true;
        switch (what)
        {
            case Overlay:
                ShowLoadingScreen(GameSystems.OverviewCanvasController!);
                break;
            case Message:
                GameSystems.ShowMessage("confirm_quit_game", null, () => { }, () => { });
                break;
            case Language:
                _ = UIManager.Instance.Show(Features.SelectLanguage);
                break;
            case Battle:
                _ = UIManager.Instance.Show(Features.BattleScreen, UIManager.UIGroupName.Main_Container);
                break;
            case ForceUpdate:
                // As the check opens it when the store offers the next minor version.
                var installed = Engine.Device.DeviceInfo.appVersion;
                Game.Online.ForceUpdate.ForceUpdateService.CheckVersion(installed.Major + "." + (installed.Minor + 1) + ".0");
                break;
        }
    }

    // The overlay draws nothing of its own until something asks; its loading screen is the largest part of it.
    private static void ShowLoadingScreen(Game.Core.UI.Overlay.OverviewCanvas overlay)
    {
        if (overlay._loadingObject == null) return;
        overlay.LoadAdventureHero();
        overlay._loadingObject.SetActive(true);
        if (overlay._loadingCanvasGrp != null) overlay._loadingCanvasGrp.alpha = 1;
        if (overlay._loadingProgress != null) overlay._loadingProgress.fillAmount = 0.6f;
    }
}
