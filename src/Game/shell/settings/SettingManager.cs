using Engine.Hosting;
using Engine.Tasks;
using Game.Data.Saves;
using Game.Data.Texts;

namespace Game.Shell.Settings;

/// <summary>Settings services that outlive the settings screen: the saved language, the online-time counter and the chat invite.</summary>
public static class SettingManager
{
    /// <summary>The host setting with the players' chat invite address (the one the blocked-account message uses too); empty unless set.</summary>
    public const string ChatInviteSetting = Core.UI.Screens.Seams.LocalChatServerInvite.UrlSetting;

    private sealed class ManagerState
    {
        public Task? Counting;
    }

    // The first use on a host (in practice the first home screen) puts the saved language in force.
    private static ManagerState State => EngineContext.Current.Services.GetOrAdd(static () =>
    {
        Localization.Current.localCultureInfo = Locale.GetCultureInfoByLanguage(PlayerDataManager.Settings.GetLanguage());
        return new ManagerState();
    });

    /// <summary>Adds one to the settings' <c>OnlineTime</c> every real second, for the rest of the run; never completes.</summary>
    /// <remarks>
    /// The home screen calls this each time it opens; only the first call starts the counter, so the count stays
    /// one per second however often the player comes home. Pauses do not stop it (real time); it is not saved here,
    /// the next save of the settings module takes it along.
    /// </remarks>
    public static Task CountOnlineTime()
    {
        var state = State;
        return state.Counting ??= Count();
    }

    /// <summary>The players' chat invite: opens nothing in this build, logs the address and says the internet is needed.</summary>
    public static void OpenDiscord() => OutsideLinks.Open(ChatInviteSetting, "chat invite");

    // PERF: one repeating wait for the whole run; a loop awaiting a new delay each second allocated every second.
    private static Task Count() => GameTask.Every(1, DelayType.Realtime, static () => PlayerDataManager.Settings.dataBase.OnlineTime++);
}
