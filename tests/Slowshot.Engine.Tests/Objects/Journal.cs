using System.Collections.Generic;

namespace Slowshot.Engine.Tests.Objects;

/// <summary>
/// The probes' shared record. Its own type so that cloning a template keeps it shared
/// instead of copying it like a plain list field.
/// </summary>
public sealed class Journal : List<string>
{
}
