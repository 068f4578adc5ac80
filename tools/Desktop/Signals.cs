using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Gloomkin.Tools;

/// <summary>The polite way to end a process, which .NET lacks.</summary>
static class Signals
{
    const int SigTerm = 15;

    public static void Terminate(this Process process) => _ = Kill(process.Id, SigTerm);

    [DllImport("libc", EntryPoint = "kill")]
    static extern int Kill(int process, int signal);
}
