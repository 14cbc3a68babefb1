/*
 * Wraps the factories of Tween for the properties of nodes and widgets. Most methods pass a
 * getter, a setter and an end value; the tween calls the getter when it first applies and the
 * setter on each step. The element is passed as the target, which ties the tween to its node and
 * lets KillTweens find it. Jump and shake compute their own path and run on linear time.
 */
using Wickerfell.Engine.Drawing;
using Wickerfell.Engine.Geometry;
using Wickerfell.Engine.Hosting;
using Wickerfell.Engine.Scenes;
using Wickerfell.Engine.UI;

namespace Wickerfell.Engine.Tweening;

/// <summary>The tweens of nodes and widgets.</summary>
public static class NodeTweens
{
    extension(IElement element)
    {
        /// <summary>Kills every tween and sequence whose target is this element's node.</summary>
        public void KillTweens() => GameHost.Current.Tweens.KillAllOf(element.Node);

        public Tween TweenScale(float to, float duration) => element.TweenScale(new Vector2(to), duration);

        // The start is read when the tween first applies, not here, so two scalings appended to a
        // Sequence chain: the second starts from where the first ended.
        public Tween TweenScale(Vector2 to, float duration) =>
            Tween.Value(element, () => element.Node.Scale, value => element.Node.Scale = value, to, duration);

        public Tween TweenRotation(float to, float duration) =>
            Tween.Value(element, () => element.Node.Rotation, value => element.Node.Rotation = value, to, duration);

        public Tween TweenSize(Vector2 to, float duration) =>
            Tween.Value(element, () => element.Node.Size, value => element.Node.Size = value, to, duration);

        public Tween TweenPosition(Vector2 to, float duration) =>
            Tween.Value(element, () => element.Node.Position, value => element.Node.Position = value, to, duration);

        // Moves one axis only, so it can run beside a TweenY on the same element.
        public Tween TweenX(float to, float duration) => element.TweenAxis(0, to, duration);

        public Tween TweenY(float to, float duration) => element.TweenAxis(1, to, duration);

        public Tween TweenLocalPosition(Vector2 to, float duration) =>
            Tween.Value(element, () => element.Node.LocalPosition, value => element.Node.LocalPosition = value, to, duration);

        public Tween TweenWorldPosition(Vector2 to, float duration) =>
            Tween.Value(element, () => element.Node.WorldPosition, value => element.Node.WorldPosition = value, to, duration);

        /// <summary>Hops to a world position.</summary>
        public Tween TweenJump(Vector2 to, float height, int hops, float duration) => Tween.Between(
            element, () => element.Node.WorldPosition, value => element.Node.WorldPosition = value, to, duration,
            (from, end, t) =>
            {
                // The fraction of the current hop. With 2 hops and t at 0.375 it is 0.75, which
                // lifts the node by 4 * 0.75 * 0.25 = 0.75 of the height; the peak, at 0.5, is the
                // full height. Linear easing keeps the hops equally long.
                var hop = t * hops % 1;
                return Vector2.Lerp(from, end, t) + new Vector2(0, height * 4 * hop * (1 - hop));
            }).Eased(Ease.Linear);

        /// <summary>Jitters the position, less and less, and leaves it where it was.</summary>
        public Tween TweenShake(float duration, float strength, int shakesPerSecond = 10)
        {
            // The resting position is read when this method is called, not when the tween starts,
            // so during a delay the node should stay where it is. The random seed gives each shake
            // its own path through the noise.
            var (rest, seed) = (element.Node.Position, Dice.Range(0f, 100f));
            return Tween.Progress(element, duration, t =>
            {
                // Counts shakes: half a second at 10 per second runs from 0 to 5.
                var phase = t * duration * shakesPerSecond;
                // Noise picks the direction while the sine swings the node to and fro, passing
                // through rest at each whole phase.
                var swing = MathX.Direction(360 * MathX.Noise(seed + phase)) * float.SinPi(phase);
                // Writes an offset from rest rather than adding to the current position, so steps
                // do not accumulate. The last factor is 0 at the end, which puts the node back
                // exactly.
                element.Node.Position = rest + swing * strength * (1 - t);
            }).Eased(Ease.Linear);
        }

        // Reads the whole position again on each step and replaces one element, so changes that
        // others make to the other axis survive.
        private Tween TweenAxis(int axis, float to, float duration) => Tween.Value(
            element, () => element.Node.Position[axis],
            value => element.Node.Position = element.Node.Position.WithElement(axis, value), to, duration);
    }

    public static Tween TweenAlpha(this Graphic graphic, float to, float duration) =>
        Tween.Value(graphic, () => graphic.Alpha, value => graphic.Alpha = value, to, duration);

    /// <summary>
    /// Goes through Between because Tween.Value has overloads for floats and vectors only.
    /// </summary>
    public static Tween TweenColor(this Graphic graphic, Color to, float duration) =>
        Tween.Between(graphic, () => graphic.Color, value => graphic.Color = value, to, duration, Color.Lerp);

    public static Tween TweenAlpha(this AlphaGroup group, float to, float duration) =>
        Tween.Value(group, () => group.Alpha, value => group.Alpha = value, to, duration);

    public static Tween TweenValue(this Slider slider, float to, float duration) =>
        Tween.Value(slider, () => slider.Value, value => slider.Value = value, to, duration);

    public static Tween TweenScroll(this ScrollView view, float to, float duration) =>
        Tween.Value(view, () => view.NormalizedPosition, value => view.NormalizedPosition = value, to, duration);
}
