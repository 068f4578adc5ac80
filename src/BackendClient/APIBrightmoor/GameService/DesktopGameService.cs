namespace ApiBrightmoor;

/// <summary>A desktop has no game service, so it refuses everything and players sign in by device.</summary>
public sealed class DesktopGameService : IGameService
{
    public Task<SignInStatus> Authenticate() => Task.FromResult(SignInStatus.Unavailable);

    public Task<string?> RequestServerSideAccess(bool forceRefreshToken) => Task.FromResult<string?>(null);

    public Task<bool> ReportProgress(string achievementId, double percent) => Task.FromResult(false);
}
