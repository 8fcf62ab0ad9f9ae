using Engine.Hosting;
using Game.Core.UI.Kit.Badges;
using Game.Core.UI.Kit.Seams;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Talents;

/// <summary>The talent badge: on while the feature is open and a roll is affordable; after any screen closes at home the flag is recomputed.</summary>
public sealed class TalentNotif : BaseNotification
{
    private sealed class CloseHookRegistered;

    protected override void OnEnable()
    {
        base.OnEnable();
        Execute();
        RegisterCloseHookOnce();
    }

    public override void Execute() => IsActive = Shell.Unlock.UnlockFeatureService.IsUnlockFeature(Features.Talent) && TalentManager.HaveNotif;

    private static void RegisterCloseHookOnce()
    {
        var services = EngineContext.Current.Services;
        if (services.TryGet<CloseHookRegistered>() != null) return;
        services.Set(new CloseHookRegistered());
        KitServices.Screens.RegisterCloseAnyFeature(static () =>
        {
            if (KitServices.Screens.IsInHomeScene) TalentManager.RefreshNotif();
        });
    }
}
