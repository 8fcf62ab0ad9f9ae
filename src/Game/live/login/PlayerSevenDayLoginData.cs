using Game.Data.Saves;

namespace Game.Live.Login;

/// <summary>Payload of the seven-day login module: how many days are claimed and when the last was.</summary>
/// <remarks>Members are stored under their own names in this order; reorder or rename nothing. Times are Unix seconds of the game clock.</remarks>
public sealed class PlayerSevenDayLoginData : DataBase
{
    public int SevenDayLoginProgress;
    public long SevenDayLoginLastTimeChecked;
}
