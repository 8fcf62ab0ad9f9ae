using System.Globalization;
using System.Text;
using Engine.Objects;
using Engine.UI;
using Game.Battle;
using Game.Data.Stats;

namespace Game.Online.Staff;

/// <summary>The battle screen's stat overlay: every modifier of every hero stat, rebuilt each time the overlay shows.</summary>
public sealed class CheatShowStatInBattleController : Behaviour
{
    public Text? StatText;

    protected override void OnEnable()
    {
        if (StatText == null) return;
        StatText.text = BattleManager.PlayerController is { } hero && IsAliveRef(hero) && hero.CharStats is { } stats ? Describe(stats) : "";
    }

    /// <summary>One line per modifier: "Type: value (name)", ×100 with "%" for percent-only stats and percent modifiers.</summary>
    public static string Describe(RPGStatCollection stats)
    {
        var text = new StringBuilder();
        foreach (var (type, stat) in stats.StatDict)
        {
            if (stat is not IStatModifiable modifiable) continue;
            bool percentStat = StatConfigs.ListStatsPercentOnly.Contains(type);
            foreach (var modifier in modifiable.GetStatModifiers())
            {
                bool percent = percentStat || modifier is RPGStatModBasePercent or RPGStatModTotalPercent;
                text.Append(type.ToString()).Append(": ")
                    .Append((modifier.Value * (percent ? 100 : 1)).ToString(CultureInfo.InvariantCulture))
                    .Append(percent ? "%" : "").Append(" (").Append(modifier.Name).Append(')').Append('\n');
            }
        }
        return text.ToString();
    }
}
