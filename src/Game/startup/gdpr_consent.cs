namespace SnakeIsle.Game.Startup;

/// <summary>Asks whether advertisements may be personalised, stores the answer and replies to it.</summary>
public sealed class gdpr_consent : BoxDialog
{
    /// <summary>Declining has the longest caption in most languages; on a small screen its lines, if it needs two, sit closer.</summary>
    private const float DeclineLineSpacing = -0.22f;

    public required DialogBox que_box, reply_box1, reply_box2;
    public required IButton que_but1, que_but2, reply_but1, reply_but2;

    private Action? tellOwner;

    /// <summary>It is no modal layer. Over the settings panel it can only have been opened with the pointer.</summary>
    protected override bool OwnsInput => InPadMode && globals.dialogue_open == Modal.None;

    /// <summary>Opens this copy under a canvas, with what to do when the player leaves the reply.</summary>
    public void Ask(Entity canvas, Action closed)
    {
        tellOwner = closed;
        canvas.Add(Entity);
    }

    protected override void OnCreate()
    {
        movingnow = true;
        if (globals.GL_GUISIZE == GuiSize.Medium)
            Enlarge(new(1180, 920), new(940, 450), new(940, 460), 0.6f);
        else if (globals.GL_GUISIZE == GuiSize.Small)
            Enlarge(new(1380, 1015), new(1000, 540), new(1000, 540), 0.7f, DeclineLineSpacing);
        BindWhenIdle(que_but1, Touch_Click_Agree);
        BindWhenIdle(que_but2, Touch_Click_NotAgree);
        BindWhenIdle(reply_but1, Touch_Click_Leave);
        BindWhenIdle(reply_but2, Touch_Click_Leave);
    }

    // The focus starts on declining, so that nobody agrees by a stray press.
    protected override void OnStart() => Enter(que_box, que_but2);

    protected override void myTouchJoystick(Direction direction)
    {
        if (que_box.Box.Active && direction is Direction.Left or Direction.Right)
            Focus(direction == Direction.Right ? que_but1 : que_but2);
        else
            base.myTouchJoystick(direction);
    }

    private void Enlarge(Vector2 question, Vector2 agreed, Vector2 declined, float buttonScale, float declineLines = 0)
    {
        (que_box.Box.Size, reply_box1.Box.Size, reply_box2.Box.Size) = (question, agreed, declined);
        que_box.Enlarge(buttonScale);
        reply_box1.Enlarge(buttonScale);
        reply_box2.Enlarge(buttonScale);
        foreach (var caption in que_but2.Widget.Tree().OfType<Label>())
            caption.Style = caption.Style with { LineSpacing = caption.Style.LineSpacing + declineLines };
    }

    private void Touch_Click_Agree() => Answer(Consent.Agreed, reply_box1, reply_but1);

    private void Touch_Click_NotAgree() => Answer(Consent.Declined, reply_box2, reply_but2);

    private void Answer(Consent consent, DialogBox reply, IButton leave)
    {
        globals.demo_gdpr_consent = consent;
        globals.save_globals();
        Leave(que_box).Then(() => Enter(reply, leave));
    }

    private void Touch_Click_Leave() => Leave(reply_box1.Box.Active ? reply_box1 : reply_box2).Then(() =>
    {
        tellOwner?.Invoke();
        Dismiss();
    });
}
