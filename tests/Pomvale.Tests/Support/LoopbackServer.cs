using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pomvale.Tests;

/// <summary>
/// A web server on this machine that can be taken down and brought back. Down, it keeps its port and closes each
/// connection unanswered, so that no other server can take the port and answer in its place.
/// </summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    volatile bool isDown;

    public LoopbackServer()
    {
        listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    /// <summary>While this is not set, requests are taken and left unanswered.</summary>
    public ManualResetEventSlim Answering { get; } = new(initialState: true);

    /// <summary>An address that answers with this status.</summary>
    public string Url(int status) => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/{status}";

    public void Start() => isDown = false;

    public void Stop() => isDown = true;

    public void Dispose()
    {
        listener.Dispose();
        Answering.Set();
    }

    void Serve()
    {
        while (Accept() is { } client)
            using (client)
                if (!isDown)
                    Answer(client);
    }

    TcpClient? Accept()
    {
        try
        {
            return listener.AcceptTcpClient();
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException or InvalidOperationException)
        {
            // It was disposed of.
            return null;
        }
    }

    void Answer(TcpClient client)
    {
        try
        {
            var request = new StreamReader(client.GetStream());
            var status = request.ReadLine()?.Split(' ')[1].TrimStart('/');
            while (request.ReadLine() is { Length: > 0 }) { }
            Answering.Wait();
            client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Status\r\nContent-Length: 0\r\n\r\n"));
        }
        catch (IOException)
        {
            // The caller gave up waiting.
        }
    }
}
