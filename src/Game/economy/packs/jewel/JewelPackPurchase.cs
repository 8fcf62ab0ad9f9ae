using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Game.Core.UI;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Economy.Purchase.Widgets;
using Game.Equipment.Screens;

namespace Game.Economy.Packs.Jewel;

/// <summary>
/// The jewel pack of the day: hidden when none is offered, else its jewels as pictures and reward lines, its name and its
/// buy button. Every completed purchase saves the shop and the resources and tells the jewel screen ("PurchaseJewelSuccess").
/// </summary>
public sealed class JewelPackPurchase : PackagePurchaseBaseController
{
    public List<JewelPackItemPreviewController> _jewelPreview = new();
    public Transform? _rewardParent;
    public JewelPackRewardPreviewController? _jewelRewardPreviewTemplate;

    protected override void StartStep()
    {
        Config = JewelPackManager.PackThisDay;
        if (Config == null)
        {
            gameObject.SetActive(false);
            return;
        }
        base.StartStep();
        var rewards = Config.GetRewards();
        for (int i = 0; i < rewards.Length; i++)
        {
            if (i < _jewelPreview.Count) _jewelPreview[i]?.InitData(rewards[i]);
            if (_jewelRewardPreviewTemplate == null || _rewardParent == null) continue;
            var line = Instantiate(_jewelRewardPreviewTemplate.gameObject, _rewardParent).GetComponent<JewelPackRewardPreviewController>()!;
            line.gameObject.SetActive(true);
            line.InitData(rewards[i]);
        }
    }

    /// <summary>The base view with the template's own reward row and icon hidden (the widget shows the jewels), then the pack's name.</summary>
    public override void UpdateView()
    {
        base.UpdateView();
        if (purchaseTemplate is not { } template || Config is not { } row) return;
        template.rewardsView?.gameObject.SetActive(false);
        template.iconPack?.gameObject.SetActive(false);
        template.SetPackName(GameSystems.Localize(row.packName ?? "", LocalizeCategory.Shop));
    }

    public override void AddRewards(PurchaseType type)
    {
        base.AddRewards(type);
        DataPlayer.SaveTogether(() =>
        {
            PlayerDataManager.PlayerShop.Save();
            PlayerDataManager.PlayerResource.Save();
        });
        EngineContext.Current.Events.Emit(JewelController.PurchaseJewelSuccessEvent);
    }
}
