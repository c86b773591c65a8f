using SnakeIsle.Game.Art.Map;

namespace SnakeIsle.Game.Menus;

/// <summary>What lies flat on the chart, in front of the whole island so that nothing hides it.</summary>
internal sealed class MapMarkers
{
    /// <summary>Dims a story point that cannot be chosen yet, and is the light that is added to a hovered area.</summary>
    public static readonly Color Veil = Color.Hex(0xA8A4AC);

    // The layers, from the back to the front.
    private const float AreaDepth = -40, SnakeDepth = -50, PointDepth = -60;
    private const float RingOffset = 5, RippleOffset = 4, StarsOffset = -3, ArrowOffset = -8;

    /// <summary>How far above its middle a boss point's horns reach, as a share of its radius.</summary>
    private const float HornsReach = 1.45f;

    /// <summary>Where the snake's head sits above the spot that it is seated on, and how far it reaches round that.</summary>
    private const float SnakeRise = 0.8f;

    private static readonly Vector3 SnakeReach = new(0.7f, 0.7f, 0);

    private readonly Scene scene;
    private readonly Bounds snakeCovers;
    private readonly Entity points;
    private readonly List<(Entity Badge, Entity Stars, float Width, float Growth)> growing = [];

    public MapMarkers(Scene scene, int toContinue)
    {
        this.scene = scene;
        points = scene.Add(new Entity("points") { LocalPosition = new(0, 0, PointDepth) });
        Spots = [.. Enumerable.Range(0, MapPoints.Count).Select(Spot)];
        points.Attach(Animator.Playing(new Clip(1) { Loop = true }.Pose(_ => Grow(FromAfar))));

        var halo = Picture(Ring, new SpriteView(Badges.Ring), new(0, 0, RingOffset), new(4.8f)).Entity;
        var beat = new Clip(1.1f) { Loop = true }.Grow(halo, (0, 1), (0.55f, 1.08f), (1.1f, 1));
        points.Add(Ring).Attach(Animator.Playing(beat));

        ArrowSprite = Picture(Arrow, new SpriteView(Badges.Arrow), new(0, 2.9f, ArrowOffset), new(4));
        var hop = new Clip(0.8f) { Loop = true }.Move(ArrowSprite.Entity, (0, default), (0.4f, new(0, 0.9f, 0)), (0.8f, default));
        points.Add(Arrow).Attach(Animator.Playing(hop));

        // The arrow points from the side on which the snake does not sit.
        var beside = Trail.Beside(toContinue);
        var fromSnake = Trail.Points[toContinue] - beside;
        Arrow.LocalRotation = Maths.Euler(0, 0, MathF.Atan2(-fromSnake.X, fromSnake.Y) / Maths.RadiansPerDegree);
        var snake = new Vector3(beside + Vector2.UnitY * SnakeRise, 0);
        snakeCovers = new(snake - SnakeReach, snake + SnakeReach);
        AddSnake(toContinue);
    }

    public IReadOnlyList<MapSpot> Spots { get; }

    /// <summary>What the points, with their horns and the stars that they show, and the snake take up on the chart.</summary>
    public IEnumerable<Bounds> Sights => Spots.Select(spot => spot.Covers).Append(snakeCovers);

    public Entity Ring { get; } = new("point_highlight") { Active = false };

    public Entity Arrow { get; } = new("arrow_map");

    public MeshView ArrowSprite { get; }

    public MapArea Area(int world)
    {
        var area = Areas.Of(world);
        Entity Lit(string name) => scene.Add(new Entity($"{name}{world}") { LocalPosition = new(0, 0, AreaDepth) });
        MeshView Glow(Entity holder) => holder.Attach(new MeshView(area.Halo, AreaHalo.Material) { Tint = Veil });

        var (highlight, hover) = (Glow(Lit("highlight")), Glow(Lit("mouse_highlight")));
        (highlight.Entity.Active, hover.Enabled) = (false, false);
        return new(highlight.Entity, hover, hover.Entity.Attach(new MeshCollider(area.Sheet) { Layer = map.PointerLayer }));
    }

    /// <summary>Seats the little snake beside a point, and sends ripples out from that.</summary>
    private void AddSnake(int point)
    {
        var snake = MapSnake.Build(MapPoints.World(point));
        snake.LocalPosition = new(Trail.Beside(point) - Trail.Points[point], 0);
        var seat = scene.Add(new Entity("continue") { LocalPosition = new(Trail.Points[point], SnakeDepth), Children = [snake] });
        var ripple = Picture(seat, new SpriteView(Glints.Ring), new(0, 0, RippleOffset), new(2 * Trail.Radius(point)));
        seat.Attach(Animator.Playing(new Clip(1.2f) { Loop = true }
            .Grow(ripple.Entity, (0, 1), (1.2f, 2.3f, Ease.SineOut))
            .Value(alpha => ripple.Tint = Color.White.WithAlpha(alpha), (0, 1), (1.2f, 0, Ease.QuadIn))
            .Pose(_ => seat.LocalScale = new(GrowthFromAfar))));
    }

    /// <summary>The snake grows as the camera draws back, so that it is found at a glance on the whole map.</summary>
    private static float GrowthFromAfar => 1 + 0.6f * FromAfar;

    /// <summary>How far the camera has drawn back, from 0 close up to 1 over the whole map.</summary>
    private static float FromAfar => Maths.Progress(10, 25, Stage.Scene.Camera.OrthographicSize ?? 0);

    private void Grow(float fromAfar)
    {
        foreach (var (badge, stars, width, growth) in growing)
        {
            // The stars are drawn on the badge, and grow to one size on every point.
            var (badgeScale, starsScale) = (1 + growth * fromAfar, (1 + Badges.StarsGrowth * fromAfar) * (1 + Badges.WholeMapGrowth * fromAfar));
            badge.LocalScale = new(badgeScale);
            stars.LocalScale = new(starsScale / badgeScale);
            stars.LocalPosition = stars.LocalPosition with { Y = -(Badges.StarsBelow + Badges.StarsDrop * fromAfar) * width };
        }
    }

    private static SpriteView Picture(Entity parent, SpriteView view, Vector3 offset, Vector2 size) =>
        parent.Add(new Entity("picture") { LocalPosition = offset, LocalScale = new(size, 1) }).Attach(view);

    private MapSpot Spot(int point)
    {
        var (locked, open) = Badges.Of(point);
        var width = 2 * Trail.Radius(point) / MapSpot.RestScale;
        var marker = points.Add(new Entity(MapPoints.Name(point)));
        (marker.LocalPosition, marker.LocalScale) = (new(Trail.Points[point], 0), new(MapSpot.RestScale));
        var stars = new SpriteView(Badges.Stars[0]) { Layer = DrawLayer.Still, Enabled = false };
        var (radius, starsLow) = (Trail.Radius(point), (Badges.StarsBelow * width + Badges.StarsSize.Y / 2) * MapSpot.RestScale);
        var reach = new Vector2(MathF.Max(radius, Badges.StarsSize.X / 2 * MapSpot.RestScale), MapPoints.IsBoss(point) ? HornsReach * radius : radius);
        var (near, far) = (new Entity("badge"), new Entity("stars") { LocalPosition = new(0, -Badges.StarsBelow * width, StarsOffset) });
        marker.Add(near).Add(far);
        growing.Add((near, far, width, Badges.GrowthOf(point)));
        return marker.Attach(new MapSpot
        {
            Number = point,
            Badge = Picture(near, new(locked) { Layer = DrawLayer.Still }, default, new(width * Badges.Spread)),
            Stars = Picture(far, stars, default, Badges.StarsSize),
            Collider = marker.Attach(new BoxCollider(new(width, width, 1)) { Layer = map.PointerLayer, Enabled = false }),
            OpenBadge = open,
            Extent = new(new(-reach.X, -starsLow, 0), new(reach, 0)),
            StarSlots = Badges.Stars,
        });
    }
}
