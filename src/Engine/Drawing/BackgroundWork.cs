using System.Collections.Concurrent;

namespace Gloomkin.Engine;

/// <summary>The one thread that reads and paints pictures away from the game, those on screen first.</summary>
static class BackgroundWork
{
    static readonly BlockingCollection<Task>[] Queues = [[], []];

    static BackgroundWork() => new Thread(Work) { IsBackground = true, Name = "Pictures" }.Start();

    public static Task<T> Soon<T>(Func<T> work)
    {
        var task = new Task<T>(work);
        Queues[0].Add(task);
        return task;
    }

    /// <summary>A failure here is met again, and reported, when the picture is needed.</summary>
    public static void Later(Action work) => Queues[1].Add(new Task(work));

    static void Work()
    {
        while (true)
        {
            BlockingCollection<Task>.TakeFromAny(Queues, out var task);
            task!.RunSynchronously();
        }
    }
}
