namespace Game.Online;

/// <summary>A backend call's outcome: the HTTP status (0 when no answer came) and the response text.</summary>
public readonly record struct BackendReply(int Status, string Text)
{
    public bool IsSuccess => Status is >= 200 and < 300;
}
