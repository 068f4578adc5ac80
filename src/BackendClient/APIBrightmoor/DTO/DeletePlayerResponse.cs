namespace ApiBrightmoor.DTO;

/// <summary>The account is gone.</summary>
public sealed class DeletePlayerResponse;
