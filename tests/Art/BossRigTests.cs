/*
 * Plays boss attacks, hits and deaths in a running game and checks the animation tags, eyes,
 * particles and throws. Each test stands a boss on the stage, triggers its animations and then
 * lets game time pass. A throw is recognised by its sound, which is counted by world and round.
 */
using SnakeIsle.Game.Art;
using SnakeIsle.Game.Round;
using SnakeIsle.Tests.Engine;

namespace SnakeIsle.Tests.Art;

public sealed class BossRigTests : EngineTest
{
    public static IEnumerable<object[]> EveryBoss =>
        Worlds.AllRounds.Where(at => Worlds.IsBossRound(at.Round)).Select(at => new object[] { at.World, at.Round });

    private static boss_control Stand(int world, int round)
    {
        var boss = RoundScene.ArtOf(world).Boss(round, RoundLayout.Load(world, round).Boss!);
        Stage.Scene.Add(boss.Entity);
        return boss;
    }

    /// <summary>
    /// A sound that was never played has no entry, so the count is then 0.
    /// </summary>
    private int Throws(int world, int round) => Game.Audio.Played.GetValueOrDefault(Sounds.BossAttack(world, round));

    [Theory]
    [MemberData(nameof(EveryBoss))]
    public void Each_boss_scowls_as_it_winds_up_and_throws_once_with_its_own_particles(int world, int round)
    {
        var boss = Stand(world, round);
        boss.Run_Animation_Attack();
        Game.Run(BossRig.WoundUp);
        Assert.Equal(boss_control.EyesMad, boss.Canimator.Layers[1].Tag);

        // Waits for the throw itself, as the particles are checked at the moment it happens.
        Game.RunUntil(() => Throws(world, round) == 1, seconds: BossRig.AttackSeconds);
        Assert.Contains(boss.particles_attack, particles => particles.IsPlaying);
        Game.Run(BossRig.IdleSeconds);
        Assert.Equal((1, boss_control.Waiting, boss_control.EyesNormal),
            (Throws(world, round), boss.Canimator.Base.Tag, boss.Canimator.Layers[1].Tag));
    }

    /// <summary>
    /// The two moments lie on either side of the throw: a hit before it must not cancel it, and a
    /// hit after it must not repeat it.
    /// </summary>
    [Theory]
    [InlineData(BossRig.WoundUp)]
    [InlineData(BossRig.Throw + 0.1f)]
    public void An_attack_throws_once_whenever_a_hit_cuts_into_it(float seconds)
    {
        var boss = Stand(1, 10);
        boss.Run_Animation_Attack();
        Game.Run(seconds);
        boss.Run_Animation_Hit();
        Game.Run(5);

        Assert.Equal((1, boss_control.Waiting), (Throws(1, 10), boss.Canimator.Base.Tag));
        Game.RunUntil(() => boss.Canimator.Layers[1].Tag == boss_control.EyesNormal, seconds: 0.3f);
    }

    [Theory]
    [MemberData(nameof(EveryBoss))]
    public void The_last_hit_fells_a_boss_in_its_wind_up_for_good(int world, int round)
    {
        var boss = Stand(world, round);
        boss.Run_Animation_Attack();
        Game.Run(BossRig.WoundUp);
        boss.Run_Animation_Hit();
        // The hit alone would let the throw go ahead, as the test above shows; the death must stop
        // it.
        boss.Run_Animation_Die();
        Game.Run(5);

        Assert.Equal(0, Throws(world, round));
        Assert.False(boss.Entity.Tree().Single(part => part.Name == "figure").IsLive);
    }
}
