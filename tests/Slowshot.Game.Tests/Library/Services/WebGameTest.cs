using System;
using System.Diagnostics;
using System.Threading;
using Slowshot.Engine.Hosting;
using Slowshot.Game.Library.Services;
using Slowshot.Tests.Web;

namespace Slowshot.Game.Tests.Library.Services;

/// <summary>A headless game beside a loopback web server, with a web time-out that stalls on purpose wait out in seconds.</summary>
public abstract class WebGameTest : GameTest, IDisposable
{
    /// <summary>
    /// Not shorter: under a parallel build a first loopback request, with its JIT and connection set-up, ran past
    /// 700 ms, and the time-out and the retry after it turned a plain answer into a failed test.
    /// </summary>
    protected static readonly TimeSpan WebTimeout = TimeSpan.FromSeconds(5);

    protected WebGameTest()
        : base(new HeadlessOptions { WebTimeout = WebTimeout })
    {
    }

    protected LoopbackServer Server { get; } = new();

    protected string CacheRoot => Context.Cache.Root;

    protected DataManager AddDataManager() => Spawn("DataManager").AddComponent<DataManager>();

    /// <summary>
    /// Runs frames until <paramref name="condition"/> holds, pausing a little between frames: the server answers in
    /// real time while the frames' clock is the host's. False when it did not hold within <paramref name="seconds"/>.
    /// </summary>
    protected bool RunUntil(Func<bool> condition, double seconds = 10)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed.TotalSeconds < seconds)
        {
            if (condition())
            {
                return true;
            }
            Host.RunFrame();
            Thread.Sleep(1);
        }
        return condition();
    }

    /// <summary>Runs frames for <paramref name="seconds"/> of real time, for checks that something does not happen.</summary>
    protected void RunFor(double seconds) => RunUntil(static () => false, seconds);

    public new void Dispose()
    {
        base.Dispose();
        Server.Dispose();
        GC.SuppressFinalize(this);
    }
}
