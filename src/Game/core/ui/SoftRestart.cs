using Engine.Hosting;
using Engine.Objects;
using Engine.Scenes;
using Game.Core.Objects;
using Game.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Core.UI;

/// <summary>Restart where no new process can be started (the headless host): the run starts over from the splash scene.</summary>
/// <remarks>The screens, pools and the facade's and manager's shared state of the old run are dropped first.</remarks>
public sealed class SoftRestart : IApplicationRestart
{
    public void Restart()
    {
        GameSystems.OnQuitGame();
        if (UIManager.HasInstance) EngineObject.DestroyImmediate(UIManager.Instance.gameObject);
        if (PoolingManager.HasInstance) EngineObject.DestroyImmediate(PoolingManager.Instance.gameObject);
        var services = EngineContext.Current.Services;
        services.Set(new UIManagerShared());
        services.Set(new GameSystemsState());
        Engine.Timing.Time.timeScale = 1;
        SceneManager.LoadSceneAsync(nameof(Scenes.SplashScene));
    }
}
