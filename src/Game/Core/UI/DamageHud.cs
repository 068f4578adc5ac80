namespace Gloomkin;

/// <summary>The flash of a hit that nothing softened.</summary>
public sealed class DamageHud(Node image, Tween tweenRuntime) : FlashHud<DamageHud>(image, tweenRuntime);
