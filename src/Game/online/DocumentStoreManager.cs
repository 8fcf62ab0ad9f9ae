using Engine.Logging;

namespace Game.Online;

/// <summary>The document-store client. No store is reached from this build: <see cref="Init"/> only records that it ran.</summary>
public static class DocumentStoreManager
{
    /// <summary>True once <see cref="Init"/> ran (the client exists); features that need the store wait for it.</summary>
    public static bool IsStarted => OnlineState.Current.DocumentStoreStarted;

    /// <summary>Status of the last document-store request.</summary>
    public static DocumentStoreStatus WaitingStatus
    {
        get => OnlineState.Current.WaitingStatus;
        set => OnlineState.Current.WaitingStatus = value;
    }

    public static void Init()
    {
        OnlineState.Current.DocumentStoreStarted = true;
        Debug.Log("DocumentStoreManager.Init: local stand-in; no document store is reached.");
    }
}
