using System.Globalization;

namespace Engine.Device;

/// <summary>A dotted version number of one to four whole parts, compared part by part.</summary>
/// <remarks>Missing parts count as 0, so "1.2" equals "1.2.0.0" and "1.10" is above "1.9.5".</remarks>
public readonly struct AppVersion : IEquatable<AppVersion>, IComparable<AppVersion>, IComparable
{
    private const int MaxParts = 4;

    private readonly int partCount;

    public int Major { get; }
    public int Minor { get; }
    public int Build { get; }
    public int Revision { get; }

    /// <summary>A version written with three parts, or four when <paramref name="revision"/> is set.</summary>
    public AppVersion(int major, int minor = 0, int build = 0, int revision = 0)
        : this(major, minor, build, revision, revision == 0 ? 3 : 4) { }

    private AppVersion(int major, int minor, int build, int revision, int partCount)
    {
        if (major < 0 || minor < 0 || build < 0 || revision < 0)
            throw new ArgumentOutOfRangeException(nameof(major), "Version parts cannot be negative.");
        Major = major;
        Minor = minor;
        Build = build;
        Revision = revision;
        this.partCount = partCount;
    }

    /// <summary>Reads "1", "1.2", "1.2.3" or "1.2.3.4" (surrounding spaces allowed).</summary>
    public static bool TryParse(string? text, out AppVersion version)
    {
        version = default;
        if (string.IsNullOrWhiteSpace(text)) return false;
        var parts = text.Trim().Split('.');
        if (parts.Length > MaxParts) return false;
        Span<int> numbers = stackalloc int[MaxParts];
        for (int i = 0; i < parts.Length; i++)
            if (!int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out numbers[i]))
                return false;
        version = new AppVersion(numbers[0], numbers[1], numbers[2], numbers[3], parts.Length);
        return true;
    }

    /// <exception cref="FormatException">The text is not a dotted version of one to four whole parts.</exception>
    public static AppVersion Parse(string text) =>
        TryParse(text, out var version) ? version : throw new FormatException($"'{text}' is not a version such as 1.2.3.");

    public int CompareTo(AppVersion other)
    {
        int c = Major.CompareTo(other.Major);
        if (c == 0) c = Minor.CompareTo(other.Minor);
        if (c == 0) c = Build.CompareTo(other.Build);
        if (c == 0) c = Revision.CompareTo(other.Revision);
        return c;
    }

    public int CompareTo(object? obj) => obj is AppVersion v ? CompareTo(v) : 1;

    public bool Equals(AppVersion other) => CompareTo(other) == 0;

    public override bool Equals(object? obj) => obj is AppVersion v && Equals(v);

    public override int GetHashCode() => HashCode.Combine(Major, Minor, Build, Revision);

    /// <summary>The version with as many parts as it was written with ("1.2" stays "1.2").</summary>
    public override string ToString()
    {
        Span<int> numbers = [Major, Minor, Build, Revision];
        int count = Math.Max(partCount, 1);
        var text = numbers[0].ToString(CultureInfo.InvariantCulture);
        for (int i = 1; i < count; i++) text += "." + numbers[i].ToString(CultureInfo.InvariantCulture);
        return text;
    }

    public static bool operator ==(AppVersion a, AppVersion b) => a.Equals(b);
    public static bool operator !=(AppVersion a, AppVersion b) => !a.Equals(b);
    public static bool operator <(AppVersion a, AppVersion b) => a.CompareTo(b) < 0;
    public static bool operator >(AppVersion a, AppVersion b) => a.CompareTo(b) > 0;
    public static bool operator <=(AppVersion a, AppVersion b) => a.CompareTo(b) <= 0;
    public static bool operator >=(AppVersion a, AppVersion b) => a.CompareTo(b) >= 0;
}
