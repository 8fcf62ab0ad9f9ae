using System.Collections;
using System.Numerics;
using Engine.Objects;
using Engine.Rendering.Skeletal;
using Engine.Tasks;
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI.Controls;
using Game.Core.Time;
using Game.Heroes.Screens;
using Game.Live.Events;

namespace Game.Live.Seasonal.BlackFriday.Screens;

/// <summary>
/// A featured-hero tab (squad or adventure): three rotating hero figures, the tab's group pack while it is offered,
/// one pack per featured hero, and the time to the sale's end, when the screen closes.
/// </summary>
public sealed class BlackFridayHeroesTab : Behaviour
{
    public const float FocusScale = 3f;
    public const float SideScale = 1.5f;

    public int _tabId = BlackFridayManager.SquadTab;
    public SkeletonAnimation?[] _heroList = Array.Empty<SkeletonAnimation?>();

    /// <summary>The portrait each view shows of its hero, beside the figure.</summary>
    public Engine.UI.Image?[] _heroPortraits = Array.Empty<Engine.UI.Image?>();
    public GameObject? _filterObject;
    public Vector3[] _heroPos = Array.Empty<Vector3>();
    public float _moveTime = 0.3f;
    public BlackFridayHeroGroupPurchase? heroPurchase;
    public BlackFridayHeroPurchase? _heroPurchaseTemplate;
    public Transform? _heroPackParent;
    public UI_CooldownTimeView? _cooldown;
    public Button? _nextButton;
    public Button? _previousButton;
    public int _heroIndexFocus = 1;
    public int _maxHero = 3;

    [NonSerialized] private bool _isFirstLoad = true;
    [NonSerialized] private readonly List<BlackFridayHeroPurchase> packs = new();

    /// <summary>The featured heroes of this tab, in document order.</summary>
    public IReadOnlyList<int> HeroIds => _tabId == BlackFridayManager.SquadTab ? BlackFridayManager.SquadHeroId : BlackFridayManager.AdventureHeroId;

    /// <summary>The view at the front, in the middle.</summary>
    public int HeroIndexFocus => _heroIndexFocus;

    public IReadOnlyList<BlackFridayHeroPurchase> Packs => packs;

    protected override void Awake()
    {
        _nextButton?.onClick.AddListener(() => ChangeSquadHero(true));
        _previousButton?.onClick.AddListener(() => ChangeSquadHero(false));
    }

    protected override void OnEnable()
    {
        StartCoroutine(StartCountdown());
        if (!_isFirstLoad) return;
        _isFirstLoad = false;
        LoadHeroes();
        LoadGroupPack();
        LoadPacks();
    }

    private IEnumerator StartCountdown()
    {
        yield return new WaitForSeconds(0.1f);
        long end = GameEventManager.GetEvent(GameEvents.BlackFriday)?.EndSeconds ?? 0;
        _cooldown?.InitCustomCooldown(end, CloseScreen);
    }

    private void CloseScreen() => GetComponentInParent<BlackFridayController>()?.CloseMe();

    /// <summary>Hero k in view 1 for k = 0, view 0 for k = 1, view k otherwise; views without a hero stay hidden.</summary>
    public static int ViewOf(int heroIndex) => heroIndex switch { 0 => 1, 1 => 0, _ => heroIndex };

    private void LoadHeroes()
    {
        var heroes = HeroIds;
        for (int view = 0; view < _heroList.Length; view++) _heroList[view]?.gameObject.SetActive(false);
        for (int k = 0; k < heroes.Count && k < _maxHero; k++)
        {
            int view = ViewOf(k);
            if (view >= _heroList.Length || _heroList[view] is not { } figure) continue;
            figure.gameObject.SetActive(true);
            HeroFigure.Show(figure, heroes[k]);
            if (view < _heroPortraits.Length && _heroPortraits[view] is { } portrait)
            {
                portrait.sprite = Game.Heroes.Roster.HeroesManager.GetHeroImage(heroes[k]);
                portrait.enabled = portrait.sprite != null;
            }
        }
        for (int view = 0; view < _heroList.Length && view < _heroPos.Length; view++)
        {
            if (_heroList[view] is not { } figure) continue;
            figure.transform.localPosition = _heroPos[view];
            figure.transform.localScale = Scaled(figure.transform, view == _heroIndexFocus ? FocusScale : SideScale);
        }
        BringFocusToFront();
    }

    /// <summary>Turns the three views one place: next moves the focused one to the left, previous to the right.</summary>
    public void ChangeSquadHero(bool isNext)
    {
        int count = _heroList.Length;
        if (count < 3 || _heroPos.Length < 3) return;
        int focus = _heroIndexFocus, before = (focus + count - 1) % count, after = (focus + 1) % count;
        Move(focus, isNext ? 0 : 2);
        Move(before, isNext ? 2 : 1);
        Move(after, isNext ? 1 : 0);
        _heroIndexFocus = isNext ? after : before;
        BringFocusToFront();
        for (int view = 0; view < count; view++)
            if (_heroList[view] is { } figure)
                figure.transform.DOScale(Scaled(figure.transform, view == _heroIndexFocus ? FocusScale : SideScale), _moveTime);
    }

    private void Move(int view, int position)
    {
        if (_heroList[view] is { } figure) figure.transform.DOLocalMove(_heroPos[position], _moveTime);
    }

    private void BringFocusToFront()
    {
        _filterObject?.transform.SetAsLastSibling();
        if (_heroIndexFocus < _heroList.Length) _heroList[_heroIndexFocus]?.transform.SetAsLastSibling();
    }

    // Keeps the figure's facing: a mirrored hero has a negative width.
    private static Vector3 Scaled(Transform figure, float scale) => new(figure.localScale.X < 0 ? -scale : scale, scale, 1);

    /// <summary>The tab's group pack while one is offered; hidden after two single packs.</summary>
    public void LoadGroupPack()
    {
        if (heroPurchase == null) return;
        var row = BlackFridayManager.GetHeroPackGroup(_tabId);
        heroPurchase.gameObject.SetActive(row != null);
        if (row != null) heroPurchase.Init(row, _tabId, LoadGroupPack);
    }

    private void LoadPacks()
    {
        if (_heroPurchaseTemplate == null || _heroPackParent == null) return;
        foreach (int heroId in HeroIds)
        {
            if (BlackFridayManager.GetPackByHeroId(heroId) is not { } row) continue;
            var pack = Instantiate(_heroPurchaseTemplate, _heroPackParent);
            pack.name = BlackFridayTemplate.HeroPackName(heroId);
            BlackFridayTemplate.NameButtons(pack, BlackFridayTemplate.HeroPackBuyName(heroId));
            pack.gameObject.SetActive(true);
            pack.Init(row, _tabId, LoadGroupPack);
            packs.Add(pack);
        }
    }
}
