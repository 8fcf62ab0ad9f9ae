using Engine.UI;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Texts;
using Game.Economy.Packs.Limited;
using Game.Heroes.Roster;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Adventure;

/// <summary>
/// The season hero's shard-pack widget, on its own screen and on the limited offer screen: the hero's face, the pack under its
/// shop name, and the countdown to the offer window's end (game clock), which then closes the offer's screen.
/// </summary>
public sealed class AdventureShardPackPurchase : OfferPackPurchase
{
    public Image? _heroImage;

    protected override PackTemplateModel? Row => DataManager.Get<AdventureShardPackCollection>()?.GetPackByHeroId(AdventureManager.HeroOfEvent);

    protected override long? WindowEnd => AdventureManager.ShardPackEndTime();

    protected override Features OfferScreen => Features.AdventureShardPack;

    protected override void StartStep()
    {
        if (Row == null)
        {
            if (UIManager.Instance.GetAllFeatureActivating().ContainsKey(Features.AdventureShardPack)) UIManager.Instance.CloseFeature(Features.AdventureShardPack);
            gameObject.SetActive(false);
            return;
        }
        base.StartStep();
    }

    public override void UpdateView()
    {
        base.UpdateView();
        if (Config is not { } row) return;
        if (_heroImage != null) _heroImage.sprite = HeroesManager.GetHeroImage(AdventureManager.HeroOfEvent);
        if (_titleText != null) _titleText.text = GameSystems.Localize(row.packName ?? "", LocalizeCategory.Shop);
    }
}
