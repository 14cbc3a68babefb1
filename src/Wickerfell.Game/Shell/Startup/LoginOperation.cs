using Wickerfell.Game.Shell.Loading;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Storage;

namespace Wickerfell.Game.Shell.Startup;

/// <summary>Opens the local save, or begins a new account when there is none to be had.</summary>
/// <param name="onSetAside">Told the new path of a save that could not be read.</param>
public sealed class LoginOperation(
    IUserContainer userContainer, IUserStateCommunicator communicator, Action<string>? onSetAside = null) : ILoadingOperation
{
    public string Description => "Login...";

    public async Task Load(Action<float>? onProgress)
    {
        onProgress?.Invoke(0.3f);
        var state = await GetAccountState();
        onProgress?.Invoke(0.6f);
        if (state is null)
        {
            state = UserAccountState.GetInitial();
            SaveNewAccount(state);
        }

        userContainer.State = state;
        onProgress?.Invoke(1);
    }

    // A full disk does not keep a new player out, and is not logged here: the game's own saves, of which there is one at the
    // latest as it ends, report the outage in one line, tell the player and keep trying.
    private void SaveNewAccount(UserAccountState state)
    {
        IgnoreDiskFailure(communicator.SaveUserState(state)).Forget();
        try
        {
            communicator.Flush();
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
        }
        catch (Exception fault)
        {
            // Any other is a fault in the game, which goes to the log while the player goes on.
            Log.Exception(fault);
        }
    }

    private static async Task IgnoreDiskFailure(Task save)
    {
        try
        {
            await save;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
        }
    }

    private static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    // A file that merely cannot be opened just now fails the start instead: it may well be a good save.
    private async Task<UserAccountState?> GetAccountState()
    {
        try
        {
            var state = await communicator.GetUserState();
            return state is not null && FaultOf(state) is { } fault ? throw new InvalidDataException(fault) : state;
        }
        catch (InvalidDataException fault)
        {
            var keptAs = communicator.SetAside();
            Log.Warning($"{LocalUserStateCommunicator.FileName} could not be read and has been set aside: {fault.Message}");
            onSetAside?.Invoke(keptAs);
            return null;
        }
    }

    private static string? FaultOf(UserAccountState state) => state switch
    {
        _ when !state.IsValid() => "It has no account number.",
        _ when !Enum.IsDefined(state.RaceState.CurrentRace) => "Its race is unknown.",
        { TimelineState: { TimelineId: < 0 } or { MaxBattle: < 0 or >= Constants.Gameplay.BATTLES_IN_TIMELINE } } =>
            "Its battle is not in the campaign.",
        _ when state.Currencies.Cells.GroupBy(cell => cell.Type).FirstOrDefault(cells => cells.Count() > 1) is { } twice =>
            $"It holds the currency {twice.Key} twice.",
        _ => null,
    };
}
