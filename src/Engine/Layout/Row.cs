namespace Gloomkin.Engine;

/// <summary>Children from left to right.</summary>
public sealed class Row(string name = "") : Stack(name, axis: 0);
