/*
 * Pairs a body with its media type; null bytes give null, which the router answers with 404.
 */
namespace Ribbonfall.LocalServer;

sealed record Download(string MediaType, byte[] Bytes)
{
    public static Download? Of(string mediaType, byte[]? bytes) => bytes == null ? null : new(mediaType, bytes);
}
