using System.Collections.Concurrent;

namespace Duskhold.Desktop.Rendering;

/// <summary>
/// Runs the bake's work on the thread pool, the latest first. While a room is built the camera may still stand where
/// the last room left it, and the chunks it saw there are started before the hero is placed; those that the new view
/// needs come later, and should not wait behind them.
/// </summary>
sealed class NewestFirst : TaskScheduler
{
    public static readonly NewestFirst Workers = new();

    readonly ConcurrentStack<Task> waiting = [];

    public Task<T> Run<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, this);

    public Task<T> Run<T>(Func<Task<T>> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, this).Unwrap();

    protected override void QueueTask(Task task)
    {
        waiting.Push(task);
        ThreadPool.UnsafeQueueUserWorkItem(static workers => workers.RunNewest(), this, preferLocal: false);
    }

    /// <summary>Each task queues one turn on the pool, and each turn runs whichever task came last.</summary>
    void RunNewest()
    {
        while (waiting.TryPop(out var task))
        {
            if (TryExecuteTask(task))
                return;
        }
    }

    /// <summary>A thread that waits for a task that has not started yet does it itself; its turn then finds it done.</summary>
    protected override bool TryExecuteTaskInline(Task task, bool previouslyQueued) => TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks() => waiting.ToArray();
}
