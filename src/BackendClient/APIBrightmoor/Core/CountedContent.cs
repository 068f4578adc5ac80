/*
 * Sends a JSON text as UTF-8 in pieces and calls Moved on the shared ExchangeProgress after each,
 * so that a slow upload still shows movement. The synchronous and asynchronous overrides cut the
 * bytes in the same way and must be kept alike.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace ApiBrightmoor.Core;

/// <summary>A JSON body that reports each piece of it that the connection has taken.</summary>
sealed class CountedContent : HttpContent
{
    const int Piece = 4096;

    readonly byte[] bytes;
    readonly ExchangeProgress progress;

    public CountedContent(string json, ExchangeProgress progress)
    {
        bytes = Encoding.UTF8.GetBytes(json);
        this.progress = progress;
        Headers.ContentType = new MediaTypeHeaderValue("application/json");
    }

    protected override void SerializeToStream(Stream stream, TransportContext? context, CancellationToken abort)
    {
        // 10000 bytes go out as 4096, 4096 and 1808. An empty body writes nothing and reports
        // nothing.
        for (var start = 0; start < bytes.Length; start += Piece)
        {
            stream.Write(bytes, start, Math.Min(Piece, bytes.Length - start));
            progress.Moved();
        }
    }

    protected override async Task SerializeToStreamAsync(
        Stream stream,
        TransportContext? context,
        CancellationToken abort)
    {
        for (var start = 0; start < bytes.Length; start += Piece)
        {
            await stream.WriteAsync(bytes.AsMemory(start, Math.Min(Piece, bytes.Length - start)), abort);
            progress.Moved();
        }
    }

    protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context) =>
        SerializeToStreamAsync(stream, context, CancellationToken.None);

    /// <summary>
    /// The length is known because the text was encoded up front, so the request can state its
    /// Content-Length.
    /// </summary>
    protected override bool TryComputeLength(out long length)
    {
        length = bytes.Length;
        return true;
    }
}
