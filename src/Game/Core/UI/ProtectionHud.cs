namespace Gloomkin;

/// <summary>The flash of a hit that a reductor softened.</summary>
public sealed class ProtectionHud(Node image, Tween tweenRuntime) : FlashHud<ProtectionHud>(image, tweenRuntime);
