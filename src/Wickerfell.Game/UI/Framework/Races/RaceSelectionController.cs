using Wickerfell.Engine.Injection;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.UI.Framework.Races;

/// <summary>Asks a player who has no race yet to choose one.</summary>
public sealed class RaceSelectionController(IRaceSelectionWindowProvider provider, IUserContainer userContainer) : IInitializable
{
    public void Initialize()
    {
        if (userContainer.State.RaceState.CurrentRace == Race.None)
        {
            AskForRace();
        }
    }

    public void AskForRace() => Ask(provider).Forget();

    /// <summary>Shows the race window until the player confirms a race; the window stores the choice itself.</summary>
    public static async Task Ask(IRaceSelectionWindowProvider provider)
    {
        using var window = await provider.Load();
        await window.Value.AwaitForDecision();
    }
}
