using Engine.UI;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Economy.Purchase.Widgets;

namespace Game.Heroes.SkillForge;

/// <summary>
/// The pack widget of a skill's forge currency: its title, the pack's rewards and its buy button; a completed store
/// purchase grants the rewards, saves the shop and closes the pack screen.
/// </summary>
public sealed class SkillForgePackPurchase : PackagePurchaseBaseController
{
    public Text? _titleText;

    /// <summary>The pack shown; null before <see cref="InitData"/> or for a skill without a pack.</summary>
    public SkillForgePackModel? Pack => Config as SkillForgePackModel;

    /// <summary>Binds the widget to the skill's first pack row; a skill without one leaves the title empty and nothing to buy.</summary>
    public void InitData(int skillId)
    {
        Config = DataManager.Get<SkillForgePackCollection>()?.GetBySkillId(skillId);
        if (_titleText != null) _titleText.text = Pack?.packName is { Length: > 0 } name ? GameSystems.Localize(name, LocalizeCategory.Shop) : "";
        purchaseTemplate?.InitButtons(() => OnPurchaseAds(), () => OnPurchaseCurrency(), () => OnPurchaseIap(), OnPurchaseFree);
        UpdateView();
    }

    public override void UpdateView()
    {
        base.UpdateView();
        purchaseTemplate?.SetSale(Pack?.sale ?? 0);
    }

    public override void OnPurchaseIap(Action? onSuccess = null) =>
        base.OnPurchaseIap(() =>
        {
            PlayerDataManager.PlayerShop.Save();
            SkillForgePackManager.OnPurchase();
        });
}
