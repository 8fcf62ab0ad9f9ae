/*
 * Checks how a text label parses rich-text tags, wraps, measures, shrinks to fit, picks its font
 * and drives the layout around it. Label builds one label on a new canvas, and UiBuilder.Canvas
 * installs approximate font metrics, so the expected sizes follow from character counts. Most
 * tests set properties and read the results straight from the label; only the row layout test
 * needs host.Step.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Maths;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Layout;

namespace Engine.Tests.UI;

public sealed class TextTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Both the wrapping and the best-fit checks depend on the size given here; the font size of 20
    /// gives the 11-unit characters used in the sums below.
    /// </summary>
    private static Engine.UI.Text Label(string text, Vector2 size, int fontSize = 20)
    {
        var canvas = UiBuilder.Canvas();
        var label = UiBuilder.Rect(canvas.transform, "Label", new Vector2(540, 960), size).gameObject.AddComponent<Engine.UI.Text>();
        label.fontSize = fontSize;
        label.text = text;
        return label;
    }

    /// <summary>
    /// A known tag with a usable value disappears, closed in any order or not at all. A bad value
    /// leaves the opening tag as text, yet its closing tag still vanishes:
    /// "&lt;color=#12&gt;x&lt;/color&gt;" shows "&lt;color=#12&gt;x". Unknown tags stay whole.
    /// </summary>
    [Theory]
    [InlineData("<color=yellow><b>Hit</color></b>", "Hit")]
    [InlineData("<b><b>x</b>", "x")]
    [InlineData("</b>x</color>", "x")]
    [InlineData("<color=>x", "<color=>x")]
    [InlineData("<color=#12>x</color>", "<color=#12>x")]
    [InlineData("<color=notacolour>x</color>", "<color=notacolour>x")]
    [InlineData("<size=abc>x</size>", "<size=abc>x")]
    [InlineData("<size=0>x", "<size=0>x")]
    [InlineData("<", "<")]
    [InlineData("a<b", "a<b")]
    [InlineData("<<b>>", "<>")]
    [InlineData("<color=#FFF>a<size=50>b</color>c</size>d", "abcd")]
    [InlineData("<COLOR=RED>x</COLOR>", "x")]
    [InlineData("<color=\"#FF000080\">x</color>", "x")]
    [InlineData("<unknown>x</unknown>", "<unknown>x</unknown>")]
    [InlineData("<i>lean</i> <material=2>m</material>", "lean <material=2>m</material>")]
    [InlineData("", "")]
    public void RichTextForgivesBrokenAndMisNestedTags(string source, string visible)
    {
        var label = Label(source, new Vector2(800, 200));
        Assert.Equal(visible, label.visibleText);
        Assert.True(label.preferredWidth >= 0);
        // Even the empty text counts as one line.
        Assert.True(label.lineCount >= 1);
    }

    [Fact]
    public void RichTextOffShowsThePlayersTagsAsTyped()
    {
        var label = Label("<b>me</b> <color=red>lol</color>", new Vector2(800, 200));
        label.supportRichText = false;
        Assert.Equal("<b>me</b> <color=red>lol</color>", label.visibleText);
    }

    [Fact]
    public void RandomTagSoupNeverThrows()
    {
        // The fixed seed repeats the same 500 strings on every run of a given runtime, so a
        // failure can be reproduced.
        var random = new System.Random(1234);
        const string pieces = "<>/=#bcolorsize0123456789abcdefFxyz \n\"'";
        var label = Label("", new Vector2(300, 100));
        for (int i = 0; i < 500; i++)
        {
            // Lengths run from 0 to 39, so empty strings take part.
            var chars = new char[random.Next(0, 40)];
            for (int k = 0; k < chars.Length; k++) chars[k] = pieces[random.Next(pieces.Length)];
            label.text = new string(chars);
            // The values do not matter; reading them makes the label parse and lay out the text,
            // and an exception fails the test.
            _ = label.visibleText;
            _ = label.preferredHeight;
            _ = label.lineCount;
        }
    }

    /// <summary>
    /// At width 80, "aaa bbb" takes 7 × 11 = 77 and "ccc" moves to a second line, giving 2 × 24 =
    /// 48. A word too long for the line is cut: at width 50, "abcdefghij" breaks into 4, 4 and 2
    /// characters. Blank lines count as well.
    /// </summary>
    [Theory]
    // Approximate metrics: 11 units per character at size 20, lines 24 high.
    [InlineData("aaa bbb ccc", 80, 2, 48)]
    [InlineData("aaa bbb ccc", 200, 1, 24)]
    [InlineData("one\ntwo\n\nfour", 200, 4, 96)]
    [InlineData("abcdefghij", 50, 3, 72)]
    [InlineData("日本語のテキスト", 60, 3, 72)]
    public void TextWrapsAtTheWidthAndReportsItsPreferredHeight(string text, float width, int lines, float preferredHeight)
    {
        var label = Label(text, new Vector2(width, 1000));
        Assert.Equal(lines, label.lineCount);
        Assert.Equal(preferredHeight, label.preferredHeight, 0.01);
    }

    [Fact]
    public void PreferredWidthIsTheWidestLineWithoutWrapping()
    {
        var label = Label("ab\nabcd", new Vector2(10, 10));
        // "abcd" takes 4 × 11 = 44, although the rectangle is only 10 wide.
        Assert.Equal(44, label.preferredWidth, 0.01);
    }

    [Fact]
    public void TruncatedTextDropsLinesBelowTheRectangle()
    {
        var label = Label("1\n2\n3\n4", new Vector2(200, 50));
        // Lines are 24 high, so the third starts at 48, still inside the 50-unit rectangle, and
        // counts. The fourth would start at 72 and is dropped.
        Assert.Equal(3, label.lineCount);
        label.verticalOverflow = VerticalWrapMode.Overflow;
        Assert.Equal(4, label.lineCount);
    }

    [Fact]
    public void BestFitShrinksTheTextUntilItFits()
    {
        var label = Label("a long label that does not fit", new Vector2(200, 30), fontSize: 40);
        label.resizeTextForBestFit = true;
        label.resizeTextMinSize = 6;
        label.resizeTextMaxSize = 40;
        // The 30 characters take 0.55 of the font size each, so size 12 gives 198 and fits the
        // width of 200 on one line.
        Assert.Equal(1, label.lineCount);
    }

    [Fact]
    public void BestFitShrinksALongWordRatherThanCutItAcrossTwoLines()
    {
        // Tall enough for two lines at full size, too narrow for the word at full size.
        var label = Label("Community", new Vector2(200, 120), fontSize: 44);
        // At size 44 the nine letters need about 218 units, and at 40 they need 198. Two lines of
        // 44 would fit the height, so height alone would not force the shrink.
        label.resizeTextForBestFit = true;
        label.resizeTextMinSize = 20;
        label.resizeTextMaxSize = 44;
        Assert.Equal(1, label.lineCount);

        label.text = "Join the chat";
        // Here a space offers a proper break: "Join the" takes about 194 units at size 44, so two
        // lines are right.
        Assert.Equal(2, label.lineCount);
    }

    [Fact]
    public void LabelsSwapToTheCultureFontWhileThatCultureIsOn()
    {
        var own = new FontAsset("Latin", new[] { "Fonts/NotoSans-Regular.ttf" });
        var thai = new FontAsset("Thai", new[] { "Fonts/NotoSansThai-Regular.ttf" });
        var label = Label("สวัสดี", new Vector2(400, 100));
        label.font = own;
        // The font table and the culture belong to the Text type, not to one label, so a label
        // made earlier follows them too.
        Engine.UI.Text.FontForCulture["th"] = thai;

        Assert.Same(own, label.resolvedFont);
        Engine.UI.Text.Culture = "th";
        Assert.Same(thai, label.resolvedFont);
        label.swapFontForCulture = false;
        Assert.Same(own, label.resolvedFont);
    }

    [Fact]
    public void ChangingTheTextRelaysOutItsRowAtTheEndOfTheFrame()
    {
        var canvas = UiBuilder.Canvas();
        var row = UiBuilder.Rect(canvas.transform, "Row", new Vector2(540, 960), new Vector2(1000, 50));
        var group = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        // Forced expansion would share out the row's spare width and hide the effect of the text's
        // own width.
        group.childForceExpandWidth = false;
        var first = ((RectTransform)Engine.Objects.GameObject.CreateUI("A", row).transform).gameObject.AddComponent<Engine.UI.Text>();
        first.fontSize = 20;
        first.text = "ab";
        var second = ((RectTransform)Engine.Objects.GameObject.CreateUI("B", row).transform).gameObject.AddComponent<Engine.UI.Text>();
        second.text = "x";
        host.Step();
        // Subtracting the pivot's share of the width gives the second label's left edge, which
        // must meet the end of "ab" at 2 × 11 = 22.
        Assert.Equal(22, second.rectTransform.anchoredPosition.X - second.rectTransform.pivot.X * second.rectTransform.sizeDelta.X, 0.01);

        first.text = "abcd";
        // The new width reaches the neighbour only once a frame has run; the edge then moves to 4
        // × 11 = 44.
        host.Step();
        Assert.Equal(44, second.rectTransform.anchoredPosition.X - second.rectTransform.pivot.X * second.rectTransform.sizeDelta.X, 0.01);
    }
}
