namespace Gloomkin.Engine;

/// <summary>Children from top to bottom.</summary>
public sealed class Column(string name = "") : Stack(name, axis: 1);
