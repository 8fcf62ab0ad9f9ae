using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Game.Core.UI;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.Duration.Screens;

/// <summary>A text stating one bonus value of a pack: the Shop text <see cref="_localize"/> with the value (a fraction shown as a percentage).</summary>
public sealed class DurationPackBenefitController : Behaviour
{
    public string _localize = "";
    public int _paramIndex;
    public StatModTypes _paramType = StatModTypes.Number;
    public int _packId;

    protected override void Start() => Refresh();

    public void Refresh()
    {
        if (GetComponent<Text>() is not { } text) return;
        float value = DurationPackManager.Value(_packId, _paramIndex) * (_paramType == StatModTypes.Number ? 1f : 100f);
        text.text = GameSystems.FormatString(GameSystems.Localize(_localize, LocalizeCategory.Shop), new object?[] { value.ToString("0.##", CultureInfo.CurrentCulture) });
    }
}
