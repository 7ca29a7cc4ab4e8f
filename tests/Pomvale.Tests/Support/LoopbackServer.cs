using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pomvale.Tests;

/// <summary>A web server on this machine that can be stopped, and started again on the same port.</summary>
sealed class LoopbackServer : IDisposable
{
    TcpListener listener = null!;
    int port;

    public LoopbackServer() => Start();

    /// <summary>While this is not set, requests are taken and left unanswered.</summary>
    public ManualResetEventSlim Answering { get; } = new(initialState: true);

    /// <summary>An address that answers with this status.</summary>
    public string Url(int status) => $"http://127.0.0.1:{port}/{status}";

    public void Start()
    {
        listener = new TcpListener(IPAddress.Loopback, port);
        listener.Start();
        port = ((IPEndPoint)listener.LocalEndpoint).Port;
        var current = listener;
        new Thread(() => Serve(current)) { IsBackground = true }.Start();
    }

    public void Stop() => listener.Stop();

    public void Dispose()
    {
        listener.Dispose();
        Answering.Set();
    }

    void Serve(TcpListener from)
    {
        try
        {
            while (true)
            {
                using var client = from.AcceptTcpClient();
                var request = new StreamReader(client.GetStream());
                var status = request.ReadLine()?.Split(' ')[1].TrimStart('/');
                while (request.ReadLine() is { Length: > 0 }) { }
                Answering.Wait();
                client
                    .GetStream()
                    .Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Status\r\nContent-Length: 0\r\n\r\n"));
            }
        }
        catch (Exception error) when (error is SocketException or IOException or InvalidOperationException)
        {
            // It was stopped.
        }
    }
}
