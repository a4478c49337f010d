using System.Text;

namespace Pelmora.Device;

/// <summary>Real HTTP through the runtime's client, with its ordinary certificate checks.</summary>
public sealed class SystemHttpClient : IHttpClient
{
    private const int MaxBodyBytes = 4 * 1024 * 1024;

    private readonly Lazy<HttpClient> _remote = new(() => CreateClient(useProxy: true));

    // A proxy's loopback is not this machine's.
    private readonly Lazy<HttpClient> _loopback = new(() => CreateClient(useProxy: false));

    public Task<HttpAnswer> GetAsync(string url, TimeSpan timeout) =>
        SendAsync(HttpMethod.Get, url, null, timeout, null);

    public Task<HttpAnswer> PostAsync(
        string url, string? json, TimeSpan timeout, IReadOnlyDictionary<string, string>? headers = null) =>
        SendAsync(HttpMethod.Post, url, json, timeout, headers);

    // Each request brings its own time-out, which runs on the game's clock.
    private static HttpClient CreateClient(bool useProxy) => new(new SocketsHttpHandler { UseProxy = useProxy })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxBodyBytes,
    };

    private async Task<HttpAnswer> SendAsync(
        HttpMethod method, string url, string? json, TimeSpan timeout, IReadOnlyDictionary<string, string>? headers)
    {
        if (!WebAddress.IsHttp(url))
            return HttpAnswer.Failed(HttpFailure.InvalidAddress, $"Not an http or https address: {url}");
        if (!Application.IsOnline)
            return HttpAnswer.Failed(HttpFailure.NoConnection, "Network is unreachable");

        using var deadline = new CancellationTokenSource(timeout, Clock.Provider);
        using var request = new HttpRequestMessage(method, url);
        if (json is not null)
            request.Content = new StringContent(json, Encoding.UTF8, "application/json");
        foreach (var (name, value) in headers?.AsEnumerable() ?? [])
            request.Headers.Add(name, value);

        try
        {
            var client = request.RequestUri!.IsLoopback ? _loopback : _remote;
            using var response = await client.Value.SendAsync(request, deadline.Token);

            // Read as bytes: a character set that the server made up must not fail the request.
            var body = await response.Content.ReadAsByteArrayAsync(deadline.Token);
            return HttpAnswer.Received(response.StatusCode, Encoding.UTF8.GetString(body).TrimStart('\uFEFF'));
        }
        catch (OperationCanceledException)
        {
            return HttpAnswer.Failed(HttpFailure.Timeout, "Request timeout");
        }
        catch (Exception error)
        {
            return HttpAnswer.Failed(Classify(error), error.Message);
        }
    }

    private static HttpFailure Classify(Exception error) => (error as HttpRequestException)?.HttpRequestError switch
    {
        HttpRequestError.NameResolutionError => HttpFailure.NameResolution,
        HttpRequestError.ConnectionError => HttpFailure.NoConnection,
        HttpRequestError.SecureConnectionError => HttpFailure.SecureChannel,
        HttpRequestError.ResponseEnded => HttpFailure.Interrupted,
        HttpRequestError.InvalidResponse or HttpRequestError.HttpProtocolError
            or HttpRequestError.ConfigurationLimitExceeded => HttpFailure.InvalidResponse,
        _ => error.InnerException is IOException ? HttpFailure.Interrupted : HttpFailure.Unknown,
    };
}
