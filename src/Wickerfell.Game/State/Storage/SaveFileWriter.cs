namespace Wickerfell.Game.State.Storage;

/// <summary>
/// Writes saves off the main thread, one at a time and each in a single step. A save that is overtaken by a newer one
/// before its turn is never written, so the file only ever moves forward.
/// </summary>
internal sealed class SaveFileWriter
{
    private readonly Lock _writing = new();
    private Save? _waiting;

    /// <returns>
    /// Ends as soon as this save, or one that overtook it, is written, whichever thread writes it; fails with the write that
    /// failed. So a frame that waits for the disk hears how it went on the next frame, not when a pool thread gets its turn.
    /// </returns>
    public Task Write(string path, string text)
    {
        Save? overtaken, save;
        do
        {
            overtaken = Volatile.Read(ref _waiting);
            save = new Save(path, text, overtaken);
        }
        while (Interlocked.CompareExchange(ref _waiting, save, overtaken) != overtaken);

        // Not a job: the next frame would wait for the disk.
        _ = Task.Run(FlushInBackground);
        return save.Written;
    }

    /// <summary>Waits for the write under way, then writes whatever is still waiting.</summary>
    public void Flush()
    {
        lock (_writing)
        {
            if (Volatile.Read(ref _waiting) is { } save)
            {
                try
                {
                    AtomicFile.WriteAllText(save.Path, save.Text);
                }
                catch (Exception failure)
                {
                    save.Fail(failure);
                    throw;
                }

                // Cleared only after success, and only if nothing newer came meanwhile.
                Interlocked.CompareExchange(ref _waiting, null, save);
                save.Succeed();
            }
        }
    }

    private void FlushInBackground()
    {
        try
        {
            Flush();
        }
        catch (Exception)
        {
            // The save's own task carries the failure to whoever waits for it.
        }
    }

    /// <summary>A text to write, and everyone waiting for it or for the saves it overtook.</summary>
    private sealed class Save
    {
        private readonly TaskCompletionSource[] _waiters;

        public Save(string path, string text, Save? overtaken)
        {
            (Path, Text) = (path, text);
            var own = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            _waiters = overtaken is null ? [own] : [own, .. overtaken._waiters.Where(waiter => !waiter.Task.IsCompleted)];
        }

        public string Path { get; }

        public string Text { get; }

        public Task Written => _waiters[0].Task;

        public void Succeed()
        {
            foreach (var waiter in _waiters)
            {
                waiter.TrySetResult();
            }
        }

        public void Fail(Exception failure)
        {
            foreach (var waiter in _waiters)
            {
                waiter.TrySetException(failure);
            }
        }
    }
}
