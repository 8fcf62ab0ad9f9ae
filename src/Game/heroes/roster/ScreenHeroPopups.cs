using Game.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Roster;

/// <summary>Opens the roster's popups in the modal group of the screen framework.</summary>
public sealed class ScreenHeroPopups : IHeroPopups
{
    public void Show(Features feature, int heroId) =>
        _ = UIManager.Instance.Show(feature, UIManager.UIGroupName.Modal_Container, false, heroId);
}
