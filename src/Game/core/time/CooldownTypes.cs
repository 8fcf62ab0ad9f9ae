namespace Game.Core.Time;

/// <summary>What a cooldown view counts down to.</summary>
public enum CooldownTypes
{
    NextDay = 0,
    NextWeek = 1,
    NextMonth = 2,
    Custom = 3,
}
