/*
 * Builds the object tree of the collection screen and wires its controls into the components that
 * run it. The root carries the screen controller, while the panel carries the logic, which
 * receives the two tabs, the two list objects and the buttons. Each list object holds its scroll
 * view, recycling list, scroller and tree together, and its inactive templates sit under the
 * scrolled content. The scrollers later ask for those templates by name, so the names used here
 * and there must agree.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Effects;
using Engine.UI.Scrolling;
using Game.Core.UI.Kit.Badges;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using Game.Heroes.Screens;
using Game.Live.BattlePass.Screens;
using static Game.Core.Util.EnumBase;
using Color = Engine.Maths.Color;

namespace Game.Heroes.Collection;

/// <summary>
/// Builds "screen_collection": the "Armory" and "Bestiary" toggles with their badges, one recycling list per tab (headers
/// "title_tapered" and "title_tapered_bestiary", rows "item_collection_group" of four cells "Cell0" to "Cell3", spacers),
/// "EvolutionInfo" and "CloseCollection".
/// </summary>
public static class CollectionTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.Collection);
    public const string ArmoryName = "Armory";
    public const string BestiaryName = "Bestiary";
    public const string ArmoryListName = "ArmoryList";
    public const string BestiaryListName = "BestiaryList";
    public const string EvolutionInfoName = "EvolutionInfo";
    public const string CloseButtonName = "CloseCollection";
    public const string CellPrefix = "Cell";
    public const string TitleKey = "collection";
    public const string EvolutionInfoKey = "evolution_info";
    public const string CloseKey = "boss_chest_close";

    private static readonly Vector2 PanelSize = new(1040, 1840);
    private static readonly Vector2 ListSize = new(1000, 1360);
    private const float RowWidth = 960;
    private static readonly Vector2 CellSize = new(220, 220);
    private static readonly Color Border = new(0.95f, 0.78f, 0.36f, 1f);
    private static readonly Color BorderOff = new(0.3f, 0.32f, 0.4f, 1f);
    private static readonly Color Face = new(0.2f, 0.26f, 0.45f, 1f);
    private static readonly Color FaceOff = new(0.12f, 0.13f, 0.18f, 1f);

    /// <summary>
    /// Hands over the builder itself, so registering creates no objects.
    /// </summary>
    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.92f);
        // The title is created blank because the localization helper attached next supplies its
        // text from the key.
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "");
        LocalizeHelper.Attach(title, TitleKey);
        var screen = root.AddComponent<ScreenCollectionController>();
        screen.FeatureType = Features.Collection;
        var logic = panel.gameObject.AddComponent<ScreenCollectionLogic>();

        var tabs = GameObject.CreateUI("Tabs", panel);
        UiStyle.Place((RectTransform)tabs.transform, new Vector2(1000, 110), new Vector2(0, 700));
        // Both tabs join this one group, which keeps a single tab on at a time.
        var group = tabs.AddComponent<ToggleGroup>();
        var armory = HeroDetailTemplate.Tab((RectTransform)tabs.transform, group, ArmoryName, "armory", -340, true);
        var bestiary = HeroDetailTemplate.Tab((RectTransform)tabs.transform, group, BestiaryName, "bestiary", -10, false);
        Badge(armory, static badge => badge._isAmory = true);
        Badge(bestiary, static badge => badge._isBestiary = true);
        logic.buttonArmory = armory;
        logic.buttonBestiary = bestiary;
        logic.buttonEvolutionInfo = HeroScreenParts.Button(panel, EvolutionInfoName, EvolutionInfoKey, new Vector2(330, 700), 300).Button;

        // Both lists take the same place, covering 610 down to -750 around the panel's centre.
        // That leaves them clear of the tab strip, whose lower edge is at 645, and of the close
        // button at -840.
        var at = new Vector2(0, -70);
        var armoryList = List(panel, ArmoryListName, at, bestiary: false);
        var bestiaryList = List(panel, BestiaryListName, at, bestiary: true);
        // Only one of the overlapping lists may show. Armory starts visible, in line with the
        // flags passed to the two tabs above.
        bestiaryList.SetActive(false);
        logic.scrollerArmory = armoryList;
        logic.scrollerBestiary = bestiaryList;
        logic.buttonClose = HeroScreenParts.Button(panel, CloseButtonName, CloseKey, new Vector2(0, -PanelSize.Y / 2 + 80), 320).Button;
        return root;
    }

    /// <summary>
    /// Builds one tab's list. The two kinds differ only in the header template and in the scroller
    /// and tree components; rows, spacers and scrolling are shared.
    /// </summary>
    private static GameObject List(Transform panel, string name, Vector2 at, bool bestiary)
    {
        var view = UiStyle.Box(panel, name, ListSize, UiStyle.WithAlpha(UiStyle.Backdrop, 0.35f));
        view.anchoredPosition = at;
        // Clips rows that scroll past the edge of the list, which would otherwise draw over the
        // tabs and the close button.
        view.gameObject.AddComponent<RectMask2D>();
        var content = (RectTransform)GameObject.CreateUI("Content", view).transform;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        scroll.vertical = true;
        var list = view.gameObject.AddComponent<LoopListView>();
        list.itemSpacing = 12;
        // The header template has to match the scroller added below, since BestiaryScroller
        // requests "title_tapered_bestiary" and finds no such template in a list built with the
        // Armory header.
        list.itemTemplates.Add(bestiary ? BestiaryTitle(content) : Title(content));
        list.itemTemplates.Add(Row(content));
        list.itemTemplates.Add(Spacer(content, CollectionScroller.PaddingTop));
        list.itemTemplates.Add(Spacer(content, CollectionScroller.PaddingBot));
        CollectionScroller scroller;
        if (bestiary)
        {
            scroller = view.gameObject.AddComponent<BestiaryScroller>();
            scroller.tree = view.gameObject.AddComponent<BestiaryTreeViewManager>();
        }
        else
        {
            scroller = view.gameObject.AddComponent<ArmoryScroller>();
            scroller.tree = view.gameObject.AddComponent<ArmoryTreeViewManager>();
        }
        // List and tree must both be set before the scroller's Start runs, because Start returns
        // at once when either is null and the list would then stay empty.
        scroller.list = list;
        return view.gameObject;
    }

    /// <summary>
    /// The object's name is the key the Armory scroller asks for, and the pattern stays inactive so
    /// that only items made from it appear.
    /// </summary>
    private static GameObject Title(Transform parent)
    {
        var band = UiStyle.RoundedBox(parent, ArmoryScroller.TitleTemplateName, new Vector2(RowWidth, 90), UiStyle.TitleBand);
        var item = band.gameObject.AddComponent<CollectionTitleItem>();
        item.title = HeroScreenParts.Text(band, "Title", new Vector2(RowWidth - 40, 80), Vector2.Zero);
        band.gameObject.SetActive(false);
        return band.gameObject;
    }

    /// <summary>
    /// Taller than the Armory header to hold two counter lines, at -5 and -75. In each line the
    /// caption spans -450 to -150, the bar -130 to 290 and the count 300 to 460, so the three do
    /// not overlap.
    /// </summary>
    private static GameObject BestiaryTitle(Transform parent)
    {
        var band = UiStyle.RoundedBox(parent, BestiaryScroller.TitleTemplateName, new Vector2(RowWidth, 230), UiStyle.TitleBand);
        var item = band.gameObject.AddComponent<CollectionBestiaryTitleItem>();
        item.title = HeroScreenParts.Text(band, "Title", new Vector2(RowWidth - 40, 70), new Vector2(0, 70));
        item.titleDiscovered = HeroScreenParts.Text(band, "DiscoveredTitle", new Vector2(300, 60), new Vector2(-300, -5), UiStyle.SmallSize, TextAnchor.MiddleLeft);
        item.sliderDiscovered = UiStyle.ProgressBar(band, "DiscoveredBar", new Vector2(420, 36), new Vector2(80, -5));
        item.textDiscovered = HeroScreenParts.Text(band, "Discovered", new Vector2(160, 60), new Vector2(380, -5), UiStyle.SmallSize);
        item.titleBounties = HeroScreenParts.Text(band, "BountiesTitle", new Vector2(300, 60), new Vector2(-300, -75), UiStyle.SmallSize, TextAnchor.MiddleLeft);
        item.sliderBounties = UiStyle.ProgressBar(band, "BountiesBar", new Vector2(420, 36), new Vector2(80, -75));
        item.textBounties = HeroScreenParts.Text(band, "Bounties", new Vector2(160, 60), new Vector2(380, -75), UiStyle.SmallSize);
        band.gameObject.SetActive(false);
        return band.gameObject;
    }

    private static GameObject Row(Transform parent)
    {
        var row = GameObject.CreateUI(CollectionScroller.RowTemplate, parent);
        ((RectTransform)row.transform).sizeDelta = new Vector2(RowWidth, CellSize.Y + 10);
        var group = row.AddComponent<UI_ItemCollectionGroup>();
        // The cell count is the same constant the tree uses to cut a category into rows, so each
        // element of a row has a cell to go in.
        var cells = new UI_ItemCollection?[CollectionService.CellsPerRow];
        // Centres the cells on the row. With four cells the middle index is 1.5 and the step 240,
        // giving -360, -120, 120 and 360; the outer edges at 470 stay inside the row's half width
        // of 480.
        for (int i = 0; i < cells.Length; i++)
            cells[i] = Cell(row.transform, i, new Vector2((i - (cells.Length - 1) / 2f) * (CellSize.X + 20), 0));
        group.itemCollections = cells;
        row.SetActive(false);
        return row;
    }

    /// <summary>
    /// Nests the slot, the border, the face and the icon, each smaller than the one around it: 220,
    /// 204 and 170 for the last three. The cell component sits on the slot, outside the content
    /// object, so hiding the content does not disable the component.
    /// </summary>
    private static UI_ItemCollection Cell(Transform row, int index, Vector2 at)
    {
        var slot = GameObject.CreateUI(CellPrefix + index.ToString(System.Globalization.CultureInfo.InvariantCulture), row);
        UiStyle.Place((RectTransform)slot.transform, CellSize, at);
        var cell = slot.AddComponent<UI_ItemCollection>();
        var border = UiStyle.RoundedBox(slot.transform, "Content", CellSize, Border);
        var button = border.gameObject.AddComponent<Button>();
        var face = UiStyle.RoundedBox(border, "Background", CellSize - new Vector2(16), Face);
        button.targetGraphic = border.gameObject.GetComponent<Image>();
        // Face, cover and reward mark ignore pointer hits, so that a click on them lands on the
        // border, which carries the button.
        face.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var icon = HeroScreenParts.Image(face, "Icon", CellSize - new Vector2(50), Vector2.Zero);
        var grey = icon.gameObject.AddComponent<GreyscaleEffect>();
        // Off at first, so the icon keeps its colours until the effect is enabled.
        grey.enabled = false;
        // Added after the icon, so it draws above it and hides it completely when shown; its size
        // equals the face's.
        var hidden = UiStyle.RoundedBox(face, "UnDiscovered", CellSize - new Vector2(16), new Color(0.05f, 0.05f, 0.08f, 1f));
        hidden.gameObject.GetComponent<Image>()!.raycastTarget = false;
        HeroScreenParts.Text(hidden, "Mark", new Vector2(120, 120), Vector2.Zero, UiStyle.TitleSize).text = "?";
        hidden.gameObject.SetActive(false);
        var reward = UiStyle.Pill(border, "Rewards", new Vector2(54, 54), UiStyle.Notification);
        // The centre is 24 in from the top right corner, at 86 and 86. With a radius of 27 the
        // mark sticks out 3 beyond the border.
        reward.anchoredPosition = new Vector2(CellSize.X / 2 - 24, CellSize.Y / 2 - 24);
        reward.gameObject.GetComponent<Image>()!.raycastTarget = false;
        HeroScreenParts.Text(reward, "Mark", new Vector2(50, 50), Vector2.Zero, UiStyle.SmallSize).text = "!";
        reward.gameObject.SetActive(false);
        cell.content = border.gameObject;
        cell.border = border.gameObject.GetComponent<Image>();
        cell.background = face.gameObject.GetComponent<Image>();
        cell.icon = icon;
        cell.grayMat = grey;
        cell.panelRewards = reward.gameObject;
        cell.panelUnDiscovered = hidden.gameObject;
        cell.buttonClick = button;
        (cell.colorBorderActive, cell.colorBorderDeActive, cell.colorBackgroundActive, cell.colorBackgroundDeActive) = (Border, BorderOff, Face, FaceOff);
        return cell;
    }

    /// <summary>
    /// An empty strip 16 high that the scroller places before the first header or after the last
    /// row.
    /// </summary>
    private static GameObject Spacer(Transform parent, string name)
    {
        var spacer = GameObject.CreateUI(name, parent);
        ((RectTransform)spacer.transform).sizeDelta = new Vector2(RowWidth, 16);
        spacer.SetActive(false);
        return spacer;
    }

    /// <summary>
    /// Adds a dot and its notification component to a tab. The id is the same for both tabs, so the
    /// callback sets the flag that tells them apart.
    /// </summary>
    private static void Badge(Toggle tab, Action<CollectionNotif> kind)
    {
        var dot = HeroScreenParts.Badge((RectTransform)tab.transform);
        var badge = tab.gameObject.AddComponent<CollectionNotif>();
        badge._notifId = NotifId.CollectionNotif;
        badge._notifObject = dot;
        kind(badge);
    }
}
