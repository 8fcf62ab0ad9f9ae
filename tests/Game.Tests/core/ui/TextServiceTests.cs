/*
 * Checks the text side of GameSystems: localisation, toasts, value formatting and tooltips, plus
 * the escaping of rich text in ColorSystem. ScreenTestHost supplies the overlay, input and clock,
 * and a test steps it whenever a result needs frames to appear. Toasts are found by walking the
 * overlay's toast parent, while tooltips are read from GameSystems._tooltipObject after a
 * recording view has been registered in place of the real template.
 */
using System.Numerics;
using Engine.Input;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Game.Core.UI;
using Game.Core.UI.Overlay;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Rewards;
using Game.Data.Texts;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Tests.Core.UI;

public sealed class TextServiceTests : IDisposable
{
    private readonly ScreenTestHost t = ScreenTestHost.WithTestScreens();

    public void Dispose() => t.Dispose();

    /// <summary>
    /// A missing key comes back as "Category: key". Were such a text looked up again, the last row
    /// would turn into "Common: Equipment: no_such_key".
    /// </summary>
    [Theory]
    [InlineData(LocalizeCategory.Equipment, "no_such_key", "Equipment: no_such_key")]
    [InlineData(LocalizeCategory.Common, "no_such_key", "Common: no_such_key")]
    [InlineData(LocalizeCategory.Common, "coming_soon", "Coming soon!")]
    // A missing text handed on (to a message box or toast) is never looked up again.
    [InlineData(LocalizeCategory.Common, "Common: no_such_key", "Common: no_such_key")]
    [InlineData(LocalizeCategory.Common, "Equipment: no_such_key", "Equipment: no_such_key")]
    public void LocalizeGivesTheTextOrTheCategoryAndKey(LocalizeCategory category, string key, string expected)
    {
        Assert.Equal(expected, GameSystems.Localize(key, category));
    }

    /// <summary>
    /// Lists the toasts now under the overlay, in child order. The pattern drops children without
    /// the component, and the extra bool test drops a toast that has been destroyed.
    /// </summary>
    private List<SimpleMessageController> Toasts()
    {
        var list = new List<SimpleMessageController>();
        var parent = t.Overlay.ParentSimpleMessage!;
        for (int i = 0; i < parent.childCount; i++)
            if (parent.GetChild(i).GetComponent<SimpleMessageController>() is { } toast && toast) list.Add(toast);
        return list;
    }

    [Fact]
    public void ATapOnAShownToastReachesTheButtonUnderIt()
    {
        var screen = t.Open<TestScreen>(Features.Quest, UIManager.UIGroupName.Main_Container);
        var under = GameObject.CreateUI("Under", screen.transform);
        // Stretched over its parent, so a tap at the toast's centre has this button beneath it
        // wherever the toast appears.
        UiStyle.Stretch(under);
        under.AddComponent<Image>();
        int clicks = 0;
        under.AddComponent<Engine.UI.Controls.Button>().onClick.AddListener(() => clicks++);

        GameSystems.ShowSimpleMessage("Cloud save synchronised.");
        t.Host.StepSeconds(0.5f);
        var toast = Assert.Single(Toasts());
        var corners = ((RectTransform)toast.transform).GetWorldCorners();
        // Corners 0 and 2 lie diagonally opposite, so their average is the centre of the toast.
        t.Host.Input().Tap(new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2));

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ThreeToastsStart130MsApartAndEachIsDestroyedWhenItsFadeEnds()
    {
        t.Host.DeltaTime = 0.01f;
        // With game time stopped, toasts can only progress on unscaled time, which is also the
        // clock used for the measurements.
        EngineTime.timeScale = 0;
        float start = EngineTime.unscaledTime;
        var started = new Dictionary<string, float>();
        var gone = new Dictionary<string, float>();

        GameSystems.ShowSimpleMessage("first");
        GameSystems.ShowSimpleMessage("second");
        GameSystems.ShowSimpleMessage("no_such_toast_key");
        // 300 frames of 10 ms cover 3 s. The third toast starts near 0.26 s and lasts 2.2 s, so it
        // is gone by about 2.5 s.
        for (int frame = 0; frame < 300; frame++)
        {
            var now = Toasts().Select(x => x._messageText!.text).ToList();
            // TryAdd keeps only the first sighting. The text is the key, so the three toasts need
            // different texts.
            foreach (var text in now) started.TryAdd(text, EngineTime.unscaledTime - start);
            foreach (var text in started.Keys)
                if (!now.Contains(text)) gone.TryAdd(text, EngineTime.unscaledTime - start);
            t.Host.Step();
        }

        // The third text has no entry in the table, so its toast carries the category and key
        // instead.
        string[] order = { "first", "second", "Common: no_such_toast_key" };
        Assert.Equal(order, started.OrderBy(x => x.Value).Select(x => x.Key));
        for (int i = 0; i < 3; i++)
        {
            // Within two frames of 10 ms: a wait ends on the frame after its time is up.
            Assert.InRange(started[order[i]], i * 0.130f - 0.001f, i * 0.130f + 0.021f);
            // Pop and rise take 2 s, the fade 0.2 s more; then the toast is gone, not left transparent.
            Assert.InRange(gone[order[i]] - started[order[i]], 2.2f - 0.021f, 2.2f + 0.031f);
        }
        Assert.Empty(Toasts());
        Assert.False(GameSystems.IsShowingSimpleNotif);
    }

    [Fact]
    public void TheNotEnoughToastNamesTheResource()
    {
        GameSystems.ShowMessageNotEnoughResource(new Resource(ResourceTypes.Money, (int)MoneyTypes.Coin, 10));
        t.Host.Step();

        Assert.Equal("Not enough Coin!", Assert.Single(Toasts())._messageText!.text);
    }

    /// <summary>
    /// One to five values are filled in. Six values, or none, give the input back without a toast;
    /// an index beyond the values or an unclosed brace also gives the input back, but with a toast.
    /// </summary>
    [Theory]
    [InlineData("{0} and {1}", 2, "1 and 2", false)]
    [InlineData("{0}{1}{2}{3}{4}", 5, "12345", false)]
    [InlineData("{0}{1}{2}{3}{4}{5}", 6, "{0}{1}{2}{3}{4}{5}", false)]
    [InlineData("nothing to fill", 0, "nothing to fill", false)]
    [InlineData("needs {1}", 1, "needs {1}", true)]
    [InlineData("broken {0", 1, "broken {0", true)]
    public void FormatStringFillsOneToFiveValuesAndNeverThrows(string input, int count, string expected, bool toasted)
    {
        var values = Enumerable.Range(1, count).Select(i => (float)i).ToArray();

        Assert.Equal(expected, GameSystems.FormatString(input, values));
        Assert.Equal(expected, GameSystems.FormatString(input, values.Cast<object?>().ToArray()));
        // One frame follows both overloads, and a failing input has a single toast up by then, not
        // one for each call.
        t.Host.Step();
        Assert.Equal(toasted ? 1 : 0, Toasts().Count(x => x._messageText!.text == input));
    }

    [Fact]
    public void FormatStringWithoutValuesGivesTheInput()
    {
        // The cast selects the float overload; a bare null would fit the object one as well.
        Assert.Equal("a {0}", GameSystems.FormatString("a {0}", (float[]?)null));
    }

    /// <summary>A tooltip view that records what it was given.</summary>
    public sealed class RecordingTooltip : Behaviour, ITooltipView
    {
        [NonSerialized] public object? Content;
        [NonSerialized] public TooltipAlignment Align;

        /// <summary>
        /// Both overloads write the same two fields, so a test sees the latest call whichever kind
        /// of content it passed. setPivot is not recorded.
        /// </summary>
        public void InitData(string data, TooltipAlignment align, bool setPivot) => (Content, Align) = (data, align);

        public void InitData(IReadOnlyList<Resource> data, TooltipAlignment align, bool setPivot) => (Content, Align) = (data, align);
    }

    /// <summary>
    /// Registers the recording template, which has to happen before the first ShowTooltip, and
    /// returns a control of 200 by 80 under its own parent.
    /// </summary>
    private RectTransform TooltipSource()
    {
        TemplateRegistry.Current.Register(DataManager.GeneralAssets.TooltipElement!, () =>
        {
            var root = GameObject.CreateUI("Tooltip");
            root.AddComponent<RecordingTooltip>();
            return root;
        });
        var parent = GameObject.CreateUI("Parent");
        var source = (RectTransform)GameObject.CreateUI("Source", parent.transform).transform;
        source.sizeDelta = new Vector2(200, 80);
        source.localPosition = new Vector3(100, 300, 5);
        return source;
    }

    // Offsets from the control, which sits at (100, 300); width 200, height 80. The control's own position is never added twice.
    [Theory]
    [InlineData(TooltipAlignment.TopLeft, -100, 100, -100, 40)]
    [InlineData(TooltipAlignment.TopMid, 0, 100, 0, 130)]
    [InlineData(TooltipAlignment.TopRight, 100, 100, 100, 40)]
    [InlineData(TooltipAlignment.Left, -100, 0, -100, 0)]
    [InlineData(TooltipAlignment.Mid, 0, 0, 0, 0)]
    [InlineData(TooltipAlignment.Right, 100, 0, 100, 0)]
    [InlineData(TooltipAlignment.BotLeft, -100, -40, -100, -40)]
    [InlineData(TooltipAlignment.BotMid, 0, -100, 0, -130)]
    [InlineData(TooltipAlignment.BotRight, 100, -40, 100, -40)]
    public void TooltipsSitNextToTheirControlByAlignment(TooltipAlignment align, float textX, float textY, float rewardX, float rewardY)
    {
        var source = TooltipSource();
        var rewards = new[] { new Resource(ResourceTypes.Money, 1, 5) };

        GameSystems.ShowTooltip(source, "hint", align, bonusX: 7, bonusY: -3);
        var text = GameSystems._tooltipObject!;
        Assert.Same(source.parent, text.transform.parent);
        // For TopLeft, x is 100 - 100 + 7 = 7 and y is 300 + 100 - 3 = 397; the reward tooltip
        // below uses 40 instead of 100 and lands at y 337. The control's z of 5 is kept.
        Assert.Equal(new Vector3(100 + textX + 7, 300 + textY - 3, 5), text.transform.localPosition);
        Assert.Equal("hint", text.GetComponent<RecordingTooltip>()!.Content);

        GameSystems.ShowTooltip(source, rewards, align, bonusX: 7, bonusY: -3);
        var reward = GameSystems._tooltipObject!;
        Assert.Equal(new Vector3(100 + rewardX + 7, 300 + rewardY - 3, 5), reward.transform.localPosition);
        Assert.Same(rewards, reward.GetComponent<RecordingTooltip>()!.Content);
        Assert.Equal(align, reward.GetComponent<RecordingTooltip>()!.Align);

        // Showing the reward tooltip replaced the text one; after one frame the old object counts
        // as destroyed.
        t.Host.Step();
        Assert.False(text);
    }

    [Fact]
    public void OutsideTextShowsItsTagsWhileOurColourTagsStillColour()
    {
        var label = GameObject.CreateUI("Label").AddComponent<Text>();
        string playerName = "<color=red>Boss</color><b>!";

        // The order matters: escaping first swaps each "<" of the name for a look-alike character,
        // and the colour tag is added afterwards. The other way round our own tag would be escaped
        // too.
        label.text = ColorSystem.SetColor(ColorSystem.EscapeRichText(playerName), "FFD166");

        Assert.Equal("\u2039color=red>Boss\u2039/color>\u2039b>!", label.visibleText);
        Assert.Equal("", ColorSystem.EscapeRichText(null));
    }
}
