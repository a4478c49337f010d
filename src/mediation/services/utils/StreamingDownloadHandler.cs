using System.Buffers;
using System.Text;

namespace Mirevo.Core.Utils;

/// <summary>Collects a download as text. It decodes at the end, so a character may be split between chunks.</summary>
internal sealed class StreamingDownloadHandler : IDownloadHandler
{
    private readonly ArrayBufferWriter<byte> _received = new();

    public bool ReceiveData(byte[]? bytes, int length)
    {
        if (bytes == null || length == 0)
            return false;

        _received.Write(bytes.AsSpan(0, length));
        return true;
    }

    public string GetText() => Encoding.UTF8.GetString(_received.WrittenSpan);
}
