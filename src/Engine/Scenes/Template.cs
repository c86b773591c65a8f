namespace SnakeIsle.Engine;

/// <summary>Builds an object tree and returns its root, or the component on its root.</summary>
public delegate T Template<out T>();

/// <summary>Helpers for building object trees.</summary>
public static class Templates
{
    private const string CopySuffix = "(Clone)";

    /// <summary>Makes a copy. It is inert, so its fields can be set, until it is added to the scene.</summary>
    public static T Copy<T>(this Template<T> template)
        where T : Component
    {
        var copy = template();
        copy.Entity.Name += CopySuffix;
        return copy;
    }

    /// <inheritdoc cref="Copy{T}"/>
    public static Entity Copy(this Template<Entity> template)
    {
        var copy = template();
        copy.Name += CopySuffix;
        return copy;
    }

    /// <summary>Attaches components and returns the entity, for use inside an initialiser.</summary>
    public static T With<T>(this T entity, params ReadOnlySpan<Component> components)
        where T : Entity
    {
        foreach (var component in components)
            entity.Attach(component);
        return entity;
    }
}
