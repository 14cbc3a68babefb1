using System.Runtime.CompilerServices;
using Wickerfell.Engine.Tasks;

namespace Wickerfell.Engine.Assets;

/// <summary>One load from the catalogue, valid until it is released. Releasing twice is harmless.</summary>
public abstract class AssetHandle
{
    public bool IsValid { get; private protected set; } = true;

    /// <summary>What was loaded, once it is.</summary>
    public abstract object? Asset { get; }

    public abstract void Release();
}

/// <inheritdoc/>
public sealed class AssetHandle<T> : AssetHandle where T : class
{
    private readonly Action<T>? _release;

    internal AssetHandle(Func<T> load, Action<T>? release = null)
    {
        _release = release;
        Task = Run(load);
    }

    /// <summary>Raised when the load has succeeded, before whoever awaits it resumes.</summary>
    public event Action<AssetHandle<T>>? Completed;

    public Task<T> Task { get; }

    public T? Result { get; private set; }

    public override object? Asset => Result;

    public TaskAwaiter<T> GetAwaiter() => Task.GetAwaiter();

    public override void Release()
    {
        IsValid = false;
        if (Result is not null)
        {
            _release?.Invoke(Result);
        }
    }

    private async Task<T> Run(Func<T> load)
    {
        await Wait.NextFrame();
        var result = Result = load();
        if (!IsValid)
        {
            Release();
        }

        Completed?.Invoke(this);
        return result;
    }
}
