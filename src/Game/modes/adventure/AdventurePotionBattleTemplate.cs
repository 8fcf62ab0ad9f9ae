/*
 * Assembles the potion panel under a battle HUD and wires it to its controllers. Build creates the
 * dimming layer first, then the total button and the row of potion buttons, so that these lie
 * above the dimming and get their own taps. The row starts at scale zero;
 * AdventurePotionBattleController scales it up and down and fades the dimming. Each potion button
 * carries an AdventurePotionUIController, which needs only the item id to fill in the rest.
 */
using System.Globalization;
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Style;
using Game.Data.Saves;

namespace Game.Modes.Adventure;

/// <summary>
/// Builds the potion panel of an adventure battle's HUD over the whole HUD: the dimming "PotionBackground", the total button
/// "PotionTotal" at the battle items' place, and the potion buttons "PotionUse&lt;id&gt;" that grow out beside it.
/// </summary>
public static class AdventurePotionBattleTemplate
{
    public const string PanelName = "PotionPanel";
    public const string BackgroundName = "PotionBackground";
    public const string TotalName = "PotionTotal";
    public const string UsePrefix = "PotionUse";
    public const float ButtonSize = 150f;

    /// <summary>
    /// Offset from the HUD's lower right corner, as Corner anchors it: 110 to the left and 620 up.
    /// </summary>
    private static readonly Vector2 TotalAt = new(-110, 620);

    /// <summary>
    /// Formatted with the invariant culture, so the object's name doesn't depend on the player's
    /// language.
    /// </summary>
    public static string UseName(int itemId) => UsePrefix + itemId.ToString(CultureInfo.InvariantCulture);

    public static GameObject Build(Transform hud)
    {
        var root = GameObject.CreateUI(PanelName, hud);
        UiStyle.Stretch(root);
        // Starts fully transparent; the controller fades it in when the panel opens. The same
        // object gets a Button, which makes a tap beside the potions reach the controller.
        var dim = UiStyle.Box((RectTransform)root.transform, BackgroundName, Vector2.Zero, new Color(0f, 0f, 0f, 0f));
        UiStyle.Stretch(dim.gameObject);
        var background = dim.gameObject.GetComponent<Image>()!;
        var backgroundButton = dim.gameObject.AddComponent<Button>();

        var total = UiStyle.Pill((RectTransform)root.transform, TotalName, new Vector2(ButtonSize, ButtonSize), UiStyle.WithAlpha(UiStyle.PanelFill, 0.85f));
        Corner(total, TotalAt);
        var totalButton = total.gameObject.AddComponent<Button>();
        var icon = UiStyle.Box(total, "Icon", new Vector2(ButtonSize - 30, ButtonSize - 30), Color.white).gameObject.GetComponent<Image>()!;
        // The first potion's picture stands for the total, so PotionIds needs at least one entry.
        icon.sprite = PlayerResource.GetItemImage(AdventureManager.PotionIds[0]);
        icon.raycastTarget = false;
        var count = UiStyle.Label(total, "Total", "", UiStyle.SmallSize, TextAnchor.LowerRight);
        UiStyle.Place(count.rectTransform, new Vector2(ButtonSize, 60), new Vector2(-8, -ButtonSize / 2 + 30));
        count.raycastTarget = false;

        var layout = (RectTransform)GameObject.CreateUI("Potions", root.transform).transform;
        int n = AdventureManager.PotionIds.Length;
        // Each button takes 170: its own 150 plus a gap of 20. Three potions give a width of 510.
        layout.sizeDelta = new Vector2(n * (ButtonSize + 20), ButtonSize + 60);
        // The buttons grow out of the total button, to its left.
        layout.pivot = new Vector2(1f, 0.5f);
        // With the pivot on the right edge, this puts that edge at -110 - 95 = -205, which is 20
        // left of the total button's left edge at -185. Scaling then grows the row leftwards from
        // there.
        Corner(layout, TotalAt - new Vector2(ButtonSize / 2 + 20, 0));
        // Zero width and height hide the row until the controller scales it to 1.
        layout.localScale = new Vector3(0, 0, 1);
        // Offsets count back from the right edge, so the ids read from left to right. For three
        // potions the centres are -425, -255 and -85.
        for (int i = 0; i < n; i++) Potion(layout, AdventureManager.PotionIds[i], new Vector2(-(n - i - 0.5f) * (ButtonSize + 20), 0));

        var panel = root.AddComponent<AdventurePotionBattleController>();
        // The controller's Start hooks the buttons and resets the background, so these fields must
        // be filled by then.
        panel._backgroundImg = background;
        panel._backgroundButton = backgroundButton;
        panel._totalButton = totalButton;
        panel._totalPotionText = count;
        panel._scaleLayout = layout;
        return root;
    }

    /// <summary>
    /// Ties a rect to its parent's lower right corner, so its distance from that corner stays the
    /// same on any screen size.
    /// </summary>
    private static void Corner(RectTransform rect, Vector2 at)
    {
        rect.anchorMin = rect.anchorMax = new Vector2(1, 0);
        rect.anchoredPosition = at;
    }

    private static void Potion(RectTransform layout, int itemId, Vector2 at)
    {
        var face = UiStyle.Pill(layout, UseName(itemId), new Vector2(ButtonSize, ButtonSize), UiStyle.WithAlpha(UiStyle.PanelFill, 0.95f));
        // Anchored to the middle of the row's right edge, which is what the negative offsets from
        // Build are measured against.
        face.anchorMin = face.anchorMax = new Vector2(1, 0.5f);
        face.anchoredPosition = at;
        var button = face.gameObject.AddComponent<Button>();
        var icon = UiStyle.Box(face, "Icon", new Vector2(ButtonSize - 30, ButtonSize - 30), Color.white).gameObject.GetComponent<Image>()!;
        icon.raycastTarget = false;
        var count = UiStyle.Label(face, "Count", "", UiStyle.SmallSize, TextAnchor.LowerRight);
        UiStyle.Place(count.rectTransform, new Vector2(ButtonSize, 60), new Vector2(-8, -ButtonSize / 2 + 30));
        count.raycastTarget = false;
        var name = UiStyle.Label(face, "Name", "", 22);
        // The name sits above the face: its centre is 75 + 36 = 111 up and it is 64 high, so it
        // begins 4 above the button's top edge.
        UiStyle.Place(name.rectTransform, new Vector2(ButtonSize + 10, 64), new Vector2(0, ButtonSize / 2 + 36));
        name.raycastTarget = false;
        var use = face.gameObject.AddComponent<AdventurePotionUIController>();
        // The id must be set before the component's Start, which uses it to look up the potion's
        // row, picture, name and count.
        use._itemId = itemId;
        use._icon = icon;
        use._remainingText = count;
        use._potionName = name;
        use._button = button;
    }
}
