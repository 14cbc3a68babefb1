using Wickerfell.Game.UI.Framework.Widgets;

namespace Wickerfell.Game.UI.Framework.Results;

/// <summary>Offers to double a battle's coins for an advert.</summary>
public sealed class DoubleCoinsBtn(Node node) : AdvertButton(node.Sized(400, 140), Tone.Confirm, "x2");
