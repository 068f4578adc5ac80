namespace Gloomkin;

/// <summary>Switches one of the kit's buttons, which is done as for a plain one.</summary>
public sealed class SetUIButtonInteractuableStep : SetButtonInteractuableStep
{
    public SetUIButtonInteractuableStep(Button target, bool value, TutorialController tutorial)
        : base(target, value, tutorial)
    {
    }

    public SetUIButtonInteractuableStep(string name, bool value, TutorialController tutorial)
        : base(name, value, tutorial)
    {
    }

    public SetUIButtonInteractuableStep(Node target, bool value, TutorialController tutorial)
        : base(target, value, tutorial)
    {
    }
}
