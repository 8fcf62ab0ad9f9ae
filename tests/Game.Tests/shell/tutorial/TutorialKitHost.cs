using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Shell.Boot;
using Game.Shell.Tutorial;
using Game.Shell.Tutorial.Kit;
using Game.Shell.Tutorial.Seams;
using Game.Shell.Tutorial.Screens;
using Game.Tests.Shell.Unlock;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Shell.Tutorial;

/// <summary>
/// The shell host with the real tutorial overlay booted as the boot steps do, and a small home fixture: a screen
/// canvas with the four buttons the home steps frame, each counting its presses and opening its (missing) screen.
/// </summary>
public sealed class TutorialKitHost : IDisposable
{
    public static readonly string[] HomeButtons =
        [TutorialObjectNames.HomeTalent, TutorialObjectNames.HomeHeroes, TutorialObjectNames.HomeShop, TutorialObjectNames.HomeEquipment];

    private const string FirstTutorialStep = "Tutorial UI";
    private const string LastTutorialStep = "Tutorial Factory";

    public TutorialKitHost(Action? seed = null)
    {
        Shell = new ShellTestHost(withPopup: false);
        if (seed != null)
        {
            seed();
            Shell.Restart();
        }
        TutorialServices.Progress = Progress;
        TutorialTemplates.Register(TemplateRegistry.Current);
        Home = BuildHome();
        var boot = BootTheTutorial();
        Assert.True(Host.StepUntil(() => boot.IsCompleted), "the tutorial boot steps did not finish");
        boot.GetAwaiter().GetResult();
        // The tutorial screen's own start (it hides the skip overlay) comes a frame after boot.
        Host.Step();
    }

    public ShellTestHost Shell { get; }

    public HeadlessHost Host => Shell.Host;

    public FakeTutorialProgress Progress { get; } = new();

    /// <summary>The home fixture's canvas.</summary>
    public GameObject Home { get; }

    public Dictionary<string, int> Presses { get; } = new();

    public TutorialFocus Focus => TutorialContainer.tutFocus!;

    public TutorialFinger Finger => TutorialContainer.finger!;

    public TutorialSkip Skip => TutorialContainer.skip!;

    public RectTransform Frame => Focus.myRect!;

    /// <summary>The tutorial screen the overlay pieces belong to.</summary>
    public Transform TutorialScreen => GameObject.Find(UIManager.TemplateName(Features.Tutorial))!.transform;

    public RectTransform HomeButton(string name) => (RectTransform)Home.transform.Find(name)!;

    public static Vector2 CentreOf(RectTransform rect)
    {
        var corners = rect.GetWorldCorners();
        return new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2);
    }

    public static Vector2 SizeOf(RectTransform rect)
    {
        var corners = rect.GetWorldCorners();
        return new Vector2(corners[2].X - corners[0].X, corners[2].Y - corners[0].Y);
    }

    public void Tap(Vector2 canvasPoint) => Host.Input().Tap(canvasPoint);

    public void Seconds(float seconds) => Shell.Seconds(seconds);

    /// <summary>A screen canvas below the tutorial, with a button of that size at that centre (canvas units).</summary>
    public RectTransform Target(string name, Vector2 centre, Vector2 size, GameObject? on = null)
    {
        var canvas = on ?? UiStyle.ScreenRoot(name + "_screen");
        var rect = (RectTransform)GameObject.CreateUI(name, canvas.transform).transform;
        rect.anchorMin = rect.anchorMax = Vector2.Zero;
        rect.anchoredPosition = centre;
        rect.sizeDelta = size;
        rect.gameObject.AddComponent<Image>();
        var button = rect.gameObject.AddComponent<Button>();
        button.onClick.AddListener(() => Presses[name] = Presses.GetValueOrDefault(name) + 1);
        return rect;
    }

    // The game's own boot steps "Tutorial UI" to "Tutorial Factory", run as the splash runs them.
    private static async Task BootTheTutorial()
    {
        var steps = BootSteps.Create().ToList();
        int first = steps.FindIndex(s => s.Label == FirstTutorialStep), last = steps.FindIndex(s => s.Label == LastTutorialStep);
        Assert.True(first >= 0 && last >= first, "the boot has no tutorial steps");
        foreach (var step in steps.GetRange(first, last - first + 1))
        {
            var work = step.Work();
            if (step.Awaited) await work;
        }
    }

    private GameObject BuildHome()
    {
        var home = UiStyle.ScreenRoot("home_fixture");
        // Clear of the skip overlay's corner buttons, which are drawn above the dark and take the taps there.
        for (int i = 0; i < HomeButtons.Length; i++)
        {
            var name = HomeButtons[i];
            var feature = Enum.Parse<Features>(name);
            var rect = Target(name, new Vector2(180 + 240 * i, 400), new Vector2(200, 150), home);
            rect.gameObject.GetComponent<Button>()!.onClick.AddListener(() => _ = UIManager.Instance.Show(feature, UIManager.UIGroupName.Main_Container));
        }
        return home;
    }

    public void Dispose() => Shell.Dispose();
}
