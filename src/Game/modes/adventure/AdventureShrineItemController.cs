using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Widgets;
using Game.Data.Config.Features.AdventureMode;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Adventure;

/// <summary>One shrine on offer: small or big, its stat and price (none with the diamond pass); a tap on the current row takes it.</summary>
public sealed class AdventureShrineItemController : Behaviour
{
    public const string BigKey = "adventure_shrine_big";
    public const string SmallKey = "adventure_shrine_small";

    public Text? _titleText;
    public Text? _bonusText;
    public GameObject? _smallImg;
    public GameObject? _bigImg;
    public CurrencyPreviewController? _cost;
    public Button? _button;

    [NonSerialized] private AdventureTypeShrineDetailModel? _thisData;
    [NonSerialized] private Action? _taken;

    public AdventureTypeShrineDetailModel? Data => _thisData;

    /// <summary>Shows the shrine; <paramref name="taken"/> runs once a tap has handed it to the rules (the screen closes itself).</summary>
    public void InitData(AdventureTypeShrineDetailModel data, Action? taken = null)
    {
        _thisData = data;
        _taken = taken;
        bool diamond = AdventureManager.IsPurchaseDiamondPass();
        if (diamond && !data.isBig)
        {
            gameObject.SetActive(false);
            return;
        }
        if (_titleText != null) _titleText.text = GameSystems.Localize(data.isBig ? BigKey : SmallKey);
        if (_cost != null)
        {
            if (diamond || data.cost is not { resNumber: > 0 } cost) _cost.InitData(MoneyTypes.None, 0);
            else _cost.InitData((MoneyTypes)cost.resId, cost.resNumber);
        }
        if (_bonusText != null) _bonusText.text = AdventureShrineLine.Of(data);
        _bigImg?.SetActive(data.isBig);
        _smallImg?.SetActive(!data.isBig);
        if (_button != null)
        {
            _button.onClick.RemoveAllListeners();
            _button.onClick.AddListener(OnClick);
        }
    }

    /// <summary>Takes the shrine on the current row (a big one after its price) and closes the screen at once; elsewhere nothing.</summary>
    public void OnClick()
    {
        if (_thisData == null || AdventureManager.OrderSelected != AdventureManager.GetHighestOrder()) return;
        AdventureManager.ChooseShrine(_thisData);
        _taken?.Invoke();
    }
}
