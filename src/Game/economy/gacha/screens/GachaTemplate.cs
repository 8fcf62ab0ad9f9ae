/*
 * Builds the whole gacha screen in code and registers it under the name derived from the feature.
 * Build makes a root with two siblings, the stage for the reveal and the results panel, and fills
 * the fields of ScreenGachaLogic as it goes. The logic sits on the stage and hides it at the end,
 * so whatever must outlast the reveal has to hang on the root or the panel. The controller is
 * configured last, once the close button exists.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using Game.Economy.Purchase.Widgets;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Gacha.Screens;

/// <summary>
/// Builds "screen_gacha": the stage (the rarity effects "gacha_rarity_1" to "gacha_rarity_6", each with "fx_before_gacha"
/// and "fx_after_gacha", the item's icon, its name panel, "GachaSkip" and "GachaSkipAll") and the end panel listing every
/// result with "GachaClose".
/// </summary>
public static class GachaTemplate
{
    /// <summary>
    /// Used both as the registration key and as the root object's name, so the two stay equal.
    /// </summary>
    public static readonly string Name = UIManager.TemplateName(Features.Gacha);
    public const string SkipButtonName = "GachaSkip";
    public const string SkipAllButtonName = "GachaSkipAll";
    public const string CloseButtonName = "GachaClose";
    public const string StageName = "Stage";
    public const string RewardPanelName = "RewardPanel";
    public const string SkipKey = "gacha_skip";
    public const string SkipAllKey = "gacha_skip_all";
    public const string ResultsKey = "gacha_results";
    public const string CloseKey = "boss_chest_close";

    private static readonly Vector2 StageSize = new(1000, 1500);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.92f);
        var stage = (RectTransform)GameObject.CreateUI(StageName, root.transform).transform;
        UiStyle.Place(stage, StageSize, Vector2.Zero);

        var controller = root.AddComponent<ScreenGachaController>();
        controller.FeatureType = Features.Gacha;
        controller.MainUI = stage;
        var logic = stage.gameObject.AddComponent<ScreenGachaLogic>();
        // The logic's mainUI is the object it sits on, so hiding the stage also stops the logic's
        // Update.
        logic.mainUI = stage.gameObject;

        // The effects are built with the logic's own prefix because SetupRarity picks one by
        // comparing names, not by its place in the list.
        for (int rarity = 1; rarity <= 6; rarity++) logic.gachaRarities.Add(GachaArt.RarityEffect(stage, logic.prefixNameFx, (ItemRarities)rarity));

        var iconFrame = (RectTransform)GameObject.CreateUI("IconFrame", stage).transform;
        // The frame holds the position while the logic scales only the icon inside it, so the grow
        // stays centred on this spot.
        UiStyle.Place(iconFrame, new Vector2(360, 360), new Vector2(0, 120));
        logic.icon = GameObject.CreateUI("Icon", iconFrame).AddComponent<Image>();
        UiStyle.Place((RectTransform)logic.icon.transform, new Vector2(320, 320), Vector2.Zero);
        logic.icon.raycastTarget = false;

        var namePanel = UiStyle.Pill(stage, "NamePanel", new Vector2(720, 100), UiStyle.WithAlpha(UiStyle.Backdrop, 0.8f));
        namePanel.anchoredPosition = new Vector2(0, -190);
        logic.panelName = namePanel.gameObject;
        logic.textName = UiStyle.Label(namePanel, "ItemName", "", UiStyle.BodySize);
        UiStyle.Place((RectTransform)logic.textName.transform, new Vector2(700, 90), Vector2.Zero);
        logic.textName.raycastTarget = false;

        logic.buttonSkip = Button(stage, SkipButtonName, SkipKey, "Skip", new Vector2(-220, -600), focus: false);
        logic.buttonSkipAll = Button(stage, SkipAllButtonName, SkipAllKey, "Skip all", new Vector2(220, -600), focus: true);

        // Hangs on the root, not the stage, because ShowReward switches the stage off as it
        // switches this panel on.
        var (panel, title) = UiStyle.TitledPanel(root.transform, RewardPanelName, new Vector2(1000, 1100), "Results");
        LocalizeHelper.Attach(title, ResultsKey);
        var list = (RectTransform)GameObject.CreateUI("Rewards", panel).transform;
        UiStyle.Place(list, new Vector2(900, 760), new Vector2(0, 20));
        var grid = list.gameObject.AddComponent<Engine.UI.Layout.GridLayoutGroup>();
        // Five columns fit the 900 width (5 x 160 + 4 x 14 = 856) and four rows the 760 height
        // (682); a fifth row would need 856.
        grid.cellSize = new Vector2(160, 160);
        grid.spacing = new Vector2(14, 14);
        grid.childAlignment = TextAnchor.UpperCenter;
        var view = list.gameObject.AddComponent<RewardsShopView>();
        view.iconTemplate = WidgetTemplates.Load<IconView>(WidgetTemplates.IconView);
        // Results go under the list itself, so its grid places them.
        view.rewardAnchor = list;
        logic.rewardsView = view;
        logic.buttonClose = Button(panel, CloseButtonName, CloseKey, "Close", new Vector2(0, -460), focus: true);
        logic.panelReward = panel.gameObject;
        // Hidden until ShowReward, so the reveal does not start with the results in view.
        panel.gameObject.SetActive(false);

        controller.Configure(closeButtons: [logic.buttonClose], backgroundAlpha: 0.92f);
        return root;
    }

    /// <summary>
    /// The text is what the label is created with; the key is then attached to localise it.
    /// </summary>
    private static Button Button(RectTransform parent, string name, string key, string text, Vector2 at, bool focus)
    {
        var (button, _, label) = UiStyle.PillButton(parent, name, text, 380, focus);
        ((RectTransform)button.transform).anchoredPosition = at;
        LocalizeHelper.Attach(label, key);
        return button;
    }
}
