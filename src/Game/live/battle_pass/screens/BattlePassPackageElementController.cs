/*
 * Fills one tier's page with its bonus lines, merged rewards, price and countdown, and starts the
 * purchase. Start wires the button and calls LoadData, which reads the tier's package and then
 * fills the lines, the reward grid and the price in turn. The countdown runs apart from that as a
 * coroutine begun in OnEnable. Which tier is shown depends on _packType alone, so it must be set
 * before Start runs.
 */
using System.Collections;
using System.Globalization;
using Engine.Objects;
using Engine.Tasks;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.Time;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.Features.BattlePass;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Economy.Iap;

namespace Game.Live.BattlePass.Screens;

/// <summary>One tab of the package screen: the tier's bonus lines, every level reward it unlocks merged, its price and the season's countdown.</summary>
public sealed class BattlePassPackageElementController : Behaviour
{
    public const string PurchasedKey = "purchased";
    public const string EndInKey = "end_in";

    public BattlePassPackTypes _packType = BattlePassPackTypes.Hero;
    public Transform? _rewardInforParent;
    public GameObject? _rewardPreview;
    public Text? _cooldownTimeText;
    public Text? _priceText;
    public Button? _purchaseButton;
    public Text?[] _dataText = Array.Empty<Text?>();

    [NonSerialized] private BattlePassPackageModel? _thisData;

    protected override void Start()
    {
        _purchaseButton?.onClick.AddListener(OnPurchase);
        LoadData();
    }

    /// <summary>
    /// Started on each enable, since the package screen switches tabs by turning the pages on and
    /// off.
    /// </summary>
    protected override void OnEnable() => StartCoroutine(Countdown());

    public void LoadData()
    {
        _thisData = BattlePassManager.GetPackage(_packType);
        // Without a package row the page keeps its lines, rewards and price as they were.
        if (_thisData == null) return;
        if (_packType == BattlePassPackTypes.Legend)
        {
            SetLine(0, GameSystems.FormatString(GameSystems.Localize("battle_pass_coin_rush"), new object?[] { Number(_thisData.coinRushSpeed) }));
            // The bonus is stored as a fraction, so 0.5 is shown as 50; the coin rush speed above
            // is shown unscaled.
            SetLine(1, GameSystems.FormatString(GameSystems.Localize("battle_pass_energy_refill"), new object?[] { Number(_thisData.energyRefillBonus * 100) }));
        }
        else
        {
            SetLine(0, "+ " + Number(_thisData.coinBonus * 100) + "% " + GameSystems.Localize("coin_bonus"));
            SetLine(1, "+ " + Number(_thisData.limitEnergyBonus) + " " + GameSystems.Localize("limit_energy_bonus"));
            SetLine(2, "+ " + Number(_thisData.dungeonTicketBonus) + " " + GameSystems.Localize("dungeon_ticket_bonus"));
            SetLine(3, "+ " + Number(_thisData.upgradeOnStart) + " " + GameSystems.Localize("battle_pass_upgrade_on_start"));
            SetLine(4, "+ " + Number(_thisData.loadoutSlotBonus) + " " + GameSystems.Localize("loadout_unlock_slot"));
        }
        FillRewards();
        RefreshPrice();
    }

    /// <summary>The buy button: enabled only while the tier is not owned, with the store's price or "purchased".</summary>
    public void RefreshPrice()
    {
        // Any tier other than Hero is checked as Legend, so a page for another tier would show
        // Legend's ownership.
        bool owned = _packType == BattlePassPackTypes.Hero ? BattlePassManager.IsPurchaseHeroPass() : BattlePassManager.IsPurchaseLegendPass();
        if (_purchaseButton != null) _purchaseButton.interactable = !owned;
        if (_priceText != null) _priceText.text = owned ? GameSystems.Localize(PurchasedKey) : InAppManager.GetPriceStringById(_thisData?.ProductId);
    }

    private void OnPurchase() => BattlePassManager.PurchasePackage(_packType, Bought);

    /// <summary>
    /// Runs as the purchase callback and sets the owned look directly, without asking the manager
    /// for ownership again.
    /// </summary>
    private void Bought()
    {
        if (_purchaseButton != null) _purchaseButton.interactable = false;
        if (_priceText != null) _priceText.text = GameSystems.Localize(PurchasedKey);
    }

    private void FillRewards()
    {
        if (_rewardInforParent == null || _rewardPreview == null) return;
        // Clears the cells of an earlier fill. Going from the last child down keeps the remaining
        // indexes valid even if a destroyed child leaves the list at once.
        for (int i = _rewardInforParent.childCount - 1; i >= 0; i--) Destroy(_rewardInforParent.GetChild(i).gameObject);
        // A missing reward table gives an empty list, and so an empty grid.
        var rewards = DataManager.Get<BattlePassRewardCollection>()?.GetAllReward(_packType) ?? new List<Resource>();
        var merged = RewardsService.CompileRewards(rewards);
        // Cells are added from the end of the merged list, so entries A, B, C appear as C, B, A.
        for (int i = merged.Count - 1; i >= 0; i--)
        {
            var cell = Instantiate(_rewardPreview, _rewardInforParent);
            // The pattern cell is kept inactive and its copy starts that way too. The picture is
            // looked up on the copy's first child, so the icon must stay first in the cell.
            cell.SetActive(true);
            if (cell.transform.childCount > 0 && cell.transform.GetChild(0).GetComponent<Image>() is { } picture) picture.sprite = PlayerResource.GetResImage(merged[i]);
            if (cell.GetComponentInChildren<Text>(true) is { } amount) amount.text = "x" + merged[i].resNumber.ToString("N0", CultureInfo.InvariantCulture);
        }
    }

    private void SetLine(int index, string text)
    {
        // Lines beyond the page's text slots are dropped, so a page may have fewer texts than
        // LoadData writes.
        if (index < _dataText.Length && _dataText[index] != null) _dataText[index]!.text = text;
    }

    private IEnumerator Countdown()
    {
        // Waits in real time, so the countdown goes on while game time is paused. The first text
        // is written before the first wait, and past the season's end the remaining time is held
        // at 0.
        var second = new WaitForSecondsRealtime(1f);
        while (true)
        {
            if (_cooldownTimeText != null)
            {
                string left = TimeManager.GetRemainingTimeToString(Math.Max(0, BattlePassManager.SeasonEndTime - TimeManager.GetNow()));
                _cooldownTimeText.text = GameSystems.FormatString(GameSystems.Localize(EndInKey), new object?[] { left });
            }
            yield return second;
        }
    }

    /// <summary>
    /// Keeps at most two decimals and drops trailing zeros: 12.5 gives "12.5" and 3 gives "3".
    /// </summary>
    private static string Number(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
