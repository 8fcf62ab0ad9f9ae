/*
 * Assembles the chest modal in code. ModalTemplate.Open supplies the root, the panel and the
 * controller, and Build lays the parts on the panel and stores in the controller those it fills or
 * listens to later. Register hands over Build as a method, so a screen is made when the registry
 * calls it.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using Game.Heroes.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Adventure;

/// <summary>Builds "screen_adventure_chest": the chest's picture, its rewards, "ClaimChest" and "CloseChest".</summary>
public static class AdventureChestTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.AdventureChest);
    public const string ClaimName = "ClaimChest";
    public const string CloseName = "CloseChest";

    private static readonly Vector2 PanelSize = new(960, 1100);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var (root, panel, _, c) = ModalTemplate.Open<AdventureChestController>(Name, Features.AdventureChest, PanelSize, "adventurechest");

        // Offsets count from the panel's centre: its upper edge is at 1100 / 2 = 550, and top is
        // that less the title band.
        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight;
        var picture = HeroScreenParts.Image(panel, "ChestPicture", new Vector2(260, 260), new Vector2(0, top - 170));
        picture.sprite = AdventureArt.Load("AdventureTypes/Chest/1");
        var band = UiStyle.RoundedBox(panel, "Rewards", new Vector2(900, 300), UiStyle.CounterFill);
        band.anchoredPosition = new Vector2(0, top - 480);
        band.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var grid = band.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = ItemTemplates.CellSize;
        grid.spacing = new Vector2(20, 20);
        grid.childAlignment = TextAnchor.MiddleCenter;
        c._itemParent = band;
        var templates = ModalTemplate.HiddenTemplates(panel);
        // The cell is parked under the hidden templates, not in the grid, because FillRewards
        // destroys the children of _itemParent before it copies this cell.
        var cell = ItemTemplates.ItemElement();
        cell.transform.SetParent(templates, false);
        c._itemTemplate = cell.GetComponent<ItemElementController>();

        // Sits at -550 + 220 = -330, above the close button at -460. Its click listener comes from
        // the controller's LoadData, while the close button is wired through Configure.
        c._claimButton = HeroScreenParts.Button(panel, ClaimName, "claim", new Vector2(0, -PanelSize.Y / 2 + 220), 400, focus: true).Button;
        var close = HeroScreenParts.Button(panel, CloseName, "boss_chest_close", new Vector2(0, -PanelSize.Y / 2 + 90), 400).Button;
        c.Configure(closeButtons: [close]);
        return root;
    }
}
