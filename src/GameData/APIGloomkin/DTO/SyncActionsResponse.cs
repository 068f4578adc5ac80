namespace ApiGloomkin.DTO;

/// <summary>The batch was accepted.</summary>
public sealed class SyncActionsResponse;
