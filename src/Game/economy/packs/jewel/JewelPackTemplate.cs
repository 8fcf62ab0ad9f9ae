/*
 * Builds the jewel pack screen in code and wires its parts to the JewelPackPurchase widget on the
 * pack block. Build lays out the name, the pictures, the buy button and an empty container for
 * reward lines, and keeps one line as a hidden template. When the widget starts, it fills picture
 * i with reward i and copies the template into the container for each reward, so no reward data is
 * read here.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Economy.Growth.Screens;
using Game.Economy.Purchase.Widgets;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.Jewel;

/// <summary>Builds the jewel pack screen: the pack's name, its jewels as pictures, one reward line per jewel and the buy button.</summary>
public static class JewelPackTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.JewelPack);
    public const string BuyName = "BuyJewelPack";
    public const string PreviewPrefix = "JewelPreview";
    /// <summary>
    /// Rewards past this count get no picture but still get a reward line. The x formula in Build
    /// centres exactly three pictures, so change both together.
    /// </summary>
    public const int Previews = 3;

    private static readonly Vector2 PanelSize = new(1000, 1100);
    private const float PictureSize = 170;

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var (root, panel, _) = PackScreenParts.Screen<JewelPackController>(Name, Features.JewelPack, PanelSize, "jewelpack");
        // The block is 60 shorter than the space below the title band and is moved down by half
        // the band, which leaves 30 free above and below it.
        var block = UiStyle.RoundedBox(panel, "Pack", new Vector2(920, PanelSize.Y - UiStyle.TitleBandHeight - 60), GrowthScreenParts.RowFill);
        block.anchoredPosition = new Vector2(0, -UiStyle.TitleBandHeight / 2);
        // Positions inside the block are measured from its centre, so halfH - 50 means 50 below
        // its top edge and -halfH + 90 means 90 above its bottom edge.
        float halfH = block.sizeDelta.Y / 2;
        var widget = block.gameObject.AddComponent<JewelPackPurchase>();
        var template = PurchaseTemplateParts.Template(block, BuyName, new Vector2(0, -halfH + 90), 360);
        var name = UiStyle.Label(block, "Name", "", UiStyle.TitleSize);
        UiStyle.Place(name.rectTransform, new Vector2(860, 70), new Vector2(0, halfH - 50));
        template.packName = name;
        // Without this reference JewelPackPurchase.UpdateView stops after the base view and never
        // sets the pack's name.
        widget.purchaseTemplate = template;

        // With a width of 170 and a gap of 60, x is -230, 0 and 230.
        for (int i = 0; i < Previews; i++)
            widget._jewelPreview.Add(Picture(block, i, new Vector2((i - 1) * (PictureSize + 60), halfH - 190)));

        var lines = (RectTransform)GameObject.CreateUI("RewardLines", block).transform;
        // Three lines of 96 with two gaps of 10 take 308 of the 330 height; a fourth would need
        // 414 and run past the container.
        UiStyle.Place(lines, new Vector2(820, 330), new Vector2(0, halfH - 490));
        var layout = lines.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 10;
        layout.childAlignment = TextAnchor.UpperCenter;
        (layout.childControlWidth, layout.childControlHeight, layout.childForceExpandWidth, layout.childForceExpandHeight) = (false, false, false, false);
        widget._rewardParent = lines;
        var templates = ModalTemplate.HiddenTemplates(root.transform);
        widget._jewelRewardPreviewTemplate = Line(templates);
        return root;
    }

    private static JewelPackItemPreviewController Picture(RectTransform parent, int index, Vector2 at)
    {
        var frame = UiStyle.RoundedBox(parent, PreviewPrefix + index.ToString(CultureInfo.InvariantCulture), new Vector2(PictureSize, PictureSize), UiStyle.PanelFill);
        frame.anchoredPosition = at;
        var button = frame.gameObject.AddComponent<Button>();
        button.targetGraphic = frame.gameObject.GetComponent<Image>();
        var icon = UiStyle.Box(frame, "Icon", new Vector2(PictureSize * 0.75f, PictureSize * 0.75f), Engine.Maths.Color.white);
        var image = icon.gameObject.GetComponent<Image>()!;
        image.preserveAspect = true;
        // The icon takes no raycasts, leaving the frame's own image, the button's target graphic,
        // to receive the tap.
        image.raycastTarget = false;
        var preview = frame.gameObject.AddComponent<JewelPackItemPreviewController>();
        preview._itemImage = image;
        preview._button = button;
        // Hidden until InitData gets an item reward, so a picture with no reward or with another
        // kind stays out of sight.
        frame.gameObject.SetActive(false);
        return preview;
    }

    /// <summary>
    /// The columns sit side by side in the 820 wide row: icon from -400 to -320, name from -290 to
    /// 190, level from 190 to 390. Name and level touch, so widening one means narrowing the other.
    /// </summary>
    private static JewelPackRewardPreviewController Line(Transform parent)
    {
        var row = UiStyle.RoundedBox(parent, "RewardLine", new Vector2(820, 96), UiStyle.WithAlpha(UiStyle.Backdrop, 0.5f));
        var icon = UiStyle.Box(row, "Icon", new Vector2(80, 80), Engine.Maths.Color.white);
        icon.anchoredPosition = new Vector2(-360, 0);
        var image = icon.gameObject.GetComponent<Image>()!;
        image.preserveAspect = true;
        var name = UiStyle.Label(row, "ItemName", "", UiStyle.BodySize, TextAnchor.MiddleLeft);
        UiStyle.Place(name.rectTransform, new Vector2(480, 80), new Vector2(-50, 0));
        var level = UiStyle.Label(row, "ItemLevel", "", UiStyle.BodySize, TextAnchor.MiddleRight);
        UiStyle.Place(level.rectTransform, new Vector2(200, 80), new Vector2(290, 0));
        level.color = UiStyle.LoadingFill;
        var line = row.gameObject.AddComponent<JewelPackRewardPreviewController>();
        (line._itemImage, line._itemName, line._itemLevel) = (image, name, level);
        return line;
    }
}
