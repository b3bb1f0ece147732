using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;

namespace Trickbox.Tests;

/// <summary>A web server on this computer with one answer to everything. Without a status it hangs up instead.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ManualResetEventSlim mayAnswer;

    public LoopbackServer(int? status, string body, bool held = false)
    {
        mayAnswer = new ManualResetEventSlim(!held);
        listener.Start();
        var head = $"HTTP/1.1 {status} Whatever\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        new Thread(() => Serve(status is null ? "" : head + body)) { IsBackground = true }.Start();
    }

    public Uri Address => new($"http://{listener.LocalEndpoint}");

    /// <summary>The first line of each request.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public void Release() => mayAnswer.Set();

    public void Dispose()
    {
        Release();
        listener.Dispose();
    }

    void Serve(string answer)
    {
        try
        {
            while (true)
            {
                using var client = listener.AcceptTcpClient();
                using var reader = new StreamReader(client.GetStream());
                Requests.Enqueue(reader.ReadLine() ?? "");
                while (!string.IsNullOrEmpty(reader.ReadLine())) { }
                mayAnswer.Wait();
                client.GetStream().Write(Encoding.ASCII.GetBytes(answer));
            }
        }
        catch (Exception e) when (e is SocketException or IOException or InvalidOperationException)
        {
            // The test is over.
        }
    }
}
