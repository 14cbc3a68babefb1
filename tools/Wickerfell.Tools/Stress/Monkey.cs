/*
 * Plays a TestGame at random, drawing every choice from one seeded generator. Play waits for
 * reachable buttons, hands one to Act, lets some steps pass and then checks the balances. Act
 * picks a deed, notes it in a short history and runs it. Whoever catches a failure can read that
 * history from Recent.
 */
using System.Text.RegularExpressions;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Tools.Stress;

/// <summary>A player with no sense at all: random taps, double clicks, holds, drags, restarts and jumps of the clock.</summary>
public sealed class Monkey(TestGame game, int seed)
{
    private const double Patience = 30;

    private readonly Random _random = new(seed);
    private readonly Queue<string> _recent = [];

    /// <summary>The last few things it did, oldest first.</summary>
    public IEnumerable<string> Recent => _recent;

    /// <summary>Throws on a logged error, on a screen with nothing to press, and on a balance below zero.</summary>
    public void Play(int taps)
    {
        for (var tap = 0; tap < taps; tap++)
        {
            // The condition fills this array as it runs, so the choice below is made from the very
            // list that ended the wait.
            Button[] buttons = [];
            game.RunUntil(() => (buttons = [.. game.Reachable()]).Length > 0, Patience, "anything to press");
            Act(buttons[_random.Next(buttons.Length)].Node);
            // One time in ten it waits up to 239 steps, otherwise up to 19.
            game.Step(_random.Next(10) == 0 ? _random.Next(240) : _random.Next(20));
            // Negating >= also catches NaN, which a plain < 0 would let through.
            if (game.State.Currencies.Cells.FirstOrDefault(cell => !(cell.Amount >= 0)) is { } overdrawn)
            {
                throw new InvalidOperationException($"The balance of {overdrawn.Type} is {overdrawn.Amount}.");
            }
        }
    }

    /// <summary>
    /// The bounds on the draw are cumulative, out of 1000: 2 is a kill, 70 to 149 a tap anywhere,
    /// and 300 and up, seven in ten, a plain tap on the button.
    /// </summary>
    private void Act(Node button)
    {
        var (spot, name) = (TestGame.PointOn(button) ?? default, Regex.Replace(button.Path, "/+", "/"));
        // The fourth power favours short spans while still reaching 45 days: a draw of 0.5 gives
        // 67.5 hours, and 0.1 about six and a half minutes.
        var span = TimeSpan.FromHours(Math.Pow(_random.NextDouble(), 4) * 24 * 45);
        (string What, Func<TestGame> Run) deed = _random.Next(1000) switch
        {
            < 2 => ($"restart after {span}", () => game.Restart(span)),
            < 3 => ("kill", () => game.KillAndRestart()),
            < 6 => ($"sleep for {span}", () => game.Sleep(span)),
            < 8 => ($"set the clock back by {span}", () => SetClock(-span)),
            < 10 => ($"set the clock ahead by {span}", () => SetClock(span)),
            < 30 => ($"hold {name}", () => game.Hold(spot, 1)),
            < 70 => ("drag", () => game.Drag(Anywhere(), Anywhere())),
            < 150 => ("tap anywhere", () => game.Tap(Anywhere())),
            < 300 => ($"double-click {name}", () => game.DoubleTap(spot)),
            _ => ($"tap {name}", () => game.Tap(spot)),
        };

        // Noted before it runs, so a deed that throws is the last entry in Recent.
        _recent.Enqueue($"{game.Clock.Elapsed:0.00} {deed.What}");
        if (_recent.Count > 12)
        {
            _recent.Dequeue();
        }

        deed.Run();
    }

    /// <summary>
    /// Returns the game only to fit the type that the deeds share.
    /// </summary>
    private TestGame SetClock(TimeSpan by)
    {
        game.Clock.UtcNow += by;
        return game;
    }

    /// <summary>
    /// Measured from the screen's centre: a width of 1000 gives x from -500 to just under 500.
    /// </summary>
    private Vector2 Anywhere() => Screen.Size * new Vector2(_random.NextSingle() - 0.5f, _random.NextSingle() - 0.5f);
}
