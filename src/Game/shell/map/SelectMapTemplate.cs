using Game.Data.Saves;
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Effects;
using Engine.UI.Scrolling;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Map;

/// <summary>Builds the map list: a titled panel over a snapping recycling list of map tiles, with select and close buttons.</summary>
public static class SelectMapTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.SelectMap);
    public const string TileName = "MapTile";

    // The panel sits low: a toast rises through the upper screen (from 300 units above the middle) and must not cover the list.
    private static readonly Vector2 PanelSize = new(1000, 1200);
    private const float PanelY = -240;
    private static readonly Vector2 ViewSize = new(920, 840);
    private static readonly Vector2 TileSize = new(880, 380);
    private const float SpacerHeight = 40;
    private static readonly Color LockShade = new(0.02f, 0.03f, 0.08f, 0.6f);
    private static readonly Color NameBand = new(0.02f, 0.03f, 0.08f, 0.72f);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform).gameObject.AddComponent<Button>();
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "");
        panel.anchoredPosition = new Vector2(0, PanelY);
        LocalizeHelper.Attach(title, "selectmap");

        var view = UiStyle.Box(panel, "MapList", ViewSize, UiStyle.WithAlpha(UiStyle.Backdrop, 0.35f));
        view.anchoredPosition = new Vector2(0, PanelSize.Y / 2 - UiStyle.TitleBandHeight - 20 - ViewSize.Y / 2);
        view.gameObject.AddComponent<RectMask2D>();
        var content = (RectTransform)GameObject.CreateUI("Content", view).transform;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        scroll.vertical = true;
        var list = view.gameObject.AddComponent<LoopListView>();
        list.itemSpacing = 24;
        // No easing onto the focus point: the list opens with the selected map at its top and stays there. The focus
        // point is that first tile's middle, so the select button takes the tile the list put there, and after a
        // refused tap on a locked map the open one the list still shows on top.
        list.snapEnabled = false;
        list.snapItemPivot = 0.5f;
        list.snapViewportPivot = (SpacerHeight + TileSize.Y / 2) / ViewSize.Y;
        list.itemTemplates.Add(Tile(content));
        list.itemTemplates.Add(Spacer(content, SelectMapController.PaddingTop));
        list.itemTemplates.Add(Spacer(content, SelectMapController.PaddingBot));

        float buttonY = -PanelSize.Y / 2 + 50 + UiStyle.ButtonHeight / 2;
        var (select, _, selectLabel) = UiStyle.PillButton(panel, "Select", "", 420, focus: true);
        ((RectTransform)select.transform).anchoredPosition = new Vector2(220, buttonY);
        LocalizeHelper.Attach(selectLabel, "button0");
        var (close, _, closeLabel) = UiStyle.PillButton(panel, "Close", "", 420, focus: false);
        ((RectTransform)close.transform).anchoredPosition = new Vector2(-220, buttonY);
        LocalizeHelper.Attach(closeLabel, "button1");

        var controller = root.AddComponent<SelectMapController>();
        controller.FeatureType = Features.SelectMap;
        controller.MainUI = panel;
        controller.ClickBackgroundToExit = true;
        controller.Configure(closeButtons: [close]);
        controller._scrollView = list;
        controller._selectButton = select;
        return root;
    }

    // The tile's picture fills it; the name sits on a dark band at its foot, the lock shade covers everything.
    private static GameObject Tile(Transform parent)
    {
        var tile = UiStyle.RoundedBox(parent, TileName, TileSize, UiStyle.PanelBorder);
        var button = tile.gameObject.AddComponent<Button>();
        button.targetGraphic = tile.gameObject.GetComponent<Image>();
        var thumbnail = UiStyle.Box(tile, "Thumbnail", TileSize - new Vector2(2 * UiStyle.BorderWidth), Color.white);
        var effect = thumbnail.gameObject.AddComponent<GreyscaleEffect>();
        effect.enabled = false;
        var deco = GameObject.CreateUI("Deco", tile);
        UiStyle.Stretch(deco);

        var band = UiStyle.Box(tile, "NameBand", new Vector2(TileSize.X - 2 * UiStyle.BorderWidth, 96), NameBand);
        band.anchorMin = band.anchorMax = new Vector2(0.5f, 0);
        band.anchoredPosition = new Vector2(0, 48 + UiStyle.BorderWidth);
        var name = UiStyle.Label(band, "Name", "", UiStyle.BodySize);
        UiStyle.Stretch(name.gameObject);
        name.raycastTarget = false;

        var shade = UiStyle.RoundedBox(tile, "Lock", TileSize, LockShade);
        shade.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var lockMark = UiStyle.Pill(shade, "LockMark", new Vector2(120, 120), UiStyle.PanelBorder);
        lockMark.anchoredPosition = new Vector2(0, 40);
        lockMark.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var hole = UiStyle.Box(lockMark, "Keyhole", new Vector2(24, 56), UiStyle.ButtonEdge);
        hole.gameObject.GetComponent<Image>()!.raycastTarget = false;
        shade.gameObject.SetActive(false);

        var element = tile.gameObject.AddComponent<MapElement>();
        element.textMapName = name;
        element.panelLock = shade.gameObject;
        element.decoParent = deco.transform;
        element.buttonClick = button;
        element._mapThumbnail = thumbnail.gameObject.GetComponent<Image>();
        element._thumbnailEffect = effect;
        tile.gameObject.SetActive(false);
        return tile.gameObject;
    }

    private static GameObject Spacer(Transform parent, string name)
    {
        var spacer = GameObject.CreateUI(name, parent);
        ((RectTransform)spacer.transform).sizeDelta = new Vector2(TileSize.X, SpacerHeight);
        spacer.SetActive(false);
        return spacer;
    }

}
