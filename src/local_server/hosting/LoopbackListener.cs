using System.Net;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Https;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Ribbonfall.LocalServer;

/// <summary>Kestrel on two free loopback ports, with no configuration, logging or signal handling of its own.</summary>
sealed class LoopbackListener : IDisposable
{
    const int MaxRequestBytes = 64 * 1024;
    static readonly TimeSpan StopGrace = TimeSpan.FromSeconds(1);

    readonly WebApplication app;
    readonly Lazy<SslStreamCertificateContext> certificate;
    int disposed;

    public LoopbackListener(string host, RequestDelegate answer)
    {
        certificate = new(() => SelfSignedCertificate.Create(host));
        ListenOptions? plain = null, secure = null;

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddSingleton<IHostLifetime, OwnerLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
            kestrel.ConfigureEndpointDefaults(port => port.Protocols = HttpProtocols.Http1);
            kestrel.Listen(IPAddress.Loopback, 0, port => plain = port);
            kestrel.Listen(IPAddress.Loopback, 0, port => secure = port.UseHttps(Handshake()));
        });
        app = builder.Build();
        app.Run(answer);
        WaitFor(() => app.StartAsync());

        Http = plain!.IPEndPoint!;
        Https = secure!.IPEndPoint!;
    }

    public IPEndPoint Http { get; }
    public IPEndPoint Https { get; }

    public bool IsOwnCertificate(X509Certificate? presented) =>
        presented != null && presented.GetRawCertData().AsSpan().SequenceEqual(certificate.Value.TargetCertificate.RawData);

    public void Dispose()
    {
        if (Interlocked.Exchange(ref disposed, 1) == 1)
            return;
        WaitFor(async () =>
        {
            using var grace = new CancellationTokenSource(StopGrace);
            await app.StopAsync(grace.Token);
            await app.DisposeAsync();
        });
        if (certificate.IsValueCreated)
            certificate.Value.TargetCertificate.Dispose();
    }

    TlsHandshakeCallbackOptions Handshake() => new()
    {
        OnConnection = _ => new(new SslServerAuthenticationOptions { ServerCertificateContext = certificate.Value }),
    };

    // On the pool, so that no continuation is posted to the thread that waits here.
    static void WaitFor(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    /// <summary>Replaces the default lifetime, which would take Ctrl+C and SIGTERM away from the game.</summary>
    sealed class OwnerLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;
        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
