namespace Game.Core.UI.Kit.Seams;

/// <summary>What the kit asks of the screen manager: touch switching and the close-any-screen hook.</summary>
/// <remarks>Until the screen manager registers itself here, <see cref="OfflineKitScreens"/> answers.</remarks>
public interface IKitScreens
{
    void EnableTouch(bool enabled);

    void RegisterCloseAnyFeature(Action action);

    bool IsInHomeScene { get; }
}
