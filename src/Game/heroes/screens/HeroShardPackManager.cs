using Engine.Objects;
using Game.Core.Services;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Screens;

/// <summary>Opens a hero's shard pack screen and closes it once the pack is bought.</summary>
public static class HeroShardPackManager
{
    /// <summary>The shard pack screen made last; absent once it is gone.</summary>
    public static HeroShardPackController? Controller
    {
        get
        {
            var held = HostServices.State<HeroShardPackState>().Controller;
            return EngineObject.IsAliveRef(held) ? held : null;
        }
        set => HostServices.State<HeroShardPackState>().Controller = value;
    }

    /// <summary>Shows the hero's pack, or "coming_soon" when the hero has none.</summary>
    public static void OpenPack(int heroId)
    {
        var pack = DataManager.Get<HeroShardPackCollection>()?.GetByHeroId(heroId);
        if (pack == null)
        {
            GameSystems.ShowSimpleMessage(GameSystems.Localize("coming_soon"));
            return;
        }
        _ = UIManager.Instance.Show(Features.HeroShardPack, UIManager.UIGroupName.Modal_Container, false, pack);
    }

    /// <summary>After the pack is bought: closes its screen, or does nothing when that screen is already gone.</summary>
    public static void OnPurchase()
    {
        var screen = Controller;
        if (screen == null || screen.IsClosing) return;
        screen.CloseMe();
    }
}
