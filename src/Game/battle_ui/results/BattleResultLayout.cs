/*
 * Assembles the parts that the result screens share and hands them to a controller through its
 * public view fields. EndMap does the main work: it creates a stretched group, then adds the
 * chest, texts, reward row and buttons with the smaller helpers, storing each reference as it
 * goes. Nothing is kept here between calls, so each screen gets its own objects. The mode
 * templates call EndMap first and then move some of its buttons, so those fields must be filled
 * before they adjust the layout.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI.Controls;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;

namespace Game.BattleUI.Results;

/// <summary>The pieces every result template builds from: groups, buttons, reward rows and the run's layout with its chest.</summary>
public static class BattleResultLayout
{
    /// <summary>
    /// The names go to the created objects and the keys to LocalizeHelper, so renaming a button and
    /// changing its translation are separate edits.
    /// </summary>
    public const string ExitButtonName = "Exit";
    public const string OpenChestButtonName = "OpenChest";
    public const string DoubleRewardButtonName = "DoubleReward";
    public const string CollectButtonName = "Collect";
    public const string ExitKey = "exit";
    public const string OpenChestKey = "open_chest";
    public const string DoubleRewardKey = "double_reward";
    public const string CollectKey = "collect";

    private static readonly Vector2 ChestSize = new(170, 170);

    /// <summary>The run's layout inside <paramref name="panel"/> (1200 high): chest, chest count, open-chest button, tap text, rewards title and row,
    /// double reward, "Exit" and "Collect"; it fills the shared view references of <paramref name="screen"/>.</summary>
    public static RectTransform EndMap(RectTransform panel, BattleResultController screen)
    {
        var map = Group(panel, "EndMap");
        screen._endMapGroup = map.gameObject;
        // The delay is read once, here, and becomes the opening clip's length and the time of its
        // end event; changing the field later does not retime this chest.
        screen._chestAnim = ResultChestTemplate.Build(map, ChestSize, new Vector2(0, 380), screen._delayTimeOpenChest);
        var count = UiStyle.Label(map, "ChestCount", "1");
        UiStyle.Place((RectTransform)count.transform, new Vector2(200, 80), new Vector2(200, 380));
        screen._cheatRemainingText = count;
        screen._openChestButton = Button(map, OpenChestButtonName, OpenChestKey, new Vector2(0, 220), true);
        var tap = UiStyle.Label(map, "TapToOpen", "");
        UiStyle.Place((RectTransform)tap.transform, new Vector2(800, 70), new Vector2(0, 120));
        screen._tapToOpenText = tap;
        var rewardsTitle = UiStyle.Label(map, "RewardsTitle", "");
        UiStyle.Place((RectTransform)rewardsTitle.transform, new Vector2(800, 70), new Vector2(0, 50));
        screen._rewardsTitleText = rewardsTitle;
        // This stays null when the row template is missing, and the rest of the layout is still
        // built, so users of the field must allow for null.
        screen._itemsPreviewEndMap = Preview(map, "RewardsPreview", new Vector2(0, -90));
        screen._x2RewardButton = Button(map, DoubleRewardButtonName, DoubleRewardKey, new Vector2(0, -290), false);
        // Exit and Collect share one spot. A screen that shows both has to move one, as the arena
        // does by putting Collect at -200.
        screen._exitButton = Button(map, ExitButtonName, ExitKey, new Vector2(0, -460), true);
        screen._collectButton = Button(map, CollectButtonName, CollectKey, new Vector2(0, -460), true);
        return map;
    }

    /// <summary>An empty group stretched over <paramref name="panel"/>.</summary>
    public static RectTransform Group(RectTransform panel, string name)
    {
        var group = new GameObject(name, typeof(RectTransform));
        var rect = (RectTransform)group.transform;
        rect.SetParent(panel, false);
        UiStyle.Stretch(group);
        return rect;
    }

    public static Button Button(Transform parent, string name, string key, Vector2 at, bool focus)
    {
        // The name is passed twice, as the object's name and as the label's first text; the key is
        // then attached to that label.
        var (button, _, label) = UiStyle.PillButton(parent, name, name, 560, focus);
        LocalizeHelper.Attach(label, key);
        ((RectTransform)button.transform).anchoredPosition = at;
        return button;
    }

    /// <summary>A reward row; null (and an error in the log) when the row template is not registered.</summary>
    public static ItemPreviewController? Preview(Transform parent, string name, Vector2 at)
    {
        var template = TemplateRegistry.Current.Load(WidgetTemplates.ItemPreview);
        if (template == null)
        {
            Engine.Logging.Debug.LogError($"The battle result needs the reward row template \"{WidgetTemplates.ItemPreview}\".");
            return null;
        }
        var preview = EngineObject.Instantiate(template, parent);
        // Naming the copy tells rows from the same template apart, such as RewardsPreview and the
        // adventure's BonusPreview.
        preview.name = name;
        UiStyle.Place((RectTransform)preview.transform, new Vector2(900, ItemTemplates.CellSize.Y), at);
        return preview.GetComponent<ItemPreviewController>();
    }
}
