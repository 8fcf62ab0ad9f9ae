/*
 * Builds the reward icon widgets and the coin picture. The three icon builders go through Build,
 * which creates the shared parts and fills the fields that IconView declares, so the view type
 * passed in must derive from it. IconViewPack then moves the amount label, and IconFxView adds a
 * glow per rarity and a level badge. Coin stands apart: it has no button, no view and no layout
 * element.
 */
using System.Globalization;
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Style;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;
using static Game.Core.UI.Widgets.Templates.WidgetParts;

namespace Game.Core.UI.Widgets.Templates;

/// <summary>Builders of the reward icons (plain, with rarity effects, with a name) and of the flying coin.</summary>
internal static class IconTemplates
{
    private static readonly Vector2 Size = new(160, 160);

    public static GameObject IconView() => Build<IconView>("IconView", Size);

    /// <summary>
    /// Build puts the amount in the bottom right corner; At replaces anchor, pivot, size and offset
    /// together. The new box is 360 wide under a 160 icon, so it reaches 100 past each side and
    /// lies 4 to 60 units below it.
    /// </summary>
    public static GameObject IconViewPack()
    {
        var root = Build<IconViewPack>("IconViewPack", Size);
        // The name follows the amount, so the text runs wider than the icon.
        At((Engine.Transforms.RectTransform)root.GetComponent<IconViewPack>()!.value!.transform, Bottom, new Vector2(360, 56), new Vector2(0, -60));
        return root;
    }

    public static GameObject IconFxView()
    {
        var root = Build<IconFxView>("IconFxView", Size);
        var view = root.GetComponent<IconFxView>()!;
        // Both fields point at the one frame image made in Build, so a change through either shows
        // in the other.
        view._rarityImage = view.rarityFrame;
        foreach (var rarity in Enum.GetValues<ItemRarities>())
        {
            if (rarity == ItemRarities.None) continue;
            // The object's name is the view's prefix followed by the rarity's number, so
            // renumbering the enum renames the glows. The invariant culture keeps that number the
            // same on every device.
            var glow = Stretched(root.transform, view.prefixFx + ((int)rarity).ToString(CultureInfo.InvariantCulture), new Color(1f, 1f, 1f, 0.3f));
            UiStyle.Round(glow, UiSprites.Panel);
            // Moved to the front of the sibling list, the glow comes before the frame and icon
            // that Build already added, and so lies behind them.
            glow.transform.SetSiblingIndex(0);
            glow.gameObject.SetActive(false);
            // Enum.GetValues returns values in numeric order, so the list is in that order too,
            // with None left out.
            view.fxAppears.Add(glow.gameObject);
        }
        var (level, levelText) = Badge(root.transform, "Level", new Vector2(84, 50), TopLeft, Color.white, new Vector2(-6, 6));
        level.gameObject.SetActive(false);
        view._levelBackground = level;
        view._levelText = levelText;
        return root;
    }

    public static GameObject Coin()
    {
        var root = GameObject.CreateUI("Coin");
        ((Engine.Transforms.RectTransform)root.transform).sizeDelta = new Vector2(96, 96);
        var image = root.AddComponent<Image>();
        image.sprite = PlayerResource.GetCurrencyImage(MoneyTypes.Coin);
        image.preserveAspect = true;
        image.raycastTarget = false;
        return root;
    }

    private static GameObject Build<T>(string name, Vector2 size) where T : IconView, new()
    {
        var root = Root(name, size);
        // Almost transparent, yet still a graphic that can receive the button's taps; the other
        // parts made here ignore raycasts.
        var face = RoundedFace(root, UiStyle.WithAlpha(UiStyle.PanelFill, 0.01f));
        root.AddComponent<Button>().targetGraphic = face;
        var view = root.AddComponent<T>();
        view.rarityFrame = Stretched(root.transform, "Frame", Color.white);
        view.iconFull = Stretched(root.transform, "IconFull", Color.white);
        view.iconFull.preserveAspect = true;
        // The full-size picture and the inset one (160 * 0.72 = 115.2 a side) both exist in the
        // tree, and only the inset one starts active.
        view.iconFull.gameObject.SetActive(false);
        view.icon = Picture(root.transform, "Icon", size * 0.72f, Center);
        view.value = Label(root.transform, "Value", new Vector2(size.X - 12, 52), BottomRight, TextAnchor.LowerRight, 38, new Vector2(-8, 4));

        var claim = Stretched(root.transform, "Claimed", UiStyle.WithAlpha(UiStyle.Backdrop, 0.6f));
        UiStyle.Round(claim, UiSprites.Panel);
        var (_, mark) = Badge(claim.transform, "Mark", new Vector2(96, 60), Center, UiStyle.FocusButton);
        mark.text = "OK";
        // Hiding the overlay hides its "OK" mark as well, because the mark is its child.
        claim.gameObject.SetActive(false);
        view.claimLabel = claim.gameObject;

        // Added after the claimed overlay, so the bonus badge is not dimmed by it. It stands 8
        // units outside the top right corner.
        var (bonus, bonusText) = Badge(root.transform, "Bonus", new Vector2(90, 50), TopRight, UiStyle.Notification, new Vector2(8, 8));
        bonusText.text = "x2";
        bonus.gameObject.SetActive(false);
        view.bonusLabel = bonus.gameObject;
        return root;
    }
}
