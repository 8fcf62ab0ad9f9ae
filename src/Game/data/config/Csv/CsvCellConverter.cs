/*
 * Fills one field of a record by reflection from the text of one cell, with problems going to the
 * shared report. SetValue first swaps an empty cell for a default text, then picks a path by the
 * field's shape and type: ReadList for list cells, Enum.TryParse for enumerations, TryConvert for
 * other scalars. Nothing is returned to the caller: CsvReader looks at the report afterwards and
 * gives no record once it holds an error, so a half-filled target is dropped. Numbers are parsed
 * with the invariant culture, so results don't depend on the machine's locale.
 */
using System.Collections;
using System.Globalization;

namespace Game.Data.Config.Csv;

/// <summary>Turns a cell's text into a field value by the sheet format's cell rules.</summary>
internal static class CsvCellConverter
{
    private static readonly char[] ListSeparators = { ',', '~' };
    private static readonly char[] BarSeparators = { '|', '~' };

    /// <summary>Sets <paramref name="field"/> of <paramref name="target"/> (null for a static field) from <paramref name="text"/>.</summary>
    /// <remarks>
    /// A list piece that does not convert fails the sheet. Any other cell that does not convert fails it too in a
    /// strict read; otherwise it is a warning and the field keeps its value (an enumeration gets its zero value).
    /// </remarks>
    public static void SetValue(object? target, CsvField field, string text, CsvReport report, string where)
    {
        var type = field.FieldType;
        // Empty cells of types not named here, such as short or decimal, stay empty and go on to
        // fail in TryConvert.
        if (text.Length == 0)
        {
            if (type == typeof(string))
            {
                field.Info.SetValue(target, "");
                return;
            }
            if (type == typeof(int) || type == typeof(long) || type == typeof(float) || type == typeof(double)) text = "0";
            else if (type == typeof(bool)) text = "FALSE";
            else if (type.IsEnum)
            {
                report.Warn($"{field.Name}-value is nil and set value default ({where})");
                // Enum.GetValues sorts by unsigned value, not by declaration: with A = 5, B = 2 an
                // empty cell gives B. An enumeration without members gets "0", which TryParse
                // accepts as a number.
                var values = Enum.GetValues(type);
                text = values.Length > 0 ? values.GetValue(0)!.ToString()! : "0";
            }
        }

        if (field.Shape == CsvFieldShape.ScalarList)
        {
            // An empty list cell gives null rather than an empty list, so code using the field
            // must expect null.
            field.Info.SetValue(target, text.Length == 0 ? null : ReadList(field, text, report, where));
        }
        else if (type.IsEnum)
        {
            // Names must match in letter case, but numeric text also parses, even when no member
            // has that value.
            if (Enum.TryParse(type, text, false, out var value))
            {
                field.Info.SetValue(target, value);
                return;
            }
            if (report.Strict)
            {
                report.Fail($"In {where}, {CsvLocation.Shown(text)} names no value of {type.Name}, so {field.Name} cannot be read.");
                return;
            }
            report.Warn($"enum fieldInfo: {type.Name} ({where})");
            report.Warn($"enum value: {CsvLocation.Shown(text)}");
            report.Warn($"{CsvLocation.Shown(text)} names no value of {type.Name}; {field.Name} is set to {Activator.CreateInstance(type)}.");
            // This is the value 0 even if no member is 0, so it can differ from what an empty cell
            // gives.
            field.Info.SetValue(target, Activator.CreateInstance(type));
        }
        else if (type == typeof(string))
        {
            field.Info.SetValue(target, text);
        }
        else if (TryConvert(text, type, out var value))
        {
            field.Info.SetValue(target, value);
        }
        else if (report.Strict)
        {
            report.Fail($"In {where}, {CsvLocation.Shown(text)} is no {Describe(type)}, so {field.Name} cannot be read.");
        }
        else
        {
            report.Warn($"V: {target?.GetType().Name ?? field.Info.DeclaringType?.Name}------value: {CsvLocation.Shown(text)} -------- field: {field.Name} ({where})");
        }
    }

    private static string Describe(Type type) =>
        type == typeof(bool) ? "boolean (true or false, in any letter case)"
        : type == typeof(int) || type == typeof(long) || type == typeof(short) || type == typeof(byte) ? "whole number"
        : type == typeof(float) || type == typeof(double) || type == typeof(decimal) ? "number (with \".\" as the decimal point)"
        : type.Name;

    private static object? ReadList(CsvField field, string text, CsvReport report, string where)
    {
        var pieces = text.Split(ListSeparators);
        // Bars count only when the first split finds nothing: "1|2" gives 1 and 2, but "1,2|3"
        // gives "1" and "2|3". Empty pieces are kept, so "1," fails for an int list.
        if (pieces.Length <= 1) pieces = text.Split(BarSeparators);

        var element = field.ElementType;
        // CsvField marks only arrays and List<T> as lists, so the cast to IList holds. An array
        // has a fixed length and must be filled by index, as Add would throw.
        IList list = field.IsArray ? Array.CreateInstance(element, pieces.Length) : (IList)Activator.CreateInstance(field.FieldType)!;
        for (int i = 0; i < pieces.Length; i++)
        {
            object? value = ReadListPiece(pieces[i], element);
            if (value == null)
            {
                report.Fail($"In {where}, the list cell {CsvLocation.Shown(text)} of {field.Name} holds {CsvLocation.Shown(pieces[i])}, which is no {element.Name}.");
                return null;
            }
            if (field.IsArray) list[i] = value;
            else list.Add(value);
        }
        return list;
    }

    // List pieces use the standard conversion only: "2.5" is no integer here.
    private static object? ReadListPiece(string piece, Type element)
    {
        // Null is the failure signal to ReadList, which works because a converted piece is never
        // null. String pieces are kept untrimmed.
        if (element == typeof(string)) return piece;
        if (element.IsEnum) return Enum.TryParse(element, piece, false, out var value) ? value : null;
        try
        {
            return Convert.ChangeType(piece, element, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or OverflowException or InvalidCastException)
        {
            return null;
        }
    }

    private static bool TryConvert(string text, Type type, out object? value)
    {
        value = null;
        try
        {
            // Convert.ChangeType rejects a decimal point in text for an integer type, so the text
            // goes through float first: "2.5" gives 2 and "3.5" gives 4. A result outside the
            // target type's range overflows and returns false.
            if ((type == typeof(int) || type == typeof(long) || type == typeof(short)) && text.Contains('.'))
            {
                // Whole-number columns holding a decimal round to the nearest, halves to the even neighbour.
                float number = float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
                value = Convert.ChangeType(number, type, CultureInfo.InvariantCulture);
                return true;
            }
            if (type == typeof(bool))
            {
                // Only true and false are accepted, so "1" or "0" does not convert.
                if (!bool.TryParse(text, out bool flag)) return false;
                value = flag;
                return true;
            }
            value = Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
            return true;
        }
        catch (Exception e) when (e is FormatException or OverflowException or InvalidCastException)
        {
            return false;
        }
    }
}
