using System;

namespace Slowshot.Engine.Platform;

/// <summary>
/// Opens an address in the operating system's handler (browser, mail program). Only absolute
/// http, https and mailto addresses pass; anything else, a file path or a command included, is refused.
/// </summary>
public abstract class AddressOpener
{
    public AddressOpening Open(string? address)
    {
        var checkedAddress = Check(address);
        if (checkedAddress is null)
        {
            return AddressOpening.NotAllowed;
        }
        return Launch(checkedAddress) ? AddressOpening.Opened : AddressOpening.NoHandler;
    }

    /// <summary>The address as it will be handed on, escaped; null when it may not be opened.</summary>
    public static string? Check(string? address)
    {
        if (string.IsNullOrWhiteSpace(address) || !Uri.TryCreate(address.Trim(), UriKind.Absolute, out var uri))
        {
            return null;
        }
        var web = uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps;
        if (web && uri.Host.Length > 0)
        {
            return uri.AbsoluteUri;
        }
        return uri.Scheme == Uri.UriSchemeMailto && uri.AbsoluteUri.Length > "mailto:".Length ? uri.AbsoluteUri : null;
    }

    /// <summary>Hands a checked address to the handler; true when it started.</summary>
    protected abstract bool Launch(string address);
}
