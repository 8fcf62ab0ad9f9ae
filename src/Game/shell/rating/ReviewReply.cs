namespace Game.Shell.Rating;

/// <summary>The store's answer to a review request: a ticket, or the error that stands in for one.</summary>
public sealed record ReviewReply(object? Ticket, string? Error)
{
    public bool HasError => !string.IsNullOrEmpty(Error) || Ticket == null;

    public static ReviewReply Failed(string error) => new(null, error);
}
