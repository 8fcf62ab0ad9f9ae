using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.Talent;
using Game.Economy.Iap;
using Game.Heroes;
using Game.Heroes.Talents;

namespace Game.Economy.Packs.Talent;

/// <summary>The talent boost pack's screen: a preview card per talent it raises, the store price and the buy button, which closes the screen once bought.</summary>
public sealed class TalentBoostPackageController : FeatureBaseController
{
    public RectTransform? _itemParent;
    public TalentItemController? _itemTemplate;
    public Button? _purchaseButton;
    public Text? _price;

    public override void LoadData()
    {
        base.LoadData();
        var row = TalentBoostManager.PackData;
        if (_price != null) _price.text = InAppManager.GetPricingLocalize(row?.ProductId);
        if (_itemParent != null && _itemTemplate != null && row?.talentId is { } talents)
        {
            var table = DataManager.Get<TalentCollection>();
            foreach (int talentId in talents)
            {
                // A talent the table lacks has no card to show; the data check reports such a row.
                if (TalentManager.GetTalentData(talentId).id != talentId || talentId == 0) continue;
                var card = EngineObject.Instantiate(_itemTemplate.gameObject, _itemParent).GetComponent<TalentItemController>()!;
                card.gameObject.SetActive(true);
                card.InitShowPackData(TalentManager.GetTalentData(talentId), table?.GetRarity(talentId) ?? Core.Util.EnumBase.ItemRarities.None);
            }
        }
        _purchaseButton?.onClick.AddListener(OnPurchase);
    }

    public void OnPurchase() => TalentBoostManager.Purchase(() => CloseMe());
}
