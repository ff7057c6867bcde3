using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Vembleton.Server;

/// <summary>The other end of everything the game asks of the network.</summary>
public sealed class CompanionService : IDisposable
{
    public const int LargestBody = 4096;

    /// <summary>A game lists all its open support tickets in one address.</summary>
    private const int LongestRequestLine = 32 * 1024;
    private const int FreePortAttempts = 20;

    private static readonly TimeSpan LongestShutdown = TimeSpan.FromSeconds(2);

    private readonly ServiceOptions options;
    private readonly Socket listener;
    private readonly SntpResponder time;
    private Database? database;
    private WebApplication? web;
    private int isDisposed;

    /// <summary>Takes the port and returns at once. The web server starts in the background; early requests wait for it.</summary>
    /// <exception cref="SocketException">The port cannot be had.</exception>
    public CompanionService(ServiceOptions options)
    {
        this.options = options;
        (listener, var timeSocket) = Bind(options.Listen);
        Address = $"http://{listener.LocalEndPoint}";
        time = new SntpResponder(timeSocket, options.UtcNow);
        Started = Task.Run(StartWebServer);
    }

    /// <summary>What a game's <c>server</c> setting should say.</summary>
    public string Address { get; }

    /// <summary>Answers whether the web server came up. If not, the fault has been reported and requests are refused.</summary>
    public Task<bool> Started { get; }

    public void Dispose()
    {
        if (Interlocked.Exchange(ref isDisposed, 1) == 0)
        {
            Task.Run(Stop).Wait();
        }
    }

    /// <summary>Both protocols share one port number, so that a single address names the whole service.</summary>
    private static (Socket Web, Socket Time) Bind(IPEndPoint wanted)
    {
        for (var attempt = 1; ; attempt++)
        {
            var web = new Socket(wanted.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
            var time = new Socket(wanted.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
            try
            {
                web.Bind(wanted);
                time.Bind(web.LocalEndPoint!);
                web.Listen();
                return (web, time);
            }
            catch (SocketException)
            {
                web.Dispose();
                time.Dispose();
                if (wanted.Port != 0 || attempt == FreePortAttempts)
                {
                    throw;
                }
            }
        }
    }

    private async Task<bool> StartWebServer()
    {
        try
        {
            var files = new OperatorFiles(options.DataFolder);
            database = new Database(options.DataFolder);
            web = BuildWebServer();
            web.Use(AnswerFaults);
            web.MapGet("/time", TellTime);
            web.MapGet("/remote-config", context => context.Response.WriteAsJsonAsync(files.RemoteConfig));
            new DailyEndpoints(options, files, new DailyBoards(database), new DayTokens(database.Secret)).Map(web);
            new PlayerCareEndpoints(files, database).Map(web);
            await web.StartAsync();
            return true;
        }
        catch (Exception exception)
        {
            options.ReportFault($"The companion service could not start: {exception.Message}");
            listener.Dispose();
            return false;
        }
    }

    private WebApplication BuildWebServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();
        builder.WebHost.UseKestrelCore().UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listener).ConfigureKestrel(server =>
        {
            server.AddServerHeader = false;
            server.Limits.MaxRequestBodySize = LargestBody;
            server.Limits.MaxRequestLineSize = LongestRequestLine;
            server.Listen(listener.LocalEndPoint!);
        });
        return builder.Build();
    }

    private Task TellTime(HttpContext context) =>
        context.Response.WriteAsync((options.UtcNow() - DateTime.UnixEpoch).TotalSeconds.ToString("F3", CultureInfo.InvariantCulture));

    /// <summary>Every refusal has a body: a game takes an empty answer for a board that does not exist.</summary>
    private async Task AnswerFaults(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);
        }
        catch (BadHttpRequestException refusal)
        {
            context.Response.StatusCode = refusal.StatusCode;
            await context.Response.WriteAsync(refusal.Message);
        }
        catch (Exception fault) when (!context.RequestAborted.IsCancellationRequested)
        {
            options.ReportFault($"{context.Request.Method} {context.Request.Path}: {fault.Message}");
            context.Response.StatusCode = StatusCodes.Status500InternalServerError;
            await context.Response.WriteAsync("The service has a fault; its operator has been told");
        }
    }

    private async Task Stop()
    {
        time.Dispose();
        if (await Started)
        {
            using var patience = new CancellationTokenSource(LongestShutdown);
            await web!.StopAsync(patience.Token);
            await web.DisposeAsync();
        }
        listener.Dispose();
        database?.Dispose();
    }

    /// <summary>Leaves the process's signals to whoever hosts the service.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
