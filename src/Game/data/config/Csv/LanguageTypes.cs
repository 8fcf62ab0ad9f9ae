namespace Game.Data.Config.Csv;

/// <summary>The languages of the legacy localization sheet, one text column each; the numbers are stored.</summary>
public enum LanguageTypes
{
    Vietnamese = 0,
    English = 1,
    Chinese = 2,
    Korean = 3,
    Japanese = 4,
    Portuguese = 5,
    German = 6,
    Thailand = 7,
    Italian = 8,
    Spanish = 9,
    Indonesian = 10,
    Russian = 11,
    French = 12,
    Dutch = 13,
    Turkish = 14,
    Polish = 15,
}
