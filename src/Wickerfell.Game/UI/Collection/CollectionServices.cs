using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.UI.Collection;

/// <summary>The services that a collection screen hands down to its cells and their popups.</summary>
public sealed record CollectionServices(
    IAudioService Audio, IIconConfigRepository Icons, BoostContainer Boosts, IUserContainer User, IMyLogger Logger)
{
    public Race Race => User.State.RaceState.CurrentRace;
}
