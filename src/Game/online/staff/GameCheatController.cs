/*
 * Runs the developer panel from opening to closing. LoadData checks the developer switch, fills
 * the lists, attaches listeners and picks the tab; from then on button handlers pass the chosen
 * list positions and typed texts to the static cheat classes. CloseMe saves the battle tab, lets
 * the base class close, then applies the two general switches. The loaded flag links both ends: it
 * stays false when the gate refuses, so that closing writes nothing. The controls must be assigned
 * before LoadData, which silently passes over most missing ones.
 */
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Battle;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config.Items;
using Game.Data.Saves;
using Game.Shell.Scenes;
using Game.Shell.Settings;
using static Game.Core.Util.EnumBase;

namespace Game.Online.Staff;

/// <summary>The developer panel: a general tab that edits the local save, and in battle a battle tab.</summary>
/// <remarks>
/// It opens only while the developer switch is on; otherwise it closes at once and does nothing. The actions live in
/// <see cref="CheatResources"/>, <see cref="CheatProgress"/> and <see cref="CheatAccount"/>; this class reads the fields.
/// </remarks>
public sealed class GameCheatController : FeatureBaseController
{
    /// <summary>
    /// These controls are assigned by GameCheatGeneralTab.Build. The buttons held in fields get
    /// their listeners in LoadData and FillLists, the other buttons get theirs in the builder;
    /// wiring one in both places would run its action twice.
    /// </summary>
    public Dropdown? EquipmentList, EquipmentRarity;
    public Button? EquipmentSetValue;
    public Dropdown? JewelList, JewelLevel;
    public Button? JewelSetValue;
    public Dropdown? CurrencyList;
    public InputField? CurrencyValue;
    public Button? CurrencySetValue;
    public Dropdown? ItemList;
    public InputField? ItemValue;
    public Button? ItemSetValue;
    public InputField? BattlePassExp, BonusTime;
    public Toggle? EventTestMode, SkipTut;
    public Dropdown? HeroList;
    public InputField? MaxStageInput;
    public Button? MaxStageButton;

    // The battle tab.
    public Transform? SkillObjectTemplate, SkillObjectParent, PassiveObjectParent;
    public Toggle? BattleToggleTab, GeneralToggleTab;
    public GameObject? GeneralTab, BattleTab;
    public Toggle? GodMod, EnemyGodMod, OneHit, NoExp, BattleUI;
    public InputField? HPRate, PUHits;
    public Text? AllSkillEquipment;
    public Dropdown? AllEnemy;
    public InputField? EnemyInputFieldLevel;

    /// <summary>
    /// Same order as the options of ItemList, so a list position is also an index here. Refill both
    /// together, or the panel changes the wrong item.
    /// </summary>
    [NonSerialized] private List<ItemsModel> countedItems = new();
    /// <summary>
    /// Set once the gate has let the panel open; CloseMe then knows there are fields worth saving.
    /// </summary>
    [NonSerialized] private bool loaded;

    /// <summary>
    /// Meant to run once per panel: listeners are added without removing earlier ones, so a second
    /// run would double every action.
    /// </summary>
    public override void LoadData()
    {
        base.LoadData();
        if (!CheatGate.IsDeveloperBuild)
        {
            // Closes while loaded is still false, so neither Save nor Closed runs.
            CloseMe();
            return;
        }
        loaded = true;
        var battle = PlayerDataManager.BattleData;
        // Shows one less than the highest stage id, so an id of 12 appears as 11.
        MaxStageInput?.SetTextWithoutNotify((battle.GetStageHighestId() - 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        MaxStageButton?.onClick.AddListener(OnSetMaxStage);
        FillLists();
        bool inBattle = SceneManagement.IsInBattleScene();
        if (BattleToggleTab != null) BattleToggleTab.gameObject.SetActive(inBattle);
        // When one toggle goes off as the other goes on, both listeners ask for the same page:
        // general off and battle on each give battleTab true.
        GeneralToggleTab?.onValueChanged.AddListener(on => ShowTab(battleTab: !on));
        BattleToggleTab?.onValueChanged.AddListener(on => ShowTab(battleTab: on));
        // The page is switched by the toggle's change event, so the listeners above must already
        // be attached. In battle the toggle must exist; outside it ShowTab is called directly.
        if (inBattle) BattleToggleTab!.isOn = true;
        else ShowTab(battleTab: false);
        GameCheatBattleTab.Load(this);
        SkipTut?.SetIsOnWithoutNotify(GameSystems.Cheat.SkipTut);
        EventTestMode?.SetIsOnWithoutNotify(GameSystems.Cheat.EventTestMode);
    }

    private void ShowTab(bool battleTab)
    {
        if (GeneralTab != null) GeneralTab.SetActive(!battleTab);
        if (BattleTab != null) BattleTab.SetActive(battleTab);
    }

    private void FillLists()
    {
        Fill(CurrencyList, CheatOptionLists.CurrencyOptions());
        Fill(HeroList, CheatOptionLists.HeroOptions());
        Fill(JewelList, CheatOptionLists.JewelOptions());
        Fill(JewelLevel, CheatOptionLists.JewelLevelOptions());
        Fill(EquipmentList, CheatOptionLists.EquipmentOptions());
        Fill(EquipmentRarity, CheatOptionLists.RarityOptions());
        // Kept in the field before the options are built from it, because ChosenItemId looks the
        // id up there.
        countedItems = CheatOptionLists.CountedItems();
        Fill(ItemList, CheatOptionLists.ItemOptions(countedItems));
        CurrencyList?.onValueChanged.AddListener(_ => ShowCurrency());
        ItemList?.onValueChanged.AddListener(_ => ShowItemCount());
        // Called directly so the first item's count shows before the user picks anything.
        ShowItemCount();
        CurrencySetValue?.onClick.AddListener(OnSetCurrency);
        JewelSetValue?.onClick.AddListener(OnSetJewel);
        EquipmentSetValue?.onClick.AddListener(OnSetEquipment);
        ItemSetValue?.onClick.AddListener(OnSetItem);
    }

    private static void Fill(Dropdown? list, List<string> options)
    {
        if (list == null) return;
        list.ClearOptions();
        list.AddOptions(options);
    }

    private MoneyTypes ChosenCurrency => CheatOptionLists.CurrencyAt(CurrencyList?.value ?? 0);

    /// <summary>
    /// Null when the list is missing or the position is out of range; with no items, position 0
    /// fails 0 &lt; 0 and nothing is chosen.
    /// </summary>
    private int? ChosenItemId => ItemList != null && ItemList.value < countedItems.Count ? countedItems[ItemList.value].itemId : null;

    private void ShowCurrency() =>
        CurrencyValue?.SetTextWithoutNotify(PlayerResource.GetMoneyQuantity(ChosenCurrency).ToString(System.Globalization.CultureInfo.InvariantCulture));

    private void ShowItemCount()
    {
        // With no item chosen, the field keeps its old text.
        if (ChosenItemId is { } id) ItemValue?.SetTextWithoutNotify(PlayerResource.GetItemNumber(id).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void OnSetCurrency() => CheatResources.SetCurrency(ChosenCurrency, CurrencyValue?.text);

    public void OnSetItem()
    {
        if (ChosenItemId is { } id) CheatResources.SetItem(id, ItemValue?.text);
    }

    /// <summary>
    /// Passes list positions, not ids, so SetJewel depends on the order of the option lists; a
    /// missing list counts as position 0.
    /// </summary>
    public void OnSetJewel() => CheatResources.SetJewel(JewelList?.value ?? 0, JewelLevel?.value ?? 0);

    public void OnSetEquipment() => CheatResources.SetEquipment(EquipmentList?.value ?? 0, EquipmentRarity?.value ?? 0);

    public void OnSetMaxStage() => CheatProgress.SetMaxStage(MaxStageInput?.text);

    public void OnAddHero()
    {
        // Passes the option's text, not its position, so changing the hero labels changes what
        // AddHero receives. The range check covers an empty list.
        if (HeroList != null && HeroList.value < HeroList.options.Count) CheatResources.AddHero(HeroList.options[HeroList.value].text);
    }

    public void OnBonusBPExp()
    {
        if (!string.IsNullOrEmpty(BattlePassExp?.text)) CheatProgress.BonusBPExp(BattlePassExp.text);
    }

    public void OnBonusTimes() => CheatProgress.BonusTimes(BonusTime?.text);

    public void OnAddEnemy() => GameCheatBattleTab.AddEnemy(this);

    public void OnAddAllEnemies() => GameCheatBattleTab.AddAllEnemies(this);

    /// <summary>Closes with the panel's own completion first, then the caller's.</summary>
    public override void CloseMe(Action? completeAction = null)
    {
        if (IsClosing) return;
        // Decided once, before closing starts, so saving and the completion step agree on whether
        // this was a battle.
        bool inBattle = loaded && SceneManagement.IsInBattleScene();
        // Runs before the base class closes the panel, because Save reads the toggles and text
        // fields.
        if (inBattle) GameCheatBattleTab.Save(this);
        base.CloseMe(() =>
        {
            if (loaded) Closed(inBattle);
            completeAction?.Invoke();
        });
    }

    private void Closed(bool inBattle)
    {
        if (inBattle) BattleManager.RestoreBattleSpeed();
        var cheat = GameSystems.Cheat;
        if (SkipTut != null) cheat.SkipTut = SkipTut.isOn;
        // LoadData set the toggle to the stored value, so an untouched switch compares equal and
        // no scene change follows. A changed one is stored first, then the home scene loads.
        if (EventTestMode != null && EventTestMode.isOn != cheat.EventTestMode)
        {
            cheat.EventTestMode = EventTestMode.isOn;
            GameSystems.ChangeScene(Scenes.HomeScene);
        }
    }
}
