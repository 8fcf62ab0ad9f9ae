/*
 * Assembles the package screen's object tree in code and hands the finished parts to its
 * controllers. Register puts Build in the template registry under the screen's name; Build makes
 * the panel, the two tab buttons and, through Tab, one page per paid tier. Tab lays a page out
 * from its top edge down and its bottom edge up, and fills the fields that
 * BattlePassPackageElementController later reads. Positions are offsets from the parent's centre,
 * so upper parts have positive Y.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Live.BattlePass.Screens;

/// <summary>Builds the package screen: a Hero and a Legend tab, each with its bonus lines, merged rewards, countdown and buy button.</summary>
public static class BattlePassPackageTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.BattlePassPackage);
    public const string BuyHeroPassName = "BuyHeroPass";
    public const string BuyLegendPassName = "BuyLegendPass";
    public const string HeroTabName = "HeroTab";
    public const string LegendTabName = "LegendTab";

    private static readonly Vector2 PanelSize = new(1000, 1560);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform).gameObject.AddComponent<Button>();
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "");
        LocalizeHelper.Attach(title, "battlepasspackage");
        var controller = root.AddComponent<BattlePassPackageController>();
        controller.FeatureType = Features.BattlePassPackage;
        controller.MainUI = panel;
        controller.ClickBackgroundToExit = true;
        controller.Configure(closeButtons: [BattlePassScreenTemplate.CloseButton(panel, PanelSize)]);

        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight;
        // Hero must come first and Legend second, here and in the pages below, because LoadData
        // turns a tier into a tab by subtracting 1 from its number.
        controller._tabButtons =
        [
            BattlePassScreenTemplate.Button(panel, HeroTabName, "battle_pass_hero_tier", new Vector2(-200, top - 90), true),
            BattlePassScreenTemplate.Button(panel, LegendTabName, "battle_pass_legend_tier", new Vector2(200, top - 90), false),
        ];
        // The counts 5 and 2 match the lines LoadData writes for each tier; with a smaller count
        // the last lines would not be shown.
        controller._tabFunctions =
        [
            Tab(panel, BattlePassPackTypes.Hero, BuyHeroPassName, "battle_pass_hero", 5, top - 180),
            Tab(panel, BattlePassPackTypes.Legend, BuyLegendPassName, "battle_pass_legend", 2, top - 180),
        ];
        return root;
    }

    private static BattlePassPackageElementController Tab(RectTransform panel, BattlePassPackTypes tier, string buyName, string nameKey, int lines, float top)
    {
        var tab = (RectTransform)GameObject.CreateUI(tier + "Page", panel).transform;
        // Stretches the page from the given top to 20 above the panel's bottom edge. With a top of
        // 500 the height is 500 + 780 - 20 = 1260 and the centre (500 - 780 + 20) / 2 = -130, so
        // it spans 500 down to -760.
        UiStyle.Place(tab, new Vector2(PanelSize.X - 40, top + PanelSize.Y / 2 - 20), new Vector2(0, (top - PanelSize.Y / 2 + 20) / 2));
        float height = tab.sizeDelta.Y, y = height / 2;
        var element = tab.gameObject.AddComponent<BattlePassPackageElementController>();
        element._packType = tier;

        var name = BattlePassScreenTemplate.Text(tab, "Name", new Vector2(900, 70), new Vector2(0, y - 40), UiStyle.TitleSize);
        LocalizeHelper.Attach(name, nameKey, Data.Texts.LocalizeCategory.Shop);
        var texts = new Text?[lines];
        for (int i = 0; i < lines; i++)
            texts[i] = BattlePassScreenTemplate.Text(tab, "Line" + i, new Vector2(880, 52), new Vector2(0, y - 110 - i * 54), UiStyle.SmallSize, TextAnchor.MiddleLeft);
        element._dataText = texts;

        // Leaves room for five lines on both pages, so Legend's grid sits at the same height with
        // only two. The fifth line is centred at y - 326 and ends at y - 352; the grid begins at y
        // - 390.
        float gridTop = y - 110 - 5 * 54 - 10;
        var grid = (RectTransform)GameObject.CreateUI("Rewards", tab).transform;
        UiStyle.Place(grid, new Vector2(900, 420), new Vector2(0, gridTop - 210));
        var layout = grid.gameObject.AddComponent<GridLayoutGroup>();
        // Five cells fit a row: 5 * 170 + 4 * 12 = 898 of the 900 width. Two rows take 2 * 190 +
        // 12 = 392 of the 420 height, so the area holds ten cells.
        layout.cellSize = new Vector2(170, 190);
        layout.spacing = new Vector2(12, 12);
        layout.childAlignment = TextAnchor.UpperCenter;
        element._rewardInforParent = grid;
        // The pattern cell hangs on the page and not in the grid, because FillRewards destroys all
        // the grid's children before it copies the pattern.
        element._rewardPreview = RewardCell(tab);

        element._cooldownTimeText = BattlePassScreenTemplate.Text(tab, "EndIn", new Vector2(900, 50), new Vector2(0, -height / 2 + 190), UiStyle.SmallSize);
        // The label starts empty; RefreshPrice writes the price or the purchased text into it.
        var (buy, _, price) = UiStyle.PillButton(tab, buyName, "", 420, true);
        ((RectTransform)buy.transform).anchoredPosition = new Vector2(0, -height / 2 + 90);
        element._purchaseButton = buy;
        element._priceText = price;
        return element;
    }

    private static GameObject RewardCell(RectTransform parent)
    {
        var cell = UiStyle.RoundedBox(parent, "RewardCell", new Vector2(170, 190), UiStyle.CounterFill);
        // Must be created before the amount: FillRewards takes the cell's first child as the
        // picture.
        BattlePassScreenTemplate.Icon(cell, "Icon", null, new Vector2(100, 100), new Vector2(0, 26));
        var amount = BattlePassScreenTemplate.Text(cell, "Amount", new Vector2(160, 48), new Vector2(0, -58), UiStyle.SmallSize);
        amount.raycastTarget = false;
        // Hidden because it only serves as a pattern; FillRewards activates each copy.
        cell.gameObject.SetActive(false);
        return cell.gameObject;
    }
}
