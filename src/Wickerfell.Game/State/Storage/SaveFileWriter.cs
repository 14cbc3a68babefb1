namespace Wickerfell.Game.State.Storage;

/// <summary>
/// Writes saves off the main thread, one at a time and each in a single step. A save that is overtaken by a newer one
/// before its turn is never written, so the file only ever moves forward.
/// </summary>
internal sealed class SaveFileWriter
{
    private readonly Lock _writing = new();
    private Save? _waiting;

    public Task Write(string path, string text)
    {
        Volatile.Write(ref _waiting, new Save(path, text));

        // Not a job: the next frame would wait for the disk.
        return Task.Run(Flush);
    }

    /// <summary>Waits for the write under way, then writes whatever is still waiting.</summary>
    public void Flush()
    {
        lock (_writing)
        {
            if (Volatile.Read(ref _waiting) is { } save)
            {
                AtomicFile.WriteAllText(save.Path, save.Text);

                // Cleared only after success, and only if nothing newer came meanwhile.
                Interlocked.CompareExchange(ref _waiting, null, save);
            }
        }
    }

    private sealed record Save(string Path, string Text);
}
