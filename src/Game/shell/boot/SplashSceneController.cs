using Engine.Logging;
using Engine.Objects;
using Engine.Tasks;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Boot;

/// <summary>The splash scene: runs the start-up steps under a progress bar with one label, then offers Continue to the home scene.</summary>
public sealed class SplashSceneController : Behaviour
{
    public Button? continueButton;
    public Slider? loadingSlider;
    public Text? loadingDetail;

    /// <summary>The steps to run; the game's own table unless a test gives another before the splash starts.</summary>
    [NonSerialized] public IReadOnlyList<BootStep>? Steps;

    [NonSerialized] private bool continued;

    /// <summary>True once every step ran and Continue is shown.</summary>
    public bool IsReady { get; private set; }

    /// <summary>The label of the step that threw, when one did.</summary>
    public string? FailedLabel { get; private set; }

    protected override void Awake()
    {
        if (continueButton != null) continueButton.gameObject.SetActive(false);
    }

    protected override void Start() => RunSequence().Forget();

    /// <summary>Moves the bar one unit, shows <paramref name="content"/> and, at the end, shows Continue; completes on the next frame.</summary>
    public async Task UpdateProgress(string content, bool isEnd)
    {
        if (loadingSlider != null) loadingSlider.value += 1;
        if (loadingDetail != null) loadingDetail.text = content;
        if (isEnd)
        {
            if (loadingDetail != null) loadingDetail.gameObject.SetActive(false);
            if (loadingSlider != null) loadingSlider.value = loadingSlider.maxValue;
            if (continueButton != null) continueButton.gameObject.SetActive(true);
            UIManager.EnableTouch(true);
            IsReady = true;
        }
        await GameTask.NextFrame();
    }

    /// <summary>Continue: changes to the home scene, once, and only after the sequence reached its end.</summary>
    public void OnContinue()
    {
        if (!IsReady || continued) return;
        continued = true;
        GameSystems.ChangeScene(Core.Util.EnumBase.Scenes.HomeScene);
    }

    private async Task RunSequence()
    {
        continueButton?.onClick.AddListener(OnContinue);
        var steps = Steps ?? BootSteps.Create();
        // One unit per step after the first, so the last label fills the bar.
        if (loadingSlider != null)
        {
            loadingSlider.minValue = 0;
            loadingSlider.maxValue = Math.Max(0, steps.Count - 1);
            loadingSlider.SetValueWithoutNotify(0);
        }
        string label = "";
        try
        {
            for (int i = 0; i < steps.Count; i++)
            {
                var step = steps[i];
                label = step.Label;
                await UpdateProgress(step.Label, i == steps.Count - 1);
                if (!EngineObject.IsAliveRef(this)) return;
                var work = step.Work();
                if (step.Awaited || work.IsFaulted) await work;
                else work.Forget();
            }
        }
        catch (Exception e)
        {
            Fail(label, e);
        }
    }

    // The player stays on the splash: Continue hidden, and the one line says where the start-up stopped.
    private void Fail(string label, Exception e)
    {
        FailedLabel = label;
        IsReady = false;
        Debug.LogException(e, $"The start-up stopped at \"{label}\"");
        if (!EngineObject.IsAliveRef(this)) return;
        if (continueButton != null) continueButton.gameObject.SetActive(false);
        if (loadingDetail != null)
        {
            loadingDetail.gameObject.SetActive(true);
            loadingDetail.text = $"Start-up failed at \"{label}\"";
        }
    }
}
