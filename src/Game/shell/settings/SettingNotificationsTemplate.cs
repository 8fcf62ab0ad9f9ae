/*
 * Registers and assembles the notifications screen. Build creates the root and panel, adds a
 * SettingNotificationsController and stores in its fields the toggle that each Row call returns;
 * the controller then fills, reads and saves them. Row turns an index into a height, so the order
 * on screen comes from the indexes passed, not from the order of the calls.
 */
using Game.Data.Saves;
using System.Numerics;
using Engine.Objects;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Settings;

/// <summary>Builds the notification settings: the master switch above the seven kinds, and a close button.</summary>
public static class SettingNotificationsTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.Notifications);

    private static readonly Vector2 PanelSize = new(1000, 1560);
    private const float RowWidth = 880;
    private const float RowStep = 145;

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "notifications");
        LocalizeHelper.AttachWithThaiFont(title, "notifications");
        var screen = root.AddComponent<SettingNotificationsController>();
        screen.FeatureType = Features.Notifications;

        screen._totalNotif = Row(panel, "TotalNotif", "notif_total", 0);
        screen._energyNotif = Row(panel, "EnergyNotif", "notif_energy", 1);
        screen._dailyRewardNotif = Row(panel, "DailyRewardNotif", "notif_daily_reward", 2);
        screen._coinStreakNotif = Row(panel, "CoinStreakNotif", "notif_coin_streak", 3);
        screen._dailyQuestNotif = Row(panel, "DailyQuestNotif", "notif_daily_quest", 4);
        screen._guildNotif = Row(panel, "GuildNotif", "notif_guild", 5);
        screen._dungeonNotif = Row(panel, "DungeonNotif", "notif_dungeon", 6);
        screen._adventureNotif = Row(panel, "AdventureNotif", "notif_adventure", 7);

        // Measured from the panel's bottom edge, so the button's lower side stays 40 units above
        // it whatever the button height.
        var close = SettingControls.Button(panel, "Close", "button0", 480, new Vector2(0, -PanelSize.Y / 2 + 40 + UiStyle.ButtonHeight / 2), focus: true);
        screen.ClickBackgroundToExit = false;
        screen.Configure(closeButtons: [close]);
        return root;
    }

    private static Toggle Row(Engine.Transforms.Transform panel, string name, string key, int index)
    {
        // The master switch stands apart from the kinds it governs.
        float gap = index == 0 ? 0 : 30;
        // Y counts up from the panel's centre, so rows go down from half its height. Leaving out
        // the title band, row 0 lies at 780 - 100 = 680, row 1 at 680 - 145 - 30 = 505 and row 7
        // at -365.
        var y = PanelSize.Y / 2 - UiStyle.TitleBandHeight - 100 - index * RowStep - gap;
        return SettingControls.ToggleRow(panel, name, key, RowWidth, new Vector2(0, y));
    }
}
