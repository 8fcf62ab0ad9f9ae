using Engine.Logging;
using Engine.Objects;
using Game.Core.Services;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Saves.Services;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.ShardPack;

/// <summary>Opens a hero's shard pack screen, and closes it once the pack is bought.</summary>
public static class HeroShardPackManager
{
    public const string ComingSoonKey = "coming_soon";

    private static HeroShardPackState State => HostServices.State<HeroShardPackState>();

    /// <summary>The pack screen created last, while it exists; a screen that is gone reads as none.</summary>
    public static FeatureBaseController? Controller
    {
        get => EngineObject.IsAliveRef(State.Controller) ? State.Controller : null;
        set => State.Controller = value;
    }

    /// <summary>The hero's pack row; null when the hero has none.</summary>
    public static HeroShardPackModel? GetPack(int heroId) => DataManager.Get<HeroShardPackCollection>()?.GetByHeroId(heroId);

    /// <summary>Shows the hero's pack screen with its row, or "coming_soon" when the hero has no pack.</summary>
    public static void OpenPack(int heroId)
    {
        if (GetPack(heroId) is not { } pack)
        {
            DataServices.Toasts.ShowSimpleMessage(ComingSoonKey, LocalizeCategory.Common);
            return;
        }
        _ = UIManager.Instance.Show(Features.HeroShardPack, UIManager.UIGroupName.Modal_Container, false, pack);
    }

    /// <summary>Closes the pack screen; nothing when it is already gone.</summary>
    public static void OnPurchase()
    {
        if (Controller is { } screen)
        {
            screen.CloseMe();
            return;
        }
        Debug.Log("HeroShardPackManager.OnPurchase: the pack screen is gone; there is nothing to close.");
    }
}
