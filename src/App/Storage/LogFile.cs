using System.Globalization;

namespace Gloomkin.App;

/// <summary>The log. A full file replaces the one kept before it, so the two never outgrow twice the limit.</summary>
sealed class LogFile(string path, int maxBytes = 1 << 20)
{
    readonly Lock turn = new();

    /// <summary>Safe on any thread.</summary>
    public void Write(LogLevel level, string message)
    {
        var time = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var line = $"{time} {level}: {message[..Math.Min(message.Length, maxBytes / 8)]}\n";
        var bytes = System.Text.Encoding.UTF8.GetBytes(line);
        lock (turn)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > maxBytes)
                    file.MoveTo(path + ".old", overwrite: true);
                File.AppendAllBytes(path, bytes);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full disk must not end the game, and there is nowhere left to report it.
            }
        }
    }
}
