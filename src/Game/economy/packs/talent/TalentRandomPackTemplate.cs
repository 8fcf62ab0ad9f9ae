/*
 * Builds the talent random pack's screen, which has two cooperating parts. The controller on the
 * screen owns the text with the number of rolls and closes the screen, while the
 * TalentRandomPackPurchase widget on the offer block runs the purchase through its purchase
 * template. Build creates both and links them to their elements.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Config;
using Game.Economy.Growth.Screens;
using Game.Economy.Purchase.Widgets;
using Game.Heroes.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.Talent;

/// <summary>Builds "screen_talent_random_pack": the pack's picture, how many free rolls it brings, and "BuyTalentRandomPack".</summary>
public static class TalentRandomPackTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.TalentRandomPack);
    public const string BuyName = "BuyTalentRandomPack";
    public const string PicturePath = "Images/UnlockFeature/talent_random_pack";

    private static readonly Vector2 PanelSize = new(1000, 720);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var (root, panel, controller) = PackScreenParts.Screen<TalentRandomPackController>(Name, Features.TalentRandomPack, PanelSize, "talentrandompack");
        var block = UiStyle.RoundedBox(panel, "TalentRandomPackOffer", new Vector2(900, 480), GrowthScreenParts.RowFill);
        // Half the title band down centres the block in the space below the title; 10 more units
        // are added.
        block.anchoredPosition = new Vector2(0, -UiStyle.TitleBandHeight / 2 - 10);
        var widget = block.gameObject.AddComponent<TalentRandomPackPurchase>();
        var picture = HeroScreenParts.Image(block, "Picture", new Vector2(220, 220), new Vector2(-300, 60));
        picture.sprite = ResLoader.Load<Sprite>(PicturePath);
        // The text spans x from -170 to 390 and the picture from -410 to -190, which leaves a gap
        // of 20 between them inside the 900 wide block.
        controller._contentText = HeroScreenParts.Text(block, "Content", new Vector2(560, 200), new Vector2(110, 60));
        controller._contentText.alignment = TextAnchor.MiddleLeft;
        // The widget gives this template an empty reward list, so the rolls appear in the content
        // text and not as icons.
        widget.purchaseTemplate = PurchaseTemplateParts.Template(block, BuyName, new Vector2(0, -160), 320);
        return root;
    }
}
