/*
 * Reads request bodies under a size cap and pulls typed fields out of JSON arguments, refusing bad
 * input with an ApiException. ReadObjectAsync builds on ReadJsonAsync, which builds on
 * ReadBytesAsync, so the cap applies before parsing starts. Text, OptionalText and Long then check
 * one field at a time, and their messages name the field that failed.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Server.Http;

/// <summary>Request bodies read with a size cap: one byte over it is 413, malformed JSON is 400.</summary>
public static class RequestBody
{
    /// <summary>The cap of every JSON body.</summary>
    public const int JsonCap = 256 * 1024;

    public static async Task<byte[]> ReadBytesAsync(HttpContext context, int cap)
    {
        // A body without a declared length has a null ContentLength, which compares as false here;
        // the count in the loop covers that case.
        if (context.Request.ContentLength > cap) throw ApiException.TooLarge();
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = await context.Request.Body.ReadAsync(chunk, context.RequestAborted)) > 0)
        {
            // Checked before the write, so the buffer never grows past the cap; a body of exactly
            // cap bytes passes.
            if (buffer.Length + read > cap) throw ApiException.TooLarge();
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }

    public static async Task<JsonNode> ReadJsonAsync(HttpContext context)
    {
        var bytes = await ReadBytesAsync(context, JsonCap);
        try
        {
            // Parse returns null for the JSON literal null, which becomes "empty body"; a body of
            // zero bytes throws JsonException instead and is answered as malformed.
            return JsonNode.Parse(bytes) ?? throw ApiException.BadRequest("empty body");
        }
        catch (JsonException)
        {
            throw ApiException.BadRequest("malformed JSON");
        }
    }

    public static async Task<JsonObject> ReadObjectAsync(HttpContext context) =>
        await ReadJsonAsync(context) as JsonObject ?? throw ApiException.BadRequest("a JSON object is expected");

    /// <summary>A text field of <paramref name="body"/>, or 400 when it is missing or not a text.</summary>
    public static string Text(JsonObject body, string name, int maxLength = 4096)
    {
        if (body[name] is not JsonValue value || !value.TryGetValue<string>(out var text)) throw ApiException.BadRequest($"\"{name}\" is missing");
        if (text.Length > maxLength) throw ApiException.BadRequest($"\"{name}\" is too long");
        return text;
    }

    /// <summary>
    /// A missing field and an explicit JSON null both give null, but a value of another type, such
    /// as a number, is still refused by Text.
    /// </summary>
    public static string? OptionalText(JsonObject body, string name, int maxLength = 4096) =>
        body[name] == null ? null : Text(body, name, maxLength);

    /// <summary>A whole number field (a JSON number, or a decimal text), or 400.</summary>
    public static long Long(JsonObject body, string name)
    {
        if (body[name] is JsonValue value)
        {
            if (value.TryGetValue<long>(out var number)) return number;
            // Accepts whole numbers written as reals, so 3.0 gives 3 while 1.5 is refused. The
            // bound lies below 2^53, where a double still holds each whole number exactly, so the
            // cast loses nothing.
            if (value.TryGetValue<double>(out var real) && real == Math.Floor(real) && Math.Abs(real) < 9e15) return (long)real;
            // Only digits with an optional sign pass: "-5" is read, while " 5", "1,000" and "5.0"
            // are refused.
            if (value.TryGetValue<string>(out var text) && long.TryParse(text, System.Globalization.NumberStyles.AllowLeadingSign,
                    System.Globalization.CultureInfo.InvariantCulture, out number)) return number;
        }
        throw ApiException.BadRequest($"\"{name}\" must be a whole number");
    }
}
