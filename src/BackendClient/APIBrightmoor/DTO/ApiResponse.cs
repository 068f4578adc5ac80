namespace ApiBrightmoor.DTO;

/// <summary>The envelope round every reply. Callers treat a missing one and an unsuccessful one alike.</summary>
public sealed class ApiResponse<T>
{
    public T? data;
    public string? status, text, timestamp;
    public bool success;
    public ApiError? error;

    /// <summary>Why the server refused: a code for programs and an English message.</summary>
    public sealed class ApiError
    {
        public string? code, message;
    }
}
