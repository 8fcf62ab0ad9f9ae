using Game.Core.UI.Kit.Badges;
using Game.Heroes.Roster;
using Game.Heroes.SkillUpgrade;

namespace Game.Heroes.Screens;

/// <summary>The skill badge of the shown hero: some opened slot can be raised and paid for now.</summary>
public sealed class SkillUpgradeNotif : BaseNotification
{
    public override void Execute() => IsActive = SkillUpgradeManager.HaveAnySkillCanUpgrade(HeroesManager.HeroSelected);
}
