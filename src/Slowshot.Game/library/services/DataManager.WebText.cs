using System;
using System.Collections;
using System.IO;
using System.Text;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Platform;
using Slowshot.Game.Library.Kit;

namespace Slowshot.Game.Library.Services;

/// <summary>Web texts, fetched through the engine's web service and kept in the cache folder.</summary>
public partial class DataManager
{
    private const int ParseRetryLimit = 10;
    private const float NetworkWaitSeconds = 1f;
    private const float TextRetrySeconds = 5f;
    private const float TextRetryLongestSeconds = 300f;

    /// <summary>Starts <see cref="LoadCachedWebTextRoutine"/> on the live data manager; without one nothing is loaded.</summary>
    public static void LoadCachedWebText(StringBuilder result, string localPath, string webUrl)
    {
        var instance = Instance;
        if (instance.IsAlive())
        {
            instance.StartRoutine(LoadCachedWebTextRoutine(result, localPath, webUrl));
        }
    }

    /// <summary>
    /// Fills <paramref name="result"/> with the cached text at <paramref name="localPath"/>, or with the text at
    /// <paramref name="webUrl"/>, which it then caches there. An empty cached file counts as missing. A path outside
    /// the cache folder is never written: the text is still fetched, and not kept.
    /// </summary>
    public static IEnumerator LoadCachedWebTextRoutine(StringBuilder result, string localPath, string webUrl)
    {
        result.Clear();
        var context = EngineContext.Current;
        var cached = ReadCachedText(localPath);
        if (cached.Length > 0)
        {
            result.Append(cached);
            yield break;
        }
        var fetch = LoadWebTextRoutine(result, webUrl);
        var instance = Instance;
        if (instance.IsAlive())
        {
            instance.StartRoutine(fetch);
        }
        else
        {
            // Without a live data manager the fetch runs on this routine's own host.
            yield return fetch;
        }
        while (result.Length == 0)
        {
            yield return null;
        }
        if (!context.Cache.WriteAllText(localPath, result.ToString()))
        {
            context.Log.Warning("DataManager: " + localPath + " is outside the cache folder " + context.Cache.Root + "; the text of " + webUrl + " is not kept.");
        }
    }

    /// <summary>
    /// Puts the whole text found at <paramref name="webUrl"/> into <paramref name="result"/>, once, waiting for the
    /// network first. A failed request or an empty body is logged and asked again after 5 seconds of real time, the
    /// wait doubling up to 5 minutes so that a server that is down is not asked in a loop; without end, since the
    /// callers wait for a text and never see an error.
    /// </summary>
    public static IEnumerator LoadWebTextRoutine(StringBuilder result, string webUrl)
    {
        var context = EngineContext.Current;
        var retrySeconds = TextRetrySeconds;
        while (true)
        {
            while (!DeviceManager.InternetEnabled)
            {
                yield return TimeExtensions.RealtimeWait(NetworkWaitSeconds);
            }
            using (var request = context.Web.GetText(webUrl))
            {
                while (!request.IsDone)
                {
                    yield return null;
                }
                if (request.Succeeded && request.Text.Length > 0)
                {
                    result.Append(request.Text);
                    yield break;
                }
                context.Log.Error(request.Error ?? "The text at " + webUrl + " is empty.");
            }
            yield return TimeExtensions.RealtimeWait(retrySeconds);
            retrySeconds = MathF.Min(retrySeconds * 2f, TextRetryLongestSeconds);
        }
    }

    /// <summary>
    /// Calls <paramref name="parseFunction"/> with the text at <paramref name="webUrl"/>. A failed request is logged and
    /// sent again at once, eleven times in all; after that the routine ends and the function is never called.
    /// </summary>
    public static IEnumerator LoadWebTextAndParseRoutine(string webUrl, Action<string>? parseFunction)
    {
        var context = EngineContext.Current;
        var attempts = 0;
        while (!DeviceManager.InternetEnabled)
        {
            yield return TimeExtensions.RealtimeWait(NetworkWaitSeconds);
        }
        while (true)
        {
            var request = context.Web.GetText(webUrl);
            yield return request;
            yield return null;
            while (!request.IsDone)
            {
                yield return null;
            }
            if (request.Succeeded)
            {
                parseFunction?.Invoke(request.Text);
                yield break;
            }
            attempts++;
            context.Log.Error(request.Error!);
            request.Dispose();
            if (attempts > ParseRetryLimit)
            {
                yield break;
            }
        }
    }

    /// <summary>The text of a cached file, without a byte-order mark or "\r"; empty when there is none or it cannot be read.</summary>
    internal static string ReadCachedText(string localPath)
    {
        try
        {
            return File.Exists(localPath) ? WebRequests.CleanText(File.ReadAllBytes(localPath)) : "";
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            EngineContext.Current.Log.Warning("DataManager: the cached " + localPath + " cannot be read (" + problem.Message + "); it is fetched again.");
            return "";
        }
    }
}
