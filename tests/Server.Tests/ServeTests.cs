/*
 * Runs the server as a separate process over a scratch data folder and judges it from outside, by
 * its replies, exit code and error text. The first test keeps one folder through four server
 * lives, so each new life is checked against the counts acknowledged in the earlier ones. The
 * other two start one server per row, with options that it should obey or refuse.
 */
using System.Net.Sockets;

namespace Gloomkin.Tests;

public sealed class ServeTests : IDisposable
{
    readonly Scratch scratch = new();

    public void Dispose() => scratch.Dispose();

    [Fact]
    public async Task Killing_the_process_in_the_middle_of_writes_loses_nothing_acknowledged_and_halves_no_batch()
    {
        const int BatchSize = 7;
        var acknowledged = new int[4];

        for (var life = 0; life < 4; life++)
        {
            // Without asynchronous continuations, TrySetResult could run the code that stops the
            // server inside a writer's own call.
            var busy = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            Task writers;
            using (var server = ServerProcess.On(scratch.DataFolder))
            {
                var url = await server.Listening();
                var players = await Task.WhenAll(acknowledged.Select((_, n) => new WireClient(url).SignIn($"{n}")));
                foreach (var (n, player) in players.Index())
                {
                    // The batch that was in flight may have been stored without being acknowledged.
                    var stored = (await player.Books()).Questions;
                    // With 140 acknowledged, only 140 or 147 may be stored: 133 would be a lost
                    // batch and 143 a split one.
                    Assert.Contains(stored - acknowledged[n], (int[])[0, BatchSize]);
                    acknowledged[n] = stored;
                }

                writers = Task.WhenAll(players.Select((player, n) => WriteUntilCutOff(player, n, busy)));
                // Watching the writers as well keeps the test from hanging if they all fail before
                // one reaches 20 batches.
                await Task.WhenAny(busy.Task, writers);
            }

            // Rethrows a writer's failure, and ensures that no writer still changes the counts
            // when the next life reads them.
            await writers;
        }

        // In each life at least one player gets 20 batches acknowledged, so the sum is at least 4
        // * 20 * 7 = 560.
        Assert.True(acknowledged.Sum() >= 4 * 20 * BatchSize);

        async Task WriteUntilCutOff(WireClient player, int n, TaskCompletionSource busy)
        {
            // A broken connection is expected only once busy is set; an earlier one escapes and
            // fails the test.
            try
            {
                for (var sent = 1; ; sent++)
                {
                    Assert.True((await player.Sync([.. Enumerable.Repeat(Ask, BatchSize)])).Succeeded);
                    acknowledged[n] += BatchSize;
                    if (sent == 20)
                        busy.TrySetResult();
                }
            }
            catch (Exception error) when (error is HttpRequestException or SocketException && busy.Task.IsCompleted)
            {
            }
        }
    }

    [Theory]
    [InlineData("GameUnavailable", "--maintenance")]
    [InlineData("GameVersionUnavailable", "--game-version", "2")]
    [InlineData("InvalidApiKey", "--api-key", "another")]
    public async Task Options_turn_the_game_away_while_its_pages_stay_open(string code, params string[] option)
    {
        using var server = ServerProcess.On(scratch.DataFolder, option);
        var url = await server.Listening();

        Assert.Equal(code, (await new WireClient(url).Post("/auth/signin/customid", new { customId = "ann" })).Code);
        using var browser = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        foreach (var page in new[] { "/policies/privacy-policy", "/policies/terms-of-service", "/store" })
            Assert.Contains("<h2>", await browser.GetStringAsync(url + page, TestContext.Current.CancellationToken));
    }

    /// <summary>
    /// Code 2 marks refused arguments, and 1 a well-formed address that cannot be listened on. One
    /// bad address spoils the whole list, as with port 65536, one above the highest.
    /// </summary>
    [Theory]
    [InlineData(2, "--urls is required")]
    [InlineData(2, "--token-seconds needs a whole number", "--token-seconds", "0")]
    [InlineData(2, "Unknown option --api-key.", "--api-key=secret")]
    [InlineData(2, "--urls needs addresses", "--urls", "nowhere")]
    [InlineData(2, "--urls needs addresses", "--urls", "http://127.0.0.1:0;http://127.0.0.1:65536")]
    [InlineData(2, "--urls needs addresses", "--urls", "ftp://127.0.0.1:8080")]
    [InlineData(1, "Cannot listen on http://192.0.2.1:8080", "--urls", "http://192.0.2.1:8080")]
    public async Task Bad_arguments_end_it_with_a_clear_line(int code, string message, params string[] args)
    {
        using var server = new ServerProcess(["--data-dir", scratch.DataFolder, .. args]);

        var exit = await server.Exit();

        Assert.Equal(code, exit.Code);
        Assert.StartsWith(message, exit.Errors);
        Assert.DoesNotContain('\n', exit.Errors.TrimEnd());
    }
}
