using SnakeIsle.Game.Art;
using SnakeIsle.Game.Round;
using SnakeIsle.Tests.Engine;

namespace SnakeIsle.Tests.Art;

public sealed class BossRigTests : EngineTest
{
    private const int World = 1, Round = 10;

    private readonly boss_control boss = RoundScene.ArtOf(World).Boss(Round, RoundLayout.Load(World, Round).Boss!);

    public BossRigTests() => Stage.Scene.Add(boss.Entity);

    private int Throws => Game.Audio.Played.GetValueOrDefault(Sounds.BossAttack(World, Round));

    [Theory]
    [InlineData(BossRig.WoundUp)]
    [InlineData(BossRig.Throw + 0.1f)]
    public void An_attack_throws_once_whenever_a_hit_cuts_into_it(float seconds)
    {
        boss.Run_Animation_Attack();
        Game.Run(seconds);
        boss.Run_Animation_Hit();
        Game.Run(5);

        Assert.Equal((1, boss_control.Waiting), (Throws, boss.Canimator.Base.Tag));
        Game.RunUntil(() => boss.Canimator.Layers[1].Tag == boss_control.EyesNormal, seconds: 0.3f);
    }

    [Fact]
    public void The_last_hit_fells_a_boss_in_its_wind_up_for_good()
    {
        boss.Run_Animation_Attack();
        Game.Run(BossRig.WoundUp);
        boss.Run_Animation_Hit();
        boss.Run_Animation_Die();
        Game.Run(5);

        Assert.Equal(0, Throws);
        Assert.False(boss.Entity.Tree().Single(part => part.Name == "figure").IsLive);
    }
}
