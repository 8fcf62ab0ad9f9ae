using Engine.Input;
using Engine.Objects;
using Engine.Scenes;
using static Game.Core.Util.EnumBase;

namespace Game.Core.Dev;

/// <summary>The back key leaves the developer scene for the game's own start, the splash scene, once.</summary>
public sealed class DeveloperSceneExit : Behaviour
{
    [NonSerialized] private bool leaving;

    protected override void Update()
    {
        if (leaving || !Input.GetKeyDown(KeyCode.Escape)) return;
        leaving = true;
        SceneManager.LoadSceneAsync(nameof(Scenes.SplashScene));
    }
}
