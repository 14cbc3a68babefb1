using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Currencies;

namespace Wickerfell.Game.State.Migrations;

/// <summary>Version 1.7.0 moved the coins and gems into currency cells.</summary>
public sealed class MigrationTo170 : StateMigrationBase
{
    public override string TargetVersion => "1.7.0";

    public override void Migrate(ref UserAccountState state)
    {
        CarryOver(state.Currencies, CurrencyType.Coins, state.Currencies.Coins);
        CarryOver(state.Currencies, CurrencyType.Gems, state.Currencies.Gems);
    }

    private static void CarryOver(CurrenciesState currencies, CurrencyType type, double amount)
    {
        var cell = currencies.Cells.First(each => each.Type == type);
        if (cell.IsDefault)
        {
            // An old player has had the starting gift already.
            cell.Change(0);
        }

        cell.Add(amount, ItemSource.None);
    }
}
