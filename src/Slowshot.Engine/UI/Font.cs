namespace Slowshot.Engine.UI;

/// <summary>
/// A font by name. The backend that draws the text owns the glyphs; the layout measures them
/// through the host's font metrics.
/// </summary>
public sealed class Font
{
    public Font(string name) => Name = name;

    /// <summary>The font a new text starts with; backends draw it with their own default face.</summary>
    public static Font Default { get; } = new("Default");

    public string Name { get; }

    public override string ToString() => Name;
}
