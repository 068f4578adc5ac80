/*
 * Pins the order in which a StateMachine and a TurnsManager enter, leave and announce their
 * states. Probe states and the events write to one shared story list, which each test compares as
 * a whole. xUnit builds a new instance for every test case, so the list and the machine start
 * empty each time. TwoTurns drives itself from OnTurnFinished, starting a second turn and then
 * finishing.
 */
using BM.Systems.FSM;
using BM.TurnSystem;

namespace Gloomkin.Tests;

public sealed class StateMachineTests : IDisposable
{
    readonly SteppedHost host = new();
    readonly List<string> story = [];
    readonly StateMachine<Probe> machine = new();

    public StateMachineTests() => machine.StateChanged += state => story.Add($"now {state.Name}");

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_change_from_inside_an_entry_runs_at_once()
    {
        var last = new Probe("c", story);
        machine.ChangeState(new Probe("a", story));

        // The nested change runs inside b's entry, before b has been announced. It announces c,
        // and when the outer change resumes it announces the state that is current by then, so
        // "now c" appears twice and "now b" not at all.
        machine.ChangeState(new Probe("b", story) { Entered = () => machine.ChangeState(last) });

        Assert.Equal(["enter a", "now a", "exit a", "enter b", "exit b", "enter c", "now c", "now c"], story);
        Assert.Equal("b", machine.PreviousState?.Name);
        Assert.False(machine.IsTransitioning);
    }

    [Fact]
    public void Refused_changes_are_logged_and_leave_the_current_state_running()
    {
        host.ExpectErrors(StateMachineMessages.Exceptions.TARGET_STATE_IS_NULL);
        var current = new Probe("a", story);
        machine.ChangeState(current);

        machine.ChangeState(null);
        machine.ChangeState(current);
        // The refusal comes before a is left, so the story holds no "exit a". The null target is
        // logged as an error, the repeated state and the unwilling one as warnings.
        machine.ChangeState(new Probe("b", story, willing: false));

        Assert.Equal(["enter a", "now a"], story);
        Assert.Equal([LogLevel.Error, LogLevel.Warning, LogLevel.Warning], host.Logged.Select(line => line.Level));
    }

    [Fact]
    public void Turns_are_counted_after_their_entry_and_from_one_again_after_a_reset()
    {
        var duel = new TwoTurns();
        duel.OnTurnStarted += (turn, number) => story.Add($"{((CountingTurn)turn).TurnsAtEntry} then {number}");
        duel.OnFinished += () => story.Add("over");

        // No turn is running yet, so this must add nothing to the story or to the count.
        duel.FinishTurn();
        duel.StartTurn<CountingTurn>().Finish();
        // Finishing the first turn already started the second through OnTurnFinished. This call
        // ends that one, and with Turns at 2 the duel finishes instead of starting a third.
        duel.FinishTurn();
        duel.ResetSystem();
        duel.StartTurn<CountingTurn>();

        Assert.Equal(["0 then 1", "1 then 2", "over", "0 then 1"], story);
    }

    sealed class Probe(string name, List<string> story, bool willing = true) : State
    {
        public string Name => name;

        public Action? Entered { get; init; }

        public override bool CanEnterState => willing;

        public override void EnterState()
        {
            story.Add($"enter {name}");
            Entered?.Invoke();
        }

        public override void ExitState() => story.Add($"exit {name}");
    }

    sealed class CountingTurn : Turn
    {
        /// <summary>
        /// Copies the count while the turn is being entered. It reads 0 for the turn that is then
        /// announced as number 1, which shows that counting follows entry.
        /// </summary>
        public uint TurnsAtEntry { get; private set; }

        public override void EnterState() => TurnsAtEntry = turnsManager.Turns;
    }

    sealed class TwoTurns : TurnsManager
    {
        protected override void OnTurnFinished(Turn turn)
        {
            if (Turns < 2)
                StartTurn<CountingTurn>();
            else
                Finish();
        }
    }
}
