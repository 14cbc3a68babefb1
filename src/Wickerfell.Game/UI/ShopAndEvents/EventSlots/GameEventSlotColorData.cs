namespace Wickerfell.Game.UI.ShopAndEvents.EventSlots;

/// <summary>The four backgrounds of an event's entry in one colour state.</summary>
public sealed record GameEventSlotColorData(Tone OuterBg, Tone InnerBg, Tone InfoViewBg, Tone ProgressViewBg)
{
    public static GameEventSlotColorData Regular { get; } = new(Tone.Neutral, Tone.Paper, Tone.Wood, Tone.Wood);
    public static GameEventSlotColorData Open { get; } = new(Tone.Premium, Tone.Paper, Tone.Confirm, Tone.Confirm);
}
