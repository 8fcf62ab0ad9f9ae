using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Economy.Purchase.Widgets;

namespace Game.Heroes.SkillForge;

/// <summary>
/// The pack widget of a skill's forge currency: its title, the pack's rewards and its buy button; a completed store
/// purchase grants the rewards, saves the shop and closes the pack screen.
/// </summary>
public sealed class SkillForgePackPurchase : StorePackPurchase
{
    /// <summary>The pack shown; null before <see cref="InitData"/> or for a skill without a pack.</summary>
    public SkillForgePackModel? Pack => Config as SkillForgePackModel;

    /// <summary>Binds the widget to the skill's first pack row; a skill without one leaves the title empty and nothing to buy.</summary>
    public void InitData(int skillId) => Bind(DataManager.Get<SkillForgePackCollection>()?.GetBySkillId(skillId));

    protected override void OnStorePurchased() => SkillForgePackManager.OnPurchase();
}
