using Engine.UI;
using Game.Core.UI.Screens;
using Game.Data.Config.Features.Shop;
using Game.Heroes.Roster;
using Game.Heroes.ShardPack;

namespace Game.Heroes.Screens;

/// <summary>A hero's shard pack: the hero's image and the pack's purchase widget; it closes itself once the pack is bought.</summary>
public sealed class HeroShardPackController : FeatureBaseController
{
    public Image? _heroImage;
    public HeroShardPackPurchase? _purchase;

    [NonSerialized] private HeroShardPackModel? _data;

    public HeroShardPackModel? Data => _data;

    protected override void Awake()
    {
        base.Awake();
        HeroShardPackManager.Controller = this;
    }

    public override void LoadData(object data)
    {
        base.LoadData(data);
        if (data is not HeroShardPackModel pack) return;
        _data = pack;
        if (_heroImage != null)
        {
            _heroImage.sprite = HeroesManager.GetHeroImage(pack.heroId);
            _heroImage.enabled = _heroImage.sprite != null;
        }
        _purchase?.InitData(pack.heroId);
    }
}
