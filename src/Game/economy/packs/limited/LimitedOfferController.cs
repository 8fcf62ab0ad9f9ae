using Engine.Objects;
using Engine.Transforms;
using Game.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.Limited;

/// <summary>The limited offer screen: a copy of each listed offer's widget whose offer is open now, in list order.</summary>
public sealed class LimitedOfferController : FeatureBaseController
{
    /// <summary>The offers' screens and the widget to copy for each; the order is the order on screen.</summary>
    public List<(Features Screen, GameObject Widget)> _packList = new();

    public Transform? _packParent;

    public override void LoadData()
    {
        base.LoadData();
        FillPack();
    }

    public void FillPack()
    {
        if (_packParent is not { } parent) return;
        for (int i = parent.childCount - 1; i >= 0; i--) Destroy(parent.GetChild(i).gameObject);
        foreach (var (screen, widget) in _packList)
        {
            if (widget == null || !CanFillPack(screen)) continue;
            var copy = Instantiate(widget, parent);
            copy.name = widget.name;
            copy.SetActive(true);
        }
    }

    /// <summary>Whether the offer of <paramref name="screen"/> is open now; any screen not listed here never is.</summary>
    public static bool CanFillPack(Features screen) => screen switch
    {
        Features.StarterPack1 => StarterPackManager.CanShowPack(1),
        Features.StarterPack2 => StarterPackManager.CanShowPack(2),
        Features.StarterPack3 => StarterPackManager.CanShowPack(3),
        Features.AdventureShardPack => Modes.Adventure.AdventureManager.IsEventReady && Modes.Adventure.AdventureManager.CanShowShardPack(),
        Features.RemoveAdsOffer => LimitedOfferManager.CanShowRemoveAdsOffer(),
        _ => false,
    };
}
