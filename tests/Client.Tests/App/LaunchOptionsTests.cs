/*
 * Checks how the command line becomes LaunchOptions, and that a mistake becomes a UsageException
 * whose message can be shown. The second argument of Parse is the key taken from the environment;
 * the tests give it only where it matters.
 */
using Gloomkin.App;
using Gloomkin.Server;

namespace Gloomkin.Tests;

public class LaunchOptionsTests
{
    [Fact]
    public void Every_option_is_read()
    {
        // The key on the command line wins over "other" from the environment, and the server's
        // address loses its closing slash.
        var options = LaunchOptions.Parse(
            "--size 720x1280 --renderer gl --data-dir here --server https://a.org/g/ --api-key k".Split(' '), "other");

        Assert.Equal(
            new LaunchOptions
            {
                Size = (720, 1280),
                Renderer = RendererChoice.Gl,
                DataFolder = "here",
                Server = "https://a.org/g",
                ApiKey = "k",
            },
            options);
    }

    /// <summary>
    /// Localhost and the loopback addresses of IPv4 and IPv6 need no HTTPS.
    /// </summary>
    [Theory]
    [InlineData("http://localhost:5000")]
    [InlineData("http://127.0.0.1:5000")]
    [InlineData("http://[::1]:5000")]
    public void Plain_http_is_allowed_on_this_machine_and_the_key_may_come_from_the_environment(string url) =>
        Assert.Equal(new LaunchOptions { Server = url, ApiKey = "k" }, LaunchOptions.Parse(["--server", url], "k"));

    /// <summary>
    /// Some cases are near misses: localhost.example.org only begins like this machine's name, and
    /// --size after --data-dir is an option, not its value. Splitting at spaces alone leaves the
    /// line break in the key, which is what "printable" complains of.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "Unknown option --fullscreen")]
    [InlineData("--api-key=secret", "Unknown option")]
    [InlineData("secret", "Unexpected")]
    [InlineData("--size", "needs a value")]
    [InlineData("--data-dir --size 800x600", "needs a value")]
    [InlineData("--size 800", "WxH")]
    [InlineData("--size 0x600", "WxH")]
    [InlineData("--size 800x99999999999", "WxH")]
    [InlineData("--renderer 1", "auto, cpu or gl")]
    [InlineData("--server http://example.org --api-key secret", "HTTPS")]
    [InlineData("--server http://localhost.example.org --api-key secret", "HTTPS")]
    [InlineData("--server /tmp/socket --api-key secret", "address")]
    [InlineData("--server https://example.org", "needs a key")]
    [InlineData("--server https://example.org --api-key secret\n", "printable")]
    [InlineData("--api-key secret", "goes with --server")]
    public void A_mistake_is_named_without_giving_the_key_away(string arguments, string complaint)
    {
        // No key comes from the environment, so the case without --api-key has none at all.
        var message = Assert.Throws<UsageException>(() => LaunchOptions.Parse(arguments.Split(' '))).Message;

        Assert.Contains(complaint, message);
        // Even an argument that was not understood must not be repeated when it may hold the key.
        Assert.DoesNotContain("secret", message);
    }
}
