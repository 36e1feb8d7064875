using System;
using System.IO;
using System.Net.Http;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Slowshot.Engine.Platform;

/// <summary>
/// The engine's web requests: one <see cref="HttpClient"/> with a time-out over the whole request, caps on what a
/// body may hold, and only 2xx answers counted as bodies. Requests run on the thread pool and finish into a
/// <see cref="WebRequest"/> that the game thread polls; nothing here calls game code.
/// </summary>
public sealed class WebRequests : IDisposable
{
    public const long TextLimit = 1L << 20;
    public const long ImageLimit = 16L << 20;
    public const long VideoLimit = 64L << 20;

    private const int CopyBufferSize = 81920;

    private readonly HttpClient client;
    private readonly TimeSpan timeout;

    public WebRequests(TimeSpan timeout)
    {
        this.timeout = timeout;
        client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = true, MaxAutomaticRedirections = 5 })
        {
            Timeout = timeout,
        };
    }

    /// <summary>A text body of at most <see cref="TextLimit"/> bytes, read as UTF-8.</summary>
    public WebRequest GetText(string url) => Start(url, TextLimit, null, true);

    /// <summary>A body of at most <paramref name="limit"/> bytes, kept in memory.</summary>
    public WebRequest GetBytes(string url, long limit = ImageLimit) => Start(url, limit, null, false);

    /// <summary>
    /// A body streamed into <paramref name="filePath"/> of <paramref name="cache"/>, at most <paramref name="limit"/>
    /// bytes; it appears there only once it came whole. A path outside the cache fails the request at once.
    /// </summary>
    public WebRequest GetFile(string url, CacheFolder cache, string filePath, long limit = VideoLimit)
    {
        if (!cache.EnsureFolderOf(filePath))
        {
            var refused = new WebRequest(url);
            refused.Fail("The download of " + url + " was refused: " + filePath + " is outside the cache folder " + cache.Root + ".");
            return refused;
        }
        return Start(url, limit, Path.GetFullPath(filePath), false);
    }

    public void Dispose() => client.Dispose();

    /// <summary>The body as text: a byte-order mark and every "\r" go, since the files are made on every kind of machine.</summary>
    public static string CleanText(ReadOnlySpan<byte> body) => CleanText(Encoding.UTF8.GetString(body));

    /// <summary>The text without a leading byte-order mark or any "\r".</summary>
    public static string CleanText(string text)
    {
        if (text.Length > 0 && text[0] == '\uFEFF')
        {
            text = text[1..];
        }
        return text.Replace("\r", "", StringComparison.Ordinal);
    }

    private WebRequest Start(string url, long limit, string? filePath, bool asText)
    {
        var request = new WebRequest(url);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
        {
            request.Fail("Not an http or https address: \"" + url + "\".");
            return request;
        }
        _ = Task.Run(() => Run(request, address, limit, filePath, asText));
        return request;
    }

    private async Task Run(WebRequest request, Uri address, long limit, string? filePath, bool asText)
    {
        try
        {
            using var deadline = CancellationTokenSource.CreateLinkedTokenSource(request.Token);
            // The client's time-out ends at the headers of a streamed answer; this one covers the body too.
            deadline.CancelAfter(timeout);
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, deadline.Token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            request.SetStatus(status);
            if (status is < 200 or > 299)
            {
                request.Fail("HTTP " + status + " " + response.ReasonPhrase + " from " + address + ".");
                return;
            }
            if (response.Content.Headers.ContentLength > limit)
            {
                request.Fail(TooLarge(address, limit));
                return;
            }
            await using var body = await response.Content.ReadAsStreamAsync(deadline.Token).ConfigureAwait(false);
            if (filePath is null)
            {
                var bytes = await ReadCapped(body, limit, deadline.Token).ConfigureAwait(false);
                if (bytes is null)
                {
                    request.Fail(TooLarge(address, limit));
                    return;
                }
                request.Succeed(bytes, asText ? CleanText(bytes) : "");
                return;
            }
            if (await SaveCapped(body, filePath, limit, deadline.Token).ConfigureAwait(false))
            {
                request.Succeed([], "");
            }
            else
            {
                request.Fail(TooLarge(address, limit));
            }
        }
        catch (OperationCanceledException)
        {
            request.Fail("The request for " + address + " ran past its time-out of " + timeout.TotalSeconds + " s or was stopped.");
        }
        catch (Exception problem) when (problem is HttpRequestException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            request.Fail("The request for " + address + " failed: " + problem.Message);
        }
    }

    private static string TooLarge(Uri address, long limit) => "The answer from " + address + " is larger than " + limit + " bytes.";

    private static async Task<byte[]?> ReadCapped(Stream body, long limit, CancellationToken token)
    {
        using var memory = new MemoryStream();
        var buffer = new byte[CopyBufferSize];
        int read;
        while ((read = await body.ReadAsync(buffer, token).ConfigureAwait(false)) > 0)
        {
            if (memory.Length + read > limit)
            {
                return null;
            }
            memory.Write(buffer, 0, read);
        }
        return memory.ToArray();
    }

    private static async Task<bool> SaveCapped(Stream body, string filePath, long limit, CancellationToken token)
    {
        var temporary = CacheFolder.TemporaryPathFor(filePath);
        var whole = false;
        try
        {
            await using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, CopyBufferSize, true))
            {
                var buffer = new byte[CopyBufferSize];
                long total = 0;
                int read;
                while ((read = await body.ReadAsync(buffer, token).ConfigureAwait(false)) > 0)
                {
                    total += read;
                    if (total > limit)
                    {
                        return false;
                    }
                    await file.WriteAsync(buffer.AsMemory(0, read), token).ConfigureAwait(false);
                }
                await file.FlushAsync(token).ConfigureAwait(false);
            }
            File.Move(temporary, filePath, true);
            whole = true;
            return true;
        }
        finally
        {
            if (!whole && File.Exists(temporary))
            {
                File.Delete(temporary);
            }
        }
    }
}
