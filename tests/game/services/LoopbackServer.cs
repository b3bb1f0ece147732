using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;

namespace Trickbox.Tests;

/// <summary>
/// A web server for one test: it listens on the loopback address only, answers a bounded number of requests, and stops by
/// itself after a while even when the test never disposes of it.
/// </summary>
sealed class LoopbackServer : IDisposable
{
    const int MaxRequests = 50;
    static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(2);

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ManualResetEventSlim mayAnswer;
    readonly System.Threading.Timer stop;

    /// <summary>One answer to everything. Without a status it hangs up instead.</summary>
    public LoopbackServer(int? status, string body, bool held = false)
        : this(_ => status is { } code ? Answer(code, body) : null, held)
    {
    }

    /// <summary>Gives each request line the whole raw response that <paramref name="answer"/> makes of it; null hangs up.</summary>
    public LoopbackServer(Func<string, string?> answer, bool held = false)
    {
        mayAnswer = new ManualResetEventSlim(!held);
        listener.Start();
        stop = new System.Threading.Timer(_ => Dispose(), null, Lifetime, Timeout.InfiniteTimeSpan);
        new Thread(() => Serve(answer)) { IsBackground = true }.Start();
    }

    public Uri Address => new($"http://{listener.LocalEndpoint}");

    /// <summary>The first line of each request.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public static string Answer(int status, string body, string reason = "Whatever", string headers = "") =>
        $"HTTP/1.1 {status} {reason}\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n{headers}\r\n{body}";

    public void Release() => mayAnswer.Set();

    public void Dispose()
    {
        Release();
        listener.Dispose();
        stop.Dispose();
    }

    void Serve(Func<string, string?> answer)
    {
        try
        {
            for (var served = 0; served < MaxRequests; served++)
            {
                using var client = listener.AcceptTcpClient();
                using var reader = new StreamReader(client.GetStream());
                var line = reader.ReadLine() ?? "";
                Requests.Enqueue(line);
                while (!string.IsNullOrEmpty(reader.ReadLine())) { }
                mayAnswer.Wait();
                if (answer(line) is { } response) client.GetStream().Write(Encoding.UTF8.GetBytes(response));
            }
        }
        catch (Exception e) when (e is SocketException or IOException or InvalidOperationException or ObjectDisposedException)
        {
            // The test is over.
        }
        finally
        {
            listener.Stop();
        }
    }
}
