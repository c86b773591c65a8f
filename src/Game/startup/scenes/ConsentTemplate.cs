namespace SnakeIsle.Game.Startup;

/// <summary>The consent dialog. Its two answers are alike in size and colour, so that neither is pressed on the player.</summary>
public static class ConsentTemplate
{
    private const float RootScale = 0.96f;
    private static readonly Vector2 QuestionSize = new(1060, 830);
    private static readonly Vector2 ReplySize = new(940, 480);

    public static gdpr_consent Build()
    {
        var decline = Answer("decline", "close", TextIds.ConsentDecline, -420);
        var agree = Answer("agree", "ok", TextIds.ConsentAgree, 420);
        var (leave1, leave2) = (DialogParts.Onward("leave", "ok"), DialogParts.Onward("leave", "ok"));
        var question = DialogParts.Box(QuestionSize, TextIds.ConsentTitle, "privacy", TextIds.ConsentQuestion, decline, agree);
        // A TV box's settings cannot change the answer, so its replies do not say that they can.
        var (agreedText, declinedText) = globals.is_android_tv
            ? (TextIds.ConsentAgreedOnTv, TextIds.ConsentDeclinedOnTv)
            : (TextIds.ConsentAgreed, TextIds.ConsentDeclined);
        var agreed = DialogParts.Box(ReplySize, TextIds.ConsentReplyTitle, null, agreedText, leave1);
        var declined = DialogParts.Box(ReplySize, TextIds.ConsentReplyTitle, null, declinedText, leave2);
        var backdrop = Kit.Backdrop(Color.Clear);
        var root = DialogParts.Root("Gdpr", backdrop, RootScale, question, agreed, declined);
        return root.Attach(new gdpr_consent
        {
            black_back = backdrop,
            clr_black = Palette.Dim.WithAlpha(0.4f),
            que_box = question,
            reply_box1 = agreed,
            reply_box2 = declined,
            que_but1 = agree,
            que_but2 = decline,
            reply_but1 = leave1,
            reply_but2 = leave2,
            sound_ok = root.Sound(Sounds.Ok),
            sound_slide = root.Sound(Sounds.Slide),
            sound_click = root.Sound(Sounds.Click),
        });
    }

    private static Button Answer(string name, string icon, string text, float x) =>
        new(name, Palette.Blue, new(790, DialogParts.ButtonHeight), icon, text) { AnchoredPosition = new(x, 0) };
}
