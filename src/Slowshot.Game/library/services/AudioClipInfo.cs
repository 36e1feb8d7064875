namespace Slowshot.Game.Library.Services;

/// <summary>One clip for the sound manager to load: its name in the clip table and its resource path.</summary>
public sealed class AudioClipInfo
{
    public string Name { get; set; } = "";

    public string Path { get; set; } = "";

    /// <summary>The file type the clip was made in; ours are synthesised by path, so nothing reads it to load.</summary>
    public string Type { get; set; } = "";
}
