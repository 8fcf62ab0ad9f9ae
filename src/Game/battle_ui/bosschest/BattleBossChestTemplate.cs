/*
 * Assembles the boss chest screen in code: a dimmed backdrop, a titled panel, a chest that is
 * itself the button, an empty reward column and a close button. Build hands these parts to
 * BattleBossChestController, which animates the chest, copies the hidden line into the column once
 * per reward and then asks the column to show them. Register gives the registry the Build method
 * under Name, so a screen exists only after Build runs.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.BossChest;

/// <summary>
/// Builds "screen_boss_chest": the chest ("OpenChest", tapped to open), the column its lines appear in, and
/// "CloseChest" below.
/// </summary>
public static class BattleBossChestTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.BossChest);
    public const string OpenButtonName = "OpenChest";
    public const string CloseButtonName = "CloseChest";
    public const string TitleKey = "boss_chest_title";
    public const string TapKey = "boss_chest_tap";
    public const string CloseKey = "boss_chest_close";
    public const float DelayTimeOpenChest = 0.8f;

    private static readonly Vector2 PanelSize = new(900, 1280);
    private static readonly Vector2 ChestSize = new(300, 240);
    private static readonly Vector2 LineSize = new(700, 110);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.8f);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Boss chest");
        LocalizeHelper.Attach(title, TitleKey);

        var chest = UiStyle.RoundedBox(panel, "Chest", ChestSize, UiStyle.PanelBorder);
        chest.anchoredPosition = new Vector2(0, 350);
        // The lid sits flush with the chest's top: half of 240 is 120, and a 70 high lid centred
        // at 85 reaches from 50 to 120.
        UiStyle.RoundedBox(chest, "Lid", new Vector2(ChestSize.X, 70), UiStyle.TitleBand).anchoredPosition = new Vector2(0, 85);
        var open = chest.gameObject.AddComponent<Button>();
        open.targetGraphic = chest.gameObject.GetComponent<Image>();
        // The box that carries the button takes the public button name, so a lookup by
        // OpenButtonName finds the Button itself.
        chest.gameObject.name = OpenButtonName;
        var tap = UiStyle.Label(panel, "TapHint", "Tap the chest", UiStyle.SmallSize);
        UiStyle.Place((RectTransform)tap.transform, new Vector2(700, 60), new Vector2(0, 190));
        LocalizeHelper.Attach(tap, TapKey);

        var lines = GameObject.CreateUI("Rewards", panel);
        var linesRect = (RectTransform)lines.transform;
        // Five lines with their gaps take 5 * 110 + 4 * 8 = 582 of the 660 height.
        UiStyle.Place(linesRect, new Vector2(LineSize.X, LineSize.Y * 6), new Vector2(0, -170));
        var layout = lines.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 8;
        layout.childAlignment = TextAnchor.UpperCenter;
        var reveal = lines.AddComponent<ShowingObjectController>();
        // The controller fills the column first and then calls ReActive, so the reveal has to wait
        // for that call.
        reveal.ApperType = ShowingObjectController.ApperTypes.Calling;
        // The controller sets the time scale to 0 before the first lines arrive, so a reveal on
        // scaled time would stand still.
        reveal._isRealTime = true;
        reveal._delayTimeBetween = 0.12f;

        var (close, _, closeLabel) = UiStyle.PillButton(panel, CloseButtonName, "Close", 400, focus: false);
        LocalizeHelper.Attach(closeLabel, CloseKey);
        ((RectTransform)close.transform).anchoredPosition = new Vector2(0, -560);

        var screen = root.AddComponent<BattleBossChestController>();
        screen.FeatureType = Features.BossChest;
        screen._chestAnim = chest;
        screen._openChestButton = open;
        // One value drives both the chest's scale tween and the wait before the rewards are drawn,
        // which keeps the two in step.
        screen._delayTimeOpenChest = DelayTimeOpenChest;
        screen._rewardParent = reveal;
        // The template line hangs under the root, not the column, because the controller destroys
        // every child of the column before each chest's rewards.
        screen._itemTemplate = Line(root.transform);
        // Time stops a moment after the chest shows; its close gives the battle its own speed back.
        screen.Configure(closeButtons: [close], stopTimeWhenOpen: false, closeRestoreTime: false);
        return root;
    }

    // The hidden line every reward copies: an icon and its text.
    private static RewardBossChestItemController Line(Transform parent)
    {
        var line = UiStyle.RoundedBox(parent, "RewardLine", LineSize, UiStyle.CounterFill);
        var icon = GameObject.CreateUI("Icon", line).AddComponent<Image>();
        // Half the 700 width is 350, so the centre is at -290 and the 90 wide icon starts 15
        // inside the left edge.
        UiStyle.Place((RectTransform)icon.transform, new Vector2(90, 90), new Vector2(-LineSize.X / 2 + 60, 0));
        icon.raycastTarget = false;
        var text = UiStyle.Label(line, "Content", "", UiStyle.BodySize, TextAnchor.MiddleLeft);
        // The text is 560 wide around 50, from -230 to 330: 15 after the icon's end at -245 and 20
        // short of the right edge.
        UiStyle.Place((RectTransform)text.transform, new Vector2(LineSize.X - 140, 90), new Vector2(50, 0));
        var item = line.gameObject.AddComponent<RewardBossChestItemController>();
        item._itemIcon = icon;
        item._itemContent = text;
        // The template stays hidden; the controller activates each copy it makes.
        line.gameObject.SetActive(false);
        return item;
    }
}
