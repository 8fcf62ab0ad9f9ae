using Game.Core.UI.Screens;
using Game.Data.Rewards;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Gacha;

/// <summary>Opens the reveal screen over the results of an open or a craft.</summary>
public static class GachaReveal
{
    public static void Show(List<Resource> results) =>
        _ = UIManager.Instance.Show(Features.Gacha, UIManager.UIGroupName.Modal_Container, isAsync: true, data: new GachaProperty(results));
}
