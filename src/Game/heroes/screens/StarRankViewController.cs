using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Game.Heroes.Roster;
using Game.Heroes.StarRank;

namespace Game.Heroes.Screens;

/// <summary>The row of star icons of a hero card or the hero detail: N-1 stars, the terminal star has none.</summary>
/// <remarks>Bound to a given hero (a card), it ignores the bus and its card redraws it; bound to -1 it follows the shown
/// hero on every shard purchase and tab change.</remarks>
public sealed class StarRankViewController : Behaviour
{
    public const string ChangeTabEvent = "StarRankChangeTab";

    public StarRankItemController? _starTemplate;
    public Transform? _starParent;

    [NonSerialized] private int _heroId = -1;
    [NonSerialized] private readonly List<StarRankItemController> _stars = new();
    [NonSerialized] private Action? redraw;

    public IReadOnlyList<StarRankItemController> Stars => _stars;

    protected override void Start()
    {
        redraw = FillStarFromHeroDetail;
        var events = EngineContext.Current.Events;
        events.Subscribe(StarRankManager.UpgradeShardSuccessEvent, redraw);
        events.Subscribe(ChangeTabEvent, redraw);
    }

    protected override void OnDestroy()
    {
        if (redraw == null || EngineContext.CurrentOrNull is not { } context) return;
        context.Events.Unsubscribe(StarRankManager.UpgradeShardSuccessEvent, redraw);
        context.Events.Unsubscribe(ChangeTabEvent, redraw);
    }

    /// <summary>Shows the stars of <paramref name="heroId"/>; -1 follows the shown hero.</summary>
    public void InitData(int heroId)
    {
        _heroId = heroId;
        Fill();
    }

    /// <summary>Redraws a row bound to a given hero; a row following the shown hero is left alone.</summary>
    public void FillStarFromHeroItem()
    {
        if (_heroId != -1) Fill();
    }

    /// <summary>Redraws a row following the shown hero; a row bound to a given hero is left alone.</summary>
    public void FillStarFromHeroDetail()
    {
        if (_heroId == -1) Fill();
    }

    private void Fill()
    {
        foreach (var star in _stars) EngineObject.Destroy(star.gameObject);
        _stars.Clear();
        if (_starTemplate == null) return;
        int hero = _heroId == -1 ? HeroesManager.HeroSelected : _heroId;
        int rank = StarRankManager.GetStarRankLevel(hero);
        int count = StarRankManager.GetMaxStarRankLevel();
        var parent = _starParent ?? transform;
        for (int i = 0; i < count - 1; i++)
        {
            var star = EngineObject.Instantiate(_starTemplate.gameObject, parent).GetComponent<StarRankItemController>()!;
            star.gameObject.SetActive(true);
            int shards = i < rank ? StarRankManager.ShardsPerStar : i > rank ? 0 : StarRankManager.GetShardLevel(hero);
            star.InitData(shards, i == rank, _heroId);
            _stars.Add(star);
        }
    }
}
