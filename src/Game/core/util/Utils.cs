using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using System.Security.Cryptography;
using Engine.Expressions;
using Engine.Logging;
using Engine.Maths;
using Engine.Randomness;
using GameRandom = Engine.Randomness.Random;

namespace Game.Core.Util;

/// <summary>The utility library every feature calls: amounts, chance, formulas, names, times, colours, copies and enums.</summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>Every draw that can change an outcome comes from the host's seeded game generator
/// (<see cref="GameRandom.Source"/>); pass a <see cref="RandomSource"/> to draw from another one.</item>
/// <item>Names built here (asset names, keys, product ids) use invariant case rules; only <see cref="MoneyConvert(long)"/>
/// follows the current culture, because it is shown, never stored.</item>
/// <item>Bad input from data (a malformed formula, date or enum name) is logged and gives a neutral value; nothing here throws for it.</item>
/// </list>
/// </remarks>
public static partial class Utils
{
    private const string RandomStringCharacters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    // Numbers and chance

    /// <summary>Short amount text: grouped digits up to 9,999 (and for negatives), then K, M or B with at most two decimals below 100 of the unit and one above.</summary>
    /// <remarks>999,999 gives 1000K, not 1M; halves round away from zero.</remarks>
    public static string MoneyConvert(long money) => MoneyText.Convert(money, CultureInfo.CurrentCulture);

    /// <inheritdoc cref="MoneyConvert(long)"/>
    public static string MoneyConvert(long money, CultureInfo culture) => MoneyText.Convert(money, culture);

    /// <summary>
    /// A config formula over the variables "a", "b" and "c" of <paramref name="valueInFormula"/>; an empty formula gives
    /// the first entry's value. Division is real division and the culture never matters.
    /// </summary>
    /// <remarks>A formula that cannot be evaluated, or that uses a variable not given, is logged and gives 0.</remarks>
    public static float GetValueByFormular(string? formula, IReadOnlyDictionary<string, float> valueInFormula)
    {
        ConfigFormula.TryEvaluate(formula, valueInFormula, out float value);
        return value;
    }

    /// <summary>Like <see cref="GetValueByFormular(string?, IReadOnlyDictionary{string, float})"/>, telling whether the formula could be evaluated.</summary>
    public static bool TryGetValueByFormular(string? formula, IReadOnlyDictionary<string, float> valueInFormula, out float value) =>
        ConfigFormula.TryEvaluate(formula, valueInFormula, out value);

    /// <summary>A config formula with a, b and c given directly (no dictionary to build); an empty formula gives a.</summary>
    /// <remarks>A formula that cannot be evaluated is logged and gives 0.</remarks>
    public static float GetValueByFormular(string? formula, float a, float b, float c) =>
        FormulaEvaluator.Evaluate(formula, a, b, c).Value;

    /// <summary>True with the given chance (a fraction: 0.25 is 25 %). A rate of 0 or less never succeeds; 1 or more always does.</summary>
    public static bool IsSuccessWithRate(float rate) => WeightedChance.IsSuccessWithRate(rate, GameRandom.Source);

    /// <inheritdoc cref="IsSuccessWithRate(float)"/>
    public static bool IsSuccessWithRate(float rate, RandomSource random) => WeightedChance.IsSuccessWithRate(rate, random);

    /// <summary>An index picked with a chance proportional to its weight; weights need not sum to 1.</summary>
    /// <remarks>An entry whose weight is zero or less is never picked. When no weight is above zero (or the list is empty) the result is -1, logged.</remarks>
    public static int GetIndexInRate(IReadOnlyList<float> weights) => WeightedChance.GetIndexInRate(weights, GameRandom.Source);

    /// <inheritdoc cref="GetIndexInRate(IReadOnlyList{float})"/>
    public static int GetIndexInRate(IReadOnlyList<float> weights, RandomSource random) => WeightedChance.GetIndexInRate(weights, random);

    /// <inheritdoc cref="GetIndexInRate(IReadOnlyList{float})"/>
    public static int GetIndexInRate(IEnumerable<float> weights) => GetIndexInRate(weights, GameRandom.Source);

    /// <inheritdoc cref="GetIndexInRate(IReadOnlyList{float})"/>
    public static int GetIndexInRate(IEnumerable<float> weights, RandomSource random) =>
        WeightedChance.GetIndexInRate(weights as IReadOnlyList<float> ?? weights.ToList(), random);

    /// <summary>A text of <paramref name="length"/> characters from A to Z and 0 to 9, for gift codes.</summary>
    /// <remarks>Drawn from the system's cryptographic generator: a code must not be guessable from others, and must differ between seeded runs.</remarks>
    public static string RandomString(int length) =>
        length <= 0 ? string.Empty : RandomNumberGenerator.GetString(RandomStringCharacters, length);

    /// <summary>A uniform integer from 0 to 2,147,483,646 from the game generator.</summary>
    public static int SetRandom() => SetRandom(GameRandom.Source);

    /// <inheritdoc cref="SetRandom()"/>
    public static int SetRandom(RandomSource random) => random.Range(0, int.MaxValue);

    /// <summary>The absolute difference of two numbers.</summary>
    public static int GetDistance(int a, int b) => (int)Math.Min(Math.Abs((long)a - b), int.MaxValue);

    /// <inheritdoc cref="GetDistance(int, int)"/>
    public static float GetDistance(float a, float b) => MathF.Abs(a - b);

    /// <summary>The stage id of a world and map: world × 1,000,000 + map × 1,000.</summary>
    public static int GetStageId(int worldId, int mapId) => worldId * 1_000_000 + mapId * 1_000;

    /// <summary>The world and map of a stage id (the inverse of <see cref="GetStageId"/>).</summary>
    public static (int worldId, int mapId) GetWorldMap(int stageId) => (stageId / 1_000_000, stageId % 1_000_000 / 1_000);

    /// <summary>Seconds to whole milliseconds, halves to even; beyond the 32-bit range it saturates (logged), NaN gives 0 (logged).</summary>
    public static int ToMiliseconds(float value)
    {
        float product = value * 1000f;
        if (float.IsNaN(product))
        {
            Debug.LogError("ToMiliseconds: the time is not a number; 0 ms is used instead.");
            return 0;
        }
        double rounded = Math.Round((double)product, MidpointRounding.ToEven);
        if (rounded > int.MaxValue || rounded < int.MinValue)
        {
            Debug.LogError($"ToMiliseconds: {value} s does not fit in 32-bit milliseconds; the nearest limit is used.");
            return rounded > 0 ? int.MaxValue : int.MinValue;
        }
        return (int)rounded;
    }

    /// <summary>Seconds to milliseconds; saturates at the 32-bit limits instead of wrapping round.</summary>
    public static int ToMiliseconds(int value) => (int)Math.Clamp(value * 1000L, int.MinValue, int.MaxValue);

    /// <summary>Seconds to milliseconds.</summary>
    public static long ToMiliseconds(long value) => value * 1000;

    /// <summary>The operator text of a requirement line: "x", "+", ":" or "- " (with the blank); empty for anything else.</summary>
    public static string GetOperator(RequireViewType type) => type switch
    {
        RequireViewType.Mul => "x",
        RequireViewType.Add => "+",
        RequireViewType.Div => ":",
        RequireViewType.Sub => "- ",
        _ => string.Empty,
    };

    // Text

    /// <summary>"_" before every upper-case letter but the first, then all lower case: BattleResultCampaign gives battle_result_campaign, UITop u_i_top; digits get no separator.</summary>
    public static string ToSnakeCase(string str) => NameCase.ToSnakeCase(str);

    /// <inheritdoc cref="ToSnakeCase"/>
    public static string ToUnderScoreCase(string str) => NameCase.ToSnakeCase(str);

    /// <inheritdoc cref="ToSnakeCase"/>
    public static string ToUnderscoreCase(string str) => NameCase.ToSnakeCase(str);

    /// <summary>battle_result gives BattleResult: each part's first letter upper case, the rest lower case; a name without "_" is returned unchanged.</summary>
    [return: NotNullIfNotNull(nameof(name))]
    public static string? SnakeCaseToCamelCase(string? name) => NameCase.SnakeCaseToCamelCase(name);

    /// <inheritdoc cref="SnakeCaseToCamelCase"/>
    [return: NotNullIfNotNull(nameof(name))]
    public static string? UnderscoreToCamelCase(string? name) => NameCase.SnakeCaseToCamelCase(name);

    /// <summary>Each non-empty part's first letter upper case, the rest left as it is, joined: hero_iD gives HeroID.</summary>
    public static string ConvertSnakeCaseToPascalCase(string snakeCase) => NameCase.ConvertSnakeCaseToPascalCase(snakeCase);

    /// <summary>The first character lower-cased when it is an upper-case letter.</summary>
    [return: NotNullIfNotNull(nameof(str))]
    public static string? FirstCharToLowerCase(string? str) => NameCase.FirstCharToLowerCase(str);

    /// <summary>The last occurrence of <paramref name="find"/> replaced (ordinal match); the source unchanged when there is none.</summary>
    public static string ReplaceLast(string source, string find, string replace)
    {
        if (string.IsNullOrEmpty(find)) return source;
        int at = source.LastIndexOf(find, StringComparison.Ordinal);
        return at < 0 ? source : string.Concat(source.AsSpan(0, at), replace, source.AsSpan(at + find.Length));
    }

    /// <summary>True when the whole text is an e-mail address.</summary>
    public static bool IsValidateEmail(string? email) => EmailAddress.IsValid(email);

    /// <summary>"HH:mm:ss" with hours not limited to 24 (360,000 s gives 100:00:00); negative times show as 00:00:00.</summary>
    public static string FormatTime(int seconds) => TimeText.FormatTime(seconds);

    /// <summary>"mm:ss" below an hour, else "HH:mm:ss" counting every hour (3,600 s gives 01:00:00, a day and an hour 25:00:00).</summary>
    public static string GetRemainingTimeToString(float seconds) => TimeText.GetRemainingTimeToString(seconds);

    /// <summary>A date from a 14-digit text yyyyMMddHHmmss (no time zone); a bad text is logged and gives the earliest date.</summary>
    public static DateTime ConvertStringTime(string? time) => TimeText.ConvertStringTime(time);

    /// <summary>Reads a 14-digit text yyyyMMddHHmmss; false when it is not one.</summary>
    public static bool TryConvertStringTime(string? time, out DateTime value) => TimeText.TryConvertStringTime(time, out value);

    /// <summary>A date read in the invariant culture (a "Z" or offset keeps its meaning); a bad text is logged and gives the earliest date.</summary>
    public static DateTime ConvertToDateTime(string? value) => TimeText.ConvertToDateTime(value);

    /// <summary>Reads a date in the invariant culture; false when the text is not one.</summary>
    public static bool TryConvertToDateTime(string? value, out DateTime result) => TimeText.TryConvertToDateTime(value, out result);

    // Colours

    /// <summary>The colour of an HTML colour text; opaque white, logged, when it cannot be read.</summary>
    public static Color GetColorWithHex(string hexColor) => ColorUtils.GetColorWithHex(hexColor);

    /// <summary>The content in a colour tag of the colour text, unchecked.</summary>
    public static string ChangeColorArticle(string hexColor, string content) => $"<color={hexColor}>{content}</color>";

    // Copies, reflection and enums

    /// <summary>
    /// A deep copy through plain JSON: public fields and properties copied, objects created anew (lists made by a
    /// constructor are replaced), each object of its runtime class, also inside lists over a base class. Null gives null.
    /// </summary>
    public static T? CloneJson<T>(T? value) => Engine.Serialization.JsonStore.CloneJson(value);

    /// <summary>A new dictionary of the same capacity and comparer with every value cloned by its own clone operation.</summary>
    public static Dictionary<TKey, TValue> CloneDictionaryCloningValues<TKey, TValue>(Dictionary<TKey, TValue> original)
        where TKey : notnull where TValue : ICloneable? =>
        PropertyCopies.CloneDictionaryCloningValues(original);

    /// <summary>A new <typeparamref name="T"/> per element with every public property set from the element's property of the same name and a fitting type.</summary>
    public static List<T> Mapping<T>(IEnumerable list) where T : class, new() => PropertyCopies.Mapping<T>(list);

    /// <summary>A new <typeparamref name="T"/> per element with only the public properties that <typeparamref name="T"/> itself declares copied.</summary>
    public static List<T> MappingWithoutInherit<T>(IEnumerable<T?> list) where T : class, new() => PropertyCopies.MappingWithoutInherit(list);

    /// <summary>Property name to value over the properties of the object's runtime type that <paramref name="selection"/> picks.</summary>
    /// <remarks>Document writers pass <c>Public | Instance | DeclaredOnly</c>, so a document holds exactly the model's own properties.</remarks>
    public static Dictionary<string, object?> ToDictionary(object obj, BindingFlags selection) => PropertyCopies.ToDictionary(obj, selection);

    /// <summary>The object written as JSON and read back as a map from member name to <typeparamref name="TValue"/>; null for null.</summary>
    public static Dictionary<string, TValue>? ToDictionary<TValue>(object? obj) => Engine.Serialization.JsonStore.ToDictionary<TValue>(obj);

    /// <summary>The value whose declared name matches in any letter case, or whose number the text is; anything else is logged and gives the default value.</summary>
    public static T ParseEnum<T>(string? text) where T : struct, Enum => EnumValues.Parse<T>(text);

    /// <summary>Reads a declared name in any letter case or a decimal number; false for anything else.</summary>
    public static bool TryParseEnum<T>(string? text, out T value) where T : struct, Enum => EnumValues.TryParse(text, out value);

    /// <summary>Every declared value in ascending order (read as unsigned).</summary>
    public static List<T> ConvertEnumToList<T>() where T : struct, Enum => EnumValues.ToList<T>();
}
