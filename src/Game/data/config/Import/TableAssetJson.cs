using System.Globalization;
using System.Reflection;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Game.Data.Config.Import;

/// <summary>The stored form of a table asset: JSON of the public fields in declaration order (base class first).</summary>
/// <remarks>
/// Enums are numbers, numbers are culture-free, indentation is two spaces, lines end in "\n" and the text ends with
/// one, so importing the same sheet twice writes the same bytes. No type names are written.
/// </remarks>
public static class TableAssetJson
{
    private static readonly JsonSerializer serializer = JsonSerializer.Create(new JsonSerializerSettings
    {
        ContractResolver = new FieldOrderResolver(),
        TypeNameHandling = TypeNameHandling.None,
        Culture = CultureInfo.InvariantCulture,
        Formatting = Formatting.Indented,
        NullValueHandling = NullValueHandling.Include,
        FloatFormatHandling = FloatFormatHandling.String,
    });

    /// <summary>The table as the text of its asset file.</summary>
    public static string Write(object table)
    {
        var text = new StringWriter(CultureInfo.InvariantCulture) { NewLine = "\n" };
        using (var writer = new JsonTextWriter(text) { Formatting = Formatting.Indented, Indentation = 2, IndentChar = ' ', CloseOutput = false })
            serializer.Serialize(writer, table);
        text.Write('\n');
        return text.ToString();
    }

    /// <summary>The bytes of the asset file: UTF-8 without a byte order mark.</summary>
    public static byte[] WriteBytes(object table) => new UTF8Encoding(false).GetBytes(Write(table));

    private sealed class FieldOrderResolver : DefaultContractResolver
    {
        protected override List<MemberInfo> GetSerializableMembers(Type objectType)
        {
            var chain = new List<Type>();
            for (var t = objectType; t != null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType) chain.Add(t);
            chain.Reverse();
            var members = new List<MemberInfo>();
            foreach (var type in chain)
                foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
                    if (!field.IsDefined(typeof(JsonIgnoreAttribute), true)) members.Add(field);
            return members;
        }
    }
}
