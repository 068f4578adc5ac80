namespace BM.Systems.FSM;

/// <summary>What a state machine logs when it refuses a change.</summary>
public static class StateMachineMessages
{
    /// <summary>Logged as errors.</summary>
    public static class Exceptions
    {
        public const string TARGET_STATE_IS_NULL = "The state you are trying to change to is null";
    }

    /// <summary>Logged as warnings.</summary>
    public static class Alerts
    {
        public const string CHANGE_TO_CURRENT_STATE = "You cant change to current state";
        public const string TARGET_STATE_NOT_ACCEPTING_REQUEST = "Target state is not allowing to change to it";
    }
}
