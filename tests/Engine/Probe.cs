/*
 * Hands each stage of a component's life to an optional delegate, so a test can watch or act at
 * that stage without a class of its own. A delegate left null does nothing, and several actions
 * can be joined with + to run in order.
 */
namespace SnakeIsle.Tests.Engine;

/// <summary>A component whose steps are whatever a test says.</summary>
internal sealed class Probe : Component
{
    public Action? Created { get; init; }

    public Action? Started { get; init; }

    public Action? Early { get; init; }

    public Action? Stepped { get; init; }

    public Action<Collider>? Touched { get; init; }

    public Action? Late { get; init; }

    public Action? Destroyed { get; init; }

    protected override void OnCreate() => Created?.Invoke();

    protected override void OnStart() => Started?.Invoke();

    protected override void OnEarlyStep() => Early?.Invoke();

    protected override void OnStep() => Stepped?.Invoke();

    protected override void OnContact(Collider other) => Touched?.Invoke(other);

    protected override void OnLateStep() => Late?.Invoke();

    protected override void OnDestroy() => Destroyed?.Invoke();
}
