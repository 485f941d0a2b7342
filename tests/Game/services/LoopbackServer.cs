/*
 * Serves one canned HTTP reply over a loopback socket. Answer blocks until a client connects, so
 * the request must already be under way or run elsewhere.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace AethraClash.Game.Tests;

/// <summary>A real HTTP server on this machine that answers one request, when it is told to.</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which Address can report once the listener has
    /// started.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer() => listener.Start();

    public Uri Address => new($"http://{listener.LocalEndpoint}");

    /// <returns>The request line.</returns>
    public string? Answer(int status, string body)
    {
        using var client = listener.AcceptTcpClientAsync().WaitAsync(TimeSpan.FromSeconds(30)).Result;
        using var reader = new StreamReader(client.GetStream());
        var request = reader.ReadLine();
        while (reader.ReadLine() is { Length: > 0 }) { }
        // The length counts characters, which equals the bytes sent as long as the body is ASCII.
        var reply = $"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}";
        client.Client.Send(Encoding.ASCII.GetBytes(reply), SocketFlags.None, out _);
        return request;
    }

    public void Dispose() => listener.Dispose();
}
