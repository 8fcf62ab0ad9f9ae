/*
 * Builds the replay's objects in code and hands them to the TravelController by filling its
 * fields; what happens during a run is decided elsewhere. Build comes first: it makes the masked
 * road, then the gacha button and NPC bar, whose rects it passes to Flights as landing points,
 * then the wave strip and the skip toggle. FlyGoldTo needs the fly controller that Build stored,
 * and TravelingShade adds its box to the panel separately. The private helpers each make one
 * piece, and their order matters, because later siblings draw over earlier ones. Pieces that must
 * wait for the replay are left inactive or disabled.
 */
using System.Globalization;
using System.Numerics;
using Engine.Assets;
using Engine.Graphics;
using Engine.Logging;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering.Animation;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Engine.UI.Scrolling;
using Game.Core.UI.Kit.Currency;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Core.UI.Widgets.Templates;

namespace Game.Modes.Travel.Replay;

/// <summary>
/// The replay's part of "screen_travel": the road with its scrolling layers "Hills" and "Road", the NPC and machine
/// met, the NPC bar "NpcBar", the gacha points button "GachaPoints", the wave strip "Waves" with cells "Wave&lt;k&gt;",
/// the flights, and the developer control "CheatSkipTravel".
/// </summary>
public static class TravelReplayTemplate
{
    public const string JourneyAnimator = "Animators/TravelJourney";
    public const string NpcBarAnimator = "Animators/TravelNpcBar";
    public const string Journey = "Journey";
    public const string NpcBar = "NpcBar";
    public const string GachaPoints = "GachaPoints";
    public const string Waves = "Waves";
    public const string WaveCellPrefix = "Wave";
    public const string CheatSkipName = "CheatSkipTravel";
    /// <summary>
    /// Units per second, handed to Scroller._x; both are positive, so both layers move left. The
    /// road runs three times as fast as the hills, which makes the hills look farther away.
    /// </summary>
    public const float HillsSpeed = 30f, RoadSpeed = 90f;

    /// <summary>
    /// Besides sizing the road, this places its neighbours: Build puts the bar and gacha button 300
    /// / 2 + 50 = 200 above the road's centre and the strip 200 below it, so a new height moves
    /// them too.
    /// </summary>
    private static readonly Vector2 SceneSize = new(920, 300);
    private static readonly Vector2 CellSize = new(210, 70);
    private static readonly Color Sky = new(0.45f, 0.68f, 0.9f, 1f);
    private static readonly Color Gold = new(0.98f, 0.8f, 0.25f, 1f);
    private static readonly Color NpcPoint = new(0.55f, 0.85f, 1f, 1f);
    private static readonly Color GachaPoint = new(0.95f, 0.45f, 0.85f, 1f);
    private static readonly Color Shade = new(0.05f, 0.05f, 0.1f, 0.55f);

    /// <summary>
    /// Appends the index to the template cell's own name, so 3 gives "Wave3"; the invariant culture
    /// keeps the name the same under any player language.
    /// </summary>
    public static string WaveCellName(int index) => WaveCellPrefix + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Builds the road at <paramref name="at"/> with everything the replay needs, and returns the road.</summary>
    public static RectTransform Build(TravelController controller, RectTransform panel, Vector2 at)
    {
        var scene = UiStyle.RoundedBox(panel, "Sky", SceneSize, Sky);
        scene.anchoredPosition = at;
        // Clips the layers to the road's box; their tiles reach past its edges while they scroll.
        scene.gameObject.AddComponent<RectMask2D>();
        // Hills are made before the road so that the road draws over them, and the pictures made
        // afterwards draw over both.
        controller._backgroundAnim.Add(Layer(scene, "Hills", TravelArt.HillsPath, HillsSpeed, 40));
        controller._backgroundAnim.Add(Layer(scene, "Road", TravelArt.RoadPath, RoadSpeed, -75));

        var npcBack = Picture(scene, "NpcBackground", new Vector2(200, 200), new Vector2(200, -10), TravelArt.NpcBackPath + "1");
        // The NPC is a child of its background, so switching the background on or off does the
        // same for both.
        var npc = Picture(npcBack, "Npc", new Vector2(170, 170), Vector2.Zero, TravelArt.NpcPath + "1");
        controller._npcBackground = npcBack.GetComponent<Image>();
        controller._npcImage = npc.GetComponent<Image>();
        // Both lists grow by one entry per id in the same pass, so one index gives a face and its
        // matching background. Adding to only one of them would shift the pairs.
        foreach (int id in TravelArt.NpcIds)
        {
            controller._npcImages.Add(Resources.Load<Sprite>(TravelArt.NpcPath + TravelArt.Number(id)));
            controller._npcBackGroundImages.Add(Resources.Load<Sprite>(TravelArt.NpcBackPath + TravelArt.Number(id)));
        }
        var machine = Picture(scene, "Machine", new Vector2(190, 190), new Vector2(200, -5), TravelArt.MachinePath);
        controller._gachaImage = machine.GetComponent<Image>();
        // The order sets the meaning of the index: 0 is the machine, 1 the wheel. Both are shown
        // through the single Image above.
        controller._gachaImages.Add(Resources.Load<Sprite>(TravelArt.MachinePath));
        controller._gachaImages.Add(Resources.Load<Sprite>(TravelArt.WheelPath));
        npcBack.gameObject.SetActive(false);
        machine.gameObject.SetActive(false);

        var fx = UiStyle.Pill(scene, "StartFx", new Vector2(220, 60), UiStyle.WithAlpha(Gold, 0.35f));
        fx.anchoredPosition = new Vector2(-250, -90);
        controller._startTravelFx = fx.gameObject;
        fx.gameObject.SetActive(false);

        // The event handle sits on the same object as the Animator because animation events are
        // delivered to components of the animator's own object.
        var journey = GameObject.CreateUI(Journey, scene);
        controller._travelAnimEventHandle = journey.AddComponent<AnimationEventHandle>();
        controller._travelAnim = journey.AddComponent<Animator>();
        controller._travelAnim.runtimeAnimatorController = Controller(JourneyAnimator);
        // Lets touches pass through the scenery. It has to come after the pictures are built, and
        // the true argument is needed because the NPC, machine and start effect are already
        // inactive here.
        foreach (var image in scene.gameObject.GetComponentsInChildren<Image>(true)) image.raycastTarget = false;

        var gachaTarget = GachaButton(controller, panel, new Vector2(340, at.Y + SceneSize.Y / 2 + 50));
        var barTarget = Bar(controller, panel, new Vector2(-130, at.Y + SceneSize.Y / 2 + 50));
        Strip(controller, panel, new Vector2(0, at.Y - SceneSize.Y / 2 - 50));
        // Starts are the NPC (0) and the machine (1). Targets are the bar for NPC points, the
        // gacha button for gacha points, and the button again in the last slot, which keeps one
        // target per currency; FlyGoldTo later overwrites the entry at ToGold.
        Flights(controller, panel, [npcBack, machine], [barTarget, gachaTarget, gachaTarget]);

        var skip = UiStyle.RoundedBox(panel, CheatSkipName, new Vector2(160, UiStyle.ButtonHeight), UiStyle.PlainButton);
        skip.anchoredPosition = new Vector2(-500 + 280, 780 - UiStyle.TitleBandHeight / 2);
        var caption = UiStyle.Label(skip, "Caption", "Skip", UiStyle.SmallSize);
        // In the 160 wide box the caption spans -70 to 30 and the check mark below 40 to 70, so
        // they don't overlap; a longer caption needs both moved.
        UiStyle.Place(caption.rectTransform, new Vector2(100, UiStyle.ButtonHeight), new Vector2(-20, 0));
        var check = UiStyle.Pill(skip, "Check", new Vector2(30, 30), UiStyle.Checked);
        check.anchoredPosition = new Vector2(55, 0);
        var toggle = skip.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = skip.gameObject.GetComponent<Image>();
        toggle.graphic = check.gameObject.GetComponent<Image>();
        toggle.isOn = false;
        controller._cheatSkipTravel = toggle;
        return scene;
    }

    /// <summary>Gold flies to <paramref name="target"/> (the gold slot), made after the road.</summary>
    public static void FlyGoldTo(TravelController controller, RectTransform target)
    {
        // Does nothing until Build has stored the fly controller, so a call made too early leaves
        // the gold target unchanged.
        if (controller._cFlyController is not { } fly) return;
        fly._targets[TravelController.ToGold] = target;
        // Moves the flights to the end of the panel's children, so the icons draw over whatever
        // was added since Build. Anything added after this call covers them again.
        fly.transform.SetAsLastSibling();
    }

    /// <summary>The shade over the controls while a run is shown.</summary>
    public static void TravelingShade(TravelController controller, RectTransform panel, Vector2 size, Vector2 at)
    {
        // Draws over only those siblings already in the panel, so call it once the controls it
        // should cover exist.
        var shade = UiStyle.RoundedBox(panel, "Traveling", size, Shade);
        shade.anchoredPosition = at;
        controller._travelingObject = shade.gameObject;
    }

    /// <summary>
    /// A missing asset gives a warning and null rather than an exception, so the screen is still
    /// built, with an Animator that has no controller.
    /// </summary>
    private static AnimatorController? Controller(string path)
    {
        var loaded = AnimatorControllerAsset.Load(path);
        if (loaded == null) Debug.LogWarning($"The travel screen has no animator '{path}'; its replay waits on nothing.");
        return loaded;
    }

    /// <summary>
    /// Builds the children Scroller expects: Update puts child i at i * tile - offset, so child
    /// order is tile order and nothing but tiles may be added to the layer. The offset stays below
    /// one tile, so three tiles always reach at least two tile widths from the left edge.
    /// </summary>
    private static Scroller Layer(RectTransform scene, string name, string art, float speed, float y)
    {
        var layer = GameObject.CreateUI(name, scene);
        UiStyle.Place((RectTransform)layer.transform, new Vector2(SceneSize.X, TravelArt.LayerHeight), new Vector2(0, y));
        var sprite = Resources.Load<Sprite>(art);
        float tile = TravelArt.LayerWidth;
        for (int i = 0; i < 3; i++)
        {
            var piece = GameObject.CreateUI(name + i.ToString(CultureInfo.InvariantCulture), layer.transform);
            var rect = (RectTransform)piece.transform;
            // Anchor and pivot are both at the left edge, so x = 0 is the layer's left side, which
            // is the origin Scroller's formula counts from.
            rect.anchorMin = rect.anchorMax = new Vector2(0, 0.5f);
            rect.pivot = new Vector2(0, 0.5f);
            // One unit wider than the step between tiles, so neighbours overlap and no seam shows
            // between them at fractional offsets.
            rect.sizeDelta = new Vector2(tile + 1, TravelArt.LayerHeight);
            rect.anchoredPosition = new Vector2(i * tile, 0);
            var image = piece.AddComponent<Image>();
            image.sprite = sprite;
            image.raycastTarget = false;
        }
        var scroller = layer.AddComponent<Scroller>();
        scroller._x = speed;
        // Must equal the step used to place the tiles above, or they would jump on the first
        // update.
        scroller._tileWidth = tile;
        // The layer stands still until its scroller, kept in the controller's _backgroundAnim, is
        // enabled.
        scroller.enabled = false;
        return scroller;
    }

    private static RectTransform Picture(Transform parent, string name, Vector2 size, Vector2 at, string art)
    {
        // White leaves the sprite's own colours untinted.
        var rect = UiStyle.Box(parent, name, size, Color.white);
        rect.anchoredPosition = at;
        rect.gameObject.GetComponent<Image>()!.sprite = Resources.Load<Sprite>(art);
        return rect;
    }

    private static RectTransform GachaButton(TravelController controller, RectTransform panel, Vector2 at)
    {
        // TravelGachaLinkButton sits on this holder, and its LoadData switches both the button and
        // the button's parent, which is this holder. Whatever is put in here therefore vanishes
        // while the event is closed.
        var holder = GameObject.CreateUI(GachaPoints + "Holder", panel);
        UiStyle.Place((RectTransform)holder.transform, new Vector2(220, 70), at);
        holder.transform.localScale = new Vector3(0.75f, 0.75f, 1);
        var (button, _, label) = UiStyle.PillButton(holder.transform, GachaPoints, "0", 220, false);
        var link = holder.AddComponent<TravelGachaLinkButton>();
        link._eventButton = button;
        link._rankingPointText = label;
        var icon = UiStyle.Pill((RectTransform)button.transform, "Icon", new Vector2(44, 44), GachaPoint);
        icon.anchoredPosition = new Vector2(-80, 0);
        icon.gameObject.GetComponent<Image>()!.raycastTarget = false;
        controller._gachaEventButton = link;

        // Parented to the panel, not the holder, so it neither takes the 0.75 scale nor hides with
        // the button. At 120 below the button its centre is 80 above the road's, which places it
        // over the upper part of the road.
        var milestone = UiStyle.RoundedBox(panel, "GachaMilestone", new Vector2(130, 130), UiStyle.WithAlpha(GachaPoint, 0.5f));
        milestone.anchoredPosition = at + new Vector2(0, -120);
        milestone.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var next = ItemTemplates.ItemElement();
        next.transform.SetParent(milestone, false);
        next.transform.localScale = new Vector3(0.55f, 0.55f, 1);
        controller._gachaNextReward = next.GetComponent<ItemElementController>();
        controller._gachaProgressAnim = milestone.gameObject;
        milestone.gameObject.SetActive(false);
        // The button itself is returned as the landing point for flying icons.
        return (RectTransform)button.transform;
    }

    private static RectTransform Bar(TravelController controller, RectTransform panel, Vector2 at)
    {
        var holder = GameObject.CreateUI(NpcBar, panel);
        UiStyle.Place((RectTransform)holder.transform, new Vector2(560, 70), at);
        var slider = UiStyle.ProgressBar(holder.transform, "Bar", new Vector2(440, 40), new Vector2(-50, 0));
        controller._eventNpcProgress = slider;
        var text = UiStyle.Label(slider.transform, "Value", "0/0", UiStyle.SmallSize);
        UiStyle.Place(text.rectTransform, new Vector2(440, 40), Vector2.Zero);
        controller._eventNpcProgressText = text;
        var icon = UiStyle.Pill(holder.transform, "Icon", new Vector2(50, 50), NpcPoint);
        icon.anchoredPosition = new Vector2(-270, 0);
        var next = ItemTemplates.ItemElement();
        next.transform.SetParent(holder.transform, false);
        next.transform.localScale = new Vector3(0.45f, 0.45f, 1);
        ((RectTransform)next.transform).anchoredPosition = new Vector2(230, 0);
        controller._nextRewardNpc = next.GetComponent<ItemElementController>();
        // Has to share the object with the Animator below, whose clip event calls Pulse. Pulse
        // resets this holder's scale to 1 before the bump, so a scale set on the holder would be
        // lost; scale the children instead.
        holder.AddComponent<TravelBarPulse>();
        var pulse = holder.AddComponent<Animator>();
        pulse.runtimeAnimatorController = Controller(NpcBarAnimator);
        controller._npcProgressAnim = pulse;
        // Runs after the slider, icon and reward item are added, so that it reaches all their
        // images; the bar only displays and takes no touches.
        foreach (var image in holder.GetComponentsInChildren<Image>(true)) image.raycastTarget = false;
        return (RectTransform)slider.transform;
    }

    private static void Strip(TravelController controller, RectTransform panel, Vector2 at)
    {
        var view = UiStyle.Box(panel, Waves, new Vector2(SceneSize.X, CellSize.Y + 10), UiStyle.WithAlpha(UiStyle.Backdrop, 0.4f));
        view.anchoredPosition = at;
        view.gameObject.AddComponent<RectMask2D>();
        view.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var content = (RectTransform)GameObject.CreateUI("Content", view).transform;
        // Pinned to the view's left edge with a left pivot, so the content grows to the right as
        // cells are added and the first wave stays at the start.
        content.anchorMin = new Vector2(0, 0.5f);
        content.anchorMax = new Vector2(0, 0.5f);
        content.pivot = new Vector2(0, 0.5f);
        content.sizeDelta = new Vector2(0, CellSize.Y);
        var layout = content.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 6;
        layout.childAlignment = TextAnchor.MiddleLeft;
        // Cells keep their own 210 by 70 size; the group only lines them up.
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        // Takes the width from the layout group: 4 cells need 4 * 210 + 3 * 6 = 858 and fit the
        // 920 wide view, while 5 need 1074 and have to scroll.
        content.gameObject.AddComponent<ContentSizeFitter>().horizontalFit = FitMode.PreferredSize;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = true;
        scroll.vertical = false;
        controller._scrollParent = scroll;
        controller._scrollProgress = scroll;
        controller._progressParent = content;
        controller._travelProgressParent = view.gameObject;
        // The template hangs under the view, not the content, so the layout group never counts it
        // as a wave.
        var template = Cell(view);
        template.gameObject.SetActive(false);
        controller._progressItemTemplate = template;
    }

    private static TravelProgressItemController Cell(Transform parent)
    {
        var cell = UiStyle.RoundedBox(parent, WaveCellPrefix, CellSize, UiStyle.PanelFill);
        var item = cell.gameObject.AddComponent<TravelProgressItemController>();
        // The fill spans -65 to 65 and the markers reach from 75 to 101 on either side, just
        // inside the cell's half width of 105. The icons sit above the fill, from -8 up.
        item._slider = UiStyle.ProgressBar(cell, "Fill", new Vector2(130, 16), new Vector2(0, -18));
        item._startPoint = Marker(cell, "StartPoint", new Vector2(-88, -18));
        item._endPoint = Marker(cell, "EndPoint", new Vector2(88, -18));
        // The index is the wave's event number, because ShowIcon turns on the icon at (int)Event
        // and turns the others off. A new event kind needs a longer array here, or its wave shows
        // no icon. All four stay active until InitData picks one.
        var icons = new GameObject?[4];
        for (int kind = 0; kind < icons.Length; kind++)
        {
            var icon = Picture(cell, "Icon" + kind.ToString(CultureInfo.InvariantCulture), new Vector2(40, 40), new Vector2(0, 12), TravelArt.WavePath + TravelArt.Number(kind));
            icon.gameObject.GetComponent<Image>()!.raycastTarget = false;
            icons[kind] = icon.gameObject;
        }
        item._eventIcons = icons;
        return item;
    }

    /// <summary>
    /// A Button used as a lamp: the item controller sets interactable when the point is reached,
    /// and the disabled tint darkens the gold until then. Its image takes no raycasts, so pointers
    /// don't hit it.
    /// </summary>
    private static Button Marker(RectTransform cell, string name, Vector2 at)
    {
        var dot = UiStyle.Pill(cell, name, new Vector2(26, 26), Gold);
        dot.anchoredPosition = at;
        var button = dot.gameObject.AddComponent<Button>();
        button.targetGraphic = dot.gameObject.GetComponent<Image>();
        button.colors = button.colors with { disabledColor = new Color(0.35f, 0.35f, 0.4f, 1f) };
        dot.gameObject.GetComponent<Image>()!.raycastTarget = false;
        return button;
    }

    private static void Flights(TravelController controller, RectTransform panel, RectTransform[] from, RectTransform[] to)
    {
        var flights = GameObject.CreateUI("Flights", panel);
        UiStyle.Place((RectTransform)flights.transform, Vector2.Zero, Vector2.Zero);
        var fly = flights.AddComponent<CurrencyFlyController>();
        // Order matters: the entries line up with the targets below (NPC points, gacha points,
        // gold), while _from has only two entries and counts starting pictures instead.
        fly._currencies = [Icon(flights.transform, "NpcPoint", NpcPoint), Icon(flights.transform, "GachaPoint", GachaPoint), Icon(flights.transform, "Gold", Gold)];
        fly._from = [from[0], from[1]];
        fly._targets = [to[0], to[1], to[2]];
        fly._delayForFly = 0.4f;
        fly._flyTime = 0.5f;
        controller._cFlyController = fly;
    }

    private static GameObject Icon(Transform parent, string name, Color color)
    {
        var icon = UiStyle.Pill(parent, name, new Vector2(40, 40), color);
        icon.gameObject.GetComponent<Image>()!.raycastTarget = false;
        // Hidden here, so no icon shows at the panel's centre before a flight.
        icon.gameObject.SetActive(false);
        return icon.gameObject;
    }
}
