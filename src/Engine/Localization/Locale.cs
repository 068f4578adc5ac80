namespace Gloomkin.Engine;

/// <summary>A language, by its code and its own name for itself.</summary>
public sealed record Locale(string Code, string NativeName);
