using Engine.UI;
using Game.Core.UI;
using Game.Core.UI.Widgets;
using Game.Data.Rewards;
using Game.Data.Saves.Services;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Seasonal.Screens;

/// <summary>
/// The quantity dialog of a seasonal exchange row: the reward times the chosen number, its cost, a slider with
/// reduce, plus and max buttons and a number field, and "buy", which charges and grants the units in one step and
/// closes the dialog. It starts at one unit; with one unit left the choice is locked there. Where the event turns an
/// owned pet into its conversion, a note says so.
/// </summary>
public abstract class SeasonalExchangeDialog : QuantityDialog
{
    public const string PetOwnKey = "lunar_pet_own";

    public Text? _petOwn;

    [NonSerialized] public SeasonalExchangeRow _thisData;
    [NonSerialized] private bool _bound;

    internal abstract SeasonalEvent Rules { get; }

    protected override int? UnitLimit => _thisData.Limit;

    public override void LoadData(object data)
    {
        base.LoadData(data);
        if (Row(data) is not { Reward: { } reward } row) return;
        _thisData = row;
        _bound = true;
        var rules = Rules;
        var shown = Bind(QuantityRange.For(row.Limit, rules.GetExchangeShopItemBuyCount(row)), reward);
        bool ownedPet = rules.ConvertsOwnedPet && shown.resType == ResourceTypes.Pet && DataServices.Pets.IsOwnedPet(shown.resId);
        if (_petOwn != null)
        {
            _petOwn.gameObject.SetActive(ownedPet);
            if (ownedPet) _petOwn.text = GameSystems.Localize(PetOwnKey, LocalizeCategory.Common);
        }
    }

    /// <summary>The row handed to the dialog: the event's own table row or the shared form.</summary>
    protected virtual SeasonalExchangeRow? Row(object data) => data is SeasonalExchangeRow row ? row : null;

    protected override void ShowReward(IconView? preview, Resource reward) => SeasonalScreens.ShowReward(preview, reward);

    protected override Resource CostOf(int units) => new(ResourceTypes.Money, _thisData.CostId, _thisData.Cost * units);

    protected override void OnPurchase() => OnBuy();

    /// <summary>Buys the chosen units; nothing is bought without a unit left, and a refused payment keeps the dialog open.</summary>
    public void OnBuy()
    {
        if (!_bound || !Range.CanBuy || IsClosing) return;
        Rules.BuyExchangeShop(_thisData, Quantity, () => CloseMe());
    }
}
