/*
 * Wraps one `HttpClient` per caller, so that a test can hold several identities against the same
 * server. The verb methods return the raw reply, which the caller must dispose; `CallAsync`,
 * `RowsAsync` and `StatusAsync` read what is needed and dispose it themselves.
 */
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;

namespace Server.Tests;

/// <summary>An HTTP client of a test server, with the caller's bearer token when it has one.</summary>
public sealed class ApiClient : IDisposable
{
    /// <summary>
    /// A null token leaves out the Authorization header, which makes the client anonymous.
    /// </summary>
    public ApiClient(string address, string? token)
    {
        Http = new HttpClient { BaseAddress = new Uri(address), Timeout = TimeSpan.FromSeconds(30) };
        Token = token;
        if (token != null) Http.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue("Bearer", token);
    }

    public HttpClient Http { get; }

    public string? Token { get; }

    public string AccountId { get; init; } = "";

    public string Email { get; init; } = "";

    public Task<HttpResponseMessage> PostAsync(string path, JsonNode body) =>
        Http.PostAsync(path, new StringContent(body.ToJsonString(), Encoding.UTF8, "application/json"));

    public Task<HttpResponseMessage> PutAsync(string path, JsonNode body) =>
        Http.PutAsync(path, new StringContent(body.ToJsonString(), Encoding.UTF8, "application/json"));

    public Task<HttpResponseMessage> GetAsync(string path) => Http.GetAsync(path);

    public Task<HttpResponseMessage> DeleteAsync(string path) => Http.DeleteAsync(path);

    /// <summary>
    /// Takes ownership of the reply: it is disposed once its body is read, so do not use it
    /// afterwards.
    /// </summary>
    public async Task<(int Status, string Text)> CallAsync(HttpResponseMessage reply)
    {
        using (reply) return ((int)reply.StatusCode, await reply.Content.ReadAsStringAsync());
    }

    public async Task<(int Status, string Text)> RpcAsync(string name, JsonObject arguments) => await CallAsync(await PostAsync("/rpc/" + name, arguments));

    /// <summary>
    /// Asserts status 200 before parsing, so a refused read fails here and is not mistaken for an
    /// empty list.
    /// </summary>
    public async Task<JsonArray> RowsAsync(string path)
    {
        using var reply = await GetAsync(path);
        Assert.Equal(200, (int)reply.StatusCode);
        return JsonNode.Parse(await reply.Content.ReadAsStringAsync())!.AsArray();
    }

    /// <summary>
    /// Accepts the unawaited request, so a verb call can be passed straight in.
    /// </summary>
    public async Task<int> StatusAsync(Task<HttpResponseMessage> request)
    {
        using var reply = await request;
        return (int)reply.StatusCode;
    }

    public void Dispose() => Http.Dispose();
}
