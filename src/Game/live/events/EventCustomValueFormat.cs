using System.Globalization;

namespace Game.Live.Events;

/// <summary>
/// Reads the run parameters of the "Events" documents. They come from outside the game, so every reader answers
/// false on a malformed value instead of throwing; its caller logs it and leaves its lists empty.
/// </summary>
public static class EventCustomValueFormat
{
    /// <summary>How many comma-separated integers each event carries; 0 where the event reads nothing.</summary>
    public static int IntegerCount(GameEvents liveEvent) => liveEvent switch
    {
        GameEvents.Adventure => 5,
        GameEvents.Arena => 2,
        GameEvents.Dungeon or GameEvents.LuckyDraw or GameEvents.TravelNpc or GameEvents.TravelGacha => 1,
        _ => 0,
    };

    /// <summary>Whether <paramref name="values"/> is in the format of <paramref name="gameEvent"/> (a twin reads as its live event).</summary>
    public static bool IsWellFormed(GameEvents gameEvent, string? values)
    {
        var live = GameEventManager.LiveEvent(gameEvent);
        if (live == GameEvents.BlackFriday) return TryReadHeroLists(values, out _, out _);
        int count = IntegerCount(live);
        return count == 0 || TryReadIntegers(values, out var numbers) && numbers.Length == count;
    }

    /// <summary>Decimal integers separated by ","; false when any part is not one.</summary>
    public static bool TryReadIntegers(string? values, out int[] numbers)
    {
        numbers = Array.Empty<int>();
        if (string.IsNullOrWhiteSpace(values)) return false;
        var parts = values.Split(',');
        var read = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i].Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out read[i])) return false;
        }
        numbers = read;
        return true;
    }

    /// <summary>One integer, such as the lucky draw's template id.</summary>
    public static bool TryReadInteger(string? values, out int number)
    {
        number = 0;
        if (!TryReadIntegers(values, out var numbers) || numbers.Length != 1) return false;
        number = numbers[0];
        return true;
    }

    /// <summary>Black Friday's two hero lists, "squad;adventure", each ","-separated.</summary>
    public static bool TryReadHeroLists(string? values, out int[] squad, out int[] adventure)
    {
        squad = adventure = Array.Empty<int>();
        if (values == null) return false;
        var lists = values.Split(';');
        if (lists.Length != 2 || !TryReadIntegers(lists[0], out var first) || !TryReadIntegers(lists[1], out var second)) return false;
        (squad, adventure) = (first, second);
        return true;
    }
}
