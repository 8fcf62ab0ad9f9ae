using Game.BattleUI.PowerUps;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.PowerUps;

/// <summary>A timed stat power-up: its stat entries for <c>Duration</c> seconds, with the countdown of its item in the power-up bar.</summary>
/// <remarks>Picked up again, it pushes its modifiers anew for a full <c>Duration</c> and the countdown starts again.</remarks>
public class Passive400 : PassiveBaseController
{
    /// <summary>The power-up item whose countdown the bar shows.</summary>
    public virtual int ItemId => 200;

    public override void Active()
    {
        base.Active();
        if (CharacterController == null) return;
        PowerUpManager.PowerUpBar?.InitData(ItemId, PlayerResource.GetResImage(ResourceTypes.Item, ItemId), Duration);
    }
}
