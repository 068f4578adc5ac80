using BM.Systems.FSM;

namespace Gloomkin;

/// <summary>The machine that runs a tutorial's steps. It enters the first as it is made.</summary>
public sealed class TutorialSteps(TutorialStep firstStep) : StateMachine<TutorialStep>(firstStep);
