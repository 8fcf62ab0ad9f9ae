namespace Engine.Serialization;

/// <summary>
/// One parsed type name of the stored format: "Name", "Name[]" or a generic
/// "Name`2[[Arg, Assembly],[Arg, Assembly]]", possibly followed by array brackets.
/// </summary>
internal sealed class TypeNameSyntax
{
    private TypeNameSyntax(string name, string? assembly, TypeNameSyntax[] arguments, int arrayRanks)
    {
        Name = name;
        Assembly = assembly;
        Arguments = arguments;
        ArrayRanks = arrayRanks;
    }

    /// <summary>The plain name, without generic arguments or array brackets ("System.Collections.Generic.List`1").</summary>
    public string Name { get; }

    /// <summary>Simple assembly name; null when the text had none.</summary>
    public string? Assembly { get; }

    public TypeNameSyntax[] Arguments { get; }

    /// <summary>How many "[]" follow: 1 for X[], 2 for X[][].</summary>
    public int ArrayRanks { get; }

    public bool IsGeneric => Arguments.Length > 0;

    /// <summary>Parses a type part (without its top-level assembly) and attaches the given assembly.</summary>
    /// <returns>null when the text is not in the accepted form.</returns>
    public static TypeNameSyntax? TryParse(string typeName, string? assemblyName)
    {
        var reader = new Reader(typeName);
        var parsed = reader.ReadType(StoredTypeName.SimpleAssemblyName(assemblyName), 0);
        return parsed != null && reader.AtEnd ? parsed : null;
    }

    private sealed class Reader(string text)
    {
        // Real names nest two or three levels (a dictionary of lists); deeper is not a name the game writes.
        private const int MaxNesting = 8;

        private int position;

        public bool AtEnd => position == text.Length;

        public TypeNameSyntax? ReadType(string? assembly, int nesting)
        {
            if (nesting > MaxNesting) return null;
            int start = position;
            while (position < text.Length && text[position] is not ('[' or ']' or ','))
                position++;
            var name = text[start..position].Trim();
            if (name.Length == 0) return null;

            var arguments = Array.Empty<TypeNameSyntax>();
            if (IsAt('[') && IsAt('[', 1))
            {
                position++;
                var list = new List<TypeNameSyntax>();
                do
                {
                    if (!Take('[')) return null;
                    var argument = ReadArgument(nesting + 1);
                    if (argument == null || !Take(']')) return null;
                    list.Add(argument);
                }
                while (Take(','));
                if (!Take(']')) return null;
                arguments = list.ToArray();
            }

            int ranks = 0;
            while (IsAt('[') && IsAt(']', 1))
            {
                position += 2;
                ranks++;
            }
            return new TypeNameSyntax(name, assembly, arguments, ranks);
        }

        // A generic argument: "Name" or "Name, Assembly[, Version=...]"; assembly names hold no brackets.
        private TypeNameSyntax? ReadArgument(int nesting)
        {
            var type = ReadType(null, nesting);
            if (type == null || !IsAt(',')) return type;
            int assemblyStart = ++position;
            int assemblyEnd = text.IndexOf(']', assemblyStart);
            if (assemblyEnd < 0 || text.AsSpan(assemblyStart, assemblyEnd - assemblyStart).Contains('[')) return null;
            var assembly = StoredTypeName.SimpleAssemblyName(text[assemblyStart..assemblyEnd]);
            if (assembly == null) return null;
            position = assemblyEnd;
            return new TypeNameSyntax(type.Name, assembly, type.Arguments, type.ArrayRanks);
        }

        private bool IsAt(char ch, int ahead = 0) => position + ahead < text.Length && text[position + ahead] == ch;

        private bool Take(char ch)
        {
            while (position < text.Length && text[position] == ' ') position++;
            if (!IsAt(ch)) return false;
            position++;
            return true;
        }
    }
}
