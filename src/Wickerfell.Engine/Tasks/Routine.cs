/*
 * Runs an iterator as a coroutine: Start advances it to its first yield at once, then the
 * scheduler calls Step, which advances it only when the current yield is over.
 */
using Wickerfell.Engine.Hosting;
using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.Tasks;

/// <summary>
/// A sequence of steps spread over frames. It ends with its steps, on <see cref="Stop"/>, or with its owner's node.
/// </summary>
public sealed class Routine
{
    private readonly IEnumerator<Yield> _steps;
    private readonly int _life;
    private bool _isOver;

    private Routine(Component owner, IEnumerator<Yield> steps)
    {
        Owner = owner;
        _steps = steps;
        _life = owner.Node.Life;
    }

    /// <summary>
    /// If the node goes off and on between steps, Life moves from, say, 2 to 3 while _life stays 2,
    /// so the routine is over.
    /// </summary>
    public bool IsRunning => !_isOver && Owner.Node.ActiveInTree && Owner.Node.Life == _life;

    internal Component Owner { get; }

    public void Stop() => _isOver = true;

    internal static Routine Start(Component owner, IEnumerator<Yield> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            GameHost.Current.Scheduler.Add(routine);
            Log.Guard(routine, static routine => routine.Advance());
        }
        else
        {
            // Otherwise a routine refused on an inactive node would report running once that node
            // became active.
            routine.Stop();
        }

        return routine;
    }

    internal void Step()
    {
        if (IsRunning && _steps.Current.IsOver)
        {
            Advance();
        }
    }

    private void Advance()
    {
        if (!_steps.MoveNext())
        {
            Stop();
        }
    }
}
