using System;
using System.Collections;
using System.IO;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Platform;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Library.Kit;

namespace Slowshot.Game.Library.Services;

/// <summary>Web pictures and videos, kept in the cache folder; a download that fails is asked again every second of game time.</summary>
public partial class DataManager
{
    private const float MediaRetrySeconds = 1f;
    private const int BlankTextureSide = 512;

    /// <summary>Starts <see cref="LoadCachedWebImageRoutine"/> on the live data manager; without one nothing is loaded.</summary>
    public static void LoadCachedWebImage(string localPath, string webUrl, RawImage? rawImage, Action? finishLoadEvent)
    {
        var instance = Instance;
        if (instance.IsAlive())
        {
            instance.StartRoutine(LoadCachedWebImageRoutine(localPath, webUrl, rawImage, finishLoadEvent));
        }
    }

    /// <summary>
    /// Shows the picture cached at <paramref name="localPath"/> (a PNG or JFIF file that decodes), or downloads it from
    /// <paramref name="webUrl"/> until a body with one of those signatures comes, caches it and shows it.
    /// </summary>
    public static IEnumerator LoadCachedWebImageRoutine(string localPath, string webUrl, RawImage? rawImage, Action? finishLoadEvent)
    {
        var context = EngineContext.Current;
        if (!InCache(context, localPath, webUrl))
        {
            yield break;
        }
        var name = Path.GetFileName(localPath);
        var texture = ReadCachedImage(context, localPath, name);
        if (texture is null)
        {
            var download = new MediaDownload();
            var steps = DownloadMedia(context, () => context.Web.GetBytes(webUrl), static r => r.Succeeded && CheckPngFile(r.Bytes), download);
            while (steps.MoveNext())
            {
                yield return steps.Current;
            }
            var request = download.Request!;
            context.Cache.WriteAllBytes(localPath, request.Bytes);
            // A body that only looks like a picture still ends the wait: the caller gets a blank one.
            texture = context.ImageDecoder.Decode(request.Bytes, name) ?? new Texture(BlankTextureSide, BlankTextureSide, name);
        }
        if (rawImage.IsAlive())
        {
            rawImage.Texture = texture;
        }
        finishLoadEvent?.Invoke();
    }

    /// <summary>Starts <see cref="LoadCachedWebVideoRoutine"/> on the live data manager; without one nothing is loaded.</summary>
    public static void LoadCachedWebVideo(string localPath, string webUrl, VideoPlayer video, Action? finishLoadEvent)
    {
        var instance = Instance;
        if (instance.IsAlive())
        {
            instance.StartRoutine(LoadCachedWebVideoRoutine(localPath, webUrl, video, finishLoadEvent));
        }
    }

    /// <summary>
    /// Points <paramref name="video"/> at the file cached at <paramref name="localPath"/>, or streams it there from
    /// <paramref name="webUrl"/> first. A cached file the player cannot prepare is dropped and downloaded again.
    /// </summary>
    public static IEnumerator LoadCachedWebVideoRoutine(string localPath, string webUrl, VideoPlayer video, Action? finishLoadEvent)
    {
        var context = EngineContext.Current;
        if (!InCache(context, localPath, webUrl))
        {
            yield break;
        }
        var cached = File.Exists(localPath);
        if (cached && video.IsAlive())
        {
            video.Url = localPath;
            video.Prepare();
            if (!video.IsPrepared)
            {
                context.Log.Warning("DataManager: the cached video " + localPath + " cannot be played; it is downloaded again.");
                context.Cache.Delete(localPath);
                cached = false;
            }
        }
        if (!cached)
        {
            var steps = DownloadMedia(context, () => context.Web.GetFile(webUrl, context.Cache, localPath), static r => r.Succeeded, new MediaDownload());
            while (steps.MoveNext())
            {
                yield return steps.Current;
            }
            if (!video.IsAlive())
            {
                yield break;
            }
            video.Url = localPath;
        }
        if (!video.IsAlive())
        {
            yield break;
        }
        if (!video.IsPrepared)
        {
            yield return null;
        }
        finishLoadEvent?.Invoke();
    }

    /// <summary>
    /// Sends <paramref name="send"/> until a finished request is <paramref name="accepted"/>, logging each failure and asking
    /// again a second of game time later, without end; the accepted request is left in <paramref name="outcome"/>.
    /// </summary>
    private static IEnumerator DownloadMedia(EngineContext context, Func<WebRequest> send, Func<WebRequest, bool> accepted, MediaDownload outcome)
    {
        var request = send();
        yield return request;
        yield return null;
        while (!request.IsDone)
        {
            yield return null;
        }
        while (!accepted(request))
        {
            if (request.Error is not null)
            {
                context.Log.Error(request.Error);
            }
            request.Dispose();
            request = send();
            yield return request;
            yield return TimeExtensions.ScaledWait(MediaRetrySeconds);
            yield return null;
            while (!request.IsDone)
            {
                yield return null;
            }
        }
        outcome.Request = request;
    }

    /// <summary>Media are only ever cached inside the cache folder; anything else is skipped with a log line.</summary>
    private static bool InCache(EngineContext context, string localPath, string webUrl)
    {
        if (context.Cache.Contains(localPath))
        {
            return true;
        }
        context.Log.Warning("DataManager: " + localPath + " is outside the cache folder " + context.Cache.Root + "; " + webUrl + " is not loaded.");
        return false;
    }

    private static Texture? ReadCachedImage(EngineContext context, string localPath, string name)
    {
        if (!File.Exists(localPath))
        {
            return null;
        }
        byte[] data;
        try
        {
            data = File.ReadAllBytes(localPath);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            context.Log.Warning("DataManager: the cached " + localPath + " cannot be read (" + problem.Message + "); it is downloaded again.");
            return null;
        }
        return CheckPngFile(data) ? context.ImageDecoder.Decode(data, name) : null;
    }

    private sealed class MediaDownload
    {
        public WebRequest? Request;
    }
}
