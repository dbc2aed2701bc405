using System.Net;
using System.Net.Security;
using System.Net.Sockets;

namespace Ribbonfall.LocalServer;

/// <summary>The client's way to the fixed host: straight to the loopback ports, trusting this run's certificate alone.</summary>
static class FixedHostHandler
{
    public static SocketsHttpHandler Create(string host, LoopbackListener listener) => new()
    {
        UseCookies = false,
        AllowAutoRedirect = false,
        Proxy = new ProxyExceptFor(host),
        ConnectCallback = (context, cancel) => Connect(Destination(context, host, listener), cancel),
        SslOptions =
        {
            RemoteCertificateValidationCallback = (stream, certificate, _, errors) =>
                IsSameHost(((SslStream)stream).TargetHostName, host)
                    ? listener.IsOwnCertificate(certificate)
                    : errors == SslPolicyErrors.None,
        },
    };

    public static bool IsSameHost(string one, string other) => one.Equals(other, StringComparison.OrdinalIgnoreCase);

    static EndPoint Destination(SocketsHttpConnectionContext context, string host, LoopbackListener listener)
    {
        if (!IsSameHost(context.DnsEndPoint.Host, host))
            return context.DnsEndPoint;
        return context.InitialRequestMessage.RequestUri?.Scheme == Uri.UriSchemeHttps ? listener.Https : listener.Http;
    }

    static async ValueTask<Stream> Connect(EndPoint destination, CancellationToken cancel)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(destination, cancel).ConfigureAwait(false);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    sealed class ProxyExceptFor(string host) : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;
        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);
        public bool IsBypassed(Uri uri) => IsSameHost(uri.Host, host) || HttpClient.DefaultProxy.IsBypassed(uri);
    }
}
