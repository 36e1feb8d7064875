namespace Slowshot.Engine.UI;

/// <summary>Glyphs <see cref="Start"/> up to (not including) <see cref="End"/> of a text, laid out on one line.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Height, float Ascent);
