/*
 * Serves a few fixed HTML pages out of a dictionary keyed by path. TryServe answers null, with the
 * response untouched, when the request is not a GET for one of those paths, so its caller can
 * still handle the request in another way. Otherwise it returns the task that writes the page.
 * Titles and bodies go into the markup as they stand, so text added to them must already be valid
 * HTML.
 */
using Microsoft.AspNetCore.Http;

namespace Gloomkin.Server;

/// <summary>The pages that the game's buttons open in a browser. They need no key.</summary>
static class Pages
{
    /// <summary>
    /// Keys match exactly, by case and to the last character: "/store" is found, "/Store" and
    /// "/store/" are not. A query string is no part of the path, so it does not prevent a match.
    /// </summary>
    static readonly Dictionary<string, (string Title, string Body)> all = new()
    {
        ["/policies/privacy-policy"] = ("Privacy policy", """
            <p>Unless you have pointed Gloomkin at a shared server, this page comes from your own computer and nothing
            described here leaves it.</p>
            <p>The server stores your username, your progress (reputation, belongings, diary, achievements, redeemed
            codes and play statistics), when you last played, gifts waiting for you, reports that you make or that are
            made about you, and its latest answers to your game. Your device's identifier and your sign-in tokens are
            stored only as hashes. It does not store your address, and it shares nothing with advertisers.</p>
            <p>Other players on the same server can see your username, score, level and character.</p>
            <p>Deleting your account in the game's settings removes all of this. A gift that you sent stays with its
            recipient, without your name.</p>
            """),
        ["/policies/terms-of-service"] = ("Terms of service", """
            <p>Gloomkin is a game, offered as it is and without warranty. Its dollars and diamonds are earned by
            playing. They cannot be bought with real money and are worth none.</p>
            <p>On a shared server, choose a username that you could say aloud in front of anyone, and play fair. Whoever
            runs that server keeps your progress, may read the reports that players make, and may remove accounts or
            close the server.</p>
            <p>You can delete your account at any time in the game's settings.</p>
            """),
        ["/store"] = ("Getting the latest version", """
            <p>If the game sent you here, this server expects a different version of Gloomkin. Get that version from
            wherever you got the game, or ask whoever runs the server. Your progress is safe and will be waiting.</p>
            """),
    };

    /// <summary>Null when the request is not for a page.</summary>
    public static Task? TryServe(HttpContext context)
    {
        var request = context.Request;
        // The fallback keeps a path without a value from reaching TryGetValue as null, which would
        // throw. HEAD requests also leave here.
        if (!HttpMethods.IsGet(request.Method) || !all.TryGetValue(request.Path.Value ?? "", out var page))
            return null;

        // Must come before the write, because headers can no longer change once the body has
        // begun.
        context.Response.ContentType = "text/html; charset=utf-8";
        // With a single $ each brace opens a hole, so a style sheet with braces of its own would
        // need $$ and doubled holes.
        return context.Response.WriteAsync($"""
            <!doctype html>
            <html lang="en">
            <meta name="viewport" content="width=device-width">
            <title>Gloomkin: {page.Title}</title>
            <body style="max-width:36em;margin:3em auto;padding:0 1em;font:18px/1.5 Georgia,serif;
                         background:#1d1b33;color:#f3e9d2">
            <h1 style="color:#f2b84b">Gloomkin</h1>
            <h2>{page.Title}</h2>
            {page.Body}
            </body>
            </html>
            """);
    }
}
