/*
 * Assembles the gate modal in code and connects it to AdventureGateController. Build takes the
 * root, panel and controller from ModalTemplate.Open, places the parts and stores in the
 * controller those it switches or writes to. Controls of different gate states share the same
 * places, and the controller decides which are visible. The Button and Widget helpers make the
 * repeated pieces, and Register hands Build to the registry under the screen's name.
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
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Adventure;

/// <summary>Builds "screen_adventure_gate": the countdown over its slider, "Unlock", "MoveOn", the speed-up widgets "SpeedUp" and
/// "OpenNow", the pass button "GatePass", the locked note and "CloseGate".</summary>
public static class AdventureGateTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.AdventureGate);
    public const string UnlockName = "Unlock";
    public const string MoveOnName = "MoveOn";
    public const string SpeedUpName = "SpeedUp";
    public const string OpenNowName = "OpenNow";
    public const string PassName = "GatePass";
    public const string CloseName = "CloseGate";

    private static readonly Vector2 PanelSize = new(960, 1200);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var (root, panel, _, c) = ModalTemplate.Open<AdventureGateController>(Name, Features.AdventureGate, PanelSize, "adventuregate");

        // Offsets count from the panel's centre: the upper edge is at 1200 / 2 = 600, and top is
        // that less the title band. Parts hung from top move down with a taller band, while the
        // buttons below are placed from the lower edge.
        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight;
        var gate = UiStyle.Box(panel, "GatePicture", new Vector2(220, 220), Color.white);
        gate.anchoredPosition = new Vector2(0, top - 150);
        var picture = gate.gameObject.GetComponent<Image>()!;
        picture.sprite = AdventureArt.Load("AdventureTypes/Gate/1");
        picture.raycastTarget = false;
        // Starts empty because the controller writes the remaining time, the full duration or the
        // unlocked message here.
        c._cooldownText = UiStyle.Label(panel, "GateTime", "", UiStyle.BodySize);
        UiStyle.Place(c._cooldownText.rectTransform, new Vector2(700, 60), new Vector2(0, top - 300));
        c._cooldownSlider = UiStyle.ProgressBar(panel, "GateSlider", new Vector2(700, 36), new Vector2(0, top - 360));
        var locked = UiStyle.Label(panel, "GateLocked", "", UiStyle.SmallSize);
        // Takes the same spot as GateTime. The two do not overlap in use, since the controller
        // turns this note off whenever it writes a time or message there.
        UiStyle.Place(locked.rectTransform, new Vector2(700, 50), new Vector2(0, top - 300));
        LocalizeHelper.Attach(locked, "locked");
        c._lockedText = locked.gameObject;

        // Each widget is 400 wide, so centres at -230 and 230 leave a gap of 60 between them. The
        // purchase type given here decides how the widget fills itself and what its click asks
        // for.
        c._purchaseItems.Add(Widget(panel, SpeedUpName, AdventureGatePurchaseTypes.Free, new Vector2(-230, top - 560)));
        c._purchaseItems.Add(Widget(panel, OpenNowName, AdventureGatePurchaseTypes.Currency, new Vector2(230, top - 560)));

        // Gives -600 + 260 = -340, shared by "Unlock", "MoveOn" and the pass group. Redraw shows
        // at most one of them: "Unlock" before the start, the pass while the gate runs, "MoveOn"
        // once it is open.
        float y = -PanelSize.Y / 2 + 260;
        c._unlockButton = Button(panel, UnlockName, "Unlock", new Vector2(0, y), true, "adventure_gate_unlock");
        c._moveOnButton = Button(panel, MoveOnName, "Move on", new Vector2(0, y), true, "adventure_gate_move_on");
        // The controller switches this group and listens to the button inside it, so both are
        // stored. The button sits at zero because the group already carries the position.
        var group = GameObject.CreateUI("PassGroup", panel);
        UiStyle.Place((RectTransform)group.transform, new Vector2(420, UiStyle.ButtonHeight), new Vector2(0, y));
        c._openPackageButton = Button((RectTransform)group.transform, PassName, "Pass", Vector2.Zero, false, "adventurepass");
        c._buttonPackageGroup = group;
        // Placed at -600 + 90 = -510, below the shared row, so it stays usable in each state of
        // the gate.
        var close = Button(panel, CloseName, "Close", new Vector2(0, -PanelSize.Y / 2 + 90), false, "boss_chest_close");
        c.Configure(closeButtons: [close]);
        return root;
    }

    private static Button Button(RectTransform parent, string name, string label, Vector2 at, bool focus, string key)
    {
        var (button, _, text) = UiStyle.PillButton(parent, name, label, 400, focus);
        ((RectTransform)button.transform).anchoredPosition = at;
        // The label passed in is only the first text; the attached key supplies the localized one.
        LocalizeHelper.Attach(text, key);
        return button;
    }

    private static AdventureGateItemPurchaseController Widget(RectTransform panel, string name, AdventureGatePurchaseTypes type, Vector2 at)
    {
        // The border is simply a larger box behind a smaller one: 400 by 260 around 392 by 252
        // leaves 4 units on each side.
        var box = UiStyle.RoundedBox(panel, name, new Vector2(400, 260), UiStyle.PanelBorder);
        box.anchoredPosition = at;
        var inside = UiStyle.RoundedBox(box, "Inside", new Vector2(392, 252), UiStyle.PanelFill);
        // Raycasts are off on the inner box, the text and the badge, so a press there reaches the
        // outer box, which carries the Button.
        inside.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var button = box.gameObject.AddComponent<Button>();
        button.targetGraphic = box.gameObject.GetComponent<Image>();
        var content = UiStyle.Label(box, "Content", "", UiStyle.SmallSize);
        UiStyle.Place(content.rectTransform, new Vector2(360, 80), new Vector2(0, 70));
        content.raycastTarget = false;
        var remaining = UiStyle.Pill(box, "Remaining", new Vector2(100, 50), UiStyle.CounterFill);
        // Half the box is 200 by 130, so a badge of 100 by 50 at this point spans 90 to 190 across
        // and 75 to 125 up, inside the upper right corner.
        remaining.anchoredPosition = new Vector2(140, 100);
        remaining.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var count = UiStyle.Label(remaining, "Count", "", UiStyle.SmallSize);
        UiStyle.Stretch(count.gameObject);
        count.raycastTarget = false;
        var price = ItemTemplates.CurrencyElement();
        price.transform.SetParent(box, false);
        ((RectTransform)price.transform).anchoredPosition = new Vector2(0, -50);
        // The controller sits on the outer box itself, so switching its gameObject off hides the
        // frame, texts, price and button together.
        var widget = box.gameObject.AddComponent<AdventureGateItemPurchaseController>();
        widget._purchaseType = type;
        widget._contentText = content;
        widget._remainingGrp = remaining.gameObject;
        widget._remainingText = count;
        widget._currencyPreview = price.GetComponent<CurrencyPreviewController>();
        widget._button = button;
        return widget;
    }
}
