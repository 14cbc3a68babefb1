using Wickerfell.Game.State.Events;

namespace Wickerfell.Game.LiveEvents.FortuneWheel;

/// <summary>One spin, as its tap started it: its kind, and the moment of the tap, whose day pays for it.</summary>
public readonly record struct FortuneSpin(FortuneType Type, DateTime TappedUtc);
