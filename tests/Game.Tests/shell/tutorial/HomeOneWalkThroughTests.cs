using Engine.Objects;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using Game.Shell.Tutorial;
using Game.Shell.Tutorial.Screens;
using Game.Shell.Tutorial.Seams;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Tests.Shell.Tutorial;

/// <summary>
/// The first home step end to end, from a save past the first battle with talents announced and none learned:
/// the home start's check frames "Talent", and a tap in the frame presses it (its screen is not built yet).
/// </summary>
public sealed class HomeOneWalkThroughTests : IDisposable
{
    private const string PauseScreen = "screen_battle_pause";

    /// <summary>
    /// Order matters in the seed: the save is loaded before the container is set up, and the
    /// statuses and announcements are written on top of that. The progress is a fake, so no real
    /// talent data decides whether the step is done.
    /// </summary>
    private readonly TutorialKitHost kit = new(seed: () =>
    {
        TutorialServices.Progress = new FakeTutorialProgress();
        DataPlayer.LoadAllData();
        TutorialContainer.Init();
        TutorialContainer.SetTutorialStatus(TutorialStep.battle_1, TutorialStatus.Passed);
        PlayerDataManager.UnlockFeature.AddFeatureShowed(Features.Talent);
        PlayerDataManager.UnlockFeature.Save();
    });

    public void Dispose() => kit.Dispose();

    private static GameObject? StepScreen => GameObject.Find(UIManager.TemplateName(Features.TutHome1));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHomeStartFramesTalentAndATapInTheFramePressesItAndClosesTheStep(bool pausedByAModal)
    {
        // Opened before the check, so the whole step runs at time scale 0; its waits and the
        // frame's move must not depend on game time.
        if (pausedByAModal) OpenAPausingModal();
        var talent = kit.HomeButton(TutorialObjectNames.HomeTalent);

        Assert.True(TutorialContainer.CheckTutorial(Location.UnlockFeature, true));
        kit.Seconds(0.6f);

        Assert.NotNull(StepScreen);
        Assert.Equal(TutorialStep.home1, TutorialContainer.currentStep);
        Assert.True(kit.Focus.gameObject.activeInHierarchy);
        Assert.Equal(TutorialKitHost.CentreOf(talent), TutorialKitHost.CentreOf(kit.Frame), new Vector2Comparer(0.01f));
        Assert.Equal(TutorialKitHost.SizeOf(talent), kit.Frame.sizeDelta, new Vector2Comparer(0.01f));
        Assert.True(kit.Finger.gameObject.activeInHierarchy);
        Assert.True(UIManager.IsEnableTouch);
        if (pausedByAModal) Assert.Equal(0f, EngineTime.timeScale);

        kit.Tap(TutorialKitHost.CentreOf(talent));
        kit.Host.Step(2);

        // A button never pressed is missing from the dictionary and reads as 0. Exactly 1 also
        // rules out one tap pressing twice.
        Assert.Equal(1, kit.Presses.GetValueOrDefault(TutorialObjectNames.HomeTalent));
        Assert.Null(StepScreen);
        // The press alone does not pass the step, as no talent has been learned, so a later check
        // can start it again.
        Assert.Equal(TutorialStatus.Open, TutorialContainer.GetTutorialStatus(TutorialStep.home1));
        Assert.Equal(TutorialStep.battle_1, TutorialContainer.currentStep);
        Assert.False(kit.Focus.gameObject.activeSelf);
        Assert.False(kit.Finger.gameObject.activeSelf);
        Assert.True(UIManager.IsEnableTouch);
    }

    [Fact]
    public void TapsBesideTheFramePressNothingAndTheNextCheckStartsTheStepAgain()
    {
        Assert.True(TutorialContainer.CheckTutorial(Location.UnlockFeature, true));
        kit.Seconds(0.6f);
        // Skip(1) leaves out the framed button, whose tap would end the step; the others lie
        // outside the frame.
        foreach (var other in TutorialKitHost.HomeButtons.Skip(1)) kit.Tap(TutorialKitHost.CentreOf(kit.HomeButton(other)));
        Assert.Empty(kit.Presses);

        kit.Tap(TutorialKitHost.CentreOf(kit.HomeButton(TutorialObjectNames.HomeTalent)));
        kit.Host.Step(2);
        // The same call as at the start: the step is still open, so it must be found and shown
        // once more.
        Assert.True(TutorialContainer.CheckTutorial(Location.UnlockFeature, true));
        kit.Seconds(0.6f);

        Assert.NotNull(StepScreen);
        Assert.Equal(TutorialStep.home1, TutorialContainer.currentStep);
    }

    private void OpenAPausingModal()
    {
        // The template must be registered before Show asks for this screen. The controller is told
        // to stop time when opened, which is the part the test needs.
        TemplateRegistry.Current.Register(PauseScreen, () =>
        {
            var root = UiStyle.ScreenRoot(PauseScreen);
            var controller = root.AddComponent<FeatureBaseController>();
            controller.FeatureType = Features.BattlePause;
            controller.Configure(stopTimeWhenOpen: true);
            return root;
        });
        _ = UIManager.Instance.Show(Features.BattlePause, UIManager.UIGroupName.Modal_Container);
        kit.Host.Step();
        // Makes sure that the modal really paused the game; otherwise the paused case would
        // silently repeat the unpaused one.
        Assert.Equal(0f, EngineTime.timeScale);
    }
}
