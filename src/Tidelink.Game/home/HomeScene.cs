/*
 * Assembles the home: Build makes the controller and the panels that others refer to, then the
 * header, the card strip and the dock, and puts those three under panelTop. A panel has to exist
 * before whatever opens it, since constructors take the panels they lead to. The wallet, the
 * picker and the mini-games panel are made once and handed on, so that their users share one
 * state. Last, Build gives the controller its three scroll views, which must happen before the
 * controller's OnStart restores their offsets.
 */
namespace Tidelink.Game;

/// <summary>The hub: the player and the wallet along the top, the modes in the middle, and the other panels on the sand.</summary>
static class HomeScene
{
    const float Margin = 22, CardsHeight = 488, DockHeight = 132, MostCardsScale = 1.5f;

    static readonly Phrase Rate = new("Rate", "Đánh giá", "評価"), Share = new("Share", "Chia sẻ", "シェア");

    public static void Build(Scene scene)
    {
        var router = SceneFrame.Build(scene, background: Scenery.Seaside);
        var home = scene.Canvas.Add(new PanelHandleScript(router));
        var wallet = new DataItemsScript();
        var picker = home.Add(new Home_Setting_Choice_Images());
        var themes = home.Add(new Home_PanelClassic_Script(router, picker, home.panelTutorialClassic));
        var miniGames = home.Add(new Home_Panel_MiniGames(router, home, themes));
        float width = scene.Canvas.Size.X;

        // A window narrower than the canvas leaves bands above and below it. The home takes them, and its cards grow into them.
        float height = Stage.WindowSize.Y * Scene.CanvasHeight / scene.Viewport.Size.Y;
        (home.Stretches, home.Size) = (false, new(width, height));
        // The cards take up the extra height within limits: none gives 1, 122 units give (122 +
        // 488) / 488 = 1.25, and from 244 units on the scale stays at 1.5. The lower limit keeps
        // the cards from shrinking when height is below CanvasHeight.
        float grown = Math.Clamp((height - Scene.CanvasHeight + CardsHeight) / CardsHeight, 1, MostCardsScale);
        var door = new HomeDoor(router, home, home.panelTop, themes);
        // Scaling widens the strip too, so its layout width is divided by the same factor: at 1.25
        // it is laid out at 80% of the canvas width and still spans all of it.
        var cards = new CardStrip(Cards(door), width / grown, CardsHeight) { Scale = new(grown) }.At(0, 22);
        var dock = Skin.List(Dock(home, router, wallet, miniGames, picker), width, DockHeight, isHorizontal: true, isOnPanel: false);
        home.panelTop.With(Header(home, router, wallet)).With(cards, dock.Anchored(Anchor.Bottom, 0, DockHeight / 2));
        (home.objectScrollPlayButton, home.objectScrollBottom, home.objectScrollMiniGames) = (cards.List, dock, miniGames.List);
    }

    static SceneObject[] Header(PanelHandleScript home, SceneScript router, DataItemsScript wallet)
    {
        // The profile panel gets this same picture, so that choosing an avatar there also changes
        // the one on the button.
        var avatar = new LoadAvatarScript(52);
        var profile = new SlabButton(Palette.Cream, 70, 70).Showing(avatar).Named("Profile").Does(home.Add(new Home_Profile(avatar)).Open);
        return
        [
            Flow.Row(14, profile, new LogoScript()).Pinned(Anchor.TopLeft, Margin, -4),
            Flow.Row(14,
                wallet,
                Skin.IconButton(Mode.Icon("settings")).Named("Settings").Does(home.Add(new ButtonSettingScript()).Open),
                Skin.IconButton(Mode.Icon("exit")).Named("Exit").Does(home.Add(new ExitPanel(router)).Open))
                .Pinned(Anchor.TopRight, -Margin, -16),
        ];
    }

    static Flow Cards(HomeDoor door)
    {
        // The classic card stands alone at the front, and the cards of the other modes follow in
        // columns of two: five of them would make columns of 2, 2 and 1.
        var cards = Flow.Row(CardStrip.Gap + 4,
            ClassicCard().Does(Games.Classic.Cards[0].Opening(door)),
            CardStrip.TwoRows(Games.Modes.SelectMany(game => game.Cards).Select(card => Card(card, door))));
        cards.Padding = new(132, 0);
        return cards;
    }

    /// <summary>A card of the table of games, as the strip and the mini-games panel show it.</summary>
    public static ModeCard Card(GameCard card, HomeDoor door) => new ModeCard(card.Mode, card.Progress()).Does(card.Opening(door));

    static SlabButton ClassicCard()
    {
        var (animals, colors) = (GameStatic.themes[0], Games.Classic.Face.Colors);
        var link = new JoinLine(tileSize: 64);
        // The line rises from the left tile, crosses above and comes down to the right one. Its
        // ends lie inside the two tiles, which show the same animal, so moving a tile means moving
        // its end of the line.
        link.setPoints([new(-104, 40), new(-104, 168), new(104, 168), new(104, 70)]);
        var level = new Slab(Palette.Green, 260, Skin.ButtonHeight, radius: 22, lip: 6, shadow: 6).At(0, -156)
            .With(Skin.Caption(GameStatic.levelText(GameStatic.dataSpec.level), 34, 230, outline: Palette.Green.Lip).At(0, 3));
        level.ScaleTo(1.04f, 1.6f).Eased(Ease.Pulse).Looped().InRealTime();

        return new SlabButton(colors, 360, 440).Named(Games.Classic.Face.Name.English).Does(GameStatic.PlayAudioClick).Showing(
            Box.Disc(Color.White.WithAlpha(0.2f), 220).At(0, 82),
            link,
            new LiveTile(animals[1], 108).At(-104, 62).Rotated(8).Ordered(4).Bobbing(5, 2.8f),
            new LiveTile(animals[1], 108).At(104, 84).Rotated(-8).Ordered(4).Bobbing(5, 3.3f),
            new Picture(animals[7], 124).At(2, 44).Ordered(5).Bobbing(8),
            new Picture(Icons.Named("sparkles"), 46).At(104, 174).Ordered(5),
            Skin.Caption(Games.Classic.Face.Name, 52, 320, outline: colors.Lip).At(0, -66),
            level);
    }

    static Flow Dock(PanelHandleScript home, SceneScript router, DataItemsScript wallet, HomePanel miniGames, HomePanel picker)
    {
        // No click sound is attached here because HomePanel plays one when it is shown; the dock
        // buttons that lead elsewhere attach their own. The label is the panel's own title, so the
        // two can't differ.
        SlabButton Opening(HomePanel panel, Sprite icon) => DockButton(panel.Title.Text, icon).Does(panel.Open);

        // The rate and share flags are read once, while the dock is built, so a later change to
        // them doesn't alter this row.
        var dock = Flow.Row(14,
            new DateBeginEndEvent().With(
                DockButton(Home_PanelEvent.Title, Home_PanelEvent.Items[0]).Does(router.playAudioClick, router.OpenEventHome)),
            Opening(miniGames, Mode.Icon("miniGames")),
            Opening(picker, Mode.Icon("pictures")),
            Opening(home.Add(new Home_Score()), Icons.Trophy),
            Opening(home.Add(new Home_Panel_Exchange(wallet)), Mode.Icon("exchange")),
            Opening(home.Add(new ChangeItemSupportScript(wallet)), Mode.Icon("supplies")),
            Opening(home.Add(new Panel_Shop_Script(wallet)), Mode.Icon("gift")),
            SceneScript.canRate ? DockButton(Rate, Icons.Star).Does(router.playAudioClick, router.Rating) : null,
            SceneScript.canShare ? DockButton(Share, Mode.Icon("share")).Does(router.playAudioClick, router.ShareGame) : null);
        dock.Padding = new(Margin, 0);
        return dock;
    }

    static SlabButton DockButton(Phrase text, Sprite icon) =>
        new SlabButton(Palette.Cream, 164, 88).Showing(new Picture(icon, 62).At(0, 24), Skin.Text(text, 21, 148).At(0, -23));
}
