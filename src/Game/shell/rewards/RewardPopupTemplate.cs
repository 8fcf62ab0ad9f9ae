/*
 * Constructs the reward popup and wires it to a RewardPopupController, which passes the received
 * rewards to the item preview. The preview shares its object with the grid, so the cells it
 * creates there are arranged automatically. The claim button is registered as a close button and
 * nothing more: pressing it grants nothing here.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Rewards;

/// <summary>Builds "screen_reward_popup": a dimmed backdrop, a titled panel with a grid of reward cells and a claim button.</summary>
public static class RewardPopupTemplate
{
    public const string TitleKey = "reward_received";
    public const string ClaimKey = "claim";
    public const float CellSize = 200f;

    public static readonly string Name = UIManager.TemplateName(Features.RewardPopup);

    private static readonly Vector2 PanelSize = new(960, 900);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        var backdrop = UiStyle.DimmedBackdrop(root.transform);
        backdrop.gameObject.AddComponent<Button>().targetGraphic = backdrop;
        // The title text is looked up while building, as is the claim caption below.
        var (panel, _) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, GameSystems.Localize(TitleKey));

        var items = GameObject.CreateUI("Items", panel);
        var itemsRect = (RectTransform)items.transform;
        // The width is 880 and four columns need 4 * 200 + 3 * 24 = 872, so they just fit. Two
        // rows take 424 of the 480 height.
        itemsRect.sizeDelta = new Vector2(PanelSize.X - 80, 480);
        itemsRect.anchoredPosition = new Vector2(0, 20);
        var grid = items.AddComponent<CenteredGridLayoutGroup>();
        grid.cellSize = new Vector2(CellSize, CellSize);
        grid.spacing = new Vector2(24, 24);
        grid.columns = 4;
        var preview = items.AddComponent<ItemPreviewController>();
        // The pattern cell is parented to the panel, not to the grid, so it is not among the
        // children the controller scans for shown items.
        preview._itemTemplate = RewardItemCellTemplate.Build(panel, CellSize);

        var (claim, _, _) = UiStyle.PillButton(panel, "Claim", GameSystems.Localize(ClaimKey), 420, focus: true);
        var claimRect = (RectTransform)claim.transform;
        // Anchor and pivot are both at the bottom centre, so the offset of 48 is the distance
        // between the lower edges of button and panel.
        claimRect.anchorMin = claimRect.anchorMax = new Vector2(0.5f, 0f);
        claimRect.pivot = new Vector2(0.5f, 0f);
        claimRect.anchoredPosition = new Vector2(0, 48);

        var popup = root.AddComponent<RewardPopupController>();
        popup.FeatureType = Features.RewardPopup;
        popup.MainUI = panel;
        popup.ClickBackgroundToExit = true;
        popup._itemPreview = preview;
        popup.Configure(closeButtons: new Button?[] { claim });
        return root;
    }
}
