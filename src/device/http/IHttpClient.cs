namespace Pelmora.Device;

/// <summary>Makes HTTP requests. A request never throws: whatever goes wrong is told by its answer.</summary>
/// <remarks>Awaited on the main thread, an answer arrives there. Time-outs run on the game's clock.</remarks>
public interface IHttpClient
{
    Task<HttpAnswer> GetAsync(string url, TimeSpan timeout);

    /// <param name="json">The body, or null to post nothing.</param>
    Task<HttpAnswer> PostAsync(
        string url, string? json, TimeSpan timeout, IReadOnlyDictionary<string, string>? headers = null);
}
