/*
 * Assembles the pack screen in code and links its parts. Register stores Build under the template
 * name, and Build opens a modal carrying a DungeonPackController, fills its header list and
 * attaches a DungeonPackPurchase with title, rewards, sale mark and buy button. No pack is chosen
 * here: that happens when the controller's LoadData runs.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Economy.Purchase.Widgets;
using Game.Heroes.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Dungeon;

/// <summary>Builds "screen_dungeonpack": the header pictures "Header0" to "Header3", the pack's title and rewards, "DungeonPackBuy" and "DungeonPackClose".</summary>
public static class DungeonPackTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.DungeonPack);
    public const string BuyButtonName = "DungeonPackBuy";
    public const string CloseButtonName = "DungeonPackClose";
    public const string HeaderPrefix = "Header";

    private static readonly Vector2 PanelSize = new(900, 1100);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var (root, panel, _, screen) = ModalTemplate.Open<DungeonPackController>(Name, Features.DungeonPack, PanelSize, "dungeon_title", backdropAlpha: 0.85f, backdropTakesTaps: false);
        // The headers lie on one spot and are added in index order, because LoadData uses the list
        // position as the picture number; reordering them would show the wrong header.
        for (int i = 0; i <= DungeonManager.TopTierPack; i++)
        {
            var header = UiStyle.Box(panel, HeaderPrefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(260, 260), UiStyle.TitleBand);
            header.anchoredPosition = new Vector2(0, 260);
            var image = header.gameObject.GetComponent<Image>()!;
            // With no sprite the box keeps its band colour; with one, the tint turns white so the
            // picture's own colours show.
            if (DungeonArt.PackPicture(i) is { } sprite)
            {
                image.sprite = sprite;
                image.color = Color.white;
            }
            image.raycastTarget = false;
            screen._packMainImg.Add(image);
        }

        var block = (RectTransform)GameObject.CreateUI("Pack", panel).transform;
        UiStyle.Place(block, new Vector2(820, 460), new Vector2(0, -180));
        var widget = block.gameObject.AddComponent<DungeonPackPurchase>();
        widget._titleText = HeroScreenParts.Text(block, "PackTitle", new Vector2(780, 60), new Vector2(0, 190), UiStyle.BodySize);
        var template = PurchaseTemplateParts.Template(block, BuyButtonName, new Vector2(0, -120), 380);
        PurchaseTemplateParts.Rewards(template, block, new Vector2(0, 40), 760, 0.8f);
        PurchaseTemplateParts.Sale(template, block, new Vector2(300, 190));
        widget.purchaseTemplate = template;
        // LoadData reaches the widget only through this field; left null, the title, rewards and
        // buttons would not be bound.
        screen._packController = widget;

        // Measured from the panel's centre: -1100 / 2 + 80 = -470, which is 80 above the lower
        // edge.
        var close = HeroScreenParts.Button(panel, CloseButtonName, "boss_chest_close", new Vector2(0, -PanelSize.Y / 2 + 80), 320).Button;
        screen.Configure(closeButtons: [close]);
        return root;
    }
}
