/*
 * Runs HttpClientTransport against real sockets on the loopback address, to check that resets,
 * aborts and redirects come back as results and not as exceptions. Each test starts a TcpListener,
 * builds an HttpCall to its address and plays the server by hand, with raw bytes or by closing the
 * connection.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using ApiBrightmoor.Core;

namespace Gloomkin.Tests;

public class TransportTests
{
    [Fact]
    public async Task A_connection_that_is_reset_at_once_is_a_failure_to_retry_and_never_an_exception()
    {
        // How it surfaces depends on how far the client has got, so it takes many to meet every way.
        const int Tries = 200;
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        using var transport = new HttpClientTransport();
        listener.Start();
        // Port 0 asks the system for a free port, and LocalEndpoint shows the chosen one only
        // after Start, so the call has to be built after it.
        var call = new HttpCall($"http://{listener.LocalEndpoint}/", "POST", [], "{}");
        // AcceptSocket blocks its thread, so the resetting runs beside the loop that sends.
        _ = Task.Run(ResetEveryConnection, TestContext.Current.CancellationToken);

        for (var i = 0; i < Tries; i++)
        {
            var exchange = await transport.Send(call, TestContext.Current.CancellationToken);
            Assert.Equal(HttpResult.ConnectionError, exchange.Result);
        }

        // It ends when the listener does.
        void ResetEveryConnection()
        {
            while (true)
            {
                using var connection = listener.AcceptSocket();
                // Lingering for zero seconds makes closing the socket send a reset in place of an
                // orderly end. The close happens as the using scope ends on each turn of the loop.
                connection.LingerState = new(enable: true, seconds: 0);
            }
        }
    }

    [Fact]
    public async Task An_answer_reports_its_progress_as_it_comes_and_is_given_up_when_aborted_midway()
    {
        var wait = TimeSpan.FromSeconds(20);
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        using var transport = new HttpClientTransport();
        using var abort = new CancellationTokenSource();
        listener.Start();
        var call = new HttpCall($"http://{listener.LocalEndpoint}/", "GET", [], null);

        // Send is not awaited yet, because the test must still accept the connection and answer
        // it.
        var exchange = transport.Send(call, abort.Token);
        using var connection = await listener.AcceptSocketAsync(TestContext.Current.CancellationToken);
        // The header promises 100 bytes and 11 follow, so the transport is still waiting for the
        // rest when the abort comes.
        await connection.SendAsync("HTTP/1.1 200 OK\r\nContent-Length: 100\r\n\r\n{\"success\":"u8.ToArray());

        // Waiting for progress makes sure the abort lands in the middle of the body and not before
        // the answer has begun.
        Assert.True(SpinWait.SpinUntil(() => call.Progress.Moves >= 2, wait), "the first piece was not reported");
        abort.Cancel();
        Assert.Equal(HttpResult.ConnectionError, (await exchange.WaitAsync(wait)).Result);
    }

    /// <summary>
    /// HttpClient's own redirect handling would carry a custom header such as x-api-key to the new
    /// address, so the transport must hand back the 302 itself.
    /// </summary>
    [Fact]
    public async Task A_redirect_is_an_error_status_and_the_key_goes_nowhere_else()
    {
        var wait = TimeSpan.FromSeconds(20);
        using var backend = new TcpListener(IPAddress.Loopback, 0);
        using var elsewhere = new TcpListener(IPAddress.Loopback, 0);
        using var transport = new HttpClientTransport();
        backend.Start();
        elsewhere.Start();
        var call = new HttpCall($"http://{backend.LocalEndpoint}/players/me", "GET", new() { ["x-api-key"] = "k" }, null);

        var exchange = transport.Send(call, TestContext.Current.CancellationToken);
        using var connection = await backend.AcceptSocketAsync(TestContext.Current.CancellationToken);
        await connection.ReceiveAsync(new byte[4096]);
        await connection.SendAsync(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 302 Found\r\nLocation: http://{elsewhere.LocalEndpoint}/\r\nContent-Length: 0\r\n\r\n"));

        // The listener elsewhere never answers, so a transport that followed the redirect would
        // run into this time limit. Pending then shows that nobody even connected there.
        var answer = await exchange.WaitAsync(wait);
        Assert.Equal((HttpResult.ProtocolError, 302L), (answer.Result, answer.ResponseCode));
        Assert.False(elsewhere.Pending());
    }
}
