using System.Text;

namespace Pelmora.Device;

/// <summary>Takes the body of an answer in chunks.</summary>
public interface IDownloadHandler
{
    /// <returns>False to receive no more.</returns>
    bool ReceiveData(byte[]? bytes, int length);
}

public static class DownloadExtensions
{
    private const int ChunkBytes = 16 * 1024;

    /// <summary>Makes a GET request and, when the whole answer is there, hands its body to a handler.</summary>
    public static async Task<HttpAnswer> DownloadAsync(
        this IHttpClient http,
        string url,
        TimeSpan timeout,
        IDownloadHandler handler)
    {
        var answer = await http.GetAsync(url, timeout);
        foreach (byte[] chunk in Encoding.UTF8.GetBytes(answer.Body).Chunk(ChunkBytes))
        {
            if (!handler.ReceiveData(chunk, chunk.Length))
                break;
        }

        return answer;
    }
}
