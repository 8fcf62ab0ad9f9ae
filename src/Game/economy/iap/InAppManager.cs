using Engine.Logging;

namespace Game.Economy.Iap;

/// <summary>Store purchases; the desktop has no store, so nothing is started.</summary>
public static class InAppManager
{
    public static void Init() => Debug.Log("InAppManager.Init: stand-in; no store on this platform.");
}
