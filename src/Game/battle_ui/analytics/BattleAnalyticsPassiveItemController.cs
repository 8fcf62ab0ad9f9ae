/*
 * Fills the cell of one passive from its data: InitData writes the sprite and the level into
 * whichever widgets are assigned, and hides the icon when no sprite comes back.
 */
using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Game.Skills.Passives;

namespace Game.BattleUI.Analytics;

/// <summary>One held passive on the battle analytics: its icon and level.</summary>
public sealed class BattleAnalyticsPassiveItemController : Behaviour
{
    public Image? _icon;
    public Text? _level;

    public void InitData(IPassiveBase passive)
    {
        if (_icon != null)
        {
            _icon.sprite = PassiveManager.GetPassiveImage(passive.Id);
            _icon.enabled = _icon.sprite != null;
        }
        if (_level != null) _level.text = passive.Level.ToString(CultureInfo.CurrentCulture);
    }
}
