using Engine.Objects;
using Engine.UI;

namespace Game.BattleUI.PowerUps;

/// <summary>One row of the power-up bar: an item's icon and the whole seconds its power-up has left.</summary>
public sealed class PowerUpCountdownRow
{
    public PowerUpCountdownRow(int itemId, GameObject root, Image icon, Text time)
    {
        ItemId = itemId;
        Root = root;
        Icon = icon;
        Time = time;
    }

    public int ItemId { get; }
    public GameObject Root { get; }
    public Image Icon { get; }
    public Text Time { get; }

    /// <summary>Seconds of game time left; the row hides when they run out.</summary>
    public float SecondsLeft { get; set; }

    /// <summary>The whole seconds the text shows now; -1 before the first showing.</summary>
    public int ShownSeconds { get; set; } = -1;
}
