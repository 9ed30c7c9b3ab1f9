namespace Engine.Loop;

/// <summary>Work on many indices, each independent of the others. It must not touch the scene.</summary>
public interface IParallelJob
{
    void Execute(int index);
}

/// <summary>Spreads a job over the worker threads.</summary>
public static class Jobs
{
    /// <summary>Runs every index, in batches of the given size, and returns when all are done.</summary>
    public static void Run(IParallelJob job, int count, int batchSize) =>
        Parallel.For(
            0,
            (count + batchSize - 1) / batchSize,
            batch =>
            {
                for (var i = batch * batchSize; i < Math.Min((batch + 1) * batchSize, count); i++)
                    job.Execute(i);
            }
        );
}
