/*
 * Builds the talent boost screen around a TalentBoostPackageController. PackScreenParts.Screen
 * supplies the root, panel and controller; Build adds the offer block, an empty card row and the
 * buy button, then hands the controller the row, the card template, the button and its price
 * label. The controller fills the row and the price and binds the button when its data loads.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Layout;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using Game.Economy.Growth.Screens;
using Game.Heroes.Screens;
using Game.Heroes.Talents;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.Talent;

/// <summary>Builds "screen_talent_boost": a row of talent cards marked "+1", what the pack does, the store price and "BuyTalentBoost".</summary>
public static class TalentBoostPackageTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.TalentBoost);
    public const string BuyName = "BuyTalentBoost";
    public const string ContentKey = "talent_boost_content";

    private static readonly Vector2 PanelSize = new(1040, 880);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var (root, panel, controller) = PackScreenParts.Screen<TalentBoostPackageController>(Name, Features.TalentBoost, PanelSize, "talentboost");
        var block = UiStyle.RoundedBox(panel, "TalentBoostOffer", new Vector2(980, 680), GrowthScreenParts.RowFill);
        // Lowered by half the title band to centre the block in the space beneath it, and by 10
        // more units.
        block.anchoredPosition = new Vector2(0, -UiStyle.TitleBandHeight / 2 - 10);
        var content = HeroScreenParts.Text(block, "Content", new Vector2(900, 80), new Vector2(0, 260));
        LocalizeHelper.Attach(content, ContentKey);

        var cards = (RectTransform)GameObject.CreateUI("Talents", block).transform;
        UiStyle.Place(cards, new Vector2(960, TalentScreenTemplate.CardSize.Y), new Vector2(0, 20));
        // With the control and expand flags all off, the group only positions the cards: each
        // keeps its own size, and the set stays centred however many talents the pack raises.
        var row = cards.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.spacing = 16;
        row.childAlignment = TextAnchor.MiddleCenter;
        (row.childControlWidth, row.childControlHeight, row.childForceExpandWidth, row.childForceExpandHeight) = (false, false, false, false);
        controller._itemParent = cards;
        // Parented to the root so that the row holds nothing but the clones and the template takes
        // no place in the layout.
        controller._itemTemplate = TalentScreenTemplate.Card(root.transform);

        var (buy, price) = HeroScreenParts.Button(block, BuyName, "", new Vector2(0, -250), 360, focus: true);
        // LoadData adds the click handler to this button and writes the localized store price into
        // its label.
        controller._purchaseButton = buy;
        controller._price = price;
        return root;
    }
}
