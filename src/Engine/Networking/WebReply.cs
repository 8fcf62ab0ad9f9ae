namespace Engine.Networking;

/// <summary>The outcome of a web request: how it ended, its status, reply headers and body text.</summary>
public sealed class WebReply
{
    public WebResult Result { get; init; }

    public int StatusCode { get; init; }

    public string Text { get; init; } = "";

    public string? Error { get; init; }

    /// <summary>Reply headers by lower-case name ("date").</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    public string? GetResponseHeader(string name) => Headers.TryGetValue(name.ToLowerInvariant(), out var v) ? v : null;
}
