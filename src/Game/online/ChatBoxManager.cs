using Engine.Logging;

namespace Game.Online;

/// <summary>Global chat; not available without the document store.</summary>
public static class ChatBoxManager
{
    public static void StartListenGlobalMessage() => Debug.Log("ChatBoxManager.StartListenGlobalMessage: no chat in this build.");
}
