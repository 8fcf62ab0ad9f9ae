using System.Numerics;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Kit.Badges;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Home;

/// <summary>
/// Builds home's side list of live features at the right of the stage: one entry per feature, each opening its screen
/// through its unlock gate, with its red dot; arrows show while more entries than fit are hidden above or below.
/// </summary>
public static class HomeFeatureSideList
{
    public const string Name = "FeatureSideList";
    public const string AdminName = "Admin";
    public const string RankingName = "Ranking";
    public const string QuestName = "Quest";
    public const string BattlePassName = "BattlePass";
    public const string DailyLoginName = "DailyLogin";
    public const string SevenDayLoginName = "SevenDayLogin";
    public const string LuckySpinName = "LuckySpin";
    public const string DailyWeeklyMonthlyName = "DailyWeeklyMonthly";
    public const string NewbiePackName = "NewbiePack";
    public const int MaxItem = 3;
    public const float ItemHeight = 120;

    private static readonly Vector2 EntrySize = new(236, 108);
    // Under Settings, clear of the ranking row and the map's arrow below.
    private static readonly Vector2 Centre = new(412, 600);

    /// <summary>The list under <paramref name="parent"/>; returns the content the entries sit in.</summary>
    public static RectTransform Build(Transform parent)
    {
        var content = HomeScrollColumn.Build(parent, Name, EntrySize.X, ItemHeight, ItemHeight - EntrySize.Y, MaxItem, Centre);

        Badge<QuestNotif>(Entry(content, QuestName, Features.Quest), NotifId.QuestNotif)._isTotal = true;
        PassWidget(content);
        Badge<Live.Login.DailyLoginNotif>(Entry(content, DailyLoginName, Features.DailyLogin), NotifId.DailyLoginNotif);
        var sevenDay = Entry(content, SevenDayLoginName, Features.SevenDayLogin);
        sevenDay.gameObject.AddComponent<Live.Login.SevenDayLoginLinkButton>();
        Badge<Live.Login.SeventDayLoginNotif>(sevenDay, NotifId.SevenDayLoginAnyNotif);
        Badge<GrowthFundNotif>(Entry(content, "GrowthFund", Features.GrowthFund), NotifId.GrowthFundDungeon)._isTotal = true;
        Badge<Economy.Packs.Duration.Screens.DurationPackDailyRewardNotif>(Entry(content, "DurationPack", Features.DurationPack), NotifId.DurationPackDailyRewardNotif);
        Badge<Live.LuckySpin.LuckySpinNotif>(Entry(content, LuckySpinName, Features.LuckySpin), NotifId.LuckySpinNotif)._isTotal = true;
        Badge<Economy.Packs.Periodic.DailyWeeklyMonthlyNotif>(Entry(content, DailyWeeklyMonthlyName, Features.DailyWeeklyMonthly), NotifId.DailyWeeklyMonthlyNotif)._isTotal = true;
        Badge<NewbiePackNotif>(Economy.Packs.Newbie.NewbiePackHomeItemController.Attach(Entry(content, NewbiePackName, Features.NewbiePack)), NotifId.NewbiePackNotif)._isTotal = true;
        RankingEntry(content);
        return content;
    }

    // The boards live on the server: the entry asks for a connection and a signed-in player first.
    private static void RankingEntry(RectTransform content)
    {
        var opener = Entry(content, RankingName, Features.Ranking).gameObject.GetComponent<OpenFeatureController>()!;
        opener._checkUnlockFeature = false;
        opener._requiredInternet = true;
        opener._requiredLogin = true;
    }

    /// <summary>The staff entry at the top of the list, hidden until the home screen learns the player is staff; its label stays English.</summary>
    public static Button AdminEntry(RectTransform content)
    {
        var (button, _, _) = UiStyle.PillButton(content, AdminName, AdminName, EntrySize.X, focus: false);
        ((RectTransform)button.transform).sizeDelta = EntrySize;
        button.transform.SetAsFirstSibling();
        button.gameObject.SetActive(false);
        return button;
    }

    /// <summary>One entry: a button labelled with the feature's lower-case name that opens its screen once unlocked.</summary>
    public static Button Entry(RectTransform content, string name, Features feature)
    {
        var (button, _, label) = UiStyle.PillButton(content, name, name, EntrySize.X, focus: false);
        ((RectTransform)button.transform).sizeDelta = EntrySize;
        var face = (RectTransform)label.transform.parent!;
        face.sizeDelta = EntrySize - new Vector2(12);
        LocalizeHelper.Attach(label, name.ToLowerInvariant());
        var open = button.gameObject.AddComponent<OpenFeatureController>();
        open._featuer = feature;
        open._checkUnlockFeature = true;
        return button;
    }

    // The pass entry shows the level and its bar instead of a name; its dot is the pass's own.
    private static void PassWidget(RectTransform content)
    {
        var button = Entry(content, BattlePassName, Features.BattlePass);
        var label = button.GetComponentInChildren<Text>(true)!;
        ((RectTransform)label.transform).anchoredPosition = new Vector2(0, 20);
        label.resizeTextMaxSize = UiStyle.SmallSize;
        var face = (RectTransform)label.transform.parent!;
        float width = EntrySize.X;
        var widget = button.gameObject.AddComponent<Live.BattlePass.Screens.BattlePassHomeViewController>();
        widget._levelText = Live.BattlePass.Screens.BattlePassScreenTemplate.Text(face, "Level", new Vector2(70, 60), new Vector2(-width / 2 + 50, 20), UiStyle.SmallSize);
        widget._expSlider = UiStyle.ProgressBar(face, "Exp", new Vector2(width - 60, 30), new Vector2(0, -28));
        widget._expText = Live.BattlePass.Screens.BattlePassScreenTemplate.Text(widget._expSlider.transform, "Value", new Vector2(width - 60, 30), Vector2.Zero, UiStyle.SmallSize);
        widget._expText.raycastTarget = false;
        Badge<Live.BattlePass.Screens.BattlePassNotif>(button, NotifId.BattlePassNotif);
    }

    /// <summary>A red dot in the entry's corner, driven by the badge <typeparamref name="T"/>.</summary>
    public static T Badge<T>(Button entry, NotifId id) where T : BaseNotification, new()
    {
        var rect = (RectTransform)entry.transform;
        var dot = UiStyle.Pill(rect, "Badge", new Vector2(36, 36), UiStyle.Notification);
        dot.anchoredPosition = new Vector2(rect.sizeDelta.X / 2 - 16, rect.sizeDelta.Y / 2 - 16);
        dot.gameObject.GetComponent<Image>()!.raycastTarget = false;
        dot.gameObject.SetActive(false);
        var badge = entry.gameObject.AddComponent<T>();
        badge._notifId = id;
        badge._notifObject = dot.gameObject;
        return badge;
    }
}
