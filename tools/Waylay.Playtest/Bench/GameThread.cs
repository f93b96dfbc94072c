using System.Collections.Concurrent;

namespace Waylay.Playtest;

/// <summary>A thread that runs what it is given, one thing at a time: a game belongs to the thread that started it.</summary>
sealed class GameThread : IDisposable
{
    readonly BlockingCollection<Action> work = [];
    readonly Thread thread;

    public GameThread()
    {
        thread = new Thread(() =>
        {
            foreach (var job in work.GetConsumingEnumerable()) job();
        })
        { IsBackground = true, Name = "Second game" };
        thread.Start();
    }

    /// <summary>Runs the job there and waits for it; what it throws is thrown here.</summary>
    public T Run<T>(Func<T> job)
    {
        var result = new TaskCompletionSource<T>();
        work.Add(() =>
        {
            try
            {
                result.SetResult(job());
            }
            catch (Exception exception)
            {
                result.SetException(exception);
            }
        });
        return result.Task.GetAwaiter().GetResult();
    }

    public void Run(Action job) => Run(() =>
    {
        job();
        return true;
    });

    public void Dispose()
    {
        work.CompleteAdding();
        thread.Join();
        work.Dispose();
    }
}
