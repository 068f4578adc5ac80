using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Gloomkin.Server;

/// <summary>Kestrel and nothing else: no routing, no logging, no file watchers, no signal handlers.</summary>
static class WebServer
{
    public const int MaxBodyBytes = 256 * 1024;

    public static WebApplication Build(string urls)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, OwnersLifetime>();
        builder.WebHost.UseKestrelCore().UseUrls(urls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
        });

        // Only then is the environment read, so that no stray variable can move an embedded backend off loopback.
        if (urls.Contains("https:", StringComparison.OrdinalIgnoreCase))
        {
            var settings = new ConfigurationBuilder()
                .AddEnvironmentVariables("ASPNETCORE_").AddEnvironmentVariables().Build();
            builder.WebHost.UseKestrelHttpsConfiguration()
                .ConfigureKestrel(kestrel => kestrel.Configure(settings.GetSection("Kestrel")));
        }

        return builder.Build();
    }

    public static async Task Listen(this WebApplication web, string urls, RequestDelegate serve)
    {
        web.Run(serve);
        try
        {
            await web.StartAsync();
        }
        catch (Exception failure)
        {
            // A taken port, a malformed address and a missing certificate have no exception type in common.
            throw new BackendStartException($"Cannot listen on {urls}: {failure.Message}", failure);
        }
    }

    /// <summary>Leaves starting and stopping to whoever owns the host.</summary>
    sealed class OwnersLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
