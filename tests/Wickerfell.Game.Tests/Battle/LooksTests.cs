using Wickerfell.Game.Battle.Looks;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.State;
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
            Assert.All(look.Attacks, clip => Assert.Equal("Attack", Assert.Single(LookBook.Current.Clips[clip].Events).Name));

            string[] keys =
                [warrior.CatKey, warrior.DogKey, weapon.ProjectileKey, weapon.MuzzleKey, weapon.ProjectileExplosionKey];
            foreach (var key in keys.Where(key => key != IWeaponData.NoAsset))
            {
                game.Host.Scenes.Persistent.Add(game.Host.Assets.Get<NodeTemplate>(key).Build().Node).Destroy();
            }

            game.Shoot(null, width: 54).Step();
        }

        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Warning);
    }
}
