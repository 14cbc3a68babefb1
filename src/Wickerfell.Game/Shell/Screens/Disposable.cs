namespace Wickerfell.Game.Shell.Screens;

/// <summary>A borrowed value, usually a loaded screen, that is given back by the first <see cref="Dispose"/>.</summary>
public sealed class Disposable<T> : IDisposable
{
    private static readonly Action<T> EmptyDelegate = _ => { };

    private readonly Action<T> _dispose;

    private Disposable(T value, Action<T> dispose) => (Value, _dispose) = (value, dispose);

    public T Value { get; }
    public bool IsDisposed { get; private set; }

    public static Disposable<T> Borrow(T value, Action<T> dispose) => new(value, dispose);

    public static Disposable<T> FakeBorrow(T value) => new(value, EmptyDelegate);

    public void Dispose()
    {
        if (!IsDisposed)
        {
            IsDisposed = true;
            _dispose(Value);
        }
    }
}
