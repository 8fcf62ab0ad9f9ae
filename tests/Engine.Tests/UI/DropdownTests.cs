/*
 * Plays through a dropdown from opening to choosing and dismissing. The single test builds a box
 * with a caption and an inactive list template, hands these to the Dropdown, then drives it only
 * by taps at canvas positions and reads back the value, the caption and the change events.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;

namespace Engine.Tests.UI;

public sealed class DropdownTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ChoosingAnOptionSetsTheValueAndATapOutsideClosesTheList()
    {
        var canvas = UiBuilder.Canvas();
        var box = UiBuilder.Image(canvas.transform, "Language", new Vector2(540, 1200), new Vector2(400, 100));
        var caption = UiBuilder.Rect(box.transform, "Caption", new Vector2(200, 50), new Vector2(400, 100)).gameObject.AddComponent<Engine.UI.Text>();
        // The caption covers the box completely; without raycasts it leaves the tap to the box
        // that carries the dropdown.
        caption.raycastTarget = false;
        // The list opens below the box: three rows of 100.
        var template = UiBuilder.Rect(box.transform, "Template", new Vector2(200, -150), new Vector2(400, 300));
        var column = template.gameObject.AddComponent<VerticalLayoutGroup>();
        column.childForceExpandHeight = false;
        var item = UiBuilder.Rect(template, "Item", Vector2.Zero, new Vector2(400, 100));
        // Gives each row a fixed height of 100, which the tap positions further down depend on.
        item.gameObject.AddComponent<LayoutElement>().preferredHeight = 100;
        item.gameObject.AddComponent<Image>();
        ((RectTransform)GameObject.CreateUI("Label", item).transform).gameObject.AddComponent<Engine.UI.Text>().raycastTarget = false;
        // The template only serves as a pattern, so it is hidden before the dropdown gets it and
        // takes no taps itself.
        template.gameObject.SetActive(false);

        var dropdown = box.gameObject.AddComponent<Dropdown>();
        dropdown.captionText = caption;
        dropdown.template = template;
        dropdown.itemTemplate = item;
        dropdown.AddOptions(new[] { "English", "Tiếng Việt", "ไทย" });
        var chosen = new List<int>();
        // Added after the options, so the list records only changes made by the taps, not anything
        // raised while the options were filled in.
        dropdown.onValueChanged.AddListener(chosen.Add);
        // The caption shows the first option without any choice having been made.
        Assert.Equal("English", caption.text);

        var input = host.Input();
        input.Tap(new Vector2(540, 1200));
        Assert.True(dropdown.IsExpanded);
        // Rows: 1150–1050, 1050–950, 950–850 in canvas units.
        input.Tap(new Vector2(540, 900));
        Assert.False(dropdown.IsExpanded);
        // The list's top is the box's lower edge at 1150, so y 900 falls in the third row, which
        // is index 2.
        Assert.Equal(2, dropdown.value);
        Assert.Equal("ไทย", caption.text);
        Assert.Equal(new[] { 2 }, chosen);

        input.Tap(new Vector2(540, 1200));
        Assert.True(dropdown.IsExpanded);
        // This point is outside both the box, which starts at x 340, and the open list, so the tap
        // may only close it.
        input.Tap(new Vector2(100, 200));
        Assert.False(dropdown.IsExpanded);
        // Still a single entry: closing without a choice must not raise the event again.
        Assert.Equal(new[] { 2 }, chosen);
    }
}
