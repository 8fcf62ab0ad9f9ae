namespace Game.Online;

/// <summary>Status of the last document-store request; stored by number.</summary>
public enum DocumentStoreStatus
{
    None = 0,
    Waiting = 1,
    Success = 2,
    Faulted = 3,
}
