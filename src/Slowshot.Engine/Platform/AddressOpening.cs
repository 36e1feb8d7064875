namespace Slowshot.Engine.Platform;

/// <summary>What became of an address handed to the opener.</summary>
public enum AddressOpening
{
    /// <summary>It passed the check and its handler started.</summary>
    Opened,

    /// <summary>Refused before anything ran: not an absolute http, https or mailto address.</summary>
    NotAllowed,

    /// <summary>It passed the check, but no handler for it could be started.</summary>
    NoHandler,
}
