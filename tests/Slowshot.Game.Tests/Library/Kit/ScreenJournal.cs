using System.Collections.Generic;

namespace Slowshot.Game.Tests.Library.Kit;

/// <summary>What happened to the screens, in order; shared by a template and its copies.</summary>
public sealed class ScreenJournal
{
    public List<string> Lines { get; } = new();

    public void Add(string line) => Lines.Add(line);
}
