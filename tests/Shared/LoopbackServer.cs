using System;
using System.Collections.Generic;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Slowshot.Tests.Web;

/// <summary>
/// A real web server on 127.0.0.1 and a free port, for the game's web code to talk to. Each path answers from a
/// script of answers (status, body, delay, a stall part-way through the body), the last one repeating, and every
/// request is logged. Other paths answer the fallback, or 404.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly Dictionary<string, Queue<Answer>> routes = new(StringComparer.Ordinal);
    private readonly List<string> requests = new();
    private readonly CancellationTokenSource stopping = new();
    private readonly Task serving;

    /// <summary>One scripted answer. <paramref name="StallAfter"/> bytes of the body go out, then the answer hangs until the server stops.</summary>
    public sealed record Answer(int Status, byte[] Body, TimeSpan Delay = default, int StallAfter = -1)
    {
        public static Answer Text(string body, int status = 200, TimeSpan delay = default) => new(status, Encoding.UTF8.GetBytes(body), delay);
    }

    public LoopbackServer()
    {
        for (var attempt = 0; ; attempt++)
        {
            var port = FreePort();
            listener.Prefixes.Clear();
            listener.Prefixes.Add("http://127.0.0.1:" + port + "/");
            try
            {
                listener.Start();
                Address = "http://127.0.0.1:" + port;
                break;
            }
            catch (HttpListenerException) when (attempt < 5)
            {
                // Another process took the port between the probe and the start: try another.
            }
        }
        serving = Task.Run(Serve);
    }

    /// <summary>"http://127.0.0.1:port", without a trailing slash.</summary>
    public string Address { get; }

    /// <summary>The paths asked so far, in order.</summary>
    public IReadOnlyList<string> Requests
    {
        get
        {
            lock (requests)
            {
                return requests.ToArray();
            }
        }
    }

    public int CountOf(string path)
    {
        lock (requests)
        {
            var n = 0;
            foreach (var asked in requests)
            {
                n += asked == path ? 1 : 0;
            }
            return n;
        }
    }

    /// <summary>Sets the answers of <paramref name="path"/> ("/folder/file"), in order; the last one keeps answering.</summary>
    public void Route(string path, params Answer[] answers)
    {
        lock (routes)
        {
            routes[path] = new Queue<Answer>(answers);
        }
    }

    public void RouteText(string path, string body, int status = 200) => Route(path, Answer.Text(body, status));

    /// <summary>The answer for every path without a route of its own; null answers 404.</summary>
    public Answer? Fallback { get; set; }

    public void Dispose()
    {
        stopping.Cancel();
        listener.Close();
        try
        {
            serving.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
            // The listener's loop ends with the listener; how it ends does not matter here.
        }
    }

    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private async Task Serve()
    {
        while (!stopping.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync().ConfigureAwait(false);
            }
            catch (Exception problem) when (problem is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            _ = Task.Run(() => Respond(context));
        }
    }

    private async Task Respond(HttpListenerContext context)
    {
        var path = context.Request.Url!.AbsolutePath;
        lock (requests)
        {
            requests.Add(path);
        }
        Answer? answer = null;
        lock (routes)
        {
            if (routes.TryGetValue(path, out var script))
            {
                answer = script.Count > 1 ? script.Dequeue() : script.Peek();
            }
        }
        answer ??= Fallback ?? LoopbackServer.Answer.Text("<html><body>Not found</body></html>", 404);
        try
        {
            if (answer.Delay > TimeSpan.Zero)
            {
                await Task.Delay(answer.Delay, stopping.Token).ConfigureAwait(false);
            }
            var response = context.Response;
            response.StatusCode = answer.Status;
            response.ContentLength64 = answer.Body.Length;
            if (answer.StallAfter >= 0)
            {
                await response.OutputStream.WriteAsync(answer.Body.AsMemory(0, Math.Min(answer.StallAfter, answer.Body.Length)), stopping.Token).ConfigureAwait(false);
                await response.OutputStream.FlushAsync(stopping.Token).ConfigureAwait(false);
                await Task.Delay(Timeout.Infinite, stopping.Token).ConfigureAwait(false);
            }
            await response.OutputStream.WriteAsync(answer.Body, stopping.Token).ConfigureAwait(false);
            response.Close();
        }
        catch (Exception problem) when (problem is OperationCanceledException or HttpListenerException or ObjectDisposedException or InvalidOperationException)
        {
            context.Response.Abort();
        }
    }
}
