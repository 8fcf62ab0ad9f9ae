/*
 * Sends GET and JSON POST requests through one HttpClient and turns the outcome into a WebReply.
 * Both public methods build a request and hand it to SendAsync, which disposes it, sorts failures
 * into connection, protocol and body-reading errors, and gathers the headers. A cancel by the
 * caller during the send is rethrown instead. Dispose ends the client, so call it after the last
 * request.
 */
using System.Net.Http.Headers;
using System.Text;
using Engine.Logging;

namespace Engine.Networking;

/// <summary>HTTP GET and POST with a time-out on every request; failures come back as a <see cref="WebReply"/>, never as exceptions.</summary>
/// <remarks>
/// Addresses come only from configuration; the game's default configuration points at local stand-ins,
/// so nothing leaves the machine unless a player configures a remote address.
/// </remarks>
public sealed class HttpTextClient : IDisposable
{
    private readonly HttpClient http;
    // Replies complete on pool threads, where no host is bound; keep the creating host's log.
    private readonly Logger log = Debug.Logger;

    public HttpTextClient(TimeSpan timeout)
    {
        // The time-out bounds connecting and also the request as a whole. Redirects are not
        // followed: a 302 comes back as ProtocolError with its status and headers.
        http = new HttpClient(new SocketsHttpHandler { ConnectTimeout = timeout, AllowAutoRedirect = false }) { Timeout = timeout };
    }

    public Task<WebReply> GetAsync(string url, CancellationToken cancellation = default) =>
        SendAsync(new HttpRequestMessage(HttpMethod.Get, url), cancellation);

    public Task<WebReply> PostJsonAsync(string url, string json, CancellationToken cancellation = default) =>
        SendAsync(new HttpRequestMessage(HttpMethod.Post, url) { Content = new StringContent(json, Encoding.UTF8, "application/json") }, cancellation);

    private async Task<WebReply> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        using (request)
        {
            HttpResponseMessage response;
            try
            {
                // Completes only once the body is buffered, so a connection lost midway is caught
                // here as ConnectionError.
                response = await http.SendAsync(request, cancellation).ConfigureAwait(false);
            }
            catch (OperationCanceledException) when (cancellation.IsCancellationRequested)
            {
                // HttpClient reports its own time-out as a cancellation too; the filter passes
                // only the caller's, so a time-out falls to the next catch.
                throw;
            }
            catch (Exception e) when (e is HttpRequestException or TaskCanceledException or InvalidOperationException)
            {
                log.Write(LogLevel.Warning, $"Request to {request.RequestUri?.Host} failed: {e.Message}");
                return new WebReply { Result = WebResult.ConnectionError, Error = e.Message };
            }
            using (response)
            {
                var headers = CollectHeaders(response.Headers, response.Content.Headers);
                string text;
                try
                {
                    text = await response.Content.ReadAsStringAsync(cancellation).ConfigureAwait(false);
                }
                catch (Exception e) when (e is HttpRequestException or IOException or TaskCanceledException)
                {
                    // Status and headers have already arrived, so they are kept beside the error;
                    // Text stays empty.
                    return new WebReply { Result = WebResult.DataProcessingError, StatusCode = (int)response.StatusCode, Headers = headers, Error = e.Message };
                }
                var result = response.IsSuccessStatusCode ? WebResult.Success : WebResult.ProtocolError;
                return new WebReply { Result = result, StatusCode = (int)response.StatusCode, Text = text, Headers = headers };
            }
        }
    }

    private static Dictionary<string, string> CollectHeaders(HttpResponseHeaders headers, HttpContentHeaders content)
    {
        // Keys are lower-cased because WebReply.GetResponseHeader lower-cases the name it looks
        // up; repeated values are joined, as in "a, b".
        var all = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var h in headers) all[h.Key.ToLowerInvariant()] = string.Join(", ", h.Value);
        foreach (var h in content) all[h.Key.ToLowerInvariant()] = string.Join(", ", h.Value);
        return all;
    }

    public void Dispose() => http.Dispose();
}
