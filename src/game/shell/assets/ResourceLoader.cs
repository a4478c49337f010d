/*
 * Wraps an asset request in a routine, and delivers the typed result through a callback because a
 * routine cannot return it.
 */
using System.Collections;
using System.ComponentModel;

namespace Pelmora.Game.Shell;

/// <summary>Loads typed data assets from inside a frame routine.</summary>
public static class ResourceLoader
{
    public static IEnumerator LoadScriptAssetAsync<T>(string path, Action<T> callback) where T : class
    {
        var request = Assets.Request<T>(path);
        yield return request;
        if (!request.IsDone)
            throw new InvalidAsynchronousStateException();

        // A null or differently typed asset throws here, before the callback is invoked.
        callback(request.Asset as T ?? throw new InvalidOperationException("Load asset failed!"));
    }
}
