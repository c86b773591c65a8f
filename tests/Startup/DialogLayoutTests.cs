/*
 * Opens the advertisement, consent and question dialogs together in each language of the text
 * table and looks for text that is cut or too small and for boxes out of view. The test makes
 * every panel active, runs half a second and then passes each widget to FaultOf, which relies on
 * TextPixels for the size on screen. Faults are collected over all languages and reported
 * together, so one run shows the full list.
 */
using SnakeIsle.Game.Art;
using SnakeIsle.Game.Startup;
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tests.Startup;

public sealed class DialogLayoutTests
{
    private const float LeastTextPixels = 16;

    [Theory]
    [InlineData(PlatformKind.MacOS, 96)]
    [InlineData(PlatformKind.IPhone, 96)]
    [InlineData(PlatformKind.Android, 220)]
    [InlineData(PlatformKind.Android, 400)]
    public void In_every_language_each_box_is_in_view_and_each_text_whole_and_legible_and_the_question_no_smaller(PlatformKind platform, float dpi)
    {
        using var game = new ScriptedGame(new() { Device = new() { Platform = platform, Dpi = dpi }, Edition = new() });
        var faults = new List<string>();
        foreach (var (index, language) in TextTable.Languages.Index())
        {
            // The language setting counts from 1, the table's index from 0.
            globals.language = index + 1;
            game.Open(scene => AdOfferTemplate.AddTo(scene, scene.Add(new Canvas("Canvas"))));
            var ads = game.Find<demo>();
            ads.Canvas.Add(ads.Prefab_PrepareAds().Entity);
            ads.Canvas.Add(ConsentTemplate.Build().Entity);
            var popup = PopupTemplate.Build();
            popup.Ask(ads.Canvas, TextIds.AdsNeedInternet, "ads", () => { }, () => { });
            foreach (var box in ads.Canvas.Tree().OfType<Panel>())
                box.Active = true;
            game.Run(0.5f);

            // FaultOf gives null for a sound widget, and OfType drops the nulls.
            var found = ads.Canvas.Tree().OfType<Widget>().Select(FaultOf).OfType<string>();
            faults.AddRange(found.Select(fault => $"{language}: {fault}"));

            // The question is all that its box says, and reads at least as large as the running text of every panel.
            var (question, canvas) = ((Label)popup.ClanguageSet.Entity, (Widget)ads.Canvas);
            // Brings the body size from canvas units to screen pixels by the same ratio that
            // TextPixels uses, so the two can be compared.
            var running = Kit.Body.Size * canvas.ScreenBounds.Size.Y / canvas.FullSize.Y;
            if (TextPixels(question) < running)
                faults.Add($"{language}: the question at {TextPixels(question):0.0} pixels, running text at {running:0.0}");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// A widget reports one fault at most, the first that applies: a cut label is not reported as
    /// small as well. Boxes are checked only at their top and bottom edges, not at the sides.
    /// </summary>
    private static string? FaultOf(Widget widget) => widget switch
    {
        Label label when label.LayOut().IsCut => $"cut: {label.Text}",
        Label label when TextPixels(label) < LeastTextPixels => $"{TextPixels(label):0.0} pixels: {label.Text}",
        Panel or Ribbon when widget.ScreenBounds.Min.Y < 0 || widget.ScreenBounds.Max.Y > Display.Size.Y => "out of view",
        _ => null,
    };

    /// <summary>
    /// Takes the font size that the layout settled on and scales it by shown height over full
    /// height. Size 40 on a label shown at half its height is 20 pixels, which is above the least
    /// size.
    /// </summary>
    private static float TextPixels(Label label) => label.LayOut().FontSize * label.ScreenBounds.Size.Y / label.FullSize.Y;
}
