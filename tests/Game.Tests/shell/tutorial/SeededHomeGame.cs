using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Shell.Boot;
using Game.Shell.Tutorial;
using Game.Shell.Tutorial.Kit;
using Game.Shell.Tutorial.Screens;
using Game.Tests.Desktop;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;
using Rect = Engine.Maths.Rect;

namespace Game.Tests.Shell.Tutorial;

/// <summary>
/// The whole game on a headless host over the shipped assets and a data folder that holds a player past the first
/// battle with talents announced and none learned, started as the desktop starts it.
/// </summary>
public sealed class SeededHomeGame : IDisposable
{
    /// <summary>The highest cleared stage of the seeded player: the stage that opens talents.</summary>
    public const int StageCleared = 2;

    private readonly GameTestHost game;

    public SeededHomeGame(string data) => game = new GameTestHost(data);

    public HeadlessHost Host => game.Host;

    public static RectTransform Talent => (RectTransform)GameObject.Find(TutorialObjectNames.HomeTalent)!.transform;

    public static TutorialFocus? Focus => TutorialContainer.tutFocus;

    /// <summary>
    /// Writes the save modules of that player through the game's own save code: a new account's start, its first
    /// home (which sends it into the first battle), the cleared stages, the tutorial's first battle passed and the
    /// unlock popups it has seen (the first home's daily login, then talents and quests).
    /// </summary>
    public static void Seed(string data) => SeededPlayers.Write(data, StageCleared, static () =>
    {
        var tutorial = DataPlayer.GetModule<PlayerTutorial>()!;
        tutorial.SynchroTutorial();
        tutorial.SetTutorialData(TutorialStep.battle_1, TutorialStatus.Passed);
        PlayerDataManager.UnlockFeature.AddFeatureShowed(Features.DailyLogin);
        PlayerDataManager.UnlockFeature.AddFeatureShowed(Features.Talent);
        // Quests open at the same stage; their announcement is not what these runs look at.
        PlayerDataManager.UnlockFeature.AddFeatureShowed(Features.Quest);
    });

    /// <summary>Boots, taps Continue as the player does, and steps until home has framed a control and the scene change has handed touch back, then a second more.</summary>
    public void BootToFramedHome()
    {
        var splash = game.StartSplash();
        game.RunBoot(splash);
        Assert.True(splash.IsReady, "the boot did not reach Continue");
        Tap(CentreOf((RectTransform)Host.Find(SplashSceneTemplate.ContinueName)!.transform));
        Assert.True(Host.StepUntil(() => Focus != null && Focus.gameObject.activeInHierarchy, 600), "home framed nothing");
        Assert.True(Host.StepUntil(() => !GameSystems.IsChangingScene && UIManager.IsEnableTouch, 600), "touch never came back at home");
        // The frame's move and the finger's placing take well under a second.
        Host.Step(60);
    }

    public void Tap(Vector2 canvasPoint) => Host.Input().Tap(canvasPoint);

    public static bool StepScreenOpen => EngineObject.IsAliveRef(GameObject.Find(UIManager.TemplateName(Features.TutHome1)));

    public static Vector2 CentreOf(RectTransform rect) => WindowToCanvas(WindowRect(rect).center);

    /// <summary>The box a rect is drawn in, in window pixels (top-left origin, y down), at the host's window size.</summary>
    public static Rect WindowRect(RectTransform rect)
    {
        var corners = rect.GetWorldCorners();
        var ui = UiSystem.Current;
        var a = ui.CanvasToWindow(new Vector2(corners[0].X, corners[0].Y));
        var b = ui.CanvasToWindow(new Vector2(corners[2].X, corners[2].Y));
        return Rect.MinMaxRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    public static Vector2 WindowToCanvas(Vector2 window) => UiSystem.Current.WindowToCanvas(window);

    public void Dispose() => game.Dispose();
}
