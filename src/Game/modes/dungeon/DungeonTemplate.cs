/*
 * Builds the dungeon's main screen as an object tree and hands its parts to a DungeonController
 * through that controller's fields. Build lays out the header, tier list, price row and navigation
 * row inside a content object, then adds the close button, the league notice and the test controls
 * straight onto the panel. Small helpers make the repeated pieces: pill buttons, pack buttons, the
 * tier row and the notice. The texts and numbers set here are starting values, and apart from the
 * notice's OK button no click action is attached in this class.
 */
using System.Globalization;
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Dungeon;

/// <summary>
/// Builds "screen_dungeon": the league and best kills, the tier items "Tier&lt;t&gt;" (each with "Claim&lt;t&gt;"), the
/// countdown, the price with "Go", "SelectHero", "Ranking", "Leagues", "OfferPack", "ExplorerPack", "Demote",
/// "CloseDungeon", the league notice "LeagueNotice" and the test controls.
/// </summary>
public static class DungeonTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.Dungeon);
    public const string HomeButton = "Dungeon";
    public const string Go = "Go";
    public const string SelectHero = "SelectHero";
    public const string Ranking = "Ranking";
    public const string Leagues = "Leagues";
    public const string OfferPack = "OfferPack";
    public const string ExplorerPack = "ExplorerPack";
    public const string Demote = "Demote";
    public const string CloseButtonName = "CloseDungeon";
    public const string Notice = "LeagueNotice";
    public const string NoticeOk = "NoticeOk";
    public const string TierPrefix = "Tier";
    public const string ClaimPrefix = "Claim";
    public const string CheatTierName = "CheatTier";
    public const string CheatClearName = "CheatClearDungeon";
    public const string CheatPromoteName = "CheatPromote";

    private static readonly Vector2 PanelSize = new(1000, 1560);
    private static readonly Vector2 ItemSize = new(920, 170);
    private static readonly Color ItemFill = new(0.22f, 0.18f, 0.3f, 1f);

    /// <summary>
    /// Gives the numbered name of a tier's row, so tier 2 is "Tier2"; ClaimName does the same for
    /// its button. The template row itself carries only the bare prefixes.
    /// </summary>
    public static string TierItemName(int tier) => TierPrefix + tier.ToString(CultureInfo.InvariantCulture);

    public static string ClaimName(int tier) => ClaimPrefix + tier.ToString(CultureInfo.InvariantCulture);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.85f).gameObject.AddComponent<Button>();
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Dungeon");
        LocalizeHelper.Attach(title, "dungeon_title");
        var controller = root.AddComponent<DungeonController>();
        // Set by hand because this screen is put together without ModalTemplate.Open, which the
        // pack screen uses.
        controller.FeatureType = Features.Dungeon;
        controller.MainUI = panel;

        var content = GameObject.CreateUI("Content", panel);
        UiStyle.Stretch(content);
        // Whatever the controller does with this list covers the children of body. The close
        // button, notice, test controls and row template hang on the panel instead, so they are
        // not affected through the content object.
        controller._objectToShows.Add(content);
        var body = (RectTransform)content.transform;

        var leagueWord = UiStyle.Label(body, "LeagueWord", "League", UiStyle.BodySize);
        UiStyle.Place(leagueWord.rectTransform, new Vector2(260, 60), new Vector2(-330, 615));
        LocalizeHelper.Attach(leagueWord, "league");
        controller._currentLeague = UiStyle.Label(body, "LeagueNumber", "1", UiStyle.BodySize + 16);
        UiStyle.Place(controller._currentLeague.rectTransform, new Vector2(260, 70), new Vector2(-330, 555));
        var killsWord = UiStyle.Label(body, "KillsWord", "Best kills", UiStyle.BodySize);
        UiStyle.Place(killsWord.rectTransform, new Vector2(300, 60), new Vector2(0, 615));
        LocalizeHelper.Attach(killsWord, "dungeon_best_kills");
        controller._currentMilestone = UiStyle.Label(body, "BestKills", "0", UiStyle.BodySize + 16);
        UiStyle.Place(controller._currentMilestone.rectTransform, new Vector2(300, 70), new Vector2(0, 555));
        controller._leaguesButton = Button(body, Leagues, "Leagues", "dungeon_leagues", 240, new Vector2(330, 585), false);
        controller._cooldownText = UiStyle.Label(body, "Countdown", "", UiStyle.BodySize);
        UiStyle.Place(controller._cooldownText.rectTransform, new Vector2(900, 56), new Vector2(0, 485));

        var list = GameObject.CreateUI("Tiers", body);
        // Four tiers and their gaps, from just under the countdown.
        const float TierGap = 16, ListTop = 445;
        // 4 * 170 + 3 * 16 = 728, so the centre sits at 445 - 364 = 81 and the lower edge at -283.
        // The pack buttons below begin at -370 + 75 = -295, leaving 12 between them; a fifth row
        // would need 186 more and run over the price row.
        float listHeight = 4 * ItemSize.Y + 3 * TierGap;
        UiStyle.Place((RectTransform)list.transform, new Vector2(ItemSize.X, listHeight), new Vector2(0, ListTop - listHeight / 2));
        var layout = list.AddComponent<VerticalLayoutGroup>();
        layout.spacing = TierGap;
        // With expansion and size control off, the group only positions the rows and each keeps
        // its own ItemSize. Upper alignment keeps a shorter list against the top.
        layout.childForceExpandHeight = false;
        layout.childControlHeight = false;
        layout.childControlWidth = false;
        layout.childAlignment = TextAnchor.UpperCenter;
        controller._tierParent = list.transform;
        // The pattern row is parented to the panel and switched off, so it neither takes a place
        // in the list's layout nor shows up as a row itself.
        var template = TierItem(panel);
        template.gameObject.SetActive(false);
        controller._dungeonItemTemplate = template;

        var price = ItemTemplates.CurrencyElement();
        // Passing false keeps the element's local scale and placement rather than its world
        // position; the next line then places it in body's coordinates.
        price.transform.SetParent(body, false);
        ((RectTransform)price.transform).anchoredPosition = new Vector2(-145, -370);
        controller._price = price.GetComponent<CurrencyPreviewController>();
        controller._gotoBattleButton = Button(body, Go, "Battle", "battle", 270, new Vector2(165, -370), true);
        // The helper fills the controller's own picture list, so the controller can later pick the
        // picture by pack type. The explorer button passes null since it has a single fixed
        // picture.
        controller._offerPackButton = PackButton(body, OfferPack, new Vector2(-390, -370), controller._offerPackImg);
        controller._explorerPackButton = PackButton(body, ExplorerPack, new Vector2(390, -370), null);

        // Three buttons 280 wide stand 310 apart, which leaves gaps of 30; a wider button needs
        // new positions for its neighbours.
        controller._selectHeroButton = Button(body, SelectHero, "Heroes", "heroes", 280, new Vector2(-310, -530), false);
        controller._rankingButton = Button(body, Ranking, "Ranking", "ranking", 280, new Vector2(0, -530), false);
        controller._demoteButton = Button(body, Demote, "Step down", "dungeon_step_down", 280, new Vector2(310, -530), false);

        var close = Button(panel, CloseButtonName, "Close", "boss_chest_close", 460, new Vector2(0, -PanelSize.Y / 2 + 80), false);
        BuildNotice(controller, panel);

        // Half the panel height less half the title band puts the test buttons on the band's
        // middle line. The two on the right stand at x 250 and 410, so their width of 150 leaves
        // 10 between them. Their key is null, which keeps the literal labels.
        float cheatY = PanelSize.Y / 2 - UiStyle.TitleBandHeight / 2;
        controller._cheatTierButton = Button(panel, CheatTierName, "Tier+", null, 150, new Vector2(-PanelSize.X / 2 + 90, cheatY), false);
        controller._cheatClearButton = Button(panel, CheatClearName, "Clear", null, 150, new Vector2(PanelSize.X / 2 - 250, cheatY), false);
        controller._cheatPromoteButton = Button(panel, CheatPromoteName, "Up", null, 150, new Vector2(PanelSize.X / 2 - 90, cheatY), false);
        // Repeats the 0.85 given to the backdrop above, so a change of the dimming concerns both
        // places.
        controller.Configure(closeButtons: [close], backgroundAlpha: 0.85f);
        return root;
    }

    /// <summary>
    /// Makes a pill button, ties its label to a text key and moves it to the given position. A null
    /// key leaves the label as the plain text passed in.
    /// </summary>
    private static Button Button(RectTransform parent, string name, string label, string? key, float width, Vector2 at, bool focus)
    {
        var (button, _, text) = UiStyle.PillButton(parent, name, label, width, focus);
        if (key != null) LocalizeHelper.Attach(text, key);
        ((RectTransform)button.transform).anchoredPosition = at;
        return button;
    }

    // A square button holding one picture per pack type (positions 1 to 3 used); the explorer pack has one picture.
    private static Button PackButton(RectTransform parent, string name, Vector2 at, List<Image?>? pictures)
    {
        var box = UiStyle.RoundedBox(parent, name, new Vector2(150, 150), UiStyle.PanelBorder);
        box.anchoredPosition = at;
        var button = box.gameObject.AddComponent<Button>();
        // Position 0 is created too, although only 1 to 3 are used, so that a picture's list index
        // equals its pack type without an offset.
        int count = pictures == null ? 1 : DungeonManager.TopTierPack + 1;
        for (int type = 0; type < count; type++)
        {
            var picture = UiStyle.Box(box, "Pack" + type.ToString(CultureInfo.InvariantCulture), new Vector2(130, 130), UiStyle.TitleBand).gameObject.GetComponent<Image>()!;
            // The explorer's single pass has type 0, so the art has to be asked for by the
            // explorer type; the object is still named "Pack0".
            int art = pictures == null ? DungeonManager.ExplorerPackType : type;
            if (DungeonArt.PackPicture(art) is { } sprite)
            {
                picture.sprite = sprite;
                picture.color = Color.white;
            }
            // The pictures cover most of the box, so they let taps through to the box that carries
            // the button.
            picture.raycastTarget = false;
            pictures?.Add(picture);
        }
        return button;
    }

    /// <summary>
    /// Builds the one row that serves as the pattern for the tiers, with picture, milestone,
    /// rewards and claim button from left to right. Positions count from the row's centre, so x
    /// runs from -460 to 460; the claim button spans 270 to 440 and ends 20 before the edge.
    /// </summary>
    private static DungeonTierItemController TierItem(RectTransform parent)
    {
        var item = UiStyle.RoundedBox(parent, TierPrefix, ItemSize, ItemFill);
        var tier = item.gameObject.AddComponent<DungeonTierItemController>();
        tier._tierImg = UiStyle.Box(item, "Picture", new Vector2(150, 150), UiStyle.TitleBand).gameObject.GetComponent<Image>();
        ((RectTransform)tier._tierImg!.transform).anchoredPosition = new Vector2(-370, 0);
        tier._mileStone = UiStyle.Label(item, "Milestone", "", UiStyle.BodySize - 4);
        UiStyle.Place(tier._mileStone.rectTransform, new Vector2(220, 150), new Vector2(-180, 0));
        // Long tier names shrink rather than break mid-word.
        tier._mileStone.resizeTextForBestFit = true;
        // The upper limit equals the label's normal size, so short names look unchanged and long
        // ones shrink down to 24 at the least.
        tier._mileStone.resizeTextMinSize = 24;
        tier._mileStone.resizeTextMaxSize = UiStyle.BodySize - 4;
        var rewards = ItemTemplates.ItemPreview();
        rewards.transform.SetParent(item, false);
        ((RectTransform)rewards.transform).anchoredPosition = new Vector2(90, 20);
        // Scales the whole preview, icons and texts together, to fit the row's height of 170.
        rewards.transform.localScale = new Vector3(0.55f, 0.55f, 1f);
        tier._rewardPreview = rewards.GetComponent<ItemPreviewController>();
        tier._sliderProgress = UiStyle.ProgressBar(item, "Progress", new Vector2(330, 30), new Vector2(60, -65));
        var (claim, _, label) = UiStyle.PillButton(item, ClaimPrefix, "Claim", 170, focus: true);
        LocalizeHelper.Attach(label, "claim");
        ((RectTransform)claim.transform).anchoredPosition = new Vector2(355, 0);
        tier._claimRewardButton = claim;
        return tier;
    }

    /// <summary>
    /// Builds the league notice, hidden, and gives the controller its two changing texts and the
    /// object to switch on. It is added after the content, as a later child of the same panel, so
    /// that it draws over the tier list.
    /// </summary>
    private static void BuildNotice(DungeonController controller, RectTransform panel)
    {
        var notice = UiStyle.RoundedBox(panel, Notice, new Vector2(760, 520), UiStyle.PanelBorder);
        // The fill is 20 smaller than the box behind it in both directions, which leaves a border
        // 10 wide on each side.
        var inside = UiStyle.RoundedBox(notice, "Inside", new Vector2(740, 500), UiStyle.PanelFill);
        inside.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var word = UiStyle.Label(notice, "LeagueWord", "League", UiStyle.BodySize);
        UiStyle.Place(word.rectTransform, new Vector2(600, 60), new Vector2(0, 170));
        LocalizeHelper.Attach(word, "league");
        controller._noticeLeagueText = UiStyle.Label(notice, "League", "1", UiStyle.BodySize + 40);
        UiStyle.Place(controller._noticeLeagueText.rectTransform, new Vector2(600, 110), new Vector2(0, 80));
        controller._noticePromoteText = UiStyle.Label(notice, "Change", "", UiStyle.BodySize);
        UiStyle.Place(controller._noticePromoteText.rectTransform, new Vector2(680, 130), new Vector2(0, -60));
        var ok = Button(notice, NoticeOk, "OK", "button0", 260, new Vector2(0, -190), true);
        // OK only hides the notice and does not destroy it, so the controller's references stay
        // valid and it can be shown again.
        ok.onClick.AddListener(() => notice.gameObject.SetActive(false));
        notice.gameObject.SetActive(false);
        controller._noticePopup = notice.gameObject;
    }
}
