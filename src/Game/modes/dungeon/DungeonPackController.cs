/*
 * Shows one dungeon pack and closes itself once it is bought. Awake gives the same close action to
 * the store event and to the purchase widget. LoadData turns the pack type it receives into a
 * header picture and a config row, then passes the row to the widget's InitData.
 */
using Engine.Hosting;
using Engine.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.Dungeon;
using Game.Economy.Iap;

namespace Game.Modes.Dungeon;

/// <summary>The dungeon pack screen: one tier offer pack (types 1 to 3) or the explorer pack (4) of the player's league, with its header picture.</summary>
public sealed class DungeonPackController : FeatureBaseController
{
    public List<Image?> _packMainImg = new();
    public DungeonPackPurchase? _packController;

    [NonSerialized] public int _packType;
    [NonSerialized] private Action? close;

    protected override void Awake()
    {
        base.Awake();
        foreach (var picture in _packMainImg) picture?.gameObject.SetActive(false);
        // Held in a field because OnDestroy has to unsubscribe the very delegate that was
        // subscribed here.
        close = () => CloseMe();
        EngineContext.Current.Events.Subscribe(InAppManager.PurchasedIapSuccessEvent, close);
        if (_packController != null) _packController.PurchaseDone = close;
    }

    protected override void OnDestroy()
    {
        if (close != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(InAppManager.PurchasedIapSuccessEvent, close);
        base.OnDestroy();
    }

    public override void LoadData(object data)
    {
        base.LoadData(data);
        _packType = data is int type ? type : 0;
        // The explorer pack has no header of its own: type 4 is capped to 3 and shares the last
        // picture.
        int picture = Math.Min(_packType, DungeonManager.TopTierPack);
        for (int i = 0; i < _packMainImg.Count; i++) _packMainImg[i]?.gameObject.SetActive(i == picture);
        int league = DungeonManager.GetCurrentLeague();
        // For tier types picture equals the type, so it also indexes the league's packs; a missing
        // collection, a short array or an unknown type gives null, and InitData then leaves the
        // title empty.
        PackTemplateModel? pack = _packType switch
        {
            >= 0 and <= DungeonManager.TopTierPack => DataManager.Get<DungeonOfferPackCollection>()?.GetByLeague(league).packs is { } packs && picture < packs.Length ? packs[picture] : null,
            DungeonManager.ExplorerPackType => DataManager.Get<DungeonExplorerPackCollection>()?.GetById(league),
            _ => null,
        };
        _packController?.InitData(pack, _packType);
    }
}
