/*
 * Answers HTTP requests over a loopback socket from a table of canned replies, and keeps each
 * request it has read for later inspection. The constructor starts the accept loop in the
 * background, which hands each connection to its own task. That task reads one request, queues it,
 * looks up the reply by path and closes the connection. Replies and requests sit in concurrent
 * collections, because the caller's thread and these tasks share them.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zestova.Playtest.Fakes;

/// <summary>A real web server on this machine that answers as it is told to, badly if need be. An unknown path is not found.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so Url has the real one only once the listener has
    /// started.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stopped = new();
    readonly ConcurrentDictionary<string, Reply> replies = [];

    public LoopbackServer()
    {
        listener.Start();
        Task.Run(Serve);
    }

    public string Url => $"http://{listener.LocalEndpoint}";
    public ConcurrentQueue<Request> Requests { get; } = [];

    public LoopbackServer Answer(string path, string body, int status = 200) =>
        Answer(path, new Reply(Encoding.UTF8.GetBytes(body), status));

    /// <summary>
    /// The path must come without a query: "/a" also answers "/a?x=1". A second call for a path
    /// replaces its reply.
    /// </summary>
    public LoopbackServer Answer(string path, Reply reply)
    {
        replies[path] = reply;
        return this;
    }

    public List<Request> RequestsTo(string path) => [.. Requests.Where(request => request.Path == path)];

    public void Dispose()
    {
        stopped.Cancel();
        listener.Dispose();
    }

    async Task Serve()
    {
        // Respond is not awaited, so a stalled reply does not hold up other connections.
        while (!stopped.IsCancellationRequested)
            _ = Respond(await listener.AcceptTcpClientAsync(stopped.Token));
    }

    async Task Respond(TcpClient client)
    {
        using var stream = new NetworkStream(client.Client, ownsSocket: true);
        var request = await Read(new StreamReader(stream, Encoding.Latin1));
        Requests.Enqueue(request);
        var reply = replies.GetValueOrDefault(request.Path, new([], 404));
        // The request is already queued by now; the wait ends only when Dispose cancels the token.
        if (reply.Stalls)
            await Task.Delay(Timeout.Infinite, stopped.Token);
        // Promising one byte too many, say 11 for a body of 10, makes the client see the
        // connection close too early.
        var length = reply.Body.Length + (reply.IsCutShort ? 1 : 0);
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes(
                $"HTTP/1.1 {reply.Status} -\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n"
            )
        );
        await stream.WriteAsync(reply.Body);
    }

    static async Task<Request> Read(StreamReader reader)
    {
        var target = (await reader.ReadLineAsync() ?? "").Split(' ')[1];
        Dictionary<string, string> headers = [];
        // The blank line after the headers splits into one part, not two, which ends the loop.
        while ((await reader.ReadLineAsync())?.Split(':', 2, StringSplitOptions.TrimEntries) is [var name, var value])
            headers[name] = value;
        // Content-Length counts bytes, and Latin-1 decodes each byte to one char, so the sizes
        // agree.
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new(target, headers, new string(body));
    }

    public sealed record Request(string Target, Dictionary<string, string> Headers, string Body)
    {
        public string Path => Target.Split('?')[0];
    }

    public sealed record Reply(byte[] Body, int Status = 200, bool Stalls = false, bool IsCutShort = false);
}
