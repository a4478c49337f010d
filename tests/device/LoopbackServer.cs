using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pelmora.Tests;

/// <summary>A tiny HTTP server on a free loopback port that answers as a test tells it to, badly if need be.</summary>
/// <remarks>Wait for an exchange with <c>HeadlessHost.PumpUntil</c>, so that no time-out runs out meanwhile.</remarks>
public sealed class LoopbackServer : IDisposable
{
    private const string LengthHeader = "Content-Length:";

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<Request> _requests = new();
    private readonly ConcurrentBag<TcpClient> _connections = [];
    private readonly Func<Request, Reply> _answer;

    /// <param name="answer">Runs on a worker thread.</param>
    public LoopbackServer(Func<Request, Reply> answer)
    {
        _answer = answer;
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        Task.Run(AcceptAsync);
    }

    /// <summary>Scheme, host and port, with no slash at the end.</summary>
    public string Address { get; }

    public IReadOnlyList<Request> Requests => [.. _requests];

    public void Dispose()
    {
        _listener.Dispose();
        foreach (var connection in _connections)
            connection.Dispose();
    }

    private static async Task<Request> ReadAsync(Stream stream)
    {
        // Latin-1 keeps one character to a byte, so the declared length can be counted in characters.
        using var reader = new StreamReader(stream, Encoding.Latin1, false, leaveOpen: true);
        var start = (await reader.ReadLineAsync() ?? "").Split(' ');
        var length = 0;
        var headers = new List<string>();
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            headers.Add(header);
            if (header.StartsWith(LengthHeader, StringComparison.OrdinalIgnoreCase))
                length = int.Parse(header[LengthHeader.Length..]);
        }

        var body = new char[length];
        if (length > 0)
            await reader.ReadBlockAsync(body);
        var text = Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body));
        return new Request(start[0], start[1], text) { Headers = headers };
    }

    // Ends with an error that nobody observes when the listener is disposed.
    private async Task AcceptAsync()
    {
        while (true)
        {
            var connection = await _listener.AcceptTcpClientAsync();
            _connections.Add(connection);
            _ = ServeAsync(connection);
        }
    }

    private async Task ServeAsync(TcpClient connection)
    {
        var request = await ReadAsync(connection.GetStream());
        var reply = _answer(request);
        _requests.Enqueue(request);
        if (reply.Raw is null)
            return;

        await connection.GetStream().WriteAsync(Encoding.UTF8.GetBytes(reply.Raw));
        connection.Dispose();
    }

    /// <summary>What the server was asked; the target is the path with its query, still escaped.</summary>
    public sealed record Request(string Method, string Target, string Body)
    {
        public IReadOnlyList<string> Headers { get; init; } = [];
    }

    /// <summary>The exact text that the server writes before it hangs up.</summary>
    public sealed record Reply(string? Raw)
    {
        /// <summary>Keeps the connection open and never answers.</summary>
        public static Reply Stall { get; } = new((string?)null);

        /// <summary>Answers with something that is not HTTP.</summary>
        public static Reply Garbage { get; } = new("\u0001\u0002 not http at all\r\n\r\n");

        public static Reply Ok(string body) => Status(200, body);

        public static Reply Status(int status, string body = "") => new(
            $"HTTP/1.1 {status} Test\r\n{LengthHeader} {Encoding.UTF8.GetByteCount(body)}\r\n" +
            $"Connection: close\r\n\r\n{body}");
    }
}
