using Engine.Hosting;
using Game.Core.UI.Kit.Seams;

namespace Game.Core.UI.Kit.Badges;

/// <summary>The equipment badge.</summary>
public sealed class EquipmentNotif : BaseNotification
{
    protected override void OnEnable()
    {
        base.OnEnable();
        // Same event as the id's: re-subscribing only moves the one subscription.
        EngineContext.Current.Events.Subscribe("EquipmentNotif", Execute);
        Execute();
    }

    public override void Execute() => IsActive = KitServices.Flags.IsOn(BadgeFlag.EquipmentTotal);
}
