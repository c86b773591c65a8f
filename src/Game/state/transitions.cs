namespace SnakeIsle.Game.State;

/// <summary>Takes the game from one scene to the next behind a wipe.</summary>
public sealed class transitions : Component
{
    public required Wipe WipeScreen;

    private string pistaname = "";

    public void StartTransitionIn() => WipeScreen.WipeIn();

    /// <summary>Covers the screen and then loads a scene; asked again meanwhile, it loads the one named last.</summary>
    public void GotoPistaTransitionOut(string name)
    {
        var leaving = pistaname.Length > 0;
        pistaname = name;
        if (!leaving)
            WipeScreen.WipeOut();
    }

    protected override void OnCreate() => WipeScreen.Covered += GotoPista;

    private void GotoPista() => Stage.Load(pistaname);
}
