using System.Text.RegularExpressions;
using Server.Http;

namespace Server.Documents;

/// <summary>A path of the document store, checked segment by segment; segments are keys, never file names.</summary>
public sealed partial class DocumentPath
{
    public const int MaxSegments = 8;

    [GeneratedRegex("^[A-Za-z0-9_-]{1,64}$")]
    private static partial Regex SegmentPattern();

    private DocumentPath(string[] segments) => Segments = segments;

    public IReadOnlyList<string> Segments { get; }

    /// <summary>A collection has an odd number of segments ("ChatBox/GlobalMessage/vi"), a document an even one.</summary>
    public bool IsCollection => Segments.Count % 2 == 1;

    public string Root => Segments[0];

    /// <summary>For a document: the collection it is in.</summary>
    public string Collection => string.Join('/', IsCollection ? Segments : Segments.Take(Segments.Count - 1));

    /// <summary>For a document: its id.</summary>
    public string Id => IsCollection ? throw new InvalidOperationException("a collection has no id") : Segments[^1];

    public static bool IsSegment(string? text) => text != null && SegmentPattern().IsMatch(text);

    public static DocumentPath Parse(string? path)
    {
        var segments = (path ?? "").Split('/');
        if (segments.Length > MaxSegments || !segments.All(IsSegment)) throw ApiException.BadRequest("not a document path");
        return new DocumentPath(segments);
    }

    public static DocumentPath Of(params string[] segments) => Parse(string.Join('/', segments));

    public override string ToString() => string.Join('/', Segments);
}
