/*
 * Runs the level-up screen from the first deal to the close. Start builds the offer and Fill turns
 * it into cards; a tapped card applies its own gain, emits SelectSkillWhenLevelUpEvent, plays its
 * exit and then calls OnCardDone. That method deals again while BattleManager.PlayerLevelStack
 * holds more than the current choice, else it closes the screen. A reroll reaches Fill through
 * Rerolled. BuildOffer goes before each Fill here, because Fill removes exhausted kinds from the
 * rate list it works on.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Tasks;
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Controls;
using Game.Battle;
using Game.Battle.Characters;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Config.General;
using Game.Data.Config.Skills;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Economy.Purchase;
using Game.Economy.Shop;
using Game.Heroes;
using Game.Shell.Tutorial;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.BattleUI.LevelUp;

/// <summary>
/// The level-up choice: up to three cards from the offer tables, rerolls (free in a trial, else ads then gems), the held
/// skills and passives, and the count of choices. It pauses the battle and refills in place until no level-up waits.
/// </summary>
public sealed class BattleLevelUpController : FeatureBaseController
{
    public const float StartPauseDelaySeconds = 0.5f;
    public const string PurchasedIapSuccessEvent = "PurchasedIapSuccess";
    public const string RerollPlacement = "battle_level_up";
    public const string RerollSource = "Battle";
    public const string RerollSourceId = "Select skill";
    public const string ComingSoonKey = "coming_soon";
    /// <summary>
    /// Compared with "greater than", so the tenth failed pick of a deal is the one that ends the
    /// rolling.
    /// </summary>
    public const int MaxFailedPicks = 9;

    public Button? _blessingButton;
    public BattleLevelUpElementController? _mechanicElement;
    public Transform? _parentElementItems;
    public Button? _refreshAdsButton;
    public Button? _refreshGemButton;
    public Text? _refreshGemPrice;
    public Button? _refreshFreeButton;
    public Text? _skillSelectedText;
    public BattleLevelUpSkillItemController? _itemElement;
    public Transform? _skillLayout;
    public Transform? _passiveLayout;
    public GameObject? _tutSelectSkill;
    public Button? _removeAdsButton;

    /// <summary>
    /// Fill writes 3 here at the start of each deal and uses it as its loop bound.
    /// </summary>
    public int NumberSlot = 3;

    /// <summary>
    /// Once this many are held, Pick offers just the ones the hero already has.
    /// </summary>
    [NonSerialized] private readonly int _maxSkillSlot = LevelUpOffer.MaxHeldSlots;
    /// <summary>
    /// Ids dealt in the current deal, evolutions included, so that no skill appears on two cards.
    /// </summary>
    [NonSerialized] private List<int> _skillIdSpawned = new();
    [NonSerialized] private List<int> _passiveIdSpawned = new();
    [NonSerialized] private readonly List<BattleLevelUpElementController> _cards = new();
    /// <summary>
    /// Set as soon as a skill pick is tried, even if it finds nothing. Fill deals the fallback
    /// cards only while this, its passive twin and the evolution flag are all false.
    /// </summary>
    [NonSerialized] private bool _isWeaponCreated;
    [NonSerialized] private bool _isPassiveCreated;
    /// <summary>
    /// Turns false when Pick finds no skill; Fill then drops the skill entry from the rates on its
    /// next turn.
    /// </summary>
    [NonSerialized] private bool _canRollSkill;
    [NonSerialized] private bool _canRollPassive;
    [NonSerialized] private int _skillSelectedCount;
    /// <summary>
    /// Taken once in Start, so the total after the slash stays put while PlayerLevelStack counts
    /// down.
    /// </summary>
    [NonSerialized] private int _skillSelectedMaxCount;
    /// <summary>
    /// Both reroll counts go back to 0 on a choice, so the allowance and the rising gem price apply
    /// to one choice, not to the whole screen.
    /// </summary>
    [NonSerialized] private int _rerollAdsTimes;
    [NonSerialized] private int _rerollGemTimes;
    /// <summary>
    /// Kept in a field because Unsubscribe needs the same delegate that was given to Subscribe.
    /// </summary>
    [NonSerialized] private Action<object?>? _onChoice;
    [NonSerialized] private Action<object?>? _onPurchased;

    public IReadOnlyList<BattleLevelUpElementController> Cards => _cards;

    public int RerollAdsTimes => _rerollAdsTimes;

    public int RerollGemTimes => _rerollGemTimes;

    /// <summary>The gem price the gem reroll shows and charges next.</summary>
    public int RerollGemPrice => Config.levelUpBaseGem + _rerollGemTimes * Config.levelUpBonusGem;

    private static BattleConfigModel Config => DataManager.Get<BattleConfigCollection>()?.dataGroups ?? default;

    protected override void Awake()
    {
        base.Awake();
        BattleManager.MoveJoystick?.Release();
        _refreshAdsButton?.onClick.AddListener(() => Reroll(RefreshTypes.Ads));
        _refreshGemButton?.onClick.AddListener(() => Reroll(RefreshTypes.Gem));
        _refreshFreeButton?.onClick.AddListener(() => Reroll(RefreshTypes.Free));
        _removeAdsButton?.onClick.AddListener(() => GameSystems.ShowSimpleMessage(ComingSoonKey));
        _blessingButton?.onClick.AddListener(() => _ = UIManager.Instance.Show(Features.BattleBonus, UIManager.UIGroupName.Modal_Container));
        // Both delegates have to exist before OnEnable, which subscribes them.
        _onPurchased = _ => UpdateRemoveAds();
        _onChoice = _ =>
        {
            _rerollAdsTimes = 0;
            _rerollGemTimes = 0;
        };
        UpdateRemoveAds();
        SetActive(_refreshFreeButton, false);
        StartCoroutine(PauseAfterDelay());
    }

    protected override void OnEnable()
    {
        var events = EngineContext.Current.Events;
        events.Subscribe(PurchasedIapSuccessEvent, _onPurchased!);
        events.Subscribe(PlayerController.SelectSkillWhenLevelUpEvent, _onChoice!);
    }

    protected override void OnDisable()
    {
        var events = EngineContext.Current.Events;
        events.Unsubscribe(PurchasedIapSuccessEvent, _onPurchased!);
        events.Unsubscribe(PlayerController.SelectSkillWhenLevelUpEvent, _onChoice!);
    }

    // The hero's stop shows for a moment before the battle freezes.
    private IEnumerator PauseAfterDelay()
    {
        // Waits in real time, so the delay does not depend on the battle's time scale.
        yield return new WaitForSecondsRealtime(StartPauseDelaySeconds);
        // A choice may already have closed the screen during the delay; setting the scale to 0
        // then could freeze a battle whose speed the close restores.
        if (IsClosing) yield break;
        EngineTime.timeScale = 0f;
        UIManager.EnableTouch(true);
    }

    /// <summary>
    /// Without pack data the pack counts as not bought, so the button shows outside a trial. Called
    /// in Awake and again on the purchase event.
    /// </summary>
    private void UpdateRemoveAds()
    {
        var pack = DataManager.Get<RemoveAdsPackCollection>()?.dataGroups;
        bool bought = pack != null && ShopService.IsBuyPack(pack.ProductId);
        SetActive(_removeAdsButton, !bought && BattleManager.BattleMode != BattleModes.Trial);
    }

    protected override void Start()
    {
        base.Start();
        _skillIdSpawned = new List<int>();
        _passiveIdSpawned = new List<int>();
        // Read before any choice lowers the stack, as this is the total the counter shows.
        _skillSelectedMaxCount = BattleManager.PlayerLevelStack;
        BattleLevelUpManager.BuildOffer();
        Fill();
        UpdateRerollButtons();
        FillHeldSkills();
        FillHeldPassives();
        UpdateCountText();
        // The hint shows until battle_3 is passed, and Close marks it passed.
        if (_tutSelectSkill != null) _tutSelectSkill.SetActive(TutorialContainer.GetTutorialStatus(TutorialStep.battle_3) != TutorialStatus.Passed);
        SetActive(_blessingButton, BattleManager.BattleMode is BattleModes.Adventure or BattleModes.Arena);
    }

    /// <summary>Deals up to <see cref="NumberSlot"/> cards: ready evolutions first, then weighted skill and passive picks, else the fallbacks.</summary>
    public void Fill()
    {
        BattleLevelUpManager.CreateSkillEvolId();
        ClearCards();
        _canRollSkill = true;
        _canRollPassive = true;
        _skillIdSpawned.Clear();
        _passiveIdSpawned.Clear();
        NumberSlot = 3;
        _isWeaponCreated = false;
        _isPassiveCreated = false;
        // Counted over the whole deal, not for one slot.
        int failedPicks = 0;
        bool goldMade = false, healthMade = false, autoMade = false, evolMade = false;
        // RemoveFirst edits this list in place, so a kind dropped for one slot is gone for the
        // later slots too.
        var rates = BattleLevelUpManager.SkillLevelRate;
        for (int slot = 0; slot < NumberSlot; slot++)
        {
            // 0 means no evolution is left. With two ready evolutions, slots 0 and 1 take them and
            // slot 2 goes on to the weighted roll.
            int evol = BattleLevelUpManager.ListSkillEvolCanPick.FirstOrDefault(id => !_skillIdSpawned.Contains(id));
            if (evol != 0)
            {
                NewCard().InitData(SkillTypes.Physic, evol, true, () => OnCardDone(BattleLevelUpCardKind.Evolution));
                _skillIdSpawned.Add(evol);
                Discover(ItemCollectionType.Evolution, evol);
                evolMade = true;
                continue;
            }
            // Repeats until the slot has a card or nothing can be rolled. If skills have no
            // candidate, PickSkill fails, the next turn removes the skill entry, and the roll goes
            // on with passives.
            while (true)
            {
                // True when the offer came in empty and no evolution was dealt: the three slots
                // then become gold, health and auto-select, in that order. After an evolution or a
                // tried pick, a slot that finds the rates empty stays without a card.
                if (rates.Count == 0 && !_isWeaponCreated && !_isPassiveCreated && !evolMade)
                {
                    if (!goldMade) { goldMade = true; NewCard().InitGold(() => OnCardDone(BattleLevelUpCardKind.Gold)); }
                    else if (!healthMade) { healthMade = true; NewCard().InitHealth(() => OnCardDone(BattleLevelUpCardKind.Health)); }
                    else if (!autoMade) { autoMade = true; NewCard().InitAutoSelect(() => OnCardDone(BattleLevelUpCardKind.AutoSelect)); }
                    break;
                }
                if (!_canRollSkill) RemoveFirst(rates, SkillTypes.Physic);
                if (!_canRollPassive) RemoveFirst(rates, SkillTypes.Passive);
                if (rates.Count == 0 || failedPicks > MaxFailedPicks) break;
                // Returns a position in the rates, weighted by Rate; a negative one means nothing
                // could be chosen and ends this slot.
                int index = Utils.GetIndexInRate(rates.Select(r => r.Rate).ToList());
                if (index < 0) break;
                var kind = rates[index].SkillType;
                bool made;
                if (kind == SkillTypes.Passive) made = PickPassive();
                else if (kind == SkillTypes.Physic) made = PickSkill();
                else break;
                if (made) break;
                failedPicks++;
            }
        }
        foreach (var card in _cards) card.transform.localPosition = Vector3.Zero;
        Reveal();
    }

    private static void RemoveFirst(List<SkillRateModel> rates, SkillTypes type)
    {
        // Takes out one entry per call and does nothing when the kind is already gone, so calling
        // it on each turn does no harm.
        int index = rates.FindIndex(r => r.SkillType == type);
        if (index >= 0) rates.RemoveAt(index);
    }

    private bool PickSkill()
    {
        // Set before the pick so that a failed try also rules out the fallback cards.
        _isWeaponCreated = true;
        var held = BattleManager.PlayerController?.Skills?.SkillsController;
        // Without a player the held count is 0 and no id is held, so the whole skill list is open.
        int id = Pick(SkillTypes.Physic, _skillIdSpawned, held?.Count ?? 0, skillId => held?.ContainsKey(skillId) == true);
        if (id == 0) { _canRollSkill = false; return false; }
        Discover(ItemCollectionType.Weapon, id);
        NewCard().InitData(SkillTypes.Physic, id, false, () => OnCardDone(BattleLevelUpCardKind.Skill));
        return true;
    }

    private bool PickPassive()
    {
        _isPassiveCreated = true;
        var held = BattleManager.PlayerController?.Skills?.PassivesController;
        int id = Pick(SkillTypes.Passive, _passiveIdSpawned, held?.Count ?? 0, passiveId => held?.ContainsKey(passiveId) == true);
        if (id == 0) { _canRollPassive = false; return false; }
        Discover(ItemCollectionType.Tome, id);
        NewCard().InitData(SkillTypes.Passive, id, false, () => OnCardDone(BattleLevelUpCardKind.Passive));
        return true;
    }

    // What a card offers enters the collection book, outside a trial.
    private static void Discover(ItemCollectionType type, int id)
    {
        if (BattleManager.BattleMode != BattleModes.Trial) CollectionService.SetDiscovery(type, id);
    }

    // The first entry of the kind, whichever entry the weighted roll chose; 0 when it has no candidate left.
    private int Pick(SkillTypes type, List<int> spawned, int heldCount, Func<int, bool> isHeld)
    {
        var entry = BattleLevelUpManager.SkillLevelRate.FirstOrDefault(r => r.SkillType == type);
        if (entry == null || entry.SkillList.Count == 0) return 0;
        // Leaves out ids already dealt. Below the slot limit new and held ones both qualify; at
        // the limit only held ones do, which makes the card an upgrade.
        var candidates = entry.SkillList
            .Where(c => !spawned.Contains(c.skillId) && (heldCount < _maxSkillSlot || isHeld(c.skillId)))
            .ToList();
        if (candidates.Count == 0) return 0;
        // The weights come from the filtered list, so the index belongs to candidates and not to
        // entry.SkillList.
        int index = Utils.GetIndexInRate(candidates.Select(c => c.rate).ToList());
        if (index < 0) return 0;
        int id = candidates[index].skillId;
        spawned.Add(id);
        return id;
    }

    /// <summary>
    /// Needs the template and the parent to be assigned. The card comes back active but with Kind
    /// None, and ignores taps until one of its Init methods runs.
    /// </summary>
    private BattleLevelUpElementController NewCard()
    {
        var card = EngineObject.Instantiate(_mechanicElement!.gameObject, _parentElementItems!).GetComponent<BattleLevelUpElementController>()!;
        // Named by its place in the deal: Card0, Card1, Card2.
        card.gameObject.name = "Card" + _cards.Count.ToString(CultureInfo.InvariantCulture);
        card.transform.localScale = Vector3.One;
        card.gameObject.SetActive(true);
        _cards.Add(card);
        return card;
    }

    private void ClearCards()
    {
        foreach (var card in _cards)
        {
            // Deactivating first runs the card's OnDisable, which drops its event subscription and
            // tweens without waiting for Destroy.
            card.gameObject.SetActive(false);
            Destroy(card.gameObject);
        }
        _cards.Clear();
    }

    private void Reveal()
    {
        if (_parentElementItems == null) return;
        // Ends a reveal still running, so that two tweens do not drive the same scale.
        _parentElementItems.DOKill();
        _parentElementItems.localScale = new Vector3(0.8f, 0.8f, 1f);
        // SetUpdate(true) runs the tween on unscaled time; without it the cards would stay at 0.8
        // while the time scale is 0.
        _parentElementItems.DOScale(1f, 0.2f).SetEase(Ease.OutBack).SetUpdate(true);
    }

    // After the chosen card's exit animation.
    private void OnCardDone(BattleLevelUpCardKind kind)
    {
        if (kind == BattleLevelUpCardKind.AutoSelect)
        {
            // Copied first, so the loop runs once for each waiting level even if the stack changes
            // during the calls.
            int waiting = BattleManager.PlayerLevelStack;
            for (int i = 0; i < waiting; i++) BattleManager.AutoSelectLevelUp();
            BattleManager.PlayerLevelStack = 0;
            Close();
        }
        else if (BattleManager.PlayerLevelStack > 1)
        {
            // The stack still includes the choice just made. With 3 waiting, two choices refill
            // and bring it to 2 and then 1, and the third takes the other branch and closes at 0.
            Refill(kind);
            BattleManager.PlayerLevelStack--;
        }
        else
        {
            BattleManager.PlayerLevelStack--;
            Close();
        }
        _skillSelectedCount++;
        UpdateCountText();
        Reveal();
    }

    private void Refill(BattleLevelUpCardKind kind)
    {
        // Refreshes just the row the choice changed; an evolution belongs to the skills, and gold
        // or health changes neither row.
        if (kind is BattleLevelUpCardKind.Skill or BattleLevelUpCardKind.Evolution) FillHeldSkills();
        else if (kind == BattleLevelUpCardKind.Passive) FillHeldPassives();
        BattleLevelUpManager.BuildOffer();
        Fill();
        // The choice event has already put the reroll counts back to 0, so the buttons show a full
        // allowance again.
        UpdateRerollButtons();
    }

    private void Close()
    {
        if (IsClosing) return;
        BattleLevelUpManager.ValidMaxLevel();
        // The battle speed is restored through the close callback, which undoes the pause set by
        // PauseAfterDelay.
        CloseMe(BattleManager.RestoreBattleSpeed);
        TutorialContainer.SetTutorialStatus(TutorialStep.battle_3, TutorialStatus.Passed);
        EngineContext.Current.Events.Emit(PlayerController.HideFxLevelUpEvent);
    }

    /// <summary>
    /// The back key does not close this screen; in this class the way out is Close, reached by
    /// finishing a card.
    /// </summary>
    public override bool CloseWithBackKey() => false;

    private void UpdateCountText()
    {
        if (_skillSelectedText == null) return;
        // Shows the number of the choice being made, held at the total. With 3 levels waiting it
        // reads 1/3, 2/3, 3/3, and stays at 3/3 after the last choice, when the count plus one
        // would be 4.
        int shown = Math.Min(_skillSelectedCount + 1, Math.Max(_skillSelectedMaxCount, 1));
        _skillSelectedText.text = shown.ToString(CultureInfo.InvariantCulture) + "/" + _skillSelectedMaxCount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Free only in a trial; otherwise ads while the allowance lasts, then gems.</summary>
    public void UpdateRerollButtons()
    {
        if (BattleManager.BattleMode == BattleModes.Trial)
        {
            SetActive(_refreshFreeButton, true);
            SetActive(_refreshAdsButton, false);
            SetActive(_refreshGemButton, false);
            return;
        }
        SetActive(_refreshFreeButton, false);
        var config = Config;
        // The bonus adds to the configured number: with 2 configured and a bonus of 1, three ad
        // rerolls come before the gem button appears.
        bool ads = _rerollAdsTimes < config.levelUpNumberAds + PlayerDataManager.BattleData.GetReshufflesBonus();
        SetActive(_refreshAdsButton, ads);
        // Gems follow only when the ads are used up; once both allowances are spent neither button
        // shows.
        SetActive(_refreshGemButton, !ads && _rerollGemTimes < config.levelUpNumberGem);
        if (_refreshGemPrice != null) _refreshGemPrice.text = RerollGemPrice.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Deals new cards: at once when free, after a finished ad or a gem payment otherwise. The count rises with the request.</summary>
    public void Reroll(RefreshTypes type)
    {
        switch (type)
        {
            case RefreshTypes.Free:
                Rerolled(type);
                break;
            case RefreshTypes.Ads:
                _rerollAdsTimes++;
                PurchaseManager.PurchaseOffline(MoneyTypes.Ads, 1, () => Rerolled(type), UpdateRerollButtons, true,
                    RerollPlacement, RerollSource, RerollSourceId, RerollPlacement);
                break;
            case RefreshTypes.Gem:
                // Read before the count rises, so the charge equals the price shown. The first gem
                // reroll costs levelUpBaseGem, the third levelUpBaseGem plus twice
                // levelUpBonusGem.
                int price = RerollGemPrice;
                _rerollGemTimes++;
                PurchaseManager.PurchaseOffline(MoneyTypes.Gem, price, () => Rerolled(type), UpdateRerollButtons, true,
                    RerollPlacement, RerollSource, RerollSourceId, RerollPlacement);
                break;
        }
    }

    private void Rerolled(RefreshTypes type)
    {
        // An ad or payment can finish after the screen has begun to close; no new cards are dealt
        // then.
        if (IsClosing) return;
        BattleLevelUpManager.BuildOffer();
        Fill();
        BattlePlayingInfoManager.RefreshSkill((int)type);
        UpdateRerollButtons();
    }

    private void FillHeldSkills()
    {
        if (_skillLayout == null || _itemElement == null) return;
        HeldSkillRow.Fill(_skillLayout, _itemElement, HeldSkillRow.Skills(BattleManager.PlayerController?.Skills), _maxSkillSlot);
    }

    private void FillHeldPassives()
    {
        if (_passiveLayout == null || _itemElement == null) return;
        HeldSkillRow.Fill(_passiveLayout, _itemElement, HeldSkillRow.Passives(BattleManager.PlayerController?.Skills), _maxSkillSlot);
    }

    private static void SetActive(Component? component, bool active)
    {
        if (component != null) component.gameObject.SetActive(active);
    }

    private static void SetActive(GameObject? go, bool active)
    {
        if (go != null) go.SetActive(active);
    }
}
