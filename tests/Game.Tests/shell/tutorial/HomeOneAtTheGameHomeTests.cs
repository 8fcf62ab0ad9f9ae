/*
 * Checks the home1 step on the real home screen, from the framed Talent button to the first
 * learned talent. The constructor boots past the first battle; a test then adds its own player
 * state, saves it and restarts, so that home meets that state as a returning player's would. From
 * there the tests tap real buttons and read the frame, the finger, the open features and the
 * step's status. The tutorial container, UI manager and player data are static, so the running
 * host and these reads share them.
 */
using System.Numerics;
using Engine.Input;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Game.Battle;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Shell.Tutorial;
using Game.Shell.Tutorial.Screens;
using Game.Shell.Unlock;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Shell.Tutorial;

/// <summary>
/// The first home step on the game's own home screen, booted as the desktop boots it from a save past the first
/// battle with no talent learned. The framed button opens the talent screen; the step passes with the first talent learned.
/// </summary>
public sealed class HomeOneAtTheGameHomeTests : IDisposable
{
    private readonly GameTestHost game = new();

    public HomeOneAtTheGameHomeTests()
    {
        // The boot comes first because the status is set on the tutorial data of the running game.
        game.BootToHomePastTheFirstBattle();
        TutorialContainer.SetTutorialStatus(TutorialStep.battle_1, TutorialStatus.Passed);
    }

    /// <summary>Saves the first run, starts the game again on that save and waits for home to frame its button.</summary>
    private void RestartAtAFramedHome()
    {
        // Saving has to come before the restart, which starts from the stored data; coins or
        // announcements held only in memory could be lost.
        DataPlayer.SaveAllData();
        game.Restart();
        game.BootToHome();
        WaitForTheFrame();
    }

    private void WaitForTheFrame()
    {
        Assert.True(game.Host.StepUntil(() => FrameShown, 600), "home framed nothing");
        // The frame's move and the finger's placing take well under a second.
        game.StepSeconds(1);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// False both before the focus object exists and while it exists but is hidden, so it can be
    /// polled from the first frame of a boot.
    /// </summary>
    private static bool FrameShown => TutorialContainer.tutFocus is { } focus && focus.gameObject.activeInHierarchy;

    private static bool StepScreenOpen => GameObject.Find(UIManager.TemplateName(Features.TutHome1)) != null;

    private static RectTransform HomeButton(string name) => (RectTransform)GameObject.Find(name)!.transform;

    private static Vector2 CentreOf(RectTransform rect)
    {
        var corners = rect.GetWorldCorners();
        return new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2);
    }

    /// <summary>
    /// The layer decides first and the order only breaks a tie: rank 2 with order 0 draws over rank
    /// 1 with order 50.
    /// </summary>
    private static bool CanvasDrawsOver(Canvas upper, Canvas lower) =>
        upper.sortingLayerRank != lower.sortingLayerRank ? upper.sortingLayerRank > lower.sortingLayerRank : upper.sortingOrder > lower.sortingOrder;

    /// <summary>
    /// Counts texts by the localized message, so zero means that no tap reached a button that
    /// answers with it.
    /// </summary>
    private static int ComingSoonToasts() =>
        EngineObject.FindObjectsOfType<Text>().Count(t => t.text == GameSystems.Localize("coming_soon"));

    private void Tap(RectTransform target)
    {
        game.Host.Input().Tap(CentreOf(target));
        // A few frames for the game to act on the tap before the caller checks the result.
        game.Host.Step(5);
    }

    [Fact]
    public void TheHomeStartFramesTalentAndOnlyATapInTheFramePressesIt()
    {
        // Marked as already announced, so home goes straight to the step. Without this the unlock
        // popup comes first, as in the last test here.
        PlayerDataManager.UnlockFeature.AddFeatureShowed(Features.Talent);
        RestartAtAFramedHome();
        var talent = HomeButton(TutorialObjectNames.HomeTalent);
        var frame = TutorialContainer.tutFocus!.myRect!;
        Assert.Equal(TutorialStep.home1, TutorialContainer.currentStep);
        Assert.True(StepScreenOpen);
        // Centres may differ by half a canvas unit, which leaves room for rounding in the layout.
        Assert.Equal(CentreOf(talent), CentreOf(frame), new Vector2Comparer(0.5f));
        Assert.True(TutorialContainer.finger!.gameObject.activeInHierarchy);
        Assert.True(UIManager.IsEnableTouch);
        // The step's message draws over the dark; the finger beside the screen's first button stays on screen.
        var stepCanvas = GameObject.Find(UIManager.TemplateName(Features.TutHome1))!.GetComponent<Canvas>()!;
        var overlayCanvas = GameObject.Find(UIManager.TemplateName(Features.Tutorial))!.GetComponent<Canvas>()!;
        Assert.True(CanvasDrawsOver(stepCanvas, overlayCanvas), $"step {stepCanvas.sortingOrder}, overlay {overlayCanvas.sortingOrder}");
        var screen = ((RectTransform)overlayCanvas.transform).GetWorldCorners();
        var finger = TutorialContainer.finger!.finger!.GetComponentsInChildren<RectTransform>().SelectMany(part => part.GetWorldCorners()).ToList();
        // A rect gives four corners, so more than four means at least two rects; without this the
        // range checks below would pass on an empty list.
        Assert.True(finger.Count > 4, "the finger has no drawing");
        Assert.All(finger, corner => Assert.InRange(corner.X, screen[0].X, screen[2].X));
        Assert.All(finger, corner => Assert.InRange(corner.Y, screen[0].Y, screen[2].Y));

        // The other feature buttons lie in the dark: their taps reach nothing.
        foreach (var other in new[] { TutorialObjectNames.HomeHeroes, TutorialObjectNames.HomeShop, TutorialObjectNames.HomeEquipment })
            Tap(HomeButton(other));
        // Checked before Talent is tapped, so a stray press from the three taps cannot be mistaken
        // for an effect of the real one.
        Assert.Equal(0, ComingSoonToasts());
        Assert.True(StepScreenOpen);

        Tap(talent);

        Assert.True(TalentScreenOpen());
        Assert.Equal(0, ComingSoonToasts());
        Assert.False(StepScreenOpen);
        Assert.False(FrameShown);
        Assert.False(TutorialContainer.finger!.gameObject.activeSelf);
        Assert.True(UIManager.IsEnableTouch);
        // Pressing the button closes the step's screen but does not pass the step; that takes a
        // learned talent. battle_1 is the value currentStep holds when no step is running.
        Assert.Equal(TutorialStatus.Open, TutorialContainer.GetTutorialStatus(TutorialStep.home1));
        Assert.Equal(TutorialStep.battle_1, TutorialContainer.currentStep);

        // With the frame and the talent screen gone the other buttons answer again.
        UIManager.Instance.CloseFeature(Features.Talent);
        game.StepSeconds(5);
        Tap(HomeButton(TutorialObjectNames.HomeShop));
        game.StepSeconds(0.5f);
        Assert.True(UIManager.Instance.GetAllFeatureActivating().ContainsKey(Features.Shop));
    }

    /// <summary>
    /// Not a plain query: it first runs 0.6 s of game time so that the screen can finish opening.
    /// </summary>
    private bool TalentScreenOpen()
    {
        game.StepSeconds(0.6f);
        return UIManager.Instance.GetAllFeatureActivating().ContainsKey(Features.Talent);
    }

    [Fact]
    public void TheFramedTalentButtonOpensTheTalentScreenAndTheFirstPickPassesTheStep()
    {
        PlayerDataManager.UnlockFeature.AddFeatureShowed(Features.Talent);
        // Coins to pay for the roll, set before the restart so that they are part of the save.
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Coin, 10_000);
        RestartAtAFramedHome();
        Tap(HomeButton(TutorialObjectNames.HomeTalent));
        Assert.True(TalentScreenOpen());
        Assert.Equal(TutorialStatus.Open, TutorialContainer.GetTutorialStatus(TutorialStep.home1));

        // The roll must finish before a card can be picked, hence the two seconds between the
        // taps; the pick is what teaches the talent.
        game.Tap(Game.Heroes.Talents.TalentScreenTemplate.RollButtonName);
        game.StepSeconds(2f);
        game.Tap(Game.Heroes.Talents.TalentScreenTemplate.CardName(0));
        game.StepSeconds(1f);

        Assert.Equal(1, Game.Shell.Tutorial.Seams.TutorialServices.Progress.TalentsLearned);
        Assert.Equal(TutorialStatus.Passed, TutorialContainer.GetTutorialStatus(TutorialStep.home1));
    }

    [Fact]
    public void ThePopupThatAnnouncesTalentsStartsTheStepWhenThePlayerClosesIt()
    {
        // The highest stage is raised to 2 without marking Talent as announced, which makes home
        // open the unlock popup after the restart.
        PlayerDataManager.BattleData.SetStageHighestId(2);
        DataPlayer.SaveAllData();
        game.Restart();
        game.BootToHome();
        Assert.True(game.Host.StepUntil(() => EngineObject.FindObjectOfType<UnlockFeatureController>() != null, 600), "no unlock popup");
        game.StepSeconds(1);
        // The step must wait behind the popup: nothing is framed and currentStep still has its
        // idle value.
        Assert.False(FrameShown);
        Assert.Equal(TutorialStep.battle_1, TutorialContainer.currentStep);

        var popup = EngineObject.FindObjectOfType<UnlockFeatureController>()!;
        // Single fails the test if the popup has no rect named "Close" or more than one, so the
        // tap cannot go to the wrong control.
        Tap(popup.GetComponentsInChildren<RectTransform>().Single(rect => rect.gameObject.name == "Close"));
        WaitForTheFrame();

        Assert.Equal(TutorialStep.home1, TutorialContainer.currentStep);
        Assert.Equal(CentreOf(HomeButton(TutorialObjectNames.HomeTalent)), CentreOf(TutorialContainer.tutFocus!.myRect!), new Vector2Comparer(0.5f));
    }
}
