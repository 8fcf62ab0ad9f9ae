using Engine.Logging;

namespace Game.Online;

/// <summary>Cloud save and sync. Nobody can sign in yet, so there is nothing to pull or push; every call completes at once.</summary>
public static class PlayerDataSyncManager
{
    /// <summary>Set by the home screen after it started the first check of the run.</summary>
    public static bool IsFirstCheck
    {
        get => OnlineState.Current.FirstCheckOfRun;
        set => OnlineState.Current.FirstCheckOfRun = value;
    }

    public static void Init() => Debug.Log("PlayerDataSyncManager.Init: local stand-in; no cloud save.");

    public static Task ValidDataOnOpenGame() =>
        StandIn.Completed("PlayerDataSyncManager.ValidDataOnOpenGame: not signed in; the local save is used as it is.");

    /// <summary>How many push requests are kept; the oldest go first.</summary>
    public const int Capacity = 64;

    /// <summary>The push requests made on this host, oldest first.</summary>
    public static IReadOnlyList<PlayerDataPush> Pushes => OnlineState.Current.Pushes;

    /// <summary>Pushes the cloud save; signed out, it is kept as asked and fails at once.</summary>
    public static Task PushPlayerData(bool ignoreCooldown = false, Action? failedAction = null, Action? successAction = null,
        bool showMessage = true, bool runInBackground = false, string? accountIdCustom = null, bool isLogout = false)
    {
        var pushes = OnlineState.Current.Pushes;
        if (pushes.Count == Capacity) pushes.RemoveAt(0);
        pushes.Add(new PlayerDataPush(ignoreCooldown, showMessage, runInBackground, accountIdCustom, isLogout));
        Debug.Log("PlayerDataSyncManager.PushPlayerData: not signed in; nothing is uploaded.");
        failedAction?.Invoke();
        return Task.CompletedTask;
    }
}
