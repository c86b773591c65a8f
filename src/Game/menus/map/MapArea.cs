namespace SnakeIsle.Game.Menus;

/// <summary>
/// A world's part of the whole map: the highlight of the pad's focus, and the pointer's tint with its collider.
/// </summary>
public sealed record MapArea(Entity highlight, MeshView hover_highlight, Collider Collider);
