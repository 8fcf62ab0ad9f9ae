/*
 * Assembles the ranking screen in code and hands its parts to RankingController. Build stacks a
 * caption, a masked scroll list, the own row and a close button down the panel. Row makes both the
 * list's row template and the own row, and Spacer makes the two padding templates. The templates,
 * the own row and their names form a contract with RankingController, which clones templates by
 * name and shows the own row once a board has arrived.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Scrolling;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Online;

/// <summary>Builds "screen_ranking": the board's title, a recycling list of rows between two spacers, the own row "MyRanking" and a close button.</summary>
public static class RankingTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.Ranking);
    public const string RowName = "RankingRow";
    public const string MyRowName = "MyRanking";
    public const string WeeklyResetKey = "ranking_weekly_reset";

    private static readonly Vector2 PanelSize = new(1000, 1600);
    private static readonly Vector2 ViewSize = new(920, 1000);
    private static readonly Vector2 RowSize = new(880, 140);
    private const float SpacerHeight = 20;
    private static readonly Color RowFill = new(0.1f, 0.12f, 0.22f, 1f);
    private static readonly Color OwnFill = new(0.31f, 0.22f, 0.52f, 1f);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform);
        // Starts empty; RankingController writes the map or league name into this label through
        // _mapName.
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "");
        var screen = root.AddComponent<RankingController>();
        screen.FeatureType = Features.Ranking;
        screen._mapName = title;

        // The parts below are placed downward from the title band's lower edge. The caption covers
        // top - 15 to top - 75, the list top - 90 to top - 1090, and the own row top - 1120 to top
        // - 1260.
        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight;
        var cooldown = UiStyle.Label(panel, "WeeklyReset", WeeklyResetKey, UiStyle.SmallSize);
        UiStyle.Place(cooldown.rectTransform, new Vector2(ViewSize.X, 60), new Vector2(0, top - 45));
        LocalizeHelper.AttachWithThaiFont(cooldown, WeeklyResetKey);
        screen._cooldownLayout = cooldown.gameObject;

        var view = UiStyle.Box(panel, "RankingList", ViewSize, UiStyle.WithAlpha(UiStyle.Backdrop, 0.35f));
        view.anchoredPosition = new Vector2(0, top - 90 - ViewSize.Y / 2);
        // Clips rows that are scrolled partly or wholly out of the view.
        view.gameObject.AddComponent<RectMask2D>();
        var content = (RectTransform)GameObject.CreateUI("Content", view).transform;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        scroll.vertical = true;
        var list = view.gameObject.AddComponent<LoopListView>();
        list.itemSpacing = 12;
        // The row must be the first template, since OnInitData takes itemTemplates[0]. It is
        // inactive because it serves only as a pattern and would otherwise show as an empty row.
        var row = Row(content, RowName, RowFill);
        row.SetActive(false);
        list.itemTemplates.Add(row);
        // Named by the controller's own constants, because OnInitData finds the spacers by these
        // names.
        list.itemTemplates.Add(Spacer(content, RankingController.PaddingTop));
        list.itemTemplates.Add(Spacer(content, RankingController.PaddingBot));
        screen._scrollView = list;

        // A child of the view and not of Content, so it stays centred there until ShowBoard turns
        // it off.
        var loading = UiStyle.Label(view, "Loading", "...", UiStyle.TitleSize);
        UiStyle.Place(loading.rectTransform, new Vector2(400, 120), Vector2.Zero);
        screen._loadingAnim = loading.gameObject;

        // Sits on the panel outside the list, so it stays put while the board scrolls. It remains
        // hidden until ShowBoard has a board to go with it.
        var own = Row(panel, MyRowName, OwnFill);
        ((RectTransform)own.transform).anchoredPosition = new Vector2(0, top - 90 - ViewSize.Y - 30 - RowSize.Y / 2);
        own.SetActive(false);
        screen._myRanking = own.GetComponent<RankingItemController>();

        var (close, _, closeLabel) = UiStyle.PillButton(panel, "Close", "button0", 420, focus: true);
        ((RectTransform)close.transform).anchoredPosition = new Vector2(0, -PanelSize.Y / 2 + 40 + UiStyle.ButtonHeight / 2);
        LocalizeHelper.AttachWithThaiFont(closeLabel, "button0");
        screen.Configure(closeButtons: [close]);
        return root;
    }

    // Place, hero with the pet at its corner, name, then the points with their icon at the right end.
    private static GameObject Row(Transform parent, string name, Color fill)
    {
        var box = UiStyle.RoundedBox(parent, name, RowSize, fill);
        // Added before RankingItemController, whose Awake looks for a Button on this same object.
        box.gameObject.AddComponent<Button>().targetGraphic = box.gameObject.GetComponent<Image>();
        var item = box.gameObject.AddComponent<RankingItemController>();
        // Offsets run from the row's centre, with its edges at -440 and 440. The place covers -430
        // to -310, the hero -295 to -185, the name -160 to 180, the points 190 to 370 and the icon
        // 376 to 424. Widening one part means moving its neighbours.
        float left = -RowSize.X / 2;
        item._orderText = UiStyle.Label(box, "Order", "", UiStyle.BodySize);
        UiStyle.Place(item._orderText.rectTransform, new Vector2(120, RowSize.Y), new Vector2(left + 70, 0));
        var hero = UiStyle.Box(box, "Hero", new Vector2(110, 110), UiStyle.TitleBand);
        hero.anchoredPosition = new Vector2(left + 200, 0);
        item._heroImg = hero.gameObject.GetComponent<Image>();
        item._heroImg!.preserveAspect = true;
        // Parented to the hero picture, so it moves with it. Centred at 40, -40 with a size of 56,
        // it reaches 68 where the hero ends at 55, and so overhangs the lower right corner by 13.
        var pet = UiStyle.Box(hero, "Pet", new Vector2(56, 56), UiStyle.PanelFill);
        pet.anchoredPosition = new Vector2(40, -40);
        item._petLayout = pet.gameObject;
        item._petImg = pet.gameObject.GetComponent<Image>();
        // Hidden until RankingItemController fills the row with a pet that has a picture.
        pet.gameObject.SetActive(false);
        item._userName = UiStyle.Label(box, "Name", "", UiStyle.BodySize, TextAnchor.MiddleLeft);
        UiStyle.Place(item._userName.rectTransform, new Vector2(340, RowSize.Y), new Vector2(left + 450, 0));
        item._userPoints = UiStyle.Label(box, "Points", "", UiStyle.BodySize, TextAnchor.MiddleRight);
        UiStyle.Place(item._userPoints.rectTransform, new Vector2(180, RowSize.Y), new Vector2(RowSize.X / 2 - 160, 0));
        var icon = UiStyle.Box(box, "PointIcon", new Vector2(48, 48), UiStyle.PanelBorder);
        icon.anchoredPosition = new Vector2(RowSize.X / 2 - 40, 0);
        item._pointImage = icon.gameObject.GetComponent<Image>();
        return box.gameObject;
    }

    /// <summary>
    /// An empty, inactive pattern as wide as a row; only its height of 20 matters to the list.
    /// </summary>
    private static GameObject Spacer(Transform parent, string name)
    {
        var spacer = GameObject.CreateUI(name, parent);
        ((RectTransform)spacer.transform).sizeDelta = new Vector2(RowSize.X, SpacerHeight);
        spacer.SetActive(false);
        return spacer;
    }
}
