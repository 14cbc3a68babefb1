/*
 * Stages small fights in a running battle and checks blows, pauses, splash damage, reuse of units
 * and what is drawn. Each test case gets a fresh battle from the field initialiser. The tests
 * deploy warriors at chosen places, usually against a frozen dummy with huge health, then run the
 * clock and look at the results. BlowsOn collects the damage of hits on a unit, and many checks
 * divide it by the attacker's damage so that they do not depend on balance values. Warriors,
 * pick-ups and the like may be handed out again, so a kept reference can come to stand for a new
 * one.
 */
using Wickerfell.Game.Battle.Combat;
using Wickerfell.Game.Battle.Field;
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Battle.Looks;
using Wickerfell.Game.Battle.PickUps;
using Wickerfell.Game.Battle.Projectiles;
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Battle.Units;
using Wickerfell.Game.BattleExtensions.Buffs;
using Wickerfell.Game.BattleExtensions.Effects;
using Wickerfell.Game.BattleExtensions.Effects.Casting;
using Wickerfell.Game.BattleExtensions.Effects.Fighting;
using Wickerfell.Game.Config.Skills;
using Wickerfell.Game.Services.Cameras;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.Battle;

/// <summary>Warriors on the field, in the age of gunpowder, which has a brawler, a gunner and a cannon.</summary>
public sealed class FightingTests : IDisposable
{
    private const float Tough = 1e9f;

    private readonly TestGame _game = TestGame.Start(Saves.TutorialDone + Saves.At(timelineId: 0, ageId: 3)).StartBattle();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The share is one blow's damage relative to the attacker's own; the cannon's 1.3 is its
    /// direct hit plus its splash on the same target.
    /// </summary>
    [Theory]
    [InlineData(UnitType.Light, 1)]
    [InlineData(UnitType.Medium, 1)]
    [InlineData(UnitType.Heavy, 1.3f)]
    public void A_warrior_closes_in_and_strikes_at_its_own_rate_however_it_is_paused(UnitType type, float share)
    {
        var attacker = _game.Deploy(Faction.Player, type, -1.8f);
        attacker.Health.UpdateData(Tough);
        var blows = BlowsOn(Dummy(-0.4f));
        _game.RunUntil(() => blows.Count > 0, withinSeconds: 5);
        // Pauses twice and resumes twice, with 2 s run after each pause. A blow struck in those 4
        // s would spoil the count below.
        foreach (var isPaused in (bool[])[true, true, false, false])
        {
            _game.Get<IGameManager>().SetPaused(isPaused);
            _game.Run(isPaused ? 2 : 0);
        }

        // Three and a half intervals after the first blow leave room for exactly three more, with
        // half an interval of slack. At two attacks per second that is 1.75 s.
        _game.Run(3.5 / attacker.UnitData.AttackPerSecond);
        Assert.Equal(4, blows.Count);
        Assert.All(blows, blow => Assert.Equal(share, blow / attacker.Attack.Damage, 0.001));
    }

    [Fact]
    public void Two_brawlers_that_strike_in_the_same_frame_both_fall_where_they_stood()
    {
        UnitBase[] pair = [Brawler(Faction.Player, -1.5f), Brawler(Faction.Enemy, 1.5f)];
        foreach (var brawler in pair)
        {
            // Moves both to 0.1 from the middle, each on its own side, so they are in reach at
            // once and neither has to walk first.
            brawler.Position = new(0.1f * MathF.Sign(brawler.Position.X), 0);
            // Any blow now kills, and the equal attack speed set next lets both strike together.
            brawler.Health.UpdateData(0.01f);
            brawler.Animator.SetAttackSpeed(1);
        }

        // Stops at the first death; the other must follow within half a second although its
        // opponent is already dead.
        _game.RunUntil(() => pair.Any(brawler => brawler.Health.IsDead)).Run(0.5);
        Assert.All(pair, brawler => Assert.True(brawler.Health.IsDead));
        Assert.Equal([-0.1, 0.1], _game.FindAll<FallenFigure>().Select(body => Math.Round(body.Node.WorldPosition.X, 1)).Order());
    }

    [Fact]
    public void Through_a_long_battle_everybody_who_attacks_has_a_living_enemy_in_reach()
    {
        // Allowance on top of the attack distance, since the gap is measured between positions and
        // not between bodies.
        const float BodyReach = 0.75f;
        Faction[] sides = [Faction.Player, Faction.Enemy];
        var field = _game.Get<IUnitSpawnProxy>();
        var (lives, warriors, attacks) = (0, new HashSet<UnitBase>(), 0);
        Array.ForEach(sides, side => _game.BaseOf(side).UpdateHealth(Tough));
        // Counts lives as two spawns per round: 240 over 120 rounds of 1.5 s each.
        for (var round = 0; round < 120; round++, lives += 2)
        {
            field.SpawnPlayerUnit((UnitType)(round % 3));
            field.SpawnEnemyUnit((UnitType)(round % 3));
            for (var look = 0; look < 5; look++)
            {
                // Run is the receiver of the method group, so it is evaluated once per look: time
                // advances by 0.3 s and then both sides are listed, rather than once per side.
                foreach (var unit in sides.SelectMany(_game.Run(0.3).Warriors).Where(unit => unit.AttackDetection.HasTarget))
                {
                    warriors.Add(unit);
                    attacks++;
                    var gap = MathF.Abs(unit.AttackDetection.TargetPosition.X - unit.Position.X);
                    Assert.InRange(gap, 0, unit.UnitData.AttackDistance + BodyReach);
                }
            }
        }

        // More than 240 attacks seen and fewer than 120 distinct objects for 240 lives, so on
        // average a warrior was used more than twice.
        Assert.True(attacks > lives && warriors.Count < lives / 2, "The battle must be busy, and fought by reused warriors.");
    }

    [Fact]
    public void A_pick_up_strengthens_only_the_first_own_warrior_to_touch_it_and_is_used_again()
    {
        var pickUps = _game.Get<IBattleField>().PickUpSpawner;
        // Both stand on the same spot and touch the pick-up together, so that only one may get it.
        UnitBase[] own = [Brawler(Faction.Player, -1.5f), Brawler(Faction.Player, -1.5f)];
        var (enemy, damage) = (Dummy(1.5f), own[0].Attack.Damage);
        var (taken, ignored) = (pickUps.SpawnPickUp(own[0].Position), pickUps.SpawnPickUp(enemy.Position));
        var powerUp = new StrengthPowerUp(new() { InitialBuffValue = 1, IncreaseScale = new(2) }, level: 1);
        taken.SetPowerUp(powerUp);
        ignored.SetPowerUp(powerUp);

        _game.Run(0.2);
        // Sorted, because either of the two may be the one whose damage doubles.
        Assert.Equal([1, 2], own.Select(unit => unit.Attack.Damage / damage).Order());
        Assert.Equal([ignored], _game.FindAll<PickUp>());
        // The taken pick-up is free again and is handed out first; the ignored one is still lying
        // on the field.
        Assert.Same(taken, pickUps.SpawnPickUp(Vector2.Zero));
    }

    [Fact]
    public void An_explosion_hangs_in_a_pause_but_plays_out_once_the_battle_is_decided()
    {
        _game.Deploy(Faction.Player, UnitType.Heavy, -1.6f);
        Dummy(-0.4f);
        // The reference is kept because the explosion may have left the field by the time its
        // emitters are checked at the end.
        var explosion = _game.RunUntil(() => _game.FindAll<ProjectileExplosion>().Any()).FindAll<ProjectileExplosion>().Single();
        var hub = _game.Get<IGameManager>();
        hub.SetPaused(true);
        // Two seconds are enough for the particles to die when time runs, as the last check shows,
        // so living ones here mean that they stood still.
        _game.Run(2);
        Assert.Contains(explosion.Node.FindAll<ParticleEmitter>(), emitter => emitter.IsAlive);

        hub.SetPaused(false);
        // Razing the base decides the battle, and the effect must still play to its end
        // afterwards.
        _game.Raze(Faction.Enemy).Run(2);
        Assert.DoesNotContain(explosion.Node.FindAll<ParticleEmitter>(), emitter => emitter.IsAlive);
    }

    [Fact]
    public void A_splash_hurts_three_at_most_and_each_only_once()
    {
        // ToList deploys the five dummies now, before the cannon. A lazy query would deploy new
        // ones each time it was enumerated.
        var crowd = Enumerable.Range(0, 5).Select(i => BlowsOn(Dummy(-0.4f, i * 0.02f))).ToList();
        var damage = _game.Deploy(Faction.Player, UnitType.Heavy, -1.6f).Attack.Damage;
        _game.RunUntil(() => crowd.Any(blows => blows.Count > 0)).Run(0.3);
        // Three blows among five dummies: 1.3 for the one struck directly and 0.3 for two
        // neighbours, each in a single hit.
        Assert.Equal([0.3, 0.3, 1.3], crowd.SelectMany(blows => blows).Select(blow => Math.Round(blow / damage, 2)).Order());
    }

    [Fact]
    public void A_shell_that_touches_somebody_as_its_flight_ends_explodes_once()
    {
        var (gunner, target, latecomer) = (_game.Deploy(Faction.Player, UnitType.Heavy, -1.6f), Dummy(-0.4f), Dummy(1.2f));
        var blows = BlowsOn(latecomer);
        // Caught in flight, while the aim can still be emptied.
        var shell = _game.RunUntil(() => _game.FindAll<Projectile>().Any()).Step().FindAll<Projectile>().Single();
        var aim = target.Position;
        // Target and gunner leave the field, so the shell flies on to an empty place and no second
        // shell follows.
        target.Recycle();
        gunner.Recycle();

        // Waits for the very end of the flight, then puts the latecomer there; contact and arrival
        // must not both set off an explosion.
        _game.RunUntil(() => shell.Position == aim);
        latecomer.Position = aim;
        _game.Run(0.5);
        Assert.Single(blows);
    }

    [Fact]
    public void The_dead_are_reused_whole_and_remember_no_enemy()
    {
        var first = _game.Deploy(Faction.Player, UnitType.Light, -0.3f);
        var blows = BlowsOn(Dummy(0));
        var (health, damage) = (first.Health.MaxHealth, first.Attack.Damage);
        // Two buffs are left on the warrior at its death, so that anything they changed would show
        // on the reused one.
        first.DebuffMediator.AddOrReplace(new StrengthBuff(new() { InitialBuffValue = 1, IncreaseScale = new(2) }, 1));
        first.DebuffMediator.AddOrReplace(new ShineBuff(
            _game.Get<IVfxFactory>().GetShineView(first.SkillEffectParent), new() { InitialBuffPercentage = 1 }, 1));
        _game.RunUntil(() => blows.Count > 0);
        first.Health.GetDamage(Tough);
        // Only blows struck after the death count from here on.
        blows.Clear();

        // Long enough for the fallen warrior to be free for reuse, which the check for the same
        // object confirms.
        _game.Run(4.1);
        var second = _game.Deploy(Faction.Player, UnitType.Light, -2.2f);
        _game.Run(1);
        Assert.Same(first, second);
        Assert.Equal((health, damage, Vector2.One), (second.Health.CurrentHealth, second.Attack.Damage, second.Pivot.Scale));
        Assert.Empty(second.AttackDetection.Targets);
        // The reused warrior starts far from the dummy, so a blow now would mean that it still
        // held its old target.
        Assert.Empty(blows);
    }

    [Fact]
    public void A_blow_shows_a_number_unless_they_are_switched_off_and_the_bar_drains_after_it()
    {
        var dummy = Dummy(0);
        dummy.Health.UpdateData(100);
        dummy.Health.GetDamage(30);
        var bar = dummy.Node.FindAll<HealthBar>().Single();
        Assert.Equal("30", Assert.Single(_game.Run(0.4).FindAll<DamageText>()).Text);
        // The bar's value drops to 0.7 at once, while the effect behind it is still at 1 after 0.4
        // s and catches up by 1.1 s.
        Assert.Equal((0.7f, 1), (bar.Value, bar.EffectValue));
        Assert.Empty(_game.Run(0.7).FindAll<DamageText>());
        Assert.Equal(0.7f, bar.EffectValue);

        _game.State.SettingsSaveGame.IsDamageTextOn = false;
        dummy.Health.GetDamage(30);
        Assert.Empty(_game.FindAll<DamageText>());
    }

    // A bar is stretched from a sprite: its level must end where the health does, and its ends stay round.
    [Fact]
    public void A_health_bar_fills_to_the_health_left_inside_a_dark_frame_with_round_ends()
    {
        var dummy = Dummy(0);
        dummy.Health.UpdateData(100);
        dummy.Health.GetDamage(40);
        var bar = dummy.Node.FindAll<HealthBar>().Single();
        var camera = _game.FindAll<Camera>().Single(camera => camera.FilmsWorld);
        // Two seconds let the trailing effect finish, so only the real level of 60 out of 100 is
        // in the picture.
        using var picture = _game.Run(2).Picture(1080);
        var frame = bar.Node.WorldRect;

        Assert.InRange(Distance(Palette.Alert, At(0.1f, 0.5f)), 0, 0.05f);
        // The filled part must reach 0.55 and be over by 0.66, on either side of the expected 0.6.
        Assert.InRange(Distance(Palette.Alert, At(0.55f, 0.5f)), 0, 0.05f);
        Assert.InRange(Distance(Palette.Ink, At(0.66f, 0.5f)), 0, 0.05f);
        Assert.InRange(Distance(Palette.Ink, At(0.5f, 0.05f)), 0, 0.05f);
        // Just inside the corner the frame's colour must be missing, which shows that the ends are
        // round.
        Assert.InRange(Distance(Palette.Ink, At(0.01f, 0.05f)), 0.2f, 2);

        // Takes fractions of the bar's rectangle from its minimum corner and converts that world
        // point to a place in the picture.
        Color At(float x, float y) =>
            picture.ColorAt(camera.WorldToScreen(frame.Min + new Vector2(x * frame.Width, y * frame.Height)));

        // The largest difference in a single channel, so one wrong channel is not averaged away.
        static float Distance(Color a, Color b) =>
            MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B)));
    }

    [Fact]
    public void A_death_leaves_a_blot_that_fades_over_twenty_seconds()
    {
        // Keeps the undefended base standing for the 20 s that the blot needs.
        _game.BaseOf(Faction.Player).UpdateHealth(Tough);
        Dummy(0).Health.GetDamage(Tough);
        var blot = _game.FindAll<UnitBlot>().Single();
        _game.Run(10);
        // Half the starting alpha at half the time; a moment after 20 s the blot is gone.
        Assert.Equal(UnitBlot.StartAlpha / 2, blot.Node.FindAll<SpriteView>().Single().Alpha, 0.005);
        Assert.DoesNotContain(blot, _game.Run(10.1).FindAll<UnitBlot>());
    }

    [Fact]
    public void A_meteor_hangs_in_a_pause_then_hurts_five_at_most_and_leaves_the_camera_where_it_was()
    {
        var crowd = Enumerable.Range(0, 6).Select(_ => BlowsOn(Dummy(0))).ToList();
        _game.Get<IBattleField>().VFXProxy.SpawnMeteor(new(-1, 3), Vector2.Zero, new MeteorConfig(), "Meteor", damage: 7);
        var meteor = _game.Run(0.2).FindAll<Meteor>().Single();
        // Copied before the pause, to be compared after 2 s in which the meteor must not move.
        var place = meteor.Position;
        _game.Get<IGameManager>().SetPaused(true);
        _game.Run(2).Get<IGameManager>().SetPaused(false);
        Assert.Equal(place, meteor.Position);

        _game.Run(2);
        // Six dummies share one spot, but only five are hit, once each and for the full 7.
        Assert.Equal([7, 7, 7, 7, 7], crowd.SelectMany(blows => blows));
        Assert.Empty(_game.FindAll<Shadow>());
        Assert.Equal(Vector2.Zero, _game.Get<IWorldCameraService>().MainCamera.Node.Position);
    }

    private static List<float> BlowsOn(UnitBase unit)
    {
        List<float> blows = [];
        // The handler stays on the unit, so the list keeps growing after this returns and callers
        // can read or clear it later.
        unit.Health.Hit += (damage, _) => blows.Add(damage);
        return blows;
    }

    private UnitBase Brawler(Faction side, float x) => _game.Deploy(side, UnitType.Light, x);

    /// <summary>An enemy that stands still and can take anything.</summary>
    private UnitBase Dummy(float x, float y = 0)
    {
        var dummy = _game.Deploy(Faction.Enemy, UnitType.Light, x, y);
        dummy.Health.UpdateData(Tough);
        dummy.SetFrozen(true);
        return dummy;
    }
}
