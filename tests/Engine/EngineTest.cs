using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tests.Engine;

/// <summary>An empty running scene, and a diary of what happens in it.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Game.Open(_ => { });

    protected ScriptedGame Game { get; } = new();

    protected List<string> Diary { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Entity Add(params Component[] components) => Stage.Scene.Add(new Entity().With(components));

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, found {actual}.");

    /// <summary>What has been noted since this was last asked.</summary>
    protected string News()
    {
        var news = string.Join(' ', Diary);
        Diary.Clear();
        return news;
    }
}
