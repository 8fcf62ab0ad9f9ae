using Engine.Hosting;
using Engine.Scenes;
using Game.Core.UI.Screens;

namespace Game.Tests.Core.UI.Screens;

/// <summary>Starts a host on an empty home scene, with the standard scene objects and the screen containers laid out.</summary>
/// <remarks>Register the templates a test needs before calling it.</remarks>
internal static class TestHomeScene
{
    public const string Name = "HomeScene";

    /// <summary>Registers the empty home scene (and empty battle and splash scenes, when asked), starts on home, runs its first frame and lays out the screen containers.</summary>
    public static void Start(HeadlessHost host, bool withBattleAndSplash = false)
    {
        StandardSceneObjects.Install(host.Context);
        host.RegisterScene(Name, 0, _ => { });
        if (withBattleAndSplash)
        {
            host.RegisterScene("BattleScene", 1, _ => { });
            host.RegisterScene("SplashScene", 2, _ => { });
        }
        host.Start(Name);
        host.Step();
        UIManager.Instance.InitUI();
    }
}
