using Wickerfell.Game.State;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.State;

/// <summary>
/// A kill can come between any two writes. Each of the player's actions that changes several things at once must therefore
/// leave, in every save it hands to the disk, either the state before it or the state after it, never a mix.
/// </summary>
public sealed partial class EveryWriteTests
{
    private static readonly Dictionary<string, Case> Cases =
        new[] { Moves, Battles, Collection, Claims }.SelectMany(cases => cases).ToDictionary();

    public static TheoryData<string> Actions => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Actions))]
    public void Every_save_of_an_action_restarts_into_the_state_before_it_or_after_it(string action)
    {
        var (save, act, read, setup) = Cases[action];
        using var game = TestGame.Start(save, setup);
        Cases[action].Ready?.Invoke(game);

        var replays = game.RestartFromEachWrite(act, read);

        Assert.NotEqual(replays.Before, replays.After);
        Assert.NotEmpty(replays.Writes);
        Assert.Empty(replays.Torn);
    }

    /// <param name="Save">The account that the game starts from.</param>
    /// <param name="Act">The player's action, ended once everything has heard of it.</param>
    /// <param name="Read">The figures that the action changes, as a restarted game shows them.</param>
    private sealed record Case(
        Action<UserAccountState> Save, Action<TestGame> Act, Func<TestGame, object> Read, TestSetup? Setup = null)
    {
        /// <summary>Brings the game to where the action begins, such as a popup, before the save that comes before it.</summary>
        public Action<TestGame>? Ready { get; init; }
    }
}
