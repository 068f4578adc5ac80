namespace Gloomkin;

/// <summary>The root of every slot widget, whatever it holds.</summary>
public abstract class UISlotBase : Component;
