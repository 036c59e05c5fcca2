/*
 * Listens on a free local port and answers from a background task, one client at a time, keeping
 * the head and body of the latest request for the test to read.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vellrun.Tests;

/// <summary>A web server on this machine that gives every request the same answer, or none at all.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so servers can run side by side; Address holds
    /// the real port once the listener has started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(string? answer, int status = 200)
    {
        listener.Start();
        // Without an answer no one serves the connection, so the client waits until its own time
        // limit.
        if (answer is not null)
            _ = Task.Run(() => Serve(answer, status));
    }

    public string Address => $"http://{listener.LocalEndpoint}";
    public List<string> RequestHead { get; private set; } = [];
    public string RequestBody { get; private set; } = "";

    public void Dispose() => listener.Dispose();

    private async Task Serve(string answer, int status)
    {
        while (true)
        {
            using TcpClient client = await listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            List<string> head = [];
            while (await reader.ReadLineAsync() is { Length: > 0 } line)
                head.Add(line);
            // A request without a Content-Length, such as a GET, counts as having no body.
            var body = new char[Invariant.ToInt(head.Find(line => line.StartsWith("Content-Length:"))?.Split(':')[1]) ?? 0];
            if (body.Length > 0)
                await reader.ReadBlockAsync(body);
            (RequestHead, RequestBody) = (head, new string(body));
            // The request is stored before the answer leaves, so a test that has seen the answer
            // finds it there.
            await client.GetStream()
                .WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} Answer\r\nConnection: close\r\n\r\n{answer}"));
        }
    }
}
