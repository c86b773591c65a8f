/*
 * Checks particle motion, lifetime and memory use by running the scripted clock and comparing with
 * simple sums. The mesh is built by drawing, so a test calls OnDraw itself before it reads
 * positions or measures that work.
 */
namespace SnakeIsle.Tests.Engine;

public sealed class ParticleTests : EngineTest
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public void A_particle_flies_by_its_speed_and_gravity_and_stays_behind_unless_it_follows(bool follows, float carried)
    {
        var particles = new Particles { Life = 2, Speed = 3, Gravity = new(0, 4, 0), FollowsEntity = follows };
        var entity = Stage.Scene.Add(new Entity { LocalPosition = Vector3.UnitX }.With(particles));
        particles.Emit(1);
        Game.Run(1);
        entity.Position += new Vector3(10, 0, 0);

        particles.OnDraw(Stage.Scene.Camera);
        // After one second, speed 3 gives z = -3 and gravity gives y = 4 / 2 = 2. The mesh is in
        // the entity's own space, so it goes through ToWorld; moving the entity by 10 shifts the
        // result only when the particles follow.
        AssertNear(new(1 + carried, 2, -3), entity.ToWorld(particles.Mesh!.Bounds.Center));
    }

    [Fact]
    public void A_burst_takes_its_entity_with_it_once_the_last_particle_has_gone()
    {
        var particles = new Particles { Burst = 9, Life = 2, DestroyWhenDone = true };
        var entity = Add(particles);
        Game.Run(1.9f);
        Assert.Equal((9, false), (particles.Count, entity.IsDestroyed));
        Game.Run(0.2f);
        Assert.True(entity.IsDestroyed);
    }

    [Fact]
    public void A_prewarmed_loop_is_full_from_its_first_frame_and_allocates_nothing()
    {
        var particles = new Particles { Loop = true, Prewarm = true, Rate = 20, Life = 3, Emitter = Emitter.Sphere(1) };
        Add(particles);
        Game.BeforeFrame += () => particles.OnDraw(Stage.Scene.Camera);
        Game.Frame();
        // 20 a second, each living 3 seconds, makes about 60.
        Assert.InRange(particles.Count, 58, 62);

        // Four seconds outlast a whole particle life, so buffers have grown and code is compiled
        // before counting starts. The frames themselves run on this thread too and must not
        // allocate.
        Game.Run(4);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Game.Run(4);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(particles.Count, 58, 62);
    }
}
