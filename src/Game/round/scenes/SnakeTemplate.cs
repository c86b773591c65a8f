namespace SnakeIsle.Game.Round;

/// <summary>A snake in its world's skin: the head with its sensors and voice, and the models that its body is bent from.</summary>
public static class SnakeTemplate
{
    /// <summary>How far ahead of the body's end the head's collider lies.</summary>
    public const float HeadReach = 0.2f;

    /// <summary>The side sensors reach a little less far than an obstacle's face is from the middle of the next cell.</summary>
    private const float SensorOffset = 0.32f, SensorRadius = 0.2f;

    public static SnakeController Build(pista round, int world)
    {
        var skin = SnakeSkin.Of(world);
        SnakeHead head = null!;
        var rig = SnakeHeadRig.Build(new() { Texture = skin.Head }, () => head.End_Crashed());
        var voice = rig.Entity;
        head = rig.Entity.Attach(new SnakeHead
        {
            MouthPosition = rig.Mouth,
            Collider = Sensor(rig.Entity, Tags.SnakeHead, 0, SnakeDimensions.HeadRadius),
            sound_crash = voice.Sound(Sounds.Crash),
            sound_eat1 = voice.Sound(Sounds.Eat1),
            sound_eat2 = voice.Sound(Sounds.Eat2),
            sound_extra = voice.Sound(Sounds.Extra),
            sound_life = voice.Sound(Sounds.Life),
            sound_time = voice.Sound(Sounds.Clock),
            sound_fail_timeup = voice.Sound(Sounds.TimeUp),
            sound_move = voice.Sound(Sounds.Move),
            sound_letters = [.. Sounds.Letters.Select(voice.Sound)],
        });
        Sensor(rig.Entity, Tags.AlmostLeft, SensorOffset, SensorRadius);
        Sensor(rig.Entity, Tags.AlmostRight, -SensorOffset, SensorRadius);

        var scales = new Material { Texture = skin.Body };
        var snake = new Entity("Snake") { Children = [rig.Entity] };
        return snake.Attach(new SnakeController
        {
            cpista = round,
            Csnakehead = head,
            head_animator = rig.Animator,
            body_low = Model(SnakeModel.Body),
            tail_low = Model(SnakeModel.Tail),
            body_high = Model(SnakeModel.FineBody),
            tail_high = Model(SnakeModel.FineTail),
            sound_blowup = snake.Sound(Sounds.BlowUp),
            sound_blowdown = snake.Sound(Sounds.BlowDown),
            prefab_head_signs = NearMissTemplate.Build,
        });

        Entity Model(Mesh mesh) => snake.Add(new Entity("segment") { Active = false }.With(new MeshView(mesh, scales)));
    }

    /// <summary>The head's own -y is ahead, and its +z to the left.</summary>
    private static SphereCollider Sensor(Entity head, string tag, float leftward, float radius) =>
        head.Add(new Entity(tag) { Tag = tag, LocalPosition = new(0, -HeadReach, leftward) })
            .Attach(new SphereCollider(radius) { IsSensor = true });
}
