/*
 * Lays out a rarity's frame icon and name on the left and its odds on the right. The texts and
 * colour are set from outside after construction.
 */
using Wickerfell.Game.Config.Cards;

namespace Wickerfell.Game.UI.Collection.Cards.Summoning;

/// <summary>One rarity's row in the odds popup.</summary>
public sealed class CardSummoningView : Component
{
    private readonly Label _typeLabel = Theme.Number();
    private readonly Label _summoningLabel = Theme.Number();

    public CardSummoningView(Node node, CardType cardType) : base(node)
    {
        CardType = cardType;
        // The sprite path comes from the enum name in lower case, so Epic loads frames/epic and
        // renaming a member changes the path.
        new Stack(node, Axis.Horizontal).Spaced(Theme.Gap).Padded(24, 12, 32, 14).FillWidth().On(Plates.Inset).With(
            Theme.Icon($"frames/{cardType}".ToLowerInvariant(), 104), _typeLabel, Theme.Spring(), _summoningLabel);
    }

    public CardType CardType { get; }

    // Paled, because the deeper rarity colours sink into the letters' outline.
    public void SetColor(Color color) => _typeLabel.Color = _summoningLabel.Color = Color.Lerp(color, Color.White, 0.5f);

    public void SetTypeName(string text) => _typeLabel.Text = text;

    public void SetValue(string text) => _summoningLabel.Text = text;
}
