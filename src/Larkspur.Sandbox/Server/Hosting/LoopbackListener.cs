/*
 * Runs a bare Kestrel server that passes each request through the WebSocket middleware to the
 * delegate it was given. The constructor returns only once the server is listening, so Authority
 * is usable from then on.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.AspNetCore.WebSockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Larkspur.Sandbox;

/// <summary>Kestrel on a free port of 127.0.0.1. An application host would start slowly and take the process's signals.</summary>
sealed class LoopbackListener : IHttpApplication<HttpContext>, IDisposable
{
    readonly KestrelServer kestrel;
    readonly WebSocketMiddleware pipeline;

    public LoopbackListener(RequestDelegate serve)
    {
        var logs = NullLoggerFactory.Instance;
        var options = new KestrelServerOptions();
        ListenOptions? endPoint = null;
        // Port 0 lets the system pick a free port. The options object is kept because the chosen
        // port is read from it later.
        options.Listen(IPAddress.Loopback, 0, listening => endPoint = listening);

        pipeline = new(serve, Options.Create(new WebSocketOptions()), logs);
        kestrel = new(Options.Create(options), new SocketTransportFactory(Options.Create(new SocketTransportOptions()), logs), logs);
        // Started on the thread pool, so that blocking here cannot deadlock on a synchronization
        // context of the calling thread.
        Task.Run(() => kestrel.StartAsync(this, CancellationToken.None)).GetAwaiter().GetResult();
        // Must follow the start: until the socket is bound, the end point still says port 0.
        Authority = endPoint!.IPEndPoint!.ToString();
    }

    public string Authority { get; }

    public void Dispose() => Task.Run(kestrel.Dispose).Wait();

    HttpContext IHttpApplication<HttpContext>.CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    Task IHttpApplication<HttpContext>.ProcessRequestAsync(HttpContext context) => pipeline.Invoke(context);

    void IHttpApplication<HttpContext>.DisposeContext(HttpContext context, Exception? exception)
    {
    }
}
