namespace SnakeIsle.Game.Startup;

/// <summary>The start-up scene: the maker's face rises from the sea like the sun, and a snake is the loading bar.</summary>
public static class CompaniesScene
{
    private const float LoadingEntrySeconds = 0.25f;
    private static readonly TextStyle CaptionStyle = Kit.Outlined with { Size = 36, Outline = Color.Hex(0x0A3F78) };

    public static Scene Build()
    {
        var scene = new Scene();
        var (logo, bar) = (new QuorvelLogo(), new LoadingBar());
        var caption = Kit.Text(TextIds.Loading, CaptionStyle, new(700, 56), new(0, -474));
        caption.Alpha = 0;
        var canvas = scene.Add(new Canvas("Canvas")
        {
            Children = [Seascape.Sky(), logo.Sun, Seascape.Sea(), logo.Glitter, logo.Word, bar, caption],
        });
        var owner = scene.Add(new Entity("Logo"));
        var controller = owner.Attach(new companies
        {
            quorvelanim = owner.Attach(new Animator()),
            baraobj = bar,
            baraanim = bar.Animator,
            baraloading = bar.Body,
            Canvas = canvas,
            sound_wrong = owner.Sound(Sounds.Wrong),
            Prefab_Popup = PopupTemplate.Build,
            Prefab_gdpr = ConsentTemplate.Build,
        });
        controller.quorvelanim.Base.On(companies.LogoTrigger, logo.Sunrise().Event(0, owner.Sound(Sounds.Logo).PlayEffect));
        controller.quorvelanim.AddLayer().On(companies.LoadingTrigger, new Clip(LoadingEntrySeconds)
            .Value(alpha => caption.Alpha = alpha, (0, 0), (LoadingEntrySeconds, 1))
            .Event(0, controller.StartBara));
        // Without a connection the edition with ads asks for one.
        if (globals.GL_DEMO)
        {
            scene.Preload(ConsentTemplate.Build().Entity);
            scene.Preload(PopupTemplate.Build().Entity);
        }
        return scene;
    }

    /// <summary>A picture of assets/sprites/startup.</summary>
    internal static Image Picture(string name, Vector2 size, Vector2 position = default) =>
        new(Sprite.Svg($"startup/{name}"), name) { Size = size, AnchoredPosition = position };
}
