using System;

namespace Slowshot.Reliability.Fuzz;

/// <summary>Thrown by a fuzz target when a loader broke its word without throwing: two messages, a stray file, a logged exception.</summary>
public sealed class FuzzFaultException : Exception
{
    public FuzzFaultException()
    {
    }

    public FuzzFaultException(string message)
        : base(message)
    {
    }

    public FuzzFaultException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
