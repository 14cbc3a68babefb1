using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Currencies;

namespace Wickerfell.Game.UI.Collection.Skills;

/// <summary>A pack of skills for sale.</summary>
public sealed record SkillBundle(int Quantity, IReadOnlyList<CurrencyData> Price) : IProduct
{
    public string Title => "Skill bundle";
}
