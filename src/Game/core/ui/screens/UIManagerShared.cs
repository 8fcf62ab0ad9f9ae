using static Game.Core.Util.EnumBase;

namespace Game.Core.UI.Screens;

/// <summary>The screen manager's shared switches and hooks, one set per engine host so each test starts fresh.</summary>
public sealed class UIManagerShared
{
    public bool IsEnableTouch = true;
    public bool IsShowMessageBox;
    public Action? CloseMessageBoxAction;
    public Action? QuitGameAction;
    public Action? CloseAnyFeatureAction;
    public Features FeaturesLatestClosed = Features.none;
}
