using Engine.Assets;
using Engine.Logging;
using Engine.Objects;
using Game.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial.Seams;

/// <summary>Step screens through the screen manager, in the tutorial group.</summary>
public sealed class UiTutorialScreens : ITutorialScreens
{
    public async Task<bool> Open(Features screen)
    {
        // Asked first so that a missing step screen fails the step quietly instead of showing the
        // player a "coming soon" toast for something they never asked for.
        string name = UIManager.TemplateName(screen);
        if (!EngineObject.IsAliveRef(Resources.Load<GameObject>(string.Format(UIManager.Instance.FEATURE_PATH, name))))
        {
            Debug.LogWarning($"The tutorial screen \"{name}\" has no template.");
            return false;
        }
        var shown = await UIManager.Instance.Show(screen, UIManager.UIGroupName.Tutorial_Container, false, null);
        return EngineObject.IsAliveRef(shown);
    }
}
