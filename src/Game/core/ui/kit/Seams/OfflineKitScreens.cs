namespace Game.Core.UI.Kit.Seams;

/// <summary>The neutral screen seam: touch stays as it is, nothing closes, never the home scene.</summary>
public sealed class OfflineKitScreens : IKitScreens
{
    public void EnableTouch(bool enabled) { }

    public void RegisterCloseAnyFeature(Action action) { }

    public bool IsInHomeScene => false;
}
