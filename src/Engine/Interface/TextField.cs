namespace SnakeIsle.Engine;

/// <summary>
/// A line of text to type in, attached to the widget that frames it. Confirming or pressing elsewhere ends an edit,
/// and Escape undoes it. It reads its keys last in a step, so that no screen also acts on the key that ends an edit.
/// </summary>
public sealed partial class TextField : Component
{
    private readonly EditableText content = new();
    private string before = "";
    private long begunInStep;
    private bool dragging;

    /// <summary>Runs with the text when an edit has ended.</summary>
    public event Action<string>? Ended;

    public string Text
    {
        get => content.Text;
        set
        {
            content.Text = value;
            Show();
        }
    }

    public bool IsEditing { get; private set; }

    private static bool PointerWentDown =>
        Input.Touches is [var touch, ..] ? touch.Phase == TouchPhase.Began : Input.WasPressed(Key.MouseLeft);

    private static bool PointerIsDown => Input.Touches.Count > 0 || Input.IsHeld(Key.MouseLeft);

    /// <summary>Starts an edit with all the text selected, so that typing replaces it.</summary>
    public void Begin()
    {
        (before, begunInStep, dragging) = (Text, Time.Step, false);
        Stage.Device.TakesText = IsEditing = true;
        content.SelectAll();
        Show();
    }

    /// <inheritdoc/>
    protected internal override void OnLateStep()
    {
        if (!IsEditing || Time.Step == begunInStep)
            return;

        TakeTyping();
        if (Input.WasPressed(Key.Escape))
            Text = before;
        if (Input.WasPressed(Key.Escape) || Input.WasPressed(Key.Return) || Input.WasPressed(Key.PadConfirm)
            || (PointerWentDown && PointerEvents.WidgetAt(Stage.Scene.Pointer.Position) != Entity))
        {
            Stop();
            Text = content.Text;
            Ended?.Invoke(Text);
            return;
        }

        FollowPointer();
        Blink();
    }

    /// <inheritdoc/>
    protected override void OnSleep() => Stop();

    /// <inheritdoc/>
    protected override void OnDestroy() => Stop();

    private void Stop()
    {
        if (IsEditing)
            Stage.Device.TakesText = IsEditing = false;
    }

    private void TakeTyping()
    {
        for (var i = 0; i < Input.Typing.Count; i++)
        {
            if (Input.Typing[i] is TextEvent typed)
                content.Type(typed.Text);
            else if (Input.Typing[i] is EditEvent key)
                content.Apply(key, Stage.Device);
            Show();
        }
    }

    private void FollowPointer()
    {
        dragging = PointerWentDown || (dragging && PointerIsDown);
        if (!dragging)
            return;

        content.MoveTo(PlaceAt(Stage.Scene.Pointer.Position), selecting: !PointerWentDown);
        Show();
    }
}
