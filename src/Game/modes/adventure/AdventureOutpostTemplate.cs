/*
 * Lays out the battle entry screen and wires it to its AdventureOutpostController.
 * ModalTemplate.Open supplies the root, the panel and the controller, and Build then adds widgets
 * from top to bottom, storing in the controller those it needs later. Most texts start empty, and
 * both difficulty looks are built on top of each other, because the controller chooses between
 * them once it knows the battle. The price and the two action buttons share one group so that they
 * can be hidden together, while the close button stays outside it.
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

/// <summary>Builds "screen_adventure_outpost": floor, difficulty bands, title and text, survival time, main reward, blessings,
/// curses, the price and the buttons "Go", "SelectHero", "CloseOutpost" and the cheat-only "CheatSkipOutpost".</summary>
public static class AdventureOutpostTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.AdventureOutpost);
    public const string GoName = "Go";
    public const string SelectHeroName = "SelectHero";
    public const string CloseName = "CloseOutpost";
    public const string CheatSkipName = "CheatSkipOutpost";

    private static readonly Vector2 PanelSize = new(960, 1300);
    /// <summary>
    /// Entry 0 is difficulty 1 and entry 1 is difficulty 2. Another colour here would add a band
    /// and a flag by itself, but the controller's texts would still treat everything other than 1
    /// as hard.
    /// </summary>
    private static readonly Color[] Difficulty = [new(0.25f, 0.55f, 0.35f, 1f), new(0.7f, 0.2f, 0.2f, 1f)];

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var (root, panel, _, c) = ModalTemplate.Open<AdventureOutpostController>(Name, Features.AdventureOutpost, PanelSize, "adventureoutpost");

        // Lower edge of the title band, measured from the panel's centre: 650 minus the band
        // height. The widgets down to the curses are placed from here.
        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight;
        for (int d = 0; d < Difficulty.Length; d++)
        {
            // Every difficulty's band has the same place, and its flag likewise. They are added in
            // index order because FillUI activates the entry at difficulty minus one and switches
            // off the rest.
            var band = UiStyle.RoundedBox(panel, "TitleBackground" + (d + 1), new Vector2(860, 110), Difficulty[d]);
            band.anchoredPosition = new Vector2(0, top - 80);
            band.gameObject.GetComponent<Image>()!.raycastTarget = false;
            c._titleBackground.Add(band.gameObject);
            var flag = UiStyle.Pill(panel, "Flag" + (d + 1), new Vector2(90, 90), Difficulty[d]);
            flag.anchoredPosition = new Vector2(-370, top - 80);
            flag.gameObject.GetComponent<Image>()!.raycastTarget = false;
            c._flagBackground.Add(flag.gameObject);
        }
        // Made after the bands so that it draws over them. The band covers top - 25 to top - 135,
        // and the stage and title lines both fit inside it.
        c._stageText = Text(panel, "Stage", new Vector2(600, 50), new Vector2(0, top - 56), UiStyle.BodySize);
        c._titleText = Text(panel, "Difficulty", new Vector2(600, 44), new Vector2(0, top - 104), UiStyle.SmallSize);
        c._contentText = Text(panel, "Content", new Vector2(860, 110), new Vector2(0, top - 200), UiStyle.SmallSize);
        c._goalText = Text(panel, "Goal", new Vector2(500, 50), new Vector2(0, top - 290), UiStyle.BodySize);

        var reward = UiStyle.RoundedBox(panel, "MainReward", new Vector2(200, 200), UiStyle.PanelBorder);
        reward.anchoredPosition = new Vector2(0, top - 430);
        c._resIcon = UiStyle.Box(reward, "Icon", new Vector2(150, 150), Color.white).gameObject.GetComponent<Image>();
        // Relative to the reward box. The label covers -58 to -102, so it overlaps the lower part
        // of the icon and must be made after it.
        c._resNumber = Text(reward, "Amount", new Vector2(200, 44), new Vector2(0, -80), UiStyle.SmallSize);

        // Blessings and curses form two columns, each 420 wide and centred 220 from the middle,
        // which leaves a gap of 20 between them.
        c._blessingText = Text(panel, "Blessings", new Vector2(420, 200), new Vector2(-220, top - 660), UiStyle.SmallSize);
        c._curseText = Text(panel, "Curses", new Vector2(420, 200), new Vector2(220, top - 660), UiStyle.SmallSize);

        var group = GameObject.CreateUI("Buttons", panel);
        // The group's centre is at -650 + 290 = -360 and it is 260 high, so it ends at -490, above
        // the close button centred at -570. Positions of its children are relative to that centre.
        UiStyle.Place((RectTransform)group.transform, new Vector2(900, 260), new Vector2(0, -PanelSize.Y / 2 + 290));
        c._bottomGroupButton = group;
        var price = ItemTemplates.CurrencyElement();
        // The price element is built without a parent, so it is attached here. Passing false keeps
        // its local values instead of its world position; its place above the Go button is set
        // afterwards, relative to the group.
        price.transform.SetParent(group.transform, false);
        ((RectTransform)price.transform).anchoredPosition = new Vector2(220, 90);
        c._priceToBattle = price.GetComponent<CurrencyPreviewController>();
        var (go, _, goLabel) = UiStyle.PillButton((RectTransform)group.transform, GoName, "Go", 380, focus: true);
        ((RectTransform)go.transform).anchoredPosition = new Vector2(220, -10);
        LocalizeHelper.Attach(goLabel, "travel_start");
        c._gotoBattleButton = go;
        var (hero, _, heroLabel) = UiStyle.PillButton((RectTransform)group.transform, SelectHeroName, "Hero", 380, focus: false);
        ((RectTransform)hero.transform).anchoredPosition = new Vector2(-220, -10);
        LocalizeHelper.Attach(heroLabel, "heroes");
        c._selectHeroButton = hero;

        // A child of the panel, not of the group, so the player can still leave when LoadData
        // hides the group for a battle that cannot be played.
        var (close, _, closeLabel) = UiStyle.PillButton(panel, CloseName, "Close", 380, focus: false);
        ((RectTransform)close.transform).anchoredPosition = new Vector2(0, -PanelSize.Y / 2 + 80);
        LocalizeHelper.Attach(closeLabel, "boss_chest_close");
        var (skip, _, _) = UiStyle.PillButton(panel, CheatSkipName, "Skip", 160, false);
        ((RectTransform)skip.transform).anchoredPosition = new Vector2(-PanelSize.X / 2 + 100, PanelSize.Y / 2 - UiStyle.TitleBandHeight / 2);
        // The controller shows or hides this button by the cheat flag at each load; the template
        // itself does not test it.
        c._cheatSkipButton = skip;
        c.Configure(closeButtons: [close]);
        return root;
    }

    /// <summary>
    /// Text starts empty for the controller to fill, and raycasts are off so that labels do not
    /// block taps on what lies beneath.
    /// </summary>
    private static Text Text(Transform parent, string name, Vector2 size, Vector2 at, int fontSize)
    {
        var label = UiStyle.Label(parent, name, "", fontSize);
        UiStyle.Place(label.rectTransform, size, at);
        label.raycastTarget = false;
        return label;
    }
}
