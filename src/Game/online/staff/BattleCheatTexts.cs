using System.Globalization;

namespace Game.Online.Staff;

/// <summary>The battle strip's texts, in the invariant culture whatever the language: one decimal, halves to even.</summary>
public static class BattleCheatTexts
{
    public const string HealthFormat = "hp: {0} ({1}%)";

    public static string Health(float current, float max)
    {
        double percent = max > 0 ? current / (double)max * 100 : 0;
        return string.Format(CultureInfo.InvariantCulture, HealthFormat,
            Math.Round((double)current, 1, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture),
            Math.Round(percent, 1, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture));
    }

    public static string Enemies(int count) => "E:" + count.ToString(CultureInfo.InvariantCulture);

    public static string Speed(float speed) => "X" + speed.ToString(CultureInfo.InvariantCulture);

    /// <summary>The speed after one press: two more, and back to 1 above 9.</summary>
    public static float NextSpeed(float speed) => speed + 2 > 9 ? 1 : speed + 2;
}
