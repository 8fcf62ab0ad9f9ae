using Game.Core.UI.Kit.Badges;
using Game.Heroes.Roster;

namespace Game.Heroes.Screens;

/// <summary>The level-up badge of the shown hero: a level-up would be taken now, so below the star-rank cap too.</summary>
public sealed class HeroDetailUpgradeNotif : BaseNotification
{
    public override void Execute() => IsActive = HeroesManager.CanUpgradeHeroNow(HeroesManager.HeroSelected);
}
