using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Saves;
using Game.Economy.Iap;
using Game.Economy.Shop;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.Chapter;

/// <summary>
/// The shop's chapter block: the chapter packs the campaign has reached and that are not bought, highest chapter
/// first, built once per block; the block hides when none is left.
/// </summary>
/// <remarks>A pack reached while the shop is open is listed only when the block is built again.</remarks>
public sealed class ChapterPackController : Behaviour
{
    public Transform? _talentGroupTemplate;
    public ChapterPackPurchase? _itemTemplate;

    [NonSerialized] public int allPack;
    [NonSerialized] private Action? refresh;

    protected override void Start()
    {
        LoadData(false);
        refresh = () => LoadData(true);
        EngineContext.Current.Events.Subscribe(InAppManager.PurchasedIapSuccessEvent, refresh);
    }

    protected override void OnDestroy()
    {
        if (refresh != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(InAppManager.PurchasedIapSuccessEvent, refresh);
    }

    /// <summary>The packs on offer now, in table order.</summary>
    public static List<ChapterPackModel> OfferedPacks()
    {
        int stage = PlayerDataManager.BattleData.GetStageHighestId(CampaignModes.Normal);
        var offered = new List<ChapterPackModel>();
        foreach (var row in DataManager.Get<ChapterPackCollection>()?.dataGroups ?? [])
            if (row != null && row.stageUnlock <= stage && !ShopService.IsBuyPack(row.ProductId)) offered.Add(row);
        return offered;
    }

    public void LoadData(bool isRefresh)
    {
        var offered = OfferedPacks();
        allPack = offered.Count;
        if (allPack == 0)
        {
            gameObject.SetActive(false);
            return;
        }
        if (isRefresh || _talentGroupTemplate is not { } parent || _itemTemplate == null) return;
        for (int i = offered.Count - 1; i >= 0; i--)
        {
            var widget = Instantiate(_itemTemplate.gameObject, parent).GetComponent<ChapterPackPurchase>()!;
            widget.gameObject.name = ChapterPackTemplate.WidgetName(offered[i].id);
            widget.gameObject.SetActive(true);
            widget.InitData(offered[i]);
            var buy = widget.purchaseTemplate?.purchaseIAPBtn;
            if (buy != null) buy.gameObject.name = ChapterPackTemplate.BuyName(offered[i].id);
        }
    }
}
