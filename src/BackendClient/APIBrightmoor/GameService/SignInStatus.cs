namespace ApiBrightmoor;

/// <summary>How the platform's sign-in ended.</summary>
public enum SignInStatus
{
    Success,
    Canceled,
    InternalError,

    /// <summary>There is no such service here, so asking again is pointless.</summary>
    Unavailable,
}
