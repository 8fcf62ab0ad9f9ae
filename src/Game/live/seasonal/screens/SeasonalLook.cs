using Game.Core.UI.Kit.Badges;
using Game.Live.Events;
using static Game.Core.Util.EnumBase;
using Color = Engine.Maths.Color;

namespace Game.Live.Seasonal.Screens;

/// <summary>What makes one seasonal event's screens its own: its features, names, badge, texts and colours.</summary>
/// <param name="Prefix">How its controls are named: "Lunar" gives "LunarTab0", "LunarMilestone10", "LunarExchange1".</param>
/// <param name="DetailButton">The name of the control that opens the gacha's contents.</param>
public sealed record SeasonalLook(
    GameEvents Event,
    Features Screen,
    Features Detail,
    Features Dialog,
    NotifId Notif,
    string Prefix,
    string DetailButton,
    string TitleKey,
    string TutKey,
    Color Fill,
    Color Accent,
    Color Page)
{
    public string TabName(int tab) => Prefix + "Tab" + tab.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
