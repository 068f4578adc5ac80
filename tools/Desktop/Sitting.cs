using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Gloomkin.Tools;

/// <summary>One run of the real program, followed through its log. Every wait is for something to happen.</summary>
sealed partial class Sitting : IDisposable
{
    const string TimeFormat = "yyyy-MM-dd HH:mm:ss.fff";
    const int KilledCode = 137;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Desk desk;
    readonly string logFile;
    readonly DateTime launched;

    /// <param name="options">More of the program's options.</param>
    public Sitting(Desk desk, Installation installation, params string[] options)
    {
        (this.desk, logFile) = (desk, installation.PathOf("gloomkin.log"));
        File.WriteAllText(logFile, "");
        var start = new ProcessStartInfo(
            desk.Program, ["--data-dir", installation.Folder, "--size", desk.Screen.Geometry, .. options])
        {
            WorkingDirectory = installation.Folder,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = desk.Screen.Display,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["LC_ALL"] = "C",
                ["LANG"] = "en_GB.UTF-8",
                ["LANGUAGE"] = null,
            },
        };
        launched = DateTime.Now;
        Process = Process.Start(start)!;
        Process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null)
                Terminal.Enqueue(line.Data);
        };
        Process.BeginErrorReadLine();
    }

    public Process Process { get; }

    /// <summary>What it has printed on the terminal, complete once it has exited.</summary>
    public ConcurrentQueue<string> Terminal { get; } = [];

    public string[] Log => File.ReadAllLines(logFile);

    public int Count(string text) => Log.Count(line => line.Contains(text));

    /// <summary>Waits for a line of the log, and answers how long after the launch it was written.</summary>
    public TimeSpan WaitForLog(string text)
    {
        WaitUntil($"'{text}' in the log", () => Count(text) > 0);
        var time = Log.First(line => line.Contains(text))[..TimeFormat.Length];
        return DateTime.ParseExact(time, TimeFormat, CultureInfo.InvariantCulture) - launched;
    }

    /// <summary>Asks it to quit, as closing its window does, and expects a clean end.</summary>
    public void Quit()
    {
        Process.Terminate();
        if (!Process.WaitForExit(Patience))
            throw Failure("The program did not quit.");
        if (Process.ExitCode != 0)
            throw Failure($"The program ended with code {Process.ExitCode}.");
        ExpectNoErrors();
    }

    /// <summary>Answers false if it had finished quitting before the blow fell.</summary>
    public bool Kill()
    {
        Process.Kill();
        Process.WaitForExit();
        if (Process.ExitCode is not (0 or KilledCode))
            throw Failure($"The program had already ended, with code {Process.ExitCode}.");
        ExpectNoErrors();
        return Process.ExitCode == KilledCode;
    }

    /// <summary>Keeps the evidence: the end of the log, and a picture of the screen.</summary>
    public CheckFailure Failure(string message)
    {
        var path = Path.Combine(Path.GetTempPath(), $"gloomkin-failure-{Process.Id}.png");
        using var picture = desk.Screen.Picture();
        picture.SavePng(path);
        return new($"{string.Join('\n', Log.TakeLast(40))}\n{message}\nThe screen is in {path}");
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    void ExpectNoErrors()
    {
        if (Log.FirstOrDefault(line => line.Contains(" Error: ") || line.Contains("damaged")) is { } line)
            throw Failure($"The program logged: {line}");
    }

    void WaitUntil(string what, Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            if (Process.HasExited && !condition())
                throw Failure($"The program ended with code {Process.ExitCode} before {what}.");
            if (watch.Elapsed > Patience)
                throw Failure($"Waited {Patience.TotalMinutes} minutes for {what}.");
        }
    }
}
