namespace Gloomkin;

/// <summary>A suspect, and the one that it is disguised as.</summary>
public sealed record SelectSuspect(string realId, string fakeId);
