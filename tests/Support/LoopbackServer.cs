using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Bonkaro.Tests;

/// <summary>A real HTTP server on this machine. Where its answer is null, it keeps silent.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();

    public LoopbackServer(Func<HttpListenerRequest, (int Status, string Body)?> answer)
    {
        // Other tests keep the pool's threads busy, and the game gives a server little time.
        ThreadPool.SetMinThreads(4 * Environment.ProcessorCount, Environment.ProcessorCount);

        // The probe must not listen: a process that another test is just starting holds a copy of it for a moment.
        using (var probe = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp))
        {
            probe.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            Address = $"http://{probe.LocalEndPoint}";
        }

        _listener.Prefixes.Add(Address + "/");
        _listener.Start();
        _ = Task.Run(() => Serve(answer));
    }

    public string Address { get; }

    public ConcurrentQueue<string> RequestedPaths { get; } = [];

    /// <summary>Steps frames while real time passes, as it must for an answer to arrive.</summary>
    public static void StepUntil(Func<bool> condition)
    {
        long deadline = Environment.TickCount64 + 60_000;
        while (!condition())
        {
            Assert.True(Environment.TickCount64 < deadline, "Nothing arrived.");
            Fresh.Frames();
            Thread.Yield();
        }
    }

    public void Dispose() => _listener.Abort();

    private async Task Serve(Func<HttpListenerRequest, (int Status, string Body)?> answer)
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context = await _listener.GetContextAsync();
            RequestedPaths.Enqueue(context.Request.RawUrl!);
            if (answer(context.Request) is var (status, body))
            {
                context.Response.StatusCode = status;
                context.Response.Close(Encoding.UTF8.GetBytes(body), willBlock: true);
            }
        }
    }
}
