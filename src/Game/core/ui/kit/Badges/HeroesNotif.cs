using Engine.Hosting;
using Game.Core.UI.Kit.Seams;

namespace Game.Core.UI.Kit.Badges;

/// <summary>The heroes badge; after any screen closes at home the heroes' flag is recomputed once for all badges.</summary>
public sealed class HeroesNotif : BaseNotification
{
    private sealed class CloseHookRegistered;

    protected override void OnEnable()
    {
        base.OnEnable();
        RegisterCloseHookOnce();
        Execute();
    }

    public override void Execute() => IsActive = KitServices.Flags.IsOn(BadgeFlag.HeroesTotal);

    private static void RegisterCloseHookOnce()
    {
        var services = EngineContext.Current.Services;
        if (services.TryGet<CloseHookRegistered>() != null) return;
        services.Set(new CloseHookRegistered());
        KitServices.Screens.RegisterCloseAnyFeature(static () =>
        {
            if (KitServices.Screens.IsInHomeScene) KitServices.Flags.Refresh(BadgeFlag.HeroesTotal);
        });
    }
}
