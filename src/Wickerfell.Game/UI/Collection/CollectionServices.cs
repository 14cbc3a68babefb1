namespace Wickerfell.Game.UI.Collection;

/// <summary>The services that a collection screen hands down to its cells and their popups.</summary>
public sealed record CollectionServices(
    IAudioService Audio, IIconConfigRepository Icons, BoostContainer Boosts, IUserContainer User, IMyLogger Logger)
{
    public Race Race => User.State.RaceState.CurrentRace;
}
