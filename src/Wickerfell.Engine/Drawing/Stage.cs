namespace Wickerfell.Engine.Drawing;

/// <summary>Everything that a host has on show, in drawing order.</summary>
public sealed class Stage
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<SortingGroup> _groups = [];
    private long _arrivals;
    private int _busy;

    /// <summary>
    /// Whether slow work runs behind a cover, such as a loading screen: the work then comes first, and a window shows only
    /// a few pictures a second and does not wait for the display between frames.
    /// </summary>
    public bool IsBusy => _busy > 0;

    internal List<Camera> Cameras { get; } = [];

    internal List<Cover> Covers { get; } = [];

    internal Camera? WorldCamera => Cameras.Find(static camera => camera.FilmsWorld);

    /// <summary>Keeps the stage <see cref="IsBusy"/> until the result is disposed; several may overlap.</summary>
    public IDisposable Busy()
    {
        _busy++;
        return new BusyScope(this);
    }

    internal void Add(Canvas canvas) => Add(_canvases, canvas);

    internal void Add(SortingGroup group) => Add(_groups, group);

    internal void Add(Cover cover) => Covers.Add(cover);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void Remove(Cover cover) => Covers.Remove(cover);

    internal void Remove(SortingGroup group) => _groups.Remove(group);

    internal List<Canvas> SortCanvases()
    {
        _canvases.Sort(static (a, b) => (a.SortOrder, a.Arrival).CompareTo((b.SortOrder, b.Arrival)));
        return _canvases;
    }

    internal List<SortingGroup> SortGroups()
    {
        _groups.Sort(static (a, b) => (a.SortLayer, a.SortOrder, a.Arrival).CompareTo((b.SortLayer, b.SortOrder, b.Arrival)));
        return _groups;
    }

    private void Add<T>(List<T> roots, T root) where T : DrawRoot
    {
        root.Arrival = ++_arrivals;
        roots.Add(root);
    }

    private sealed class BusyScope(Stage stage) : IDisposable
    {
        private bool _isOver;

        public void Dispose()
        {
            if (!_isOver)
            {
                _isOver = true;
                stage._busy--;
            }
        }
    }
}
