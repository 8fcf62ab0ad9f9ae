using System.Numerics;
using Game.Shell.Tutorial;
using Game.Tests.Data.Config;

namespace Game.Tests.Shell.Tutorial;

/// <summary>
/// The first home step in the whole game, from a seeded save: the real home screen pops in as the step starts, and
/// the frame, the tap area and the finger must land where "Talent" comes to rest, not where it was mid-pop.
/// </summary>
public sealed class HomeOneInTheGameTests : IDisposable
{
    private readonly TempFolder data = new();
    private readonly SeededHomeGame game;

    public HomeOneInTheGameTests()
    {
        SeededHomeGame.Seed(data.Path);
        game = new SeededHomeGame(data.Path);
        game.BootToFramedHome();
    }

    public void Dispose()
    {
        game.Dispose();
        data.Dispose();
    }

    [Fact]
    public void TheFrameAndTheFingerLandOnTheTalentButtonAtRest()
    {
        var talent = SeededHomeGame.WindowRect(SeededHomeGame.Talent);
        var frame = SeededHomeGame.WindowRect(SeededHomeGame.Focus!.myRect!);

        Assert.Equal(TutorialStep.home1, TutorialContainer.currentStep);
        Assert.Equal(talent.min, frame.min, new Vector2Comparer(0.5f));
        Assert.Equal(talent.max, frame.max, new Vector2Comparer(0.5f));
        var finger = TutorialContainer.finger!;
        Assert.True(finger.gameObject.activeInHierarchy);
        Assert.Equal(talent.center, Window(finger.transform.position), new Vector2Comparer(0.5f));
    }

    [Fact]
    public void TheFingerAndTheSkipButtonsAreDrawnAboveTheDark()
    {
        var focus = SeededHomeGame.Focus!.transform;
        var finger = TutorialContainer.finger!.transform;
        var skip = TutorialContainer.skip!.transform;

        // One canvas draws its children in sibling order: the dark must come before the pieces that sit on it.
        Assert.Same(focus.parent, finger.parent);
        Assert.Same(focus.parent, skip.parent);
        Assert.True(focus.GetSiblingIndex() < finger.GetSiblingIndex(), "the finger is drawn under the dark");
        Assert.True(focus.GetSiblingIndex() < skip.GetSiblingIndex(), "the skip buttons are drawn under the dark");
    }

    [Theory]
    [InlineData(0.1f, 0.2f)]
    [InlineData(0.9f, 0.8f)]
    public void ATapNearTheButtonsEdgePressesItAndClosesTheStep(float across, float down)
    {
        var talent = SeededHomeGame.WindowRect(SeededHomeGame.Talent);
        var point = new Vector2(talent.xMin + talent.width * across, talent.yMin + talent.height * down);

        game.Tap(SeededHomeGame.WindowToCanvas(point));
        game.Host.Step(30);

        Assert.False(SeededHomeGame.StepScreenOpen, "the tap hit the dark instead of the framed button");
        Assert.Equal(TutorialStep.battle_1, TutorialContainer.currentStep);
    }

    [Fact]
    public void TheStepSkipButtonPressesTalentAndClosesTheStep()
    {
        var next = (Engine.Transforms.RectTransform)TutorialContainer.skip!.nextStep!.transform;

        game.Tap(SeededHomeGame.CentreOf(next));
        game.Host.Step(30);

        Assert.False(SeededHomeGame.StepScreenOpen, "the step-skip button took no tap");
        Assert.Equal(TutorialStep.battle_1, TutorialContainer.currentStep);
    }

    private static Vector2 Window(Vector3 world) => Engine.UI.UiSystem.Current.CanvasToWindow(new Vector2(world.X, world.Y));
}
