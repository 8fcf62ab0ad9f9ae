/*
 * Checks the tooltip bubble: its pivot for each alignment, its placement inside the canvas, its
 * text and reward forms, and its lifetime. The constructor builds a canvas with one target on it,
 * and the Show helpers point the game's static ShowTooltip at that target. The bubble is then read
 * back from the static _tooltipObject, so a test always looks at the tooltip shown last. Time is
 * moved by stepping the reward host.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Game.Data.Rewards;
using Game.Shell.Rewards;
using static Game.Core.Util.EnumBase;
using Game.Core.UI;
using Align = Game.Core.UI.Screens.TooltipAlignment;

namespace Game.Tests.Shell.Rewards;

public sealed class TooltipTests : IDisposable
{
    private readonly RewardScreenHost t = new();
    private readonly RectTransform target;
    private readonly RectTransform screen;

    /// <summary>
    /// The host field is initialised before this body runs, so the engine is already up when the
    /// canvas and target are created.
    /// </summary>
    public TooltipTests()
    {
        var canvas = GameObject.CreateUI("Canvas");
        canvas.AddComponent<Canvas>();
        screen = (RectTransform)canvas.transform;
        target = (RectTransform)GameObject.CreateUI("Target", canvas.transform).transform;
    }

    public void Dispose() => t.Dispose();

    /// <summary>
    /// ShowTooltip returns nothing these tests use; the controller is taken from the static object
    /// it leaves behind.
    /// </summary>
    private TooltipController Show(string text, Align align)
    {
        GameSystems.ShowTooltip(target, text, align);
        return GameSystems._tooltipObject!.GetComponent<TooltipController>()!;
    }

    private TooltipController Show(Resource[] rewards, Align align)
    {
        GameSystems.ShowTooltip(target, rewards, align);
        return GameSystems._tooltipObject!.GetComponent<TooltipController>()!;
    }

    [Theory]
    [InlineData(Align.TopLeft, 0f, 1f)]
    [InlineData(Align.TopMid, 0.5f, 1f)]
    [InlineData(Align.TopRight, 1f, 1f)]
    [InlineData(Align.Left, 0f, 0.5f)]
    [InlineData(Align.Mid, 0.5f, 0.5f)]
    [InlineData(Align.Right, 1f, 0.5f)]
    [InlineData(Align.BotLeft, 0f, 0f)]
    [InlineData(Align.BotMid, 0.5f, 0f)]
    [InlineData(Align.BotRight, 1f, 0f)]
    public void EachAlignmentSetsItsPivot(Align align, float x, float y)
    {
        // Pivots run from 0 at the left or bottom to 1 at the right or top, so TopLeft gives (0,
        // 1) and BotRight gives (1, 0).
        var tooltip = Show("hello", align);

        Assert.Equal(new Vector2(x, y), ((RectTransform)tooltip.transform).pivot);
        Assert.Equal("hello", tooltip._content!.text);
        Assert.False(tooltip._itemPreview!.gameObject.activeSelf);
    }

    // The canvas is 1080 × 1920 about its centre; the bubble is 640 × 160.
    [Theory]
    [InlineData(0, 0, 0, 120)]
    [InlineData(500, 0, 220, 120)]
    [InlineData(-500, 0, -220, 120)]
    [InlineData(0, 900, 0, 880)]
    public void TheBubbleMovesTheLeastThatKeepsItOnTheScreen(float x, float y, float shownX, float shownY)
    {
        t.Host.Step();
        target.sizeDelta = new Vector2(100, 100);
        target.localPosition = new Vector3(x, y, 0);

        // Unclamped, the bubble sits 120 above the target. Sideways its centre can reach 540 - 320
        // = 220, so a target at 500 gives 220. Upwards it can reach 960 - 80 = 880, so a target at
        // 900, which would give 1020, gives 880.
        GameSystems.ShowTooltip(target, "hello", Align.TopMid, setPivot: false);
        var bubble = (RectTransform)GameSystems._tooltipObject!.transform;

        Assert.Equal(new Vector2(shownX, shownY), new Vector2(bubble.localPosition.X, bubble.localPosition.Y), new Game.Tests.Shell.Tutorial.Vector2Comparer(0.5f));
        // Corner 0 is the bottom left and corner 2 the top right, which makes them the lower and
        // upper limits; the 0.01 allows for float rounding.
        var bounds = screen.GetWorldCorners();
        Assert.All(bubble.GetWorldCorners(), corner =>
        {
            Assert.InRange(corner.X, bounds[0].X - 0.01f, bounds[2].X + 0.01f);
            Assert.InRange(corner.Y, bounds[0].Y - 0.01f, bounds[2].Y + 0.01f);
        });
    }

    [Fact]
    public void TheGeneralAssetsTooltipIsThisTooltip()
    {
        var template = Engine.Assets.Resources.Load<GameObject>(Game.Data.Config.DataManager.GeneralAssets.TooltipElement!);

        Assert.NotNull(template!.GetComponent<TooltipController>());
    }

    [Fact]
    public void AnAlignmentOutsideTheTableIsAnError()
    {
        var tooltip = Show("x", Align.Mid);

        // The nine alignments have the values 0 to 8 if counted from zero, and 9 must be refused
        // rather than fall back to some default pivot.
        Assert.Throws<ArgumentOutOfRangeException>(() => tooltip.SetPivot((Align)9));
    }

    [Fact]
    public void TheRewardFormHidesTheTextAndShowsTheRewards()
    {
        var tooltip = Show(new[] { new Resource(ResourceTypes.Money, (int)MoneyTypes.Gem, 3) }, Align.TopMid);

        Assert.False(tooltip._content!.gameObject.activeSelf);
        Assert.True(tooltip._itemPreview!.gameObject.activeSelf);
        // One reward in gives one cell out, whatever its amount; the 3 gems here do not become
        // three cells.
        Assert.Equal(1, tooltip._itemPreview.transform.childCount);
    }

    [Fact]
    public void ATooltipIsGoneTwoRealSecondsAfterItsLastEnableEvenWhilePaused()
    {
        // With the time scale at zero game time stands still, so only a timer on real time can
        // remove the tooltip.
        t.Host.TimeScale = 0f;
        var tooltip = Show("paused", Align.Mid);

        t.Host.StepSeconds(1.5f);
        // Switching the object off and on restarts the countdown. After the next wait 3.0 seconds
        // have passed since the showing but only 1.5 since this enable, so it is still alive; 0.6
        // more makes 2.1 and it is gone.
        tooltip.gameObject.SetActive(false);
        tooltip.gameObject.SetActive(true);
        t.Host.StepSeconds(1.5f);
        Assert.True(EngineObject.IsAliveRef(tooltip));

        t.Host.StepSeconds(0.6f);
        Assert.False(EngineObject.IsAliveRef(tooltip));
    }
}
