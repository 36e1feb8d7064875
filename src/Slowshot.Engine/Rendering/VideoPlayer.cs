using System;
using System.IO;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.Rendering;

/// <summary>
/// A video player without a decoder: it plays nothing and draws nothing of its own (the object keeps showing what it
/// shows), and reports itself prepared once the file at <see cref="Url"/> is there and holds something. That is all
/// the game asks of a video: whether it can start.
/// </summary>
public sealed class VideoPlayer : Component
{
    private string url = "";

    /// <summary>The file to play, a full local path; setting it unprepares the player.</summary>
    public string Url
    {
        get => url;
        set
        {
            url = value ?? "";
            IsPrepared = false;
            IsPlaying = false;
        }
    }

    public float PlaybackSpeed { get; set; } = 1f;

    public bool IsPrepared { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Looks at the file now; <see cref="IsPrepared"/> answers what it found.</summary>
    public void Prepare()
    {
        if (!IsPrepared)
        {
            IsPrepared = url.Length > 0 && HoldsSomething(url);
        }
    }

    /// <summary>Prepares when needed and plays once prepared; a player that is not ready stays stopped.</summary>
    public void Play()
    {
        Prepare();
        IsPlaying = IsPrepared;
    }

    public void Stop() => IsPlaying = false;

    /// <summary>Whether the file holds bytes; a link is judged by the file it leads to, so a link to an empty file or to nothing holds nothing.</summary>
    private static bool HoldsSomething(string path)
    {
        try
        {
            var file = new FileInfo(path);
            var target = file.LinkTarget is null ? file : file.ResolveLinkTarget(returnFinalTarget: true);
            return target is FileInfo { Exists: true, Length: > 0 };
        }
        catch (IOException)
        {
            // A loop of links, or a path the system will not follow.
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }
}
