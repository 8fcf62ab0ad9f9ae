using Engine.Hosting;
using Engine.Tasks;
using Game.Data.Saves;

namespace Game.Shell.Settings;

/// <summary>Settings services that outlive the settings screen: the online-time counter.</summary>
public static class SettingManager
{
    private sealed class CounterState
    {
        public Task? Running;
    }

    /// <summary>Adds one to the settings' <c>OnlineTime</c> every real second, for the rest of the run.</summary>
    /// <remarks>
    /// The home screen calls this each time it opens; only the first call starts the counter, so the count stays
    /// one per second however often the player comes home. Pauses do not stop it (real time); it is not saved here.
    /// </remarks>
    public static Task CountOnlineTime()
    {
        var state = EngineContext.Current.Services.GetOrAdd(static () => new CounterState());
        return state.Running ??= Count();
    }

    /// <summary>The chat-invite link: no invite address ships and nothing is opened; the player is told it needs the internet.</summary>
    public static void OpenDiscord()
    {
        Engine.Logging.Debug.Log("SettingManager.OpenDiscord: no invite address in this build; nothing is opened.");
        Core.UI.GameSystems.ShowSimpleMessage(Online.ProfileManager.InternetRequiredKey);
    }

    private static async Task Count()
    {
        while (true)
        {
            await GameTask.Delay(1000, DelayType.Realtime);
            PlayerDataManager.Settings.dataBase.OnlineTime++;
        }
    }
}
