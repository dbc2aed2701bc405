using Ribbonfall.LocalServer;

namespace Ribbonfall.Desktop;

/// <summary>Hands an address to the system's opener, as one argument and through no shell.</summary>
sealed class UrlOpener(GameServer? server)
{
    public static bool OpenFile(string path) => SDL_OpenURL(new Uri(path).AbsoluteUri);

    public void Open(Uri address)
    {
        // Only the host is logged: the rest of an address may identify the player.
        if (!SDL_OpenURL(server?.ToBrowserUrl(address.AbsoluteUri) ?? address.AbsoluteUri))
            Log.Warning($"No program could open a page of {address.Host}.");
    }
}
