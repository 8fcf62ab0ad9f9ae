using Game.Core.Time;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Adventure;

/// <summary>The daily ticket restore: one ticket per UTC day passed, up to 3 held; the gold pass drops the cap, the diamond pass needs none.</summary>
internal static class AdventureTickets
{
    /// <summary>The tickets that <paramref name="days"/> new days bring to a player holding <paramref name="owned"/>.</summary>
    public static long Gain(int days, long owned, bool goldPass)
    {
        if (days <= 0) return 0;
        if (goldPass) return days;
        return owned >= AdventureManager.TicketCap ? 0 : Math.Min(days, AdventureManager.TicketCap - owned);
    }

    public static void Restore(PlayerAdventureMode data, Action save)
    {
        if (data.DiamondPass) return;
        var resources = DataPlayer.GetModule<PlayerResource>();
        long now = TimeManager.GetNow();
        if (CalendarRules.IsNextDay(now, data.LastTimeRestoreTicket))
        {
            int days = CalendarRules.GetRangeDay(now, data.LastTimeRestoreTicket);
            long gain = Gain(days, PlayerResource.GetCurrencyValue(MoneyTypes.TicketAdventure), data.GoldPass);
            resources?.AddCurrency(MoneyTypes.TicketAdventure, gain, true);
            data.LastTimeRestoreTicket = now;
            AdventureManager.Emit(PlayerResource.UpdateResourceEvent);
            AdventureManager.Emit(AdventureManager.NotifEvent);
        }
        DataPlayer.SaveTogether(() =>
        {
            resources?.Save();
            save();
        });
    }
}
