/*
 * Runs tweens on nodes by stepping a TestHost's hand-driven clock, then checks where the nodes
 * ended and in what order callbacks fired. Each test creates its host before its tweens and reads
 * results only after Step. Yoyo loops, a looping sequence and a sequence without tweens are
 * covered.
 */
using Wickerfell.Engine.Scenes;
using Wickerfell.Engine.Tweening;

namespace Wickerfell.Engine.Tests.Tweening;

public sealed class TweenTests
{
    [Theory]
    [InlineData(1, 8)]
    [InlineData(2, 0)]
    [InlineData(3, 8)]
    public void A_yoyo_counts_legs(int legs, float end)
    {
        using var test = new TestHost();
        var node = new Node();
        var ended = node.TweenX(8, 0.3f).Looped(legs, LoopMode.Yoyo).Ended;
        // Twenty frames of 0.0625 s make 1.25 s, enough for three legs of 0.3 s.
        test.Step(20);

        Assert.Equal((end, true), (node.Position.X, ended.IsCompleted));
    }

    [Fact]
    public void A_sequence_runs_its_parts_in_order_on_every_loop_until_one_kills_it()
    {
        using var test = new TestHost();
        var (node, seen) = (new Node(), new List<float>());
        var sequence = new Sequence();
        sequence.Append(node.TweenX(5, 0.1f)).Join(node.TweenY(1, 0.01f)).AppendCallback(Note).AppendInterval(0.2f)
            .Append(node.TweenX(7, 0.01f)).AppendCallback(Note).Looped(Tween.Forever);
        test.Step(60);

        // The notes read 5 + 1, then 7 + 1, then 5 + 1 on the second loop, where the kill happens.
        // A loop lasts about 0.31 s, so in 3.75 s a surviving sequence would add more.
        Assert.Equal([6, 8, 6], seen);

        void Note()
        {
            seen.Add(node.Position.X + node.Position.Y);
            if (seen.Count == 3)
            {
                sequence.Kill();
            }
        }
    }

    [Fact]
    public void A_sequence_of_callbacks_alone_completes()
    {
        using var test = new TestHost();
        var calls = "";
        new Sequence().AppendCallback(() => calls += "a").AppendCallback(() => calls += "b").OnComplete(() => calls += "!");
        test.Step(2);

        Assert.Equal("ab!", calls);
    }
}
