using Game.Core.UI.Kit.Badges;

namespace Game.Live.BattlePass.Screens;

/// <summary>The pass's red dot: on while some owned tier has a reached level not yet taken.</summary>
public sealed class BattlePassNotif : BaseNotification
{
    public override void Execute() => IsActive = BattlePassManager.HaveTotalNotif;
}
