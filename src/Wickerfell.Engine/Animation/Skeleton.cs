using Wickerfell.Engine.Drawing;

namespace Wickerfell.Engine.Animation;

/// <param name="Name">What clips call it.</param>
/// <param name="Parent">The index of an earlier bone, or -1.</param>
/// <param name="Pivot">In pixels from the rig's origin.</param>
/// <param name="IsHidden">Shown only while a clip raises its alpha.</param>
public sealed record Bone(string Name, int Parent, Vector2 Pivot, bool IsHidden = false);

/// <summary>
/// A cut-out part that rides on a bone, with its picture in each skin. Every picture has its pivot on the rig's origin.
/// </summary>
public sealed record Slot(int Bone, IReadOnlyDictionary<string, Sprite> Skins);

/// <summary>The bones of a figure, parents first, and its parts from back to front. Any number of rigs can share one.</summary>
public sealed record Skeleton(Bone[] Bones, Slot[] Slots);
