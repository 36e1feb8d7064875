using System;
using System.Threading;
using Slowshot.Engine.Timing;

namespace Slowshot.Engine.Platform;

/// <summary>
/// One GET on its way, run off the game thread. Routines yield it, or poll <see cref="IsDone"/>; once done it
/// holds either a body (<see cref="Text"/>, <see cref="Bytes"/> or the file it was saved to) or an <see cref="Error"/>.
/// </summary>
public sealed class WebRequest : IAsyncWait, IDisposable
{
    private readonly CancellationTokenSource cancel = new();
    private volatile bool done;
    private string? error;
    private byte[] bytes = [];
    private string text = "";

    internal WebRequest(string url) => Url = url;

    public string Url { get; }

    public bool IsDone => done;

    /// <summary>Why the request failed, once done; null on success.</summary>
    public string? Error => done ? error : null;

    public bool Succeeded => done && error is null;

    /// <summary>The HTTP status, once done; 0 when no answer came.</summary>
    public int StatusCode { get; private set; }

    /// <summary>The body as text without a byte-order mark or carriage returns; empty until done and for failures.</summary>
    public string Text => done ? text : "";

    /// <summary>The body's bytes (not kept for a request saved to a file); empty until done and for failures.</summary>
    public byte[] Bytes => done ? bytes : [];

    internal CancellationToken Token => cancel.Token;

    /// <summary>Stops a request still running; it then ends with an error. Releasing a finished one frees nothing more.</summary>
    public void Dispose()
    {
        if (!done)
        {
            cancel.Cancel();
        }
    }

    internal void SetStatus(int status) => StatusCode = status;

    internal void Succeed(byte[] body, string bodyText)
    {
        bytes = body;
        text = bodyText;
        Finish(null);
    }

    internal void Fail(string reason) => Finish(reason);

    private void Finish(string? reason)
    {
        error = reason;
        done = true;
    }
}
