/*
 * Tags a setting with its kind and keeps one field per kind; only the field that Kind selects
 * carries meaning.
 */
namespace Engine.Storage;

/// <summary>One stored value: text, a whole number or a float.</summary>
internal readonly struct SettingValue
{
    public SettingKind Kind { get; }
    /// <summary>
    /// Null in a default value, whose Kind reads as Text.
    /// </summary>
    public string Text { get; }
    public int Integer { get; }
    public float Real { get; }

    private SettingValue(SettingKind kind, string text, int integer, float real)
    {
        Kind = kind;
        Text = text;
        Integer = integer;
        Real = real;
    }

    public static SettingValue FromText(string text) => new(SettingKind.Text, text, 0, 0f);

    public static SettingValue FromInteger(int value) => new(SettingKind.Integer, "", value, 0f);

    /// <summary>
    /// NaN is accepted here; SettingsDatabase.BindValue stores it as NULL.
    /// </summary>
    public static SettingValue FromReal(float value) => new(SettingKind.Real, "", 0, value);
}
