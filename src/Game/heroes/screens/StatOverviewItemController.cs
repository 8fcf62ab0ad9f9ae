/*
 * Shows one stat as icon, name and value, reading the value from the stats held by
 * StatOverviewManager at the moment InitData runs; later changes need another call.
 */
using Engine.Objects;
using Engine.UI;
using Game.Core.UI;
using Game.Data.Stats;
using Game.Data.Texts;

namespace Game.Heroes.Screens;

/// <summary>One line of the stat overview: the stat's icon, name and value.</summary>
public sealed class StatOverviewItemController : Behaviour
{
    public Image? _statIcon;
    public Text? _statName;
    public Text? _statValue;

    [NonSerialized] public RPGStatType StatType;

    public void InitData(RPGStatType statType)
    {
        StatType = statType;
        if (_statIcon != null)
        {
            _statIcon.sprite = StatManager.GetStatIcon(statType);
            _statIcon.enabled = _statIcon.sprite != null;
        }
        // The text key is the enum name in lower case, so CritRate looks up "critrate"; invariant
        // casing keeps keys the same in every culture.
        if (_statName != null) _statName.text = GameSystems.Localize(statType.ToString().ToLowerInvariant(), LocalizeCategory.Stats);
        if (_statValue != null) _statValue.text = StatOverviewManager.FormatValue(StatOverviewManager.StatData, statType);
    }
}
