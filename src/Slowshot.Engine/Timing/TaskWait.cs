using System.Threading.Tasks;

namespace Slowshot.Engine.Timing;

/// <summary>Lets a routine wait, frame by frame, for work running in the background.</summary>
public sealed class TaskWait : IAsyncWait
{
    private readonly Task task;

    public TaskWait(Task task) => this.task = task;

    public bool IsDone => task.IsCompleted;
}
