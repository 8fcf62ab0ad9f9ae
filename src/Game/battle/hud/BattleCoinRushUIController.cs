using Engine.Objects;
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Hud;

/// <summary>The coin-rush panel: it takes the level area's place and shows the phase's difficulty, the kills towards the next phase and the gold bonus.</summary>
public sealed class BattleCoinRushUIController : Behaviour
{
    // The difficulty texts' keys: the lower-case names of the difficulties, in their order.
    private static readonly string[] DifficultyKeys = Enum.GetNames<BattleLevelDifficult>().Select(static n => n.ToLowerInvariant()).ToArray();

    // Template state
    public Slider? _difficultSlider;
    public Text? _difficultText;
    public Text? _bonusValueText;
    public Transform? _goldAnim;
    public GameObject? _levelLayout;

    [NonSerialized] private Tween _goldPunch;
    [NonSerialized] private float _shownBonus = float.NaN;

    // Registered while its object is shown once at creation, then hidden until the coin rush.
    protected override void Awake()
    {
        BattleManager.SetCoinRushUI(this);
        gameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        _goldPunch.Kill();
        if (BattleManager.CoinRushUI == this) BattleManager.SetCoinRushUI(null);
    }

    /// <summary>The panel replaces the level area, its slider empty out of <paramref name="maxValue"/>.</summary>
    public void InitData(float maxValue)
    {
        gameObject.SetActive(true);
        if (_difficultSlider != null)
        {
            _difficultSlider.minValue = 0f;
            _difficultSlider.maxValue = maxValue;
            _difficultSlider.value = 0f;
            _difficultSlider.gameObject.SetActive(true);
        }
        _levelLayout?.SetActive(false);
    }

    /// <summary>A new phase: its difficulty's name, the gold icon's bounce, and the bonus as "x" and the value.</summary>
    public void UpdateCoinRushBonus(BattleLevelDifficult difficulty, float value)
    {
        if (_difficultText != null) _difficultText.text = GameSystems.Localize(DifficultyKey(difficulty));
        if (_goldAnim != null)
        {
            _goldPunch.Kill(true);
            _goldPunch = _goldAnim.DOPunchScale(new System.Numerics.Vector3(0.25f), 0.4f);
        }
        if (_difficultSlider != null) _difficultSlider.value = value;
        if (_bonusValueText != null && value != _shownBonus)
        {
            _shownBonus = value;
            _bonusValueText.text = BonusLabel(value);
        }
    }

    public static string DifficultyKey(BattleLevelDifficult difficulty)
    {
        int index = (int)difficulty;
        return index >= 0 && index < DifficultyKeys.Length ? DifficultyKeys[index] : difficulty.ToString().ToLowerInvariant();
    }

    public static string BonusLabel(float value) => "x" + value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
