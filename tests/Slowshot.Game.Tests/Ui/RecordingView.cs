using System.Collections.Generic;
using Slowshot.Game.Core;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Tests.Ui;

/// <summary>A view that notes, in a shared journal, each back request it is asked.</summary>
public sealed class RecordingView : ViewBehaviour
{
    public List<string>? Journal { get; set; }

    public override bool ONCANCEL(CancelKind kind)
    {
        Journal?.Add(Host.Name + " " + kind);
        return base.ONCANCEL(kind);
    }
}
