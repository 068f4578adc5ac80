namespace Gloomkin;

/// <summary>Marks the page of general settings, whose controls look after themselves.</summary>
public sealed class UI_GeneralSettings : Component;
