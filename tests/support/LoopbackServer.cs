using System.Collections.Concurrent;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brassline.Tests;

/// <param name="Path">With its query.</param>
/// <param name="Body">Unpacked if it came as gzip.</param>
public sealed record ReceivedRequest(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body);

public sealed record Reply(int Status, byte[] Body, string ContentType = "application/octet-stream")
{
    /// <summary>Keeps the connection open and says nothing.</summary>
    public static Reply Silence { get; } = new(0, []);

    /// <summary>Hangs up halfway through the body it announced.</summary>
    public bool IsCut { get; init; }

    public static Reply Json(string text, int status = 200) => new(status, Encoding.UTF8.GetBytes(text), "application/json");

    public static Reply Bytes(byte[] bytes) => new(200, bytes);

    public static Reply Empty(int status) => new(status, []);
}

/// <summary>A real HTTP server on a free loopback port, written on sockets so that it can also misbehave.</summary>
public sealed class LoopbackServer : IDisposable
{
    static readonly List<Socket> Ignored = [];

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stopping = new();
    readonly ConcurrentQueue<ReceivedRequest> requests = new();

    public LoopbackServer(Func<ReceivedRequest, Reply>? answer = null)
    {
        Answer = answer ?? (_ => Reply.Json("{}"));
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    /// <summary>
    /// A collector in one of the troubles the telemetry tests name: "down", "silent", "500" or "no address".
    /// Returns the address to send to, which is empty for "no address".
    /// </summary>
    public static LoopbackServer Troubled(string trouble, out string address)
    {
        var server = new LoopbackServer(_ => trouble == "silent" ? Reply.Silence : Reply.Empty(500));
        if (trouble == "down") server.Dispose();
        address = trouble == "no address" ? "" : server.Address;
        return server;
    }

    /// <summary>Whether any server is giving the silent treatment to a client that has yet to hang up.</summary>
    public static bool IsKeepingSomeoneWaiting
    {
        get
        {
            lock (Ignored) return Ignored.Exists(socket => !socket.Poll(TimeSpan.Zero, SelectMode.SelectRead));
        }
    }

    /// <summary>Has no trailing slash. After disposal, connections to it are refused.</summary>
    public string Address { get; }

    /// <summary>Called on a pool thread.</summary>
    public Func<ReceivedRequest, Reply> Answer { get; set; }

    public IReadOnlyList<ReceivedRequest> Requests => [.. requests];

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    async Task Accept()
    {
        while (true) _ = Serve(await listener.AcceptTcpClientAsync(stopping.Token));
    }

    async Task Serve(TcpClient accepted)
    {
        using TcpClient client = accepted;
        NetworkStream stream = client.GetStream();
        ReceivedRequest request = await Read(stream);
        requests.Enqueue(request);
        Reply reply = Answer(request);
        if (reply == Reply.Silence) await Ignore(client.Client);

        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}\r\nContent-Type: {reply.ContentType}\r\n"
            + $"Content-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n"));
        await stream.WriteAsync(reply.Body.AsMemory(0, reply.IsCut ? reply.Body.Length / 2 : reply.Body.Length));
    }

    /// <summary>Ends only with the server, by being cancelled.</summary>
    async Task Ignore(Socket socket)
    {
        lock (Ignored) Ignored.Add(socket);
        try
        {
            await Task.Delay(Timeout.Infinite, stopping.Token);
        }
        finally
        {
            lock (Ignored) Ignored.Remove(socket);
        }
    }

    static async Task<ReceivedRequest> Read(Stream stream)
    {
        // Latin-1 maps bytes to characters one to one, so the same reader serves the head and a binary body.
        var reader = new StreamReader(stream, Encoding.Latin1, detectEncodingFromByteOrderMarks: false);
        string[] start = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [string name, string value]) headers[name] = value;

        char[] raw = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (raw.Length > 0) await reader.ReadBlockAsync(raw);

        Stream body = new MemoryStream(Encoding.Latin1.GetBytes(raw));
        if (headers.GetValueOrDefault("Content-Encoding") == "gzip") body = new GZipStream(body, CompressionMode.Decompress);
        return new ReceivedRequest(start[0], start[1], headers, new StreamReader(body).ReadToEnd());
    }
}
