/*
 * Wraps the rest of the request pipeline in one try block and turns an escaping exception into a
 * short plain-text answer. InvokeAsync picks the status and reason by exception type, and Answer
 * writes them if the response is still unsent. It sees only what runs inside next, so it must be
 * registered ahead of the handlers it covers.
 */
using System.Text.Json;

namespace Server.Http;

/// <summary>Turns a refused request into its status and reason, and anything unexpected into a 500 logged without the body.</summary>
public sealed class ErrorHandling
{
    private readonly RequestDelegate next;
    private readonly ILogger<ErrorHandling> log;

    public ErrorHandling(RequestDelegate next, ILogger<ErrorHandling> log)
    {
        this.next = next;
        this.log = log;
    }

    public async Task InvokeAsync(HttpContext context)
    {
        try
        {
            await next(context);
        }
        catch (ApiException refused)
        {
            await Answer(context, refused.Status, refused.Message);
        }
        catch (BadHttpRequestException bad)
        {
            // Keeps the framework's own status, such as 413 for a body over the server limit, but
            // not its message.
            await Answer(context, bad.StatusCode, "bad request");
        }
        catch (JsonException)
        {
            await Answer(context, StatusCodes.Status400BadRequest, "malformed JSON");
        }
        catch (OperationCanceledException) when (context.RequestAborted.IsCancellationRequested)
        {
        }
        catch (Exception e)
        {
            log.LogError("{Method} {Path} failed: {Error}", context.Request.Method, context.Request.Path, e.GetType().Name + ": " + e.Message);
            await Answer(context, StatusCodes.Status500InternalServerError, "server error");
        }
    }

    private static async Task Answer(HttpContext context, int status, string reason)
    {
        // Once the headers are sent the status can't change and Clear would throw, so a
        // half-written response is left as it is.
        if (context.Response.HasStarted) return;
        context.Response.Clear();
        context.Response.StatusCode = status;
        context.Response.ContentType = "text/plain; charset=utf-8";
        await context.Response.WriteAsync(reason);
    }
}
