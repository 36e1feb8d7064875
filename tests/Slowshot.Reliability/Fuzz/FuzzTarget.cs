using System;
using System.Collections.Generic;

namespace Slowshot.Reliability.Fuzz;

/// <summary>
/// One loader under fuzz: the valid samples that inputs are made from, the load itself, and the
/// text every refusal must contain (the file's name as the loader shows it). Any exception out of
/// <see cref="Load"/> is a crash.
/// </summary>
public sealed record FuzzTarget(string Name, IReadOnlyList<byte[]> Samples, Func<byte[], FuzzOutcome> Load, string NamedInErrors)
{
    /// <summary>Runs on the fuzzing thread before the first input; loaders that need an engine set it up here.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Runs on the fuzzing thread after the last input.</summary>
    public Action? Finish { get; init; }
}
