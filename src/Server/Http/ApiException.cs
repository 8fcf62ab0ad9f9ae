/*
 * Carries a refusal out of nested request code to ErrorHandling, which writes Status as the
 * response code and the message as the plain-text body. Code refuses a request by throwing the
 * result of a factory, and each factory fixes the status for its kind of refusal. Reasons reach
 * the client word for word, so they must hold nothing internal.
 */
namespace Server.Http;

/// <summary>A refused request: its HTTP status and a short reason for the client (never a secret).</summary>
public sealed class ApiException : Exception
{
    public ApiException(int status, string reason) : base(reason) => Status = status;

    public int Status { get; }

    public static ApiException BadRequest(string reason) => new(StatusCodes.Status400BadRequest, reason);

    public static ApiException Forbidden(string reason) => new(StatusCodes.Status403Forbidden, reason);

    public static ApiException Unauthorized() => new(StatusCodes.Status401Unauthorized, "sign-in required");

    public static ApiException NotFound(string reason = "not found") => new(StatusCodes.Status404NotFound, reason);

    public static ApiException Conflict(string reason) => new(StatusCodes.Status409Conflict, reason);

    public static ApiException TooLarge() => new(StatusCodes.Status413PayloadTooLarge, "too large");

    public static ApiException TooMany() => new(StatusCodes.Status429TooManyRequests, "too many requests");
}
