using Pelmora.Device;

namespace Pelmora.Tests.ConfigTests;

/// <summary>A remote configuration server that never answers.</summary>
internal sealed class StalledClient : LocalRemoteConfigClient
{
    public override Task FetchAsync(TimeSpan cacheExpiration) => new TaskCompletionSource().Task;
}
