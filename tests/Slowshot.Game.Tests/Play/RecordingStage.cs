using System;
using System.Collections.Generic;
using Slowshot.Game.Play;

namespace Slowshot.Game.Tests.Play;

/// <summary>A stage controller that notes every clear and failure it is asked for, with its delay.</summary>
internal sealed class RecordingStage : StageBehaviour
{
    public List<string> Ends { get; } = new();

    public override void Clear(float time)
    {
        Ends.Add(FormattableString.Invariant($"Clear {time}"));
        base.Clear(time);
    }

    public override void Failed(float time)
    {
        Ends.Add(FormattableString.Invariant($"Failed {time}"));
        base.Failed(time);
    }
}
