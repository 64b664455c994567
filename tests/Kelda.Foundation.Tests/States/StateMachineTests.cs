/*
 * Checks the order of state callbacks by letting states write each call into a list on their
 * machine. One state asks for another change while it is still being entered.
 */
using _0.MarunLib.Scripts.Machine;

namespace Kelda.Foundation.Tests.States;

public class StateMachineTests
{
    sealed class Machine : StateMachine
    {
        public List<string> Calls { get; } = [];
    }

    class Idle : ZephState
    {
        public override void Init() => Note("init");

        protected override void AddListeners() => Note("enter");

        protected override void RemoveListeners() => Note("exit");

        /// <summary>
        /// GetType gives the running type, so calls inherited by Restless are noted under its own
        /// name.
        /// </summary>
        void Note(string call) => Get<Machine>()?.Calls.Add($"{call} {GetType().Name}");
    }

    sealed class Restless : Idle
    {
        public override void Enter()
        {
            base.Enter();
            // The change to Restless is still under way here, so this request must have no effect.
            Get<Machine>()!.ChangeState<Idle>();
        }
    }

    [Fact]
    public void RepeatedAndNestedChangesAreIgnored()
    {
        using var game = EngineRun.Empty();
        var machine = game.Add(new Machine());
        machine.ChangeState<Idle>();
        machine.ChangeState<Idle>();
        machine.ChangeState<Restless>();

        // A new state is initialised before the old one exits. The repeated change to Idle adds
        // nothing.
        Assert.Equal(["init Idle", "enter Idle", "init Restless", "exit Idle", "enter Restless"], machine.Calls);
        Assert.True(machine.IsInState<Restless>());
    }
}
