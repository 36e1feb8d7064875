using System.Numerics;
using Slowshot.Engine.Hosting;

namespace Slowshot.Desktop;

/// <summary>What a script drives: the window or the headless host, in engine pixels.</summary>
internal interface IScriptTarget
{
    PixelSize BackbufferSize { get; }

    void SetPointer(Vector2 position, bool held);

    void SetEscape(bool held);

    bool CanScreenshot { get; }

    /// <summary>False when the file could not be written.</summary>
    bool Screenshot(string path);

    /// <summary>The script is over: input comes from the real devices again.</summary>
    void HandBack();
}
