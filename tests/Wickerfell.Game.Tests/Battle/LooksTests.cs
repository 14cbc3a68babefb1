/*
 * Checks the warrior looks against the game's data and against the thread they are drawn on. The
 * first test walks through the configured warriors in one running battle, builds their assets,
 * draws frames and reads the log at the end. The second draws one portrait on the test's thread
 * and again on a new thread, then compares the two bitmaps pixel by pixel.
 */
using Wickerfell.Game.Battle.Looks;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.Battle;

public sealed class LooksTests
{
    [Fact]
    public void Every_warrior_in_the_data_has_a_look_that_suits_its_weapon_and_can_be_drawn()
    {
        using var game = TestGame.Start(Saves.TutorialDone).StartBattle();
        var config = game.Get<IUserContainer>().GameConfig;
        foreach (var warrior in config.WarriorConfigs.Values)
        {
            var weapon = config.WeaponConfigs[warrior.WeaponId];
            var (look, _) = LookBook.Current.FindWarrior(warrior.DogKey) ?? throw new KeyNotFoundException(warrior.DogKey);
            Assert.Equal(weapon.ProjectileKey != IWeaponData.NoAsset, look.Attack == AttackKind.Projectile);
            Assert.Equal(weapon.WeaponType == WeaponType.Melee, look.Attack == AttackKind.Melee);
            // An attack clip must hold exactly one event, named "Attack"; Assert.Single fails on
            // none as well as on two.
            Assert.All(look.Attacks, clip => Assert.Equal("Attack", Assert.Single(LookBook.Current.Clips[clip].Events).Name));

            string[] keys =
                [warrior.CatKey, warrior.DogKey, weapon.ProjectileKey, weapon.MuzzleKey, weapon.ProjectileExplosionKey];
            foreach (var key in keys.Where(key => key != IWeaponData.NoAsset))
            {
                // Building the template is the check, so the node is destroyed straight away and
                // does not pile up in the persistent scene.
                game.Host.Scenes.Persistent.Add(game.Host.Assets.Get<NodeTemplate>(key).Build().Node).Destroy();
            }

            // A frame is drawn and stepped for each warrior while the battle goes on, so that
            // trouble in drawing can reach the log checked after the loop.
            game.Shoot(null, width: 54).Step();
        }

        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Warning);
    }

    // Art is made ahead on other threads, which run no game; a warrior dressed for another race takes that race's face from
    // a drawing of its own, and must come out the same there as on the game's thread.
    [Theory]
    [InlineData(Race.Dog)]
    [InlineData(Race.Rat)]
    public void A_warrior_dressed_for_another_race_is_drawn_alike_off_the_game_thread(Race race)
    {
        using var game = TestGame.Start(Saves.TutorialDone);
        var (look, _) = LookBook.Current.FindWarrior("warriors/flint-light/cat") ?? throw new KeyNotFoundException();
        var costume = LookBook.Current.CostumeOf(look);

        using var here = Bitmap.Of(costume.Portrait("here", race), 64, 64);
        using var elsewhere = OffTheGameThread(() => Bitmap.Of(costume.Portrait("elsewhere", race), 64, 64));

        // Turns an index into the centre of a pixel: 65 gives column 1, row 1 and so the point
        // (1.5, 1.5).
        var points = Enumerable.Range(0, 64 * 64).Select(i => here.ToScreen(new(i % 64 + 0.5f, i / 64 + 0.5f))).ToArray();
        // Two empty bitmaps would also be equal, so at least one point must have been painted.
        Assert.Contains(points, point => here.ColorAt(point).A > 0);
        Assert.Equal(points.Select(here.ColorAt), points.Select(elsewhere.ColorAt));
    }

    // On a thread of its own, for one of the pool may have run an earlier game.
    private static T OffTheGameThread<T>(Func<T> make)
    {
        (T? made, Exception? error) = (default, null);
        var thread = new Thread(() =>
        {
            try
            {
                made = make();
            }
            catch (Exception exception)
            {
                // An exception that escaped the thread would end the whole test process, so it is
                // kept and thrown again on the caller's thread.
                error = exception;
            }
        });
        thread.Start();
        // Both captured variables are read only after Join, when the thread has finished writing
        // them.
        thread.Join();
        return error is null ? made! : throw new InvalidOperationException("It could not be made off the game thread.", error);
    }
}
