namespace Desktop;

/// <summary>
/// Runs work on a thread of its own. The pool of workers takes a hundredth of a second to start, which the window's
/// opening would wait for if the main thread were the first to hand it work.
/// </summary>
internal static class OwnThread
{
    public static Task<T> Run<T>(Func<T> work)
    {
        var result = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        Start(() =>
        {
            try
            {
                result.SetResult(work());
            }
            catch (Exception failure)
            {
                result.SetException(failure);
            }
        });
        return result.Task;
    }

    /// <summary>Starts work whose end nobody waits for; the process does not wait for it either.</summary>
    public static void Start(Action work) => new Thread(() => work()) { IsBackground = true }.Start();
}
