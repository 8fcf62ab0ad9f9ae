using Game.Core.Services;

namespace Game.Online;

/// <summary>The cloud save's run state of one host: the last successful push and the upload queue.</summary>
internal sealed class CloudSyncState
{
    /// <summary>Game time of the last successful push of this run; 0 = none yet.</summary>
    public float LastSyncTime;

    /// <summary>The newest upload, running or waiting; every upload starts after the one before it.</summary>
    public Task<bool>? Newest;

    /// <summary>The upload waiting behind the running one; requests made meanwhile join it.</summary>
    public CloudUploadSlot? Waiting;

    public static CloudSyncState Current => HostServices.State<CloudSyncState>();
}
