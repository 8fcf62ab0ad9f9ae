/*
 * Builds the lucky spin screen in code and hands its parts to LuckySpinController through fields;
 * no spin or claim logic runs here. Build makes the root, panel, tabs and two pages, then Wheel
 * and Ladder fill the pages, and the close and reset buttons come last. Page sizes must be set
 * before the filling, because both fillers place their parts from page.sizeDelta. The prize cell
 * and the ladder row are made once, under the root, as templates for the controller. Positions
 * count from the centre of the parent, with y growing upwards.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Game.Core.UI.Kit.Controls;
using Game.Core.UI.Kit.Layout;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Data.Saves;
using Game.Economy.Purchase.Widgets;
using Game.Heroes.Screens;
using Game.Shell.Rewards;
using static Game.Core.Util.EnumBase;
using Color = Engine.Maths.Color;

namespace Game.Live.LuckySpin;

/// <summary>
/// Builds "screen_lucky_spin": the wheel tab (eight prize cells "LuckySpinPrize&lt;i&gt;" on a circle over the turning
/// wheel, the pointer, the coin balance, "Spin1" and "Spin10" with their prices) and the ladder tab ("SpinLadderTab":
/// rows "LuckySpinRow&lt;id&gt;", the x2 and fill packs, "SpinClaimAll"), and "CloseLuckySpin".
/// </summary>
public static class LuckySpinTemplate
{
    /// <summary>
    /// Computed by UIManager, so it can't be a const. Register and the root object share it, which
    /// keeps the registered name and the built screen in step.
    /// </summary>
    public static readonly string Name = UIManager.TemplateName(Features.LuckySpin);
    public const string Spin1ButtonName = "Spin1";
    public const string Spin10ButtonName = "Spin10";
    public const string WheelTabName = "SpinWheelTab";
    public const string LadderTabName = "SpinLadderTab";
    public const string ClaimAllButtonName = "SpinClaimAll";
    public const string CloseButtonName = "CloseLuckySpin";
    public const string CheatButtonName = "LuckySpinCheat";
    public const string ReceiveButtonName = "LuckySpinReceive";
    public const string AdButtonName = "LuckySpinWatchAd";
    public const string X2BuyName = "LuckySpinX2Buy";
    public const string FillBuyName = "LuckySpinFillBuy";
    public const string CellPrefix = "LuckySpinPrize";
    public const string RowPrefix = "LuckySpinRow";

    /// <summary>
    /// Build copies these two into the controller's spin duration and turn count; changing them
    /// here changes the screen's spin.
    /// </summary>
    public const float SpinSeconds = 3f;
    public const int SpinTurns = 5;

    private static readonly Vector2 PanelSize = new(1000, 1640);
    private static readonly Vector2 RowSize = new(920, 200);
    /// <summary>
    /// CellRing is a diameter: cell centres lie 270 from the middle, so a 140 cell reaches out to
    /// 340 and stays within the wheel's radius of 390. Change the three sizes together.
    /// </summary>
    private const float WheelSize = 780;
    private const float CellSize = 140;
    private const float CellRing = 540;
    private static readonly Vector2 WheelCentre = new(0, 170);
    private static readonly Color WheelRim = new(0.95f, 0.7f, 0.2f, 1f);
    private static readonly Color WheelFace = new(0.55f, 0.2f, 0.45f, 1f);
    private static readonly Color WheelInner = new(0.36f, 0.12f, 0.32f, 1f);

    public static string CellName(int index) => CellPrefix + index.ToString(CultureInfo.InvariantCulture);

    public static string LadderRowName(int id) => RowPrefix + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Registers the Build method itself, not a finished screen.
    /// </summary>
    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        // This button gets no listener here and isn't among the close buttons given to Configure,
        // so the template wires no action to a tap beside the panel.
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.85f).gameObject.AddComponent<Button>();
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Lucky Spin");
        LocalizeHelper.Attach(title, "luckyspin");
        // The lower edge of the title band, measured from the panel's centre: 1640 / 2 = 820 less
        // the band's height. The tabs and both pages hang from it.
        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight;

        var screen = root.AddComponent<LuckySpinController>();
        screen.FeatureType = Features.LuckySpin;
        screen.MainUI = panel;
        // For this type LuckySpinWheelMath.SlotAngle adds nothing to a slot's angle: slot 2 of 8
        // stops at 2 · 22.5 · 2 + 90 = 180 degrees. ArrowRotate would add another 202.5.
        screen._rollType = SpinWheelTypes.ItemRotate;
        screen._numberRotateSpin = SpinTurns;
        screen._spinDuration = SpinSeconds;
        screen._useRollFeeling = true;

        var tabs = (RectTransform)GameObject.CreateUI("Tabs", panel).transform;
        UiStyle.Place(tabs, new Vector2(700, 110), new Vector2(0, top - 75));
        var group = tabs.gameObject.AddComponent<ToggleGroup>();
        var wheelTab = HeroDetailTemplate.Tab(tabs, group, WheelTabName, "lucky_spin_tab_wheel", -170, true);
        var ladderTab = HeroDetailTemplate.Tab(tabs, group, LadderTabName, "lucky_spin_tab_online", 170, false);
        var ladderDot = HeroScreenParts.Badge((RectTransform)ladderTab.transform);
        // Both coin flags stay false, so this dot follows claimable ladder rows only and ignores
        // the coin balance.
        var dot = ladderTab.gameObject.AddComponent<LuckySpinNotif>();
        dot._notifId = Core.UI.Kit.Badges.NotifId.LuckySpinNotif;
        dot._notifObject = ladderDot;

        // The tab bar is 110 high and centred at top - 75, so it ends at top - 130; the pages
        // start 10 below it.
        var wheelPage = Page(panel, "WheelPage", top - 140);
        var ladderPage = Page(panel, "LadderPage", top - 140);
        // Matches the tabs above, where the wheel tab is created with true and the ladder tab with
        // false.
        ladderPage.gameObject.SetActive(false);
        var bar = tabs.gameObject.AddComponent<UI_TabExtensions>();
        // The two lists correspond by position, so a new tab needs its page at the same index.
        bar._toggleList = [wheelTab, ladderTab];
        bar._objectList = [wheelPage.gameObject, ladderPage.gameObject];
        screen._bottomTab = bar;

        // Both calls need the pages already placed, and the root as the parent of their templates.
        Wheel(screen, wheelPage, root.transform);
        Ladder(screen, ladderPage, root.transform);

        var (close, _, closeLabel) = UiStyle.PillButton(panel, CloseButtonName, "Close", 360, focus: false);
        LocalizeHelper.Attach(closeLabel, "boss_chest_close");
        ((RectTransform)close.transform).anchoredPosition = new Vector2(0, -PanelSize.Y / 2 + 80);
        // The reset button's label is a literal set on the next line, not a localized text.
        var (cheat, _) = HeroScreenParts.Button(panel, CheatButtonName, "", new Vector2(PanelSize.X / 2 - 110, -PanelSize.Y / 2 + 80), 160);
        cheat.GetComponentInChildren<Text>(true)!.text = "Reset";
        screen._cheatButton = cheat;
        screen.Configure(closeButtons: [close], backgroundAlpha: 0.85f);
        return root;
    }

    // A tab's page: the panel's area under the tabs, above the close button.
    private static RectTransform Page(RectTransform panel, string name, float top)
    {
        var page = (RectTransform)GameObject.CreateUI(name, panel).transform;
        // The page runs from top down to 150 above the panel's lower edge, which leaves room for
        // the close button. With top = 500 it is 500 + 820 - 150 = 1170 high and centred at -85,
        // so it ends at -670.
        float height = top + PanelSize.Y / 2 - 150;
        UiStyle.Place(page, new Vector2(PanelSize.X, height), new Vector2(0, top - height / 2));
        return page;
    }

    /// <summary>
    /// What is parented to the wheel disc (spokes, hub, cap) turns with it; the rim, pointer and
    /// focus pivot are children of the page and don't.
    /// </summary>
    private static void Wheel(LuckySpinController screen, RectTransform page, Transform root)
    {
        var coins = HeroScreenParts.Text(page, "Coins", new Vector2(300, 70), new Vector2(PanelSize.X / 2 - 190, page.sizeDelta.Y / 2 - 40), UiStyle.BodySize, TextAnchor.MiddleLeft);
        var coinIcon = HeroScreenParts.Image(page, "CoinIcon", new Vector2(64, 64), new Vector2(PanelSize.X / 2 - 380, page.sizeDelta.Y / 2 - 40));
        coinIcon.sprite = PlayerResource.GetCurrencyImage(MoneyTypes.LuckySpinCoin);
        screen._currencyPreview = coins;

        // One centre, (0, 130), serves the rim, wheel, cell ring, pointer and focus pivot. Moving
        // just one of them would put the pointer or frame off the slots.
        var centre = WheelCentre - new Vector2(0, 40);
        // The rim is 30 wider than the wheel, so a band of 15 shows all round.
        var rim = Disc(page, "WheelRim", WheelSize + 30, WheelRim);
        rim.anchoredPosition = centre;
        var wheel = Disc(page, "Wheel", WheelSize, WheelFace);
        wheel.anchoredPosition = centre;
        // Spokes between the slots: the cells sit at −45·i degrees, so the spokes stand half a slot off them.
        for (int i = 0; i < 4; i++)
        {
            var spoke = Shape(UiStyle.Box(wheel, "Spoke" + i.ToString(CultureInfo.InvariantCulture), new Vector2(WheelSize - 20, 8), WheelRim));
            // Each bar runs through the centre and so draws two spokes: four bars at 22.5, 67.5,
            // 112.5 and 157.5 degrees make the eight borders. The factor turns degrees into the
            // radians the quaternion takes.
            spoke.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (22.5f + 45 * i) * MathF.PI / 180f);
        }
        Disc(wheel, "Hub", 220, WheelInner);
        Disc(wheel, "HubCap", 90, WheelRim);
        // The controller gets only this disc as the turning background.
        screen._backgroundSpin = wheel;

        // The cells' ring is a sibling of the wheel, not its child, so turning the disc alone
        // doesn't carry the prizes along.
        var ring = (RectTransform)GameObject.CreateUI("SpinLayout", page).transform;
        UiStyle.Place(ring, new Vector2(CellRing), centre);
        var layout = ring.gameObject.AddComponent<UI_CircleLayoutGroup>();
        layout._diameter = CellRing;
        screen._spinLayout = layout;
        // Built under the root rather than in the ring, so that the template itself doesn't take a
        // slot in the circle layout. Its name is the prefix to which CellName adds the index.
        var cell = RewardItemCellTemplate.Build(root, CellSize);
        cell.name = CellPrefix;
        screen._itemTemplate = cell;

        // The fixed pointer over the top slot, and the frame a single spin lights there.
        var pointer = Shape(UiStyle.Box(page, "Pointer", new Vector2(56, 56), WheelRim));
        // 390 + 6 puts the pointer's middle just outside the wheel. Turned by 45 degrees, the 56
        // square becomes a diamond reaching about 40 each way, so its lower tip, near 356, stays
        // clear of the cells' outer edge at 340.
        pointer.anchoredPosition = centre + new Vector2(0, WheelSize / 2 + 6);
        pointer.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4);
        // A pivot without size at the wheel's centre, with the frame 270 above it: turning the
        // pivot swings the frame along the cell ring. The frame is left active and the pivot
        // inactive, so switching the pivot on is enough to show it.
        var focus = (RectTransform)GameObject.CreateUI("FocusPivot", page).transform;
        UiStyle.Place(focus, Vector2.Zero, centre);
        var frame = Live.LuckyDraw.LuckyDrawArt.FocusFrame(focus);
        UiStyle.Place(frame, new Vector2(CellSize + 24), new Vector2(0, CellRing / 2));
        frame.gameObject.SetActive(true);
        focus.gameObject.SetActive(false);
        screen._focusFrame = focus;

        // Both spin buttons sit 90 above the page's lower edge; at 400 wide and 230 either side of
        // the middle they leave a gap of 60.
        float buttonsY = -page.sizeDelta.Y / 2 + 90;
        screen._spinButton1 = SpinButton(page, Spin1ButtonName, "lucky_spin_spin_1", new Vector2(-230, buttonsY), out screen._roll1Cost);
        screen._spinButtonMore = SpinButton(page, Spin10ButtonName, "lucky_spin_spin_10", new Vector2(230, buttonsY), out screen._rollMoreCost);
    }

    // A spin button: its name over the coin price.
    private static Button SpinButton(RectTransform page, string name, string key, Vector2 at, out Text? cost)
    {
        var (button, label) = HeroScreenParts.Button(page, name, key, at, 400, focus: true);
        // The label's parent is the button's visible face, sized apart from the button: the face
        // becomes 130 high within a button of 140. The name then moves up by 28 to make room for
        // the coin and price at -30.
        var face = (RectTransform)label.transform.parent!;
        face.sizeDelta = new Vector2(face.sizeDelta.X, 130);
        ((RectTransform)button.transform).sizeDelta = new Vector2(400, 140);
        UiStyle.Place((RectTransform)label.transform, new Vector2(380, 60), new Vector2(0, 28));
        var icon = HeroScreenParts.Image(face, "CoinIcon", new Vector2(48, 48), new Vector2(-40, -30));
        icon.sprite = PlayerResource.GetCurrencyImage(MoneyTypes.LuckySpinCoin);
        cost = HeroScreenParts.Text(face, "Cost", new Vector2(120, 50), new Vector2(50, -30), UiStyle.SmallSize, TextAnchor.MiddleLeft);
        return button;
    }

    private static void Ladder(LuckySpinController screen, RectTransform page, Transform root)
    {
        float h = page.sizeDelta.Y;
        // The list ends 20 below the page's top and keeps 480 free at the bottom for the packs and
        // the claim button. With h = 1000 it is 500 high, from 480 down to -20, while the packs
        // begin at -180.
        var list = HeroScreenParts.ScrollColumn(page, "Rows", new Vector2(960, h - 500), new Vector2(0, 250 - 20), 12);
        screen._questItemParent = list;
        screen._questItemTemplate = Row(root);

        // Each pack is 470 wide and centred 245 from the middle, which leaves 20 between them.
        var x2 = Pack<LuckySpinX2Purchase>(page, "X2Pack", "lucky_spin_x2_pack", X2BuyName, new Vector2(-245, -h / 2 + 220));
        var fill = Pack<LuckySpinFillPurchase>(page, "FillPack", "lucky_spin_fill_pack", FillBuyName, new Vector2(245, -h / 2 + 220));
        // The widgets live on as components of their blocks, so the references can be dropped.
        _ = (x2, fill);

        var (claimAll, _) = HeroScreenParts.Button(page, ClaimAllButtonName, "claim_all", new Vector2(0, -h / 2 + 60), 420, focus: true);
        screen._claimAllButton = claimAll;
        // Lights under the same condition as the ladder tab's dot: a claimable row, whatever the
        // coins.
        var dot = claimAll.gameObject.AddComponent<LuckySpinNotif>();
        dot._notifId = Core.UI.Kit.Badges.NotifId.LuckySpinNotif;
        dot._isClaimAll = true;
        dot._notifObject = HeroScreenParts.Badge((RectTransform)claimAll.transform);
    }

    // A pack block: its name and its store button (the price, or "purchased" once the x2 pack is bought).
    private static T Pack<T>(RectTransform page, string name, string nameKey, string buyName, Vector2 at) where T : PackagePurchaseBaseController, new()
    {
        var block = UiStyle.RoundedBox(page, name, new Vector2(470, 200), UiStyle.CounterFill);
        block.anchoredPosition = at;
        HeroScreenParts.Caption(block, "Name", nameKey, new Vector2(440, 60), new Vector2(0, 60), UiStyle.SmallSize);
        var template = PurchaseTemplateParts.Template(block, buyName, new Vector2(0, -40), 300);
        PurchaseTemplateParts.Sale(template, block, new Vector2(180, 80));
        // The two packs share this whole layout and differ in the texts, names and position passed
        // in and in the widget type T, which receives the store button just built.
        var widget = block.gameObject.AddComponent<T>();
        widget.purchaseTemplate = template;
        return widget;
    }

    // Kept inactive inside the screen; the ladder copies it once per row.
    private static LuckySpinOnlineItemController Row(Transform root)
    {
        var box = UiStyle.RoundedBox(root, RowPrefix, RowSize, UiStyle.PanelFill);
        HeroScreenParts.Height(box.gameObject, RowSize.Y);
        var row = box.gameObject.AddComponent<LuckySpinOnlineItemController>();
        // The row's left edge, -460. A part 300 wide centred at left + 170 therefore starts 20
        // inside the row.
        float left = -RowSize.X / 2;
        row._minuteText = HeroScreenParts.Text(box, "Minutes", new Vector2(300, 50), new Vector2(left + 170, 60), UiStyle.SmallSize, TextAnchor.MiddleLeft);
        row._sliderProgress = UiStyle.ProgressBar(box, "Progress", new Vector2(300, 34), new Vector2(left + 170, 0));
        // The progress text is a child of the bar, so it stays centred on it if the bar moves.
        row._minuteProgressText = HeroScreenParts.Text(row._sliderProgress.transform, "Value", new Vector2(300, 34), Vector2.Zero, UiStyle.SmallSize - 6);
        // The field holds the object rather than its Text, because the controller only switches it
        // on and off.
        row._x2Label = HeroScreenParts.Text(box, "X2", new Vector2(80, 50), new Vector2(left + 60, -60), UiStyle.BodySize).gameObject;
        row._x2Label.GetComponent<Text>()!.text = "x2";
        row._x2Label.GetComponent<Text>()!.color = new Color(1f, 0.85f, 0.3f, 1f);

        var rewards = (RectTransform)GameObject.CreateUI("Rewards", box).transform;
        UiStyle.Place(rewards, new Vector2(300, 130), new Vector2(60, 0));
        // With the control and expand flags off, the layout only positions the reward cells and
        // leaves them at their own size.
        var layout = rewards.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 10;
        layout.childAlignment = TextAnchor.MiddleCenter;
        (layout.childControlWidth, layout.childControlHeight, layout.childForceExpandWidth, layout.childForceExpandHeight) = (false, false, false, false);
        var preview = rewards.gameObject.AddComponent<ItemPreviewController>();
        // The cell template is parented to the row box, not to the rewards strip, so the strip's
        // layout doesn't count it as a reward.
        preview._itemTemplate = RewardItemCellTemplate.Build(box, 120);
        row._rewardsPreview = preview;

        row._claimTimesText = HeroScreenParts.Text(box, "Claims", new Vector2(220, 44), new Vector2(RowSize.X / 2 - 140, 60), UiStyle.SmallSize);
        var (receive, _) = HeroScreenParts.Button(box, ReceiveButtonName, "lucky_spin_receive", new Vector2(RowSize.X / 2 - 140, -25), 240, focus: true);
        row._receiveButton = receive;
        // Same position as the receive button on purpose: InitData shows one of the two according
        // to isAds.
        var (ad, _) = HeroScreenParts.Button(box, AdButtonName, "lucky_spin_watch_ad", new Vector2(RowSize.X / 2 - 140, -25), 240);
        row._adsButton = ad;
        row._notiObject = HeroScreenParts.Badge(box);
        box.gameObject.SetActive(false);
        return row;
    }

    // A whole circle: the round sprite scaled, not sliced, so a large one stays round.
    private static RectTransform Disc(Transform parent, string name, float size, Color color)
    {
        var disc = Shape(UiStyle.Pill(parent, name, new Vector2(size), color));
        disc.gameObject.GetComponent<Image>()!.type = ImageType.Simple;
        return disc;
    }

    /// <summary>
    /// Switches off raycasts so that decoration can't catch presses meant for the controls, and
    /// returns the same rect for chaining. The rect must carry an Image; without one this throws.
    /// </summary>
    private static RectTransform Shape(RectTransform rect)
    {
        rect.gameObject.GetComponent<Image>()!.raycastTarget = false;
        return rect;
    }
}
