/*
 * Checks collision answers against distances worked out by hand: when a contact is reported, where
 * rays, swept spheres and touch tests meet a surface, and which collider a ray picks. Contact
 * reports come from running a frame after each move, while the queries are put straight to the
 * scene's contacts, with no frame between a move and the question.
 */
namespace SnakeIsle.Tests.Engine;

public sealed class ContactTests : EngineTest
{
    private static readonly Ray FromTheLeft = new(new(-5, 0, 0), Vector3.UnitX);

    [Fact]
    public void A_contact_is_reported_to_both_sides_once_each_time_it_begins()
    {
        var head = Add(new SphereCollider(0.5f) { IsSensor = true }, new Probe { Touched = other => Diary.Add(other.Tag) });
        var wall = Add(new BoxCollider(new(2)), new Probe { Touched = other => Diary.Add(other.Tag) });
        (head.Tag, wall.Tag) = ("head", "wall");
        (float X, float Y, bool Standing, string News)[] story =
        [
            (1.4f, 1.4f, true, ""), (1.45f, 0, true, "head wall"), (0, 0, true, ""), (1.55f, 0, true, ""),
            (1, 0, true, "head wall"), (1, 0, false, ""), (1, 0, true, "head wall"),
        ];
        // The wall reaches 1 from its centre and the head 0.5. At (1.4, 1.4) the wall's corner is
        // 0.57 away, so nothing touches; at x = 1.45 the gap is 0.45 and a contact begins. One
        // that lasts adds no news, and parting or switching the wall off lets it begin again.
        foreach (var (x, y, standing, news) in story)
        {
            (head.Position, wall.Active) = (new(x, y, 0), standing);
            Game.Frame();
            Assert.Equal(news, News());
        }
    }

    [Theory]
    [InlineData("sphere", 1)]
    [InlineData("turned box", 1.41421f)]
    [InlineData("capsule", 0.25f)]
    [InlineData("mesh", 2)]
    public void Rays_sweeps_and_touches_agree_on_where_a_surface_is(string shape, float reach)
    {
        var collider = Place(shape);
        var contacts = Stage.Scene.Contacts;
        // The distance is how far the sphere's centre travels: for a reach of 1 it stops at x =
        // -1.5, after 3.5.
        var swept = contacts.Sweep(FromTheLeft, 0.5f, 10)!.Value;

        AssertNear(new(-reach, 0, 0), contacts.Raycast(FromTheLeft, 10)!.Value.Point);
        AssertNear(new(-reach - 0.5f, 0, 0), FromTheLeft.At(swept.Distance));
        AssertNear(-Vector3.UnitX, swept.Normal);
        Assert.True(collider.Touches(new(-reach - 0.49f, 0, 0), 0.5f));
        Assert.False(collider.Touches(new(-reach - 0.51f, 0, 0), 0.5f));
        Assert.Null(contacts.Raycast(FromTheLeft, 4.99f - reach));
        Assert.Null(contacts.Sweep(FromTheLeft with { Origin = new(-5, 0, 1.6f) }, 0.5f, 10));
    }

    [Fact]
    public void A_ray_meets_the_nearest_live_collider_of_its_layer_where_it_is_now()
    {
        var (far, near) = (Add(new SphereCollider(1) { Layer = "map" }), Add(new SphereCollider(1)));
        far.Position = new(3, 0, 0);
        Assert.Equal((near, far), (First(), First("map")));

        near.Position = new(6, 0, 0);
        Assert.Equal(far, First());
        far.DestroyNow();
        Assert.Equal((near, null), (First(), First("map")));

        static Entity? First(string? layer = null) => Stage.Scene.Contacts.Raycast(FromTheLeft, 20, layer)?.Collider.Entity;
    }

    private static Collider Place(string shape)
    {
        // The path's first stretch lies at y = -3, off the ray. The second crosses the ray at x =
        // 0, which puts the surface at -0.25.
        var tube = new CapsuleCollider(0.25f);
        tube.Follow([new(4, -3, 0), new(0, -3, 0), new(0, 3, 0)]);
        var wall = new MeshData();
        wall.AddPicture(new(-2, 0.3f, 0), new(0, 0, 2), new(0, 2, 0), Color.White);

        // Turned by 45 degrees, the box points an edge at the ray, half a diagonal or 1.41421 from
        // its centre.
        var entity = Stage.Scene.Add(new Entity { LocalRotation = Maths.Euler(0, 0, shape == "turned box" ? 45 : 0) });
        return entity.Attach<Collider>(shape switch
        {
            "sphere" => new SphereCollider(1),
            "capsule" => tube,
            "mesh" => new MeshCollider(new(() => wall)),
            _ => new BoxCollider(new(2)),
        });
    }
}
