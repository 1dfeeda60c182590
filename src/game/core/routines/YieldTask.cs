namespace Ferrowind.Game.Core;

/// <summary>Waits until a task has completed, failed or been cancelled.</summary>
public sealed class YieldTask(Task task) : WaitStep
{
    public override bool KeepWaiting() => !task.IsCompleted;
}
