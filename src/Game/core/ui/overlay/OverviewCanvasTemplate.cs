/*
 * Builds the object tree of the overlay in code and stores its parts in the fields of an
 * OverviewCanvas on the root. Register hands Build to the template registry under Name; Build
 * makes the root and its content layer, then one helper per area adds its objects there.
 * OverviewCanvas.Awake reads many of these fields to attach click handlers and labels and skips
 * those that are null, so a field left unset here shows up as a dead control, not as an error. The
 * loading screen, message box, waiting screen and toast are left inactive until they are needed.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering.Skeletal;
using Engine.Transforms;
using Engine.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using static Game.Core.Util.EnumBase;

namespace Game.Core.UI.Overlay;

/// <summary>Builds the overlay screen: toast parent and toast, waiting screen, loading screen, message box and version label.</summary>
public static class OverviewCanvasTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.OverviewCanvas);

    /// <summary>
    /// The text body and price line take their width from this: 900 - 100 = 800.
    /// </summary>
    private static readonly Vector2 BoxSize = new(900, 760);

    /// <summary>
    /// Passes the method itself, not a finished object, so the registry decides when the tree is
    /// built.
    /// </summary>
    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        // The overlay covers nothing by itself: no backdrop, and its own panel is the message box.
        var background = GameObject.CreateUI("Background", root.transform);
        UiStyle.Stretch(background);
        var content = GameObject.CreateUI("Content", root.transform);
        UiStyle.Stretch(content);

        var overlay = root.AddComponent<OverviewCanvas>();
        overlay.FeatureType = Features.OverviewCanvas;
        overlay.MainUI = content.transform;
        overlay.Configure(closeWithBackKey: false);

        // The areas become siblings in this order, and later siblings draw over earlier ones: the
        // message box covers the loading screen, and toasts come last so that they show above
        // everything else here.
        BuildVersionLabel(overlay, content.transform);
        BuildLoadingScreen(overlay, content.transform);
        BuildMessageBox(overlay, content.transform);
        BuildWaitingScreen(overlay, content.transform);
        BuildToasts(overlay, content.transform);
        return root;
    }

    private static void BuildVersionLabel(OverviewCanvas overlay, Transform parent)
    {
        var label = UiStyle.Label(parent, "Version", "v.", UiStyle.SmallSize, TextAnchor.LowerRight);
        var rect = (RectTransform)label.transform;
        // Anchors and pivot all sit on the parent's bottom-right corner, so the offset below is a
        // plain margin: 24 in from the right and 16 up. The text "v." stands only until
        // WriteVersionLabel runs in Awake.
        rect.anchorMin = new Vector2(1, 0);
        rect.anchorMax = new Vector2(1, 0);
        rect.pivot = new Vector2(1, 0);
        rect.sizeDelta = new Vector2(400, 60);
        rect.anchoredPosition = new Vector2(-24, 16);
        // The label lies over every screen's bottom-right corner; it must not take the taps meant for the controls there.
        label.raycastTarget = false;
        overlay._versionText = label;
    }

    private static void BuildLoadingScreen(OverviewCanvas overlay, Transform parent)
    {
        var loading = GameObject.CreateUI("Loading", parent);
        UiStyle.Stretch(loading);
        overlay._loadingObject = loading;
        // ChangeSceneSteps fades this group's alpha from 0 to 1 and back, which covers the splash,
        // progress bar and label in one tween.
        overlay._loadingCanvasGrp = loading.AddComponent<CanvasGroup>();
        var splash = loading.AddComponent<Image>();
        splash.color = new Engine.Maths.Color(0.12f, 0.2f, 0.36f, 1f);
        // Plain colour at first; LoadAdventureHero gives it a sprite when the table has a splash
        // for the hero.
        overlay._splashBackground = splash;

        var hero = new GameObject("Hero");
        hero.transform.SetParent(loading.transform, false);
        // Holds no skeleton yet: LoadAdventureHero sets the data before each scene change and
        // flips the sign of the X scale for a mirrored hero.
        overlay._heroSke = hero.AddComponent<SkeletonAnimation>();

        var track = UiStyle.Box(loading.transform, "ProgressTrack", new Vector2(820, 56), UiStyle.ButtonEdge);
        track.anchorMin = track.anchorMax = new Vector2(0.5f, 0.12f);
        // The fill is 20 smaller than the track both ways, which leaves a rim of 10 on each side.
        var fill = UiStyle.Box(track, "ProgressFill", new Vector2(800, 36), UiStyle.LoadingFill);
        var fillImage = fill.gameObject.GetComponent<Image>()!;
        // fillAmount only cuts the picture in Filled mode. ChangeSceneSteps writes the load
        // progress into it, so 0.5 shows 400 of the 800 width.
        fillImage.type = ImageType.Filled;
        fillImage.fillMethod = FillMethod.Horizontal;
        fillImage.fillAmount = 0;
        overlay._loadingProgress = fillImage;
        var label = UiStyle.Label(loading.transform, "LoadingLabel", "...", UiStyle.TitleSize);
        var labelRect = (RectTransform)label.transform;
        labelRect.anchorMin = labelRect.anchorMax = new Vector2(0.5f, 0.17f);
        labelRect.sizeDelta = new Vector2(800, 80);
        loading.SetActive(false);
    }

    private static void BuildMessageBox(OverviewCanvas overlay, Transform parent)
    {
        var back = UiStyle.DimmedBackdrop(parent, "MessageBox");
        // Awake takes the Image of this object as the one whose alpha ShowBox sets and OnClose
        // fades.
        overlay._messageBox = back.gameObject;
        var tapCatcher = GameObject.CreateUI("BackgroundButton", back.transform);
        UiStyle.Stretch(tapCatcher);
        // Invisible, but the button needs a graphic to receive taps. It is created before the
        // panel and so lies under it, catching the taps beside the panel; ShowMessage makes it
        // interactable only for the information box.
        tapCatcher.AddComponent<Image>().color = Engine.Maths.Color.clear;
        overlay._backgroundButton = tapCatcher.AddComponent<Engine.UI.Controls.Button>();

        var (panel, title) = UiStyle.TitledPanel(back.transform, "Popup", BoxSize, "information");
        // OnClose shrinks this panel to 0 and ShowBox resets it to full size, so whatever should
        // move with the box has to be its child.
        overlay._messageBoxPopup = panel;
        overlay._titleText = title;

        var body = UiStyle.Label(panel, "Content", "", UiStyle.BodySize);
        var bodyRect = (RectTransform)body.transform;
        bodyRect.sizeDelta = new Vector2(BoxSize.X - 100, 300);
        // With centred pivots the body spans 210 down to -90 and the price line -95 down to -165,
        // so a taller body would run into the price.
        bodyRect.anchoredPosition = new Vector2(0, 60);
        overlay._textContent = body;

        var price = GameObject.CreateUI("Price", panel);
        var priceRect = (RectTransform)price.transform;
        priceRect.sizeDelta = new Vector2(BoxSize.X - 100, 70);
        priceRect.anchoredPosition = new Vector2(0, -130);
        var priceText = UiStyle.Label(price.transform, "Amount", "", UiStyle.BodySize);
        UiStyle.Stretch(priceText.gameObject);
        overlay._currency = price;
        overlay._currencyText = priceText;
        // Only a ShowMessage call with a money type other than None turns the price line on.
        price.SetActive(false);

        // The positions are 400 apart against a button size of 360, which leaves a gap of 40. The
        // keys match those Awake passes to LocalizeButtonLabel, so both places must change
        // together.
        var (cancel, _, _) = UiStyle.PillButton(panel, "Cancel", "button1", 360, focus: false);
        ((RectTransform)cancel.transform).anchoredPosition = new Vector2(-200, -270);
        overlay._cancelButton = cancel;
        var (accept, _, _) = UiStyle.PillButton(panel, "Accept", "button0", 360, focus: true);
        ((RectTransform)accept.transform).anchoredPosition = new Vector2(200, -270);
        overlay._acceptButton = accept;
        // OnClose ignores an inactive box, so a cancel call before the first ShowMessage does
        // nothing.
        back.gameObject.SetActive(false);
    }

    private static void BuildWaitingScreen(OverviewCanvas overlay, Transform parent)
    {
        var waiting = UiStyle.DimmedBackdrop(parent, "Waiting", 0.5f);
        var label = UiStyle.Label(waiting.transform, "Dots", "...", UiStyle.TitleSize);
        ((RectTransform)label.transform).sizeDelta = new Vector2(400, 100);
        overlay._waitingPurchase = waiting.gameObject;
        // WaitingPurchase switches the whole backdrop, and IsShowWaitingScreen reads its active
        // state.
        waiting.gameObject.SetActive(false);
    }

    private static void BuildToasts(OverviewCanvas overlay, Transform parent)
    {
        var toasts = GameObject.CreateUI("Toasts", parent);
        // Stays empty here; the toast pattern below is its sibling, not its child.
        overlay.ParentSimpleMessage = toasts.transform;

        // Kept inside the overlay rather than as a template of its own, so unloading assets at a scene change leaves it.
        var toast = UiStyle.Box(parent, "Toast", new Vector2(880, 110), UiStyle.WithAlpha(UiStyle.Backdrop, 0.5f));
        var toastText = UiStyle.Label(toast, "Text", "", UiStyle.BodySize);
        UiStyle.Stretch(toastText.gameObject);
        var controller = toast.gameObject.AddComponent<SimpleMessageController>();
        controller._background = toast.gameObject.GetComponent<Image>();
        controller._messageText = toastText;
        // A toast passes touches through: for the two seconds it rises it would otherwise swallow taps on the buttons under it.
        controller._background!.raycastTarget = false;
        toastText.raycastTarget = false;
        // The pattern itself stays hidden; Awake publishes it as
        // GameSystems.SimpleMessageTemplate.
        toast.gameObject.SetActive(false);
        overlay._simpleMessageTemplate = toast.gameObject;
    }
}
