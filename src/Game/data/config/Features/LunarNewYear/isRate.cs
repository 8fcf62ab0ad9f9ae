namespace Game.Data.Config.Features.LunarNewYear;

/// <summary>The kind of a Lunar New Year gacha row.</summary>
#pragma warning disable IDE1006 // The kind keeps the name the stored tables use.
public enum isRate
#pragma warning restore IDE1006
{
    isLimited = 1,
    isSecret = 2,
    isCommon = 3,
}
