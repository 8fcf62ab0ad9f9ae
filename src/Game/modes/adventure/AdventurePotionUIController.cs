using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Saves;

namespace Game.Modes.Adventure;

/// <summary>One potion of the battle's potion panel: a tap drinks a held one, or buys one and drinks it at once, then the panel collapses.</summary>
public sealed class AdventurePotionUIController : Behaviour
{
    public const string HidePotionEvent = "BattleAdventureHidePotion";

    public int _itemId;
    public Image? _icon;
    public Text? _remainingText;
    public Text? _potionName;
    public Button? _button;

    [NonSerialized] private AdventurePotionModel _thisData;

    protected override void Start()
    {
        _button?.onClick.AddListener(OnActive);
        _thisData = AdventurePotions.Row(_itemId);
        if (_icon != null) _icon.sprite = PlayerResource.GetItemImage(_itemId);
        if (_potionName != null) _potionName.text = AdventurePotions.Name(_itemId);
        UpdateRemaining();
    }

    public void UpdateRemaining()
    {
        if (_remainingText != null) _remainingText.text = AdventurePotions.CountText(_itemId);
    }

    public void OnActive() => AdventureManager.ActivePotionInBattle(_thisData, () =>
    {
        UpdateRemaining();
        AdventureManager.Emit(HidePotionEvent);
    });
}
