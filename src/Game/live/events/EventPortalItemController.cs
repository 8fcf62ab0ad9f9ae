using Engine.Objects;
using Engine.UI;
using Game.Core.Time;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Events;

/// <summary>An entry of the event portal: a red dot while the player holds tickets of the adventure or the dungeon.</summary>
public class EventPortalItemController : Behaviour
{
    public GameEvents _eventType;
    public Text? _nextTitle;
    public Text? _nextCooldown;
    public GameObject? _notiDot;

    [NonSerialized] private Action? _showNotiDot;

    protected override void Awake()
    {
        _showNotiDot = ShowNotiDot;
        TimeManager.RegEventNextDay(_showNotiDot);
        ShowNotiDot();
    }

    /// <summary>Shows the dot exactly while the event's tickets are above 0; an event without tickets leaves it as it is.</summary>
    public virtual void ShowNotiDot()
    {
        if (_notiDot == null) return;
        var ticket = _eventType switch
        {
            GameEvents.Adventure or GameEvents.AdventureTest => MoneyTypes.TicketAdventure,
            GameEvents.Dungeon or GameEvents.DungeonTest => MoneyTypes.TicketDungeon,
            _ => MoneyTypes.None,
        };
        if (ticket == MoneyTypes.None) return;
        _notiDot.SetActive(PlayerResource.GetMoneyQuantity(ticket) > 0);
    }
}
