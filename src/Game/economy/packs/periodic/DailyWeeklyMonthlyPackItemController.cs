using System.Globalization;
using Engine.UI;
using Game.Core.UI.Widgets;

namespace Game.Economy.Packs.Periodic;

/// <summary>One milestone cell of the periodic pack screen: its first reward and the purchase count that unlocks it.</summary>
public sealed class DailyWeeklyMonthlyPackItemController : ItemElementController
{
    public Text? _mileStone;

    public void SetMileStone(int value)
    {
        if (_mileStone != null) _mileStone.text = value.ToString(CultureInfo.InvariantCulture);
    }
}
