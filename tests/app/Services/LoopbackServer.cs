using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Corvane.Tests;

/// <summary>A web server on this machine that gives every request the same answer.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    int requests;

    public LoopbackServer()
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}/file";
        _ = Task.Run(Serve);
    }

    public string Url { get; }
    public int Requests => Volatile.Read(ref requests);
    public string Status { get; set; } = "200 OK";
    public byte[] Body { get; set; } = [];

    /// <summary>The second half of the body is held back until this ends.</summary>
    public Task Hold { get; set; } = Task.CompletedTask;

    /// <summary>Whether the answer names its length. Without it the body ends where the connection closes.</summary>
    public bool SaysLength { get; set; } = true;

    public void Dispose() => listener.Dispose();

    async Task Serve()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            try
            {
                await Answer(client.GetStream());
            }
            catch (IOException)
            {
                // The client hung up before the whole answer was out.
            }
        }
    }

    async Task Answer(NetworkStream stream)
    {
        using var reader = new StreamReader(stream);
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }
        Interlocked.Increment(ref requests);

        var length = SaysLength ? $"Content-Length: {Body.Length}\r\n" : "";
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {Status}\r\n{length}Connection: close\r\n\r\n"));
        await stream.WriteAsync(Body.AsMemory(..(Body.Length / 2)));
        await Hold;
        await stream.WriteAsync(Body.AsMemory((Body.Length / 2)..));
    }
}
