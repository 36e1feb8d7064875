using System.Collections.Generic;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Tests.Ui;

/// <summary>A tab that notes its selections in a shared journal.</summary>
public sealed class RecordingTab : TabBehaviour
{
    public List<string>? Journal { get; set; }

    public override void OnSelect()
    {
        base.OnSelect();
        Journal?.Add("select " + Host.Name);
    }

    public override void Unselect() => Journal?.Add("unselect " + Host.Name);
}
