using Engine.Logging;
using Engine.UI;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Economy.Purchase.Widgets;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Arena;

/// <summary>
/// The pack widget of the arena's piggy bank: the store sells the bank once it holds the minimum, and the purchase grants
/// what the bank holds of the event's skill-shard currency (not the row's own rewards), empties the bank, saves the shop
/// and closes the piggy-bank screen.
/// </summary>
/// <remarks>
/// The grant and the emptying are one save; a bank below the minimum, or one without its event's currency, starts no purchase.
/// </remarks>
public sealed class ArenaPiggyBankPurchase : PackagePurchaseBaseController
{
    public Text? _titleText;

    protected override void StartStep()
    {
        base.StartStep();
        InitData();
    }

    public void InitData()
    {
        Config = DataManager.Get<ArenaPiggyBankPackCollection>()?.GetPack();
        if (_titleText != null) _titleText.text = Config?.packName is { Length: > 0 } name ? GameSystems.Localize(name, LocalizeCategory.Shop) : "";
        purchaseTemplate?.InitButtons(() => OnPurchaseAds(), () => OnPurchaseCurrency(), () => OnPurchaseIap(), OnPurchaseFree);
        UpdateView();
    }

    /// <summary>Whether a purchase may start now: the bank holds its minimum of a known currency.</summary>
    public static bool CanBuy => ArenaManager.CanBuyPiggyBank() && ArenaManager.SkillShardId != (int)MoneyTypes.None;

    public override void UpdateView()
    {
        base.UpdateView();
        purchaseTemplate?.SetSale(Config?.sale ?? 0);
        if (purchaseTemplate?.purchaseIAPBtn is { } store) store.interactable = CanBuy;
    }

    public override void OnPurchaseIap(Action? onSuccess = null)
    {
        if (!CanBuy)
        {
            Debug.LogWarning($"ArenaPiggyBankPurchase: the bank holds {ArenaManager.GetPiggyBankMilestone()} of currency {ArenaManager.SkillShardId}, below what it sells from; nothing is bought.");
            return;
        }
        base.OnPurchaseIap(() =>
        {
            PlayerDataManager.PlayerShop.Save();
            ArenaManager.PiggyBankController?.CloseMe();
        });
    }

    /// <summary>What one purchase grants: the bank's amount of the skill-shard currency.</summary>
    public override Resource[] GetPackageRewards() =>
        [new MoneyResouces(ResourceTypes.Money, ArenaManager.SkillShardId, ArenaManager.GetPiggyBankMilestone())];

    public override void AddRewards(PurchaseType type)
    {
        var bank = GetPackageRewards()[0];
        if (bank.resNumber <= 0 || bank.resId == (int)MoneyTypes.None)
        {
            Debug.LogError($"ArenaPiggyBankPurchase: the bank held {bank.resNumber} of currency {bank.resId} when the purchase completed; nothing is granted.");
            return;
        }
        DataPlayer.SaveTogether(() =>
        {
            RewardsService.ReceiveReward(bank, PurchaseType.Free, "", "", "");
            ArenaManager.ResetPiggyBank();
        });
    }
}
