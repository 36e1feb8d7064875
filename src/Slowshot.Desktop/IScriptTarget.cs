using System.Numerics;
using Slowshot.Engine.Hosting;

namespace Slowshot.Desktop;

/// <summary>What a script drives: the window or the headless host, in engine pixels.</summary>
internal interface IScriptTarget
{
    PixelSize BackbufferSize { get; }

    void SetPointer(Vector2 position, bool held);

    void SetEscape(bool held);

    /// <summary>False when this target cannot take screenshots or the file could not be written.</summary>
    bool Screenshot(string path);
}
