using Game.Core.UI.Kit.Badges;
using Game.Heroes.Roster;

namespace Game.Heroes.Screens;

/// <summary>The star badge of the shown hero: owned, the portal open, not fully ranked and its star currency covers the next shard.</summary>
public sealed class StarRankNotif : BaseNotification
{
    public override void Execute() => IsActive = HeroStarRankController.IsBadgeLit(HeroesManager.HeroSelected);
}
