using Slowshot.Engine.Rendering;

namespace Slowshot.Game.Content;

/// <summary>What tells the two result views apart: the title, the button's label and the colours.</summary>
public readonly record struct ResultViewLook(string Title, string Action, Color Accent, Color Star);
