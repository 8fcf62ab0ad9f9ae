using System.Globalization;
using System.Net.Http.Headers;
using System.Reflection;
using System.Text;
using Newtonsoft.Json;

namespace Game.Online;

/// <summary>
/// The client of the game's own backend: table selects, upserts and deletes per row model, procedures, documents and
/// files. Requests run on the thread pool with a 10 s time-out each; the awaiting game code resumes on the main thread.
/// </summary>
/// <remarks>The sign-in token goes only into the authorisation header and is never logged.</remarks>
public sealed class BackendClient : IDisposable
{
    public static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);
    private readonly HttpClient http;

    public BackendClient(string baseUrl)
    {
        BaseUrl = baseUrl.TrimEnd('/');
        http = new HttpClient(new SocketsHttpHandler { ConnectTimeout = RequestTimeout, AllowAutoRedirect = false })
        {
            BaseAddress = new Uri(BaseUrl + "/"),
            Timeout = Timeout.InfiniteTimeSpan,
        };
    }

    public string BaseUrl { get; }

    /// <summary>The signed-in caller's token (or a device token); null for none.</summary>
    public string? Token { get; set; }

    public static string TableOf<T>() => typeof(T).GetCustomAttribute<BackendTableAttribute>()?.Name
        ?? throw new InvalidOperationException($"{typeof(T).Name} names no backend table.");

    /// <summary>Answers whether the backend is reachable and healthy.</summary>
    public async Task<bool> CheckHealthAsync()
    {
        var reply = await SendAsync(HttpMethod.Get, "health", null).ConfigureAwait(false);
        return reply.IsSuccess;
    }

    /// <summary>The matching rows in order: "order" descending with nulls first, at most <paramref name="limit"/>.</summary>
    public async Task<List<T>> SelectAsync<T>(BackendFilter? filter = null, string? orderDescending = null, int? limit = null)
    {
        var reply = await Expect(HttpMethod.Get, TablePath<T>(filter, orderDescending, limit, false), null).ConfigureAwait(false);
        return JsonConvert.DeserializeObject<List<T>>(reply.Text) ?? new List<T>();
    }

    /// <summary>The exact number of matching rows.</summary>
    public async Task<long> CountAsync<T>(BackendFilter? filter = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, TablePath<T>(filter, null, 1, true));
        using var response = await RawAsync(request).ConfigureAwait(false);
        if (!response.IsSuccessStatusCode) throw new BackendException("count refused", (int)response.StatusCode);
        return response.Headers.TryGetValues("X-Total-Count", out var values) ? long.Parse(values.First(), CultureInfo.InvariantCulture) : 0;
    }

    /// <summary>Upserts one row: every column, keys included.</summary>
    public Task UpsertAsync<T>(T row) => Expect(HttpMethod.Post, "tables/" + TableOf<T>(), JsonConvert.SerializeObject(row));

    public Task UpsertAsync<T>(IReadOnlyList<T> rows) => Expect(HttpMethod.Post, "tables/" + TableOf<T>(), JsonConvert.SerializeObject(rows));

    public Task DeleteAsync<T>(BackendFilter filter) => Expect(HttpMethod.Delete, TablePath<T>(filter, null, null, false), null);

    /// <summary>Calls a procedure with named parameters; the reply carries the status and text whatever the status.</summary>
    public Task<BackendReply> RpcAsync(string name, IReadOnlyDictionary<string, object?>? parameters = null) =>
        SendAsync(HttpMethod.Post, "rpc/" + Uri.EscapeDataString(name), JsonConvert.SerializeObject(parameters ?? new Dictionary<string, object?>()));

    public Task<BackendReply> GetAsync(string path) => SendAsync(HttpMethod.Get, path, null);

    public Task<BackendReply> PostAsync(string path, string json) => SendAsync(HttpMethod.Post, path, json);

    public Task<BackendReply> PutAsync(string path, string json) => SendAsync(HttpMethod.Put, path, json);

    /// <summary>Starts a streamed GET (a listener); the caller reads and disposes the response.</summary>
    public async Task<HttpResponseMessage> OpenStreamAsync(string path, string? lastEventId, CancellationToken cancellation)
    {
        var request = new HttpRequestMessage(HttpMethod.Get, path);
        if (lastEventId != null) request.Headers.TryAddWithoutValidation("Last-Event-ID", lastEventId);
        Authorize(request);
        using var connect = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        connect.CancelAfter(RequestTimeout);
        return await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, connect.Token).ConfigureAwait(false);
    }

    private static string TablePath<T>(BackendFilter? filter, string? orderDescending, int? limit, bool count)
    {
        var parts = new List<string>();
        if (filter != null) parts.AddRange(filter.QueryParts());
        if (orderDescending != null) parts.Add("order=" + Uri.EscapeDataString(orderDescending) + ".desc");
        if (limit != null) parts.Add("limit=" + limit.Value.ToString(CultureInfo.InvariantCulture));
        if (count) parts.Add("count=exact");
        return "tables/" + TableOf<T>() + (parts.Count == 0 ? "" : "?" + string.Join("&", parts));
    }

    private async Task<BackendReply> Expect(HttpMethod method, string path, string? json)
    {
        var reply = await SendAsync(method, path, json).ConfigureAwait(false);
        if (!reply.IsSuccess) throw new BackendException($"{method} {path.Split('?')[0]} answered {reply.Status}", reply.Status);
        return reply;
    }

    /// <summary>One request on the pool; no answer within the time-out is status 0.</summary>
    public Task<BackendReply> SendAsync(HttpMethod method, string path, string? json)
    {
        // The token is taken now: a sign-out that clears it afterwards still sends this request as its caller.
        string? token = Token;
        return Task.Run(() => SendOnPoolAsync(method, path, json, token));
    }

    private async Task<BackendReply> SendOnPoolAsync(HttpMethod method, string path, string? json, string? token)
    {
        using var request = new HttpRequestMessage(method, path);
        if (json != null) request.Content = new StringContent(json, Encoding.UTF8, "application/json");
        try
        {
            using var response = await RawAsync(request, token).ConfigureAwait(false);
            return new BackendReply((int)response.StatusCode, await response.Content.ReadAsStringAsync().ConfigureAwait(false));
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException)
        {
            return new BackendReply(0, "");
        }
    }

    /// <summary>Uploads <paramref name="bytes"/> with PUT; no answer within the time-out is status 0.</summary>
    public Task<BackendReply> PutBytesAsync(string path, byte[] bytes)
    {
        string? token = Token;
        return Task.Run(async () =>
        {
            using var request = new HttpRequestMessage(HttpMethod.Put, path) { Content = new ByteArrayContent(bytes) };
            request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/octet-stream");
            try
            {
                using var response = await RawAsync(request, token).ConfigureAwait(false);
                return new BackendReply((int)response.StatusCode, "");
            }
            catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException)
            {
                return new BackendReply(0, "");
            }
        });
    }

    public async Task<byte[]?> GetBytesAsync(string path, int cap)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, path);
        using var response = await RawAsync(request).ConfigureAwait(false);
        if ((int)response.StatusCode == 404) return null;
        if (!response.IsSuccessStatusCode) throw new BackendException("download refused", (int)response.StatusCode);
        var bytes = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
        if (bytes.Length > cap) throw new BackendException("download too large", 413);
        return bytes;
    }

    private Task<HttpResponseMessage> RawAsync(HttpRequestMessage request) => RawAsync(request, Token);

    private async Task<HttpResponseMessage> RawAsync(HttpRequestMessage request, string? token)
    {
        if (token != null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        using var limit = new CancellationTokenSource(RequestTimeout);
        return await http.SendAsync(request, HttpCompletionOption.ResponseContentRead, limit.Token).ConfigureAwait(false);
    }

    private void Authorize(HttpRequestMessage request)
    {
        if (Token != null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", Token);
    }

    public override string ToString() => "backend at " + BaseUrl;

    public void Dispose() => http.Dispose();
}
