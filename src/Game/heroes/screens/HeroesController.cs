/*
 * Runs the heroes screen on top of the state held by HeroesManager and the battle save. Start
 * spawns the cards, subscribes to the hero and portal events and draws once; after that FillUI
 * redraws from the managers whenever a hero is browsed or equipped. Two ids drive the display: the
 * fighting hero from the battle data and the browsed hero from HeroesManager.HeroSelected. The
 * button handlers read the browsed id at the moment of the click, so the screen holds no copy that
 * could go stale.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Battle;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Heroes.Roster;
using Game.Shell.Tutorial;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Screens;

/// <summary>The heroes screen: a card per listed hero, the fighting and the browsed hero's portraits, equip or unlock,
/// the detail, the stat overview and a trial battle with the browsed hero.</summary>
/// <remarks>All rules come from <see cref="HeroesManager"/>; the screen keeps only its cards. Closing recomputes the heroes badge.</remarks>
public sealed class HeroesController : FeatureBaseController
{
    public const string SelectedTitleKey = "selected_title";
    public const string SelectTitleKey = "select_title";
    public const string UnlockKey = "unlock";
    public const string PortalGachaSuccessEvent = "PortalGachaSuccess";

    public HeroItemController? _heroItemTemplate;
    public Transform? _itemParent;
    public Button? _unlockButton;
    public Text? _unlockButtonText;
    public Button? _detailButton;
    public Button? _trialHeroButton;
    public Button? _statOverviewButton;
    public Image? _heroAvaterEquiped;
    public Image? _heroAvaterSelected;
    public Text? _heroName;
    public MoneyBarView? _portalCurrency;

    /// <summary>
    /// Filled once in Start, in the order of HeroesManager.AllHeroes. Lookups go by hero id, and a
    /// hero without a card gives null, which the callers handle.
    /// </summary>
    [NonSerialized] private readonly List<HeroItemController> _listHeroItem = new();
    /// <summary>
    /// The delegates are kept in fields so that OnDestroy unsubscribes the same instances that
    /// Start subscribed.
    /// </summary>
    [NonSerialized] private Action? fillUI;
    [NonSerialized] private Action? fillPortalCurrency;

    public IReadOnlyList<HeroItemController> Cards => _listHeroItem;

    protected override void Start()
    {
        base.Start();
        _unlockButton?.onClick.AddListener(OnUnlockOrEquip);
        _detailButton?.onClick.AddListener(OnDetail);
        _statOverviewButton?.onClick.AddListener(OnShowStatOverview);
        if (_heroItemTemplate != null && _itemParent != null)
        {
            var unlocks = DataManager.Get<HeroUnlockCollection>();
            foreach (var hero in HeroesManager.AllHeroes)
            {
                var card = EngineObject.Instantiate(_heroItemTemplate.gameObject, _itemParent).GetComponent<HeroItemController>()!;
                // The template card is built inactive, so each copy has to be switched on.
                card.gameObject.SetActive(true);
                // Without an unlock collection the card gets a default unlock entry instead of
                // failing.
                card.InitData(hero, unlocks?.GetByHeroId(hero.id) ?? default);
                _listHeroItem.Add(card);
            }
        }
        int fighting = PlayerDataManager.BattleData.GetHeroIdSelected();
        // The fighting hero's card is checked before this screen subscribes; the explicit FillUI
        // call below then draws the first state.
        _listHeroItem.Find(c => c.GetHeroId() == fighting)?.SetChecked();
        fillUI = FillUI;
        fillPortalCurrency = FillPortalCurrency;
        var events = EngineContext.Current.Events;
        events.Subscribe(HeroesManager.HeroSelectedEvent, fillUI);
        events.Subscribe(HeroesManager.HeroEquipedEvent, fillUI);
        events.Subscribe(PortalGachaSuccessEvent, fillPortalCurrency);
        FillUI();
        TutorialContainer.CheckTutorial(Location.Heroes, true);
        UIManager.Instance.AddActionCloseFeature(Features.Heroes, HeroesManager.RefreshNotif);
        _trialHeroButton?.onClick.AddListener(OnTrialHero);
        FillPortalCurrency();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A null fillUI means Start never ran, so nothing was subscribed. The engine context may
        // already be gone at shutdown, and then there is no event hub to leave. The second
        // delegate is set right after the first, which is why it is taken as non-null here.
        if (fillUI == null || EngineContext.CurrentOrNull is not { } context) return;
        context.Events.Unsubscribe(HeroesManager.HeroSelectedEvent, fillUI);
        context.Events.Unsubscribe(HeroesManager.HeroEquipedEvent, fillUI);
        context.Events.Unsubscribe(PortalGachaSuccessEvent, fillPortalCurrency!);
    }

    /// <summary>The main button's text key for the fighting and the browsed hero.</summary>
    public static string MainButtonKey(int fighting, int browsed) =>
        fighting == browsed ? SelectedTitleKey : HeroesManager.IsOwnedHero(browsed) ? SelectTitleKey : UnlockKey;

    /// <summary>
    /// Reads both ids afresh and writes the button, portraits and name. With hero 3 fighting,
    /// browsing 3 shows the selected title and disables the button; browsing an owned 5 shows the
    /// select title, and an unowned 5 the unlock text, both clickable. The name comes from the
    /// browsed hero's card and is empty when there is no such card.
    /// </summary>
    public void FillUI()
    {
        int fighting = PlayerDataManager.BattleData.GetHeroIdSelected();
        int browsed = HeroesManager.HeroSelected;
        if (_unlockButtonText != null) _unlockButtonText.text = GameSystems.Localize(MainButtonKey(fighting, browsed));
        if (_unlockButton != null) _unlockButton.interactable = fighting != browsed;
        SetPortrait(_heroAvaterEquiped, fighting);
        SetPortrait(_heroAvaterSelected, browsed);
        var card = _listHeroItem.Find(c => c.GetHeroId() == browsed);
        if (_heroName != null) _heroName.text = card == null ? "" : GameSystems.Localize(card.GetData().name ?? "", LocalizeCategory.Hero);
    }

    private static void SetPortrait(Image? image, int heroId)
    {
        if (image == null) return;
        image.sprite = HeroesManager.GetHeroImage(heroId);
        // An image without a sprite is disabled, so a hero with no picture leaves a gap instead of
        // a blank box.
        image.enabled = image.sprite != null;
    }

    public void FillPortalCurrency() => _portalCurrency?.ChangeMoneyType(MoneyTypes.RuneStone);

    /// <summary>Equips the browsed hero when owned; otherwise opens its detail, where it is unlocked.</summary>
    public void OnUnlockOrEquip()
    {
        int browsed = HeroesManager.HeroSelected;
        // EquipHero takes no id and works from the manager's own selection. Nothing is redrawn
        // here; the screen refreshes when HeroEquipedEvent arrives.
        if (HeroesManager.IsOwnedHero(browsed)) HeroesManager.EquipHero();
        else OnDetail();
    }

    public void OnDetail()
    {
        var card = _listHeroItem.Find(c => c.GetHeroId() == HeroesManager.HeroSelected);
        // The detail is opened with the card's own data, so without a card for the browsed hero
        // nothing opens.
        if (card == null) return;
        _ = UIManager.Instance.Show(Features.HeroDetail, UIManager.UIGroupName.Modal_Container, false, card.GetData());
    }

    /// <summary>A trial battle with the browsed hero, at level 80; its result returns home.</summary>
    public void OnTrialHero()
    {
        // Ignores further clicks while a scene change is under way, so the trial hero and mode
        // cannot be altered halfway.
        if (GameSystems.IsChangingScene) return;
        // The trial hero is written to its own field, so the fighting choice stays as it was. Hero
        // and mode are both set before the scene change so that they are in place when the battle
        // scene loads. Ownership is not checked, so an unowned hero can be tried too.
        PlayerDataManager.BattleData.dataBase.HeroTrialSelected = HeroesManager.HeroSelected;
        BattleManager.SetMode(BattleModes.Trial);
        GameSystems.ChangeScene(Scenes.BattleScene);
    }

    public void OnShowStatOverview() =>
        _ = UIManager.Instance.Show(Features.StatOverview, UIManager.UIGroupName.Modal_Container, false, HeroesManager.HeroSelected);

    public override void CloseMe(Action? completeAction = null)
    {
        // The caller's action is wrapped rather than replaced: it runs first, and the tutorial
        // check for newly unlocked features follows it.
        base.CloseMe(() =>
        {
            completeAction?.Invoke();
            TutorialContainer.CheckTutorial(Location.UnlockFeature, true);
        });
    }
}
