namespace SnakeIsle.Game.Art;

/// <summary>The snake's head with its animations. Its origin is the end of the body, and its axes are the path's.</summary>
public sealed partial class SnakeHeadRig
{
    /// <summary>How far up the eyes look, in degrees: in play at the camera overhead, close up at the viewer.</summary>
    private const float PlayGaze = 60, CloseUpGaze = 12;

    /// <summary>How far back from the line of sight the rim of an open lid lies.</summary>
    private const float LidOpen = 76;

    private const float Size = 1.07f;
    private const int StarCount = 4;

    private readonly Material material;
    private readonly Entity squash, sway, skull, jaw, tongue, stars;
    private readonly Entity[] eyes, lids;

    private SnakeHeadRig(Material material, Action? crashEnded, bool closeUp)
    {
        this.material = material;
        var meshes = closeUp ? SnakeHeadMeshes.Fine : SnakeHeadMeshes.Coarse;
        Upright = Entity.Add(new Entity("upright") { LocalRotation = SnakeModel.PathRotation });
        Collar = Part(Upright, "collar", meshes.Collar, default);

        var spine = Vector3.UnitY * SnakeModel.SpineHeight;
        squash = Upright.Add(new Entity("squash") { LocalPosition = spine, LocalScale = new(Size) });
        sway = Part(squash, "throat", meshes.Throat, default);
        skull = Part(sway, "skull", meshes.Skull, SnakeHeadMeshes.Hinge - spine);
        jaw = Part(sway, "jaw", meshes.Jaw, SnakeHeadMeshes.Hinge - spine);
        tongue = Part(jaw, "tongue", SnakeHeadMeshes.Tongue, new(0, 0.01f, -0.55f));
        Mouth = Upright.Add(new Entity("mouth") { LocalPosition = new(0, 0.35f, -0.3f) });

        var gaze = closeUp ? CloseUpGaze : PlayGaze;
        Entity[] sockets = [Socket(-1, gaze), Socket(1, gaze)];
        eyes = [.. sockets.Select(socket => Part(socket, "eye", meshes.Eye, default))];
        lids = [.. sockets.Select(socket => Part(socket, "lid", meshes.Lid, default, Maths.Euler(LidOpen, 0, 0)))];

        stars = Upright.Add(new Entity("stars") { LocalPosition = new(0, 1.45f, 0.25f), Active = false });
        for (var i = 0; i < StarCount; i++)
        {
            var turn = Maths.Euler(0, 360f * i / StarCount, 0);
            Part(stars, "star", SnakeHeadMeshes.Star, Vector3.Transform(new(0, 0, -0.62f), turn), turn);
        }

        Animator = Entity.Attach(Actions(Upright.Attach(Moods()), crashEnded));
    }

    public Entity Entity { get; } = new("head");

    /// <summary>The head with +y up and its nose toward -z. A staged scene resets this rotation and so has it upright.</summary>
    public Entity Upright { get; }

    /// <summary>Takes the triggers "go", "eat", "crash" and "won". Its speed is the snake's.</summary>
    public Animator Animator { get; }

    /// <summary>What closes the end of a body that lies on the ground.</summary>
    public Entity Collar { get; }

    /// <summary>The upper part of the head, where a hat sits.</summary>
    public Entity Skull => skull;

    /// <summary>Where eaten items fly to.</summary>
    public Entity Mouth { get; }

    /// <summary>Builds a head whose material shows <see cref="SnakeSkin.Head"/>. Close up it is finer, and looks ahead.</summary>
    public static SnakeHeadRig Build(Material headMaterial, Action? crashEnded = null, bool closeUp = false) =>
        new(headMaterial, crashEnded, closeUp);

    private Entity Socket(int side, float gaze) => skull.Add(new Entity("socket")
    {
        LocalPosition = SnakeHeadMeshes.RightEye * new Vector3(side, 1, 1) - SnakeHeadMeshes.Hinge,
        LocalRotation = Maths.Euler(gaze, 2 * side, -12 * side),
    });

    private Entity Part(Entity parent, string name, Mesh mesh, Vector3 position, Quaternion? rotation = null) =>
        parent.Add(new Entity(name) { LocalPosition = position, LocalRotation = rotation ?? Quaternion.Identity })
            .With(new MeshView(mesh, material));
}
