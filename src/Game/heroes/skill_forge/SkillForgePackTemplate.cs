using System.Numerics;
using Engine.Objects;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using Game.Heroes.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.SkillForge;

/// <summary>Builds "screen_skill_forge_pack": the currency picture, the first reward with its amount, the price, "BuyForgePack" and "CloseSkillForgePack".</summary>
public static class SkillForgePackTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.SkillForgePack);
    public const string BuyButtonName = "BuyForgePack";
    public const string CloseButtonName = "CloseSkillForgePack";
    public const string TitleKey = "skillforgepack";
    public const string BuyKey = "buy";
    public const string CloseKey = "boss_chest_close";

    private static readonly Vector2 PanelSize = new(860, 1000);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.85f);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "");
        LocalizeHelper.Attach(title, TitleKey);
        var screen = root.AddComponent<SkillForgePackController>();
        screen.FeatureType = Features.SkillForgePack;
        screen.ClickBackgroundToExit = true;
        var disc = UiStyle.Pill(panel, "Currency", new Vector2(260, 260), UiStyle.CounterFill);
        disc.anchoredPosition = new Vector2(0, 180);
        screen._skillShardImage = HeroScreenParts.Image(disc, "CurrencyIcon", new Vector2(220, 220), Vector2.Zero);

        var offer = panel.gameObject.AddComponent<SkillForgePack>();
        offer._rewardIcon = HeroScreenParts.Image(panel, "RewardIcon", new Vector2(90, 90), new Vector2(-90, -30));
        offer._rewardAmount = HeroScreenParts.Text(panel, "RewardAmount", new Vector2(220, 80), new Vector2(70, -30));
        offer._price = HeroesTemplate.PriceLabel(panel, "Price", Vector2.One);
        ((Engine.Transforms.RectTransform)offer._price.transform).anchoredPosition = new Vector2(0, -150);
        offer._price.gameObject.SetActive(true);
        offer._buyButton = HeroScreenParts.Button(panel, BuyButtonName, BuyKey, new Vector2(0, -260), 380, focus: true).Button;
        screen._packController = offer;

        var close = HeroScreenParts.Button(panel, CloseButtonName, CloseKey, new Vector2(0, -PanelSize.Y / 2 + 80), 300).Button;
        screen.Configure(closeButtons: [close]);
        return root;
    }
}
