namespace ApiBrightmoor;

/// <summary>The platform's game service: its accounts and achievements.</summary>
public interface IGameService
{
    /// <summary>Shows the platform's own sign-in.</summary>
    Task<SignInStatus> Authenticate();

    /// <summary>A one-time code with which the backend can check the sign-in, or none.</summary>
    Task<string?> RequestServerSideAccess(bool forceRefreshToken);

    Task<bool> ReportProgress(string achievementId, double percent);
}
