/*
 * Creates the two gem pack containers only where they are null, so a save that already has them
 * keeps their contents.
 */
using Wickerfell.Game.State.Purchases;

namespace Wickerfell.Game.State.Migrations;

/// <summary>Version 1.4.0 added the gem packs.</summary>
public sealed class MigrationTo140 : StateMigrationBase
{
    public override string TargetVersion => "1.4.0";

    public override void Migrate(ref UserAccountState state)
    {
        state.FreeGemsPackContainer ??= new FreeGemsPackContainer();
        state.AdsGemsPackContainer ??= new AdsGemsPackContainer();
    }
}
