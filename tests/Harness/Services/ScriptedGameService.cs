/*
 * Sign-in takes its answers in the order they were queued, while server access and progress
 * reports are answered at once from fixed or settable values, and prompts and reports are recorded
 * for the test to read.
 */
using ApiBrightmoor;

namespace Gloomkin.Harness;

/// <summary>A game service that answers its sign-in prompts from a list, and after that is not there.</summary>
public sealed class ScriptedGameService : IGameService
{
    public const string Code = "one-time-code";

    public Queue<SignInStatus> Answers { get; } = [];

    public int Prompts { get; private set; }

    public bool TakesProgress { get; set; } = true;

    public List<(string Id, double Percent)> Reported { get; } = [];

    public Task<SignInStatus> Authenticate()
    {
        Prompts++;
        // With one answer queued, the first prompt gets it and the second gets Unavailable.
        return Task.FromResult(Answers.TryDequeue(out var status) ? status : SignInStatus.Unavailable);
    }

    public Task<string?> RequestServerSideAccess(bool forceRefreshToken) => Task.FromResult<string?>(Code);

    public Task<bool> ReportProgress(string achievementId, double percent)
    {
        // Listed before the answer is given, so a refused report appears here too.
        Reported.Add((achievementId, percent));
        return Task.FromResult(TakesProgress);
    }
}
