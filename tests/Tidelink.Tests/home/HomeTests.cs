/*
 * Drives the home by its visible buttons, mostly through HomeWalk, which closes the first-start
 * tutorial and waits for panels between presses. Two tables feed the broad tests: Ways holds paths
 * to scenes, Panels holds paths to dialogs. The other tests cover layout, the tutorial's timing,
 * saved choices, progress labels and double clicks. Tests that set static game state do so after
 * the game has started and reopen the home where its panels have to show the new values. A restart
 * separates what is saved from what only lives in memory.
 */
namespace Tidelink.Tests;

public class HomeTests
{
    /// <summary>The presses that lead to each mode on a new install, the scene they open, and its variant.</summary>
    static readonly (string Presses, string Scene, int? Variant)[] Ways =
    [
        ("Classic/Random", "Game", null),
        ("Puzzle/Themed Puzzles", "PuzzleHome", null), ("Puzzle/Themed Puzzles/Fruit", "PuzzleGame", null),
        ("Puzzle/Advanced Puzzles", "PuzzleHard", null), ("Puzzle/Travel Puzzles", "PuzzleTravel", null),
        ("Legend/Legend", "Legend", 0), ("Legend/Super Legend", "Legend", 1), ("Legend/Master", "Legend", 2),
        ("Relax/Shapes", "RelaxGame", 0), ("Relax/Drift", "RelaxGame", 1), ("Relax/Holiday", "RelaxGame", 2),
        ("Zuri and Shadow/Play", "Shadow", 0), ("Zuri and Shadow", "Shadow", 0),
        ("Butterfly/Play", "Shadow", 1), ("Butterfly", "Shadow", 1),
        ("Unblock/Play", "UnblockHome", null), ("Unblock", "UnblockHome", null), ("Unblock/1", "UnblockGame", null),
        ("Road Map", "RoadMapHome", null), ("Road Map/Japan", "RoadMapGame", null), ("Nonstop/OK", "Nonstop", null),
        ("Collect Animals", "CollectAnimalsHome", null), ("Collect Animals/1", "CollectAnimalsGame", null),
        ("Endless", "Endless", null), ("Endless 2", "Endless2", null), ("Road Game", "ZumaGame", null),
        ("Mini-games/Line 98/Play", "Line98", null), ("Mini-games/Line 98", "Line98", null),
        ("Mini-games/Merge Numbers/Play", "MergeNumber", null), ("Mini-games/Merge Numbers", "MergeNumber", null),
        ("Mini-games/Gem Match", "Match3Classic", 0), ("Mini-games/Kawaii Match", "Match3Classic", 1),
        ("Mini-games/Frozen Match", "Match3Classic", 2), ("Mini-games/Tile Match", "TileMatch", null),
        ("Mini-games/Hexa Food/Random", "Hexa", null), ("Mini-games/Block Puzzle", "BlockPuzzle", null),
        ("Mini-games/Drop Block", "DropBlock", null), ("Mini-games/Big Tiles", "BigTile", null), ("Mini-games/Emoticons", "Emoticons", null),
    ];

    /// <summary>
    /// Each path starts at the bare home and must end with exactly one dialog shown.
    /// </summary>
    static readonly string[] Panels =
    [
        "Classic", "Classic/How to play", "Puzzle", "Legend", "Relax", "Zuri and Shadow", "Butterfly", "Unblock",
        "Mini-games", "Mini-games/Line 98", "Mini-games/Merge Numbers", "Mini-games/Hexa Food",
        "Pictures", "Scores", "Exchange", "Supplies", "Gift", "Profile", "Settings", "Exit",
    ];

    /// <summary>
    /// The order of Ways matters, as one game serves them all: "Unblock/Play" passes the intro
    /// first, and then "Unblock" alone must open the scene. Swapping such a pair would fail.
    /// </summary>
    [Fact]
    public void EverySceneIsReachedAndLeftByButtonsAndAnIntroComesOnlyTheFirstTime()
    {
        using var game = HomeWalk.Start();
        foreach (var (presses, scene, variant) in Ways)
        {
            // No variant is -1, so a correct one must have been set by these presses and cannot be
            // left over from the way before.
            GameStatic.indexGameTypeSelected = -1;
            game.Walk(presses.Split('/'));
            // The presses are in both tuples only so that a failure names the way.
            Assert.Equal((presses, scene), (presses, game.SceneName));
            Assert.True(variant == null || variant == GameStatic.indexGameTypeSelected, $"{presses} opens the wrong variant.");
            game.WalkHome();
        }

        // Every operation of the router is tried: together they reach every scene of the table of games and of the home,
        // so a game that is added without its routing line fails here.
        var routed = new HashSet<string>();
        foreach (var open in typeof(SceneScript).GetMethods().Where(method => method.Name.StartsWith("Open")))
        {
            // A choice between two scenes is tried both ways; a number is the first variant.
            foreach (bool choice in open.GetParameters().Any(parameter => parameter.ParameterType == typeof(bool)) ? [false, true] : new[] { false })
            {
                open.Invoke(game.The<SceneScript>(), [.. open.GetParameters().Select(parameter => parameter.ParameterType == typeof(bool) ? choice : (object?)0)]);
                game.Wait(TestGame.Frame);
                routed.Add(game.SceneName);
            }
        }
        string[] scenes = ["Home", "EventHome", .. Games.All.SelectMany(row => row.Scenes.Keys)];
        Assert.Empty(scenes.Except(routed));
        // With the line above this makes both sets equal, so a route to a scene missing from the
        // tables fails as well.
        Assert.Empty(routed.Except(scenes));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2200, 1000)]
    [InlineData(1024, 768)]
    public void EveryPanelIsReadableInEveryLanguage(int width, int height)
    {
        foreach (var language in Enum.GetValues<Language>())
        {
            // The language is set before the start because a new install takes it from the device
            // then.
            using var game = HomeWalk.Start(width, height, beforeStart: host => host.SystemLanguage = language);
            void Read(string name)
            {
                game.Screenshot($"Home-{width}-{language}-{name.Replace('/', '-').Replace(" ", "")}");
                game.AssertReadable();
            }

            // Large numbers give the labels their widest text, and they must be in place before
            // the home is opened again.
            GameStatic.dataSpec = new() { level = 1234, heart = 12345, bestScore = 123456, bestScoreLine98 = 123456, countWin = 12345 };
            game.Open("Home");
            Read("Menu");
            foreach (string panel in Panels)
            {
                game.Walk(panel.Split('/'));
                game.Wait(panel == "Exchange" ? 2 : 1.2f);
                Assert.Single(game.Shown<Dialog>());
                Read(panel);
                // Closing repeats until no dialog is left, since a remaining one would cover the
                // buttons of the next path.
                while (game.Shown<Dialog>().Any())
                    game.Walk("Close");
            }
            game.Walk("Gift", "Take it, it's free!");
            Read("Gift-taken");
            game.Open("EventHome");
            Read("Event");
        }
    }

    /// <summary>
    /// The limits are shares of the height. At 720 the profile button starts within 21.6 pixels of
    /// the top, the dock ends within 43.2 of the bottom, and the Classic card is at least 396 high
    /// but no taller than the space between them.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2200, 1000)]
    public void TheHomeFillsTheWindowFromTopToBottom(int width, int height)
    {
        using var game = HomeWalk.Start(width, height);
        game.Screenshot($"Home-fills-{width}x{height}");
        Rect profile = game.Button("Profile").WindowBounds, dock = game.Button("Gift").WindowBounds;
        Rect classic = game.Button("Classic").WindowBounds;
        Assert.InRange(profile.Min.Y, 0, 0.03f * height);
        Assert.InRange(height - dock.Max.Y, 0, 0.06f * height);
        Assert.InRange(classic.Size.Y, 0.55f * height, dock.Min.Y - profile.Max.Y);

        // The grown strip still scrolls and takes presses where its cards are drawn.
        game.Walk("Right", "Collect Animals");
        Assert.Equal("CollectAnimalsHome", game.SceneName);
    }

    /// <summary>
    /// A round takes 2 + 0.65 + 0.85 = 3.5 seconds. The checks fall at about 2, 5.5, 9 and 12.5
    /// seconds, so Start, due after six, is absent from the first two and present in the others.
    /// </summary>
    [Fact]
    public void ANewPlayerWatchesTheThreeDemonstrationsAndCanStartAfterSixSeconds()
    {
        using var game = new TestGame();
        Assert.True(game.IsMusicPlaying);
        foreach (var (index, caption) in new[] { "One line", "Two lines", "Three lines", "One line" }.Index())
        {
            game.Wait(2);
            game.Screenshot($"Home-tutorial-{index}");
            Assert.Contains(caption, game.Texts);
            // The rounds show one, two, three and again one label, besides one more label that the
            // subtraction leaves out.
            Assert.Equal(index % 3 + 1, game.The<JoinDemo>().Descendants().OfType<Label>().Count(label => label.IsShown) - 1);
            // One sound has been played for each round already finished.
            Assert.Equal((index, index >= 2), (game.Sounds.Count(), game.Texts.Contains("Start")));
            game.Wait(0.65f);
            game.Screenshot($"Home-tutorial-{index}-joined");
            game.Wait(0.85f);
        }

        game.Walk("Close", "Classic", "How to play");
        Assert.Contains("One line", game.Texts);
        // Walk has already waited 0.4 seconds since the last press, which leaves 5.6 of the six.
        Assert.Equal(5.6f, game.WaitUntil(() => game.Texts.Contains("Start")), 0.05f);
        game.Walk("Start");
        Assert.Equal("Game", game.SceneName);
        // The tutorial belongs to the first start, so no dialog may come up now.
        game.Restart();
        Assert.Empty(game.Shown<Dialog>());
    }

    [Fact]
    public void ClosingTheTutorialStopsItsDemonstrationButNotTheWaitForStart()
    {
        using var game = new TestGame();
        game.Wait(3);
        game.Press("Close");
        game.Wait(1);
        // Opening the panel directly avoids the waits that Walk would add to the measured time.
        game.The<PanelHandleScript>().panelTutorialClassic.Open();
        Assert.Contains("One line", game.Texts);
        // Three seconds passed with the panel open and one with it closed. Both count towards the
        // six, so two remain.
        Assert.Equal(2, game.WaitUntil(() => game.Texts.Contains("Start")), tolerance: 0.1f);
    }

    /// <summary>
    /// The device stays Vietnamese while the player picks Japanese; the choice has to win after the
    /// restart.
    /// </summary>
    [Fact]
    public void ChoicesAreKeptOverARestartAndTheDeviceLanguageIsTakenOnlyOnce()
    {
        using var game = HomeWalk.Start(beforeStart: host => host.SystemLanguage = Language.Vietnamese);
        Assert.Contains("Cổ điển", game.Texts);
        game.Walk("Settings", "Hard", "mint", "日本語");
        game.Screenshot("Home-settings-changed");
        Assert.All(game.Shown<LiveTile>(), tile => Assert.Equal(GameStatic.tileColors[2], tile.Back.Sprite));
        game.Walk("Close", "Profile", "SpriteClassic/00_Animal/3", "Close", "Exit", "Quit");
        Assert.True(game.Host.HasQuit);

        game.Restart();
        // "Hard" is stored as 4 copies and "mint" as colour 2, the index already seen on the
        // tiles.
        Assert.Equal((Language.Japanese, 4, 2), (Localization.Current, GameStatic.settingSpec.getCopies(), GameStatic.settingSpec.iColor));
        Assert.Equal(GameStatic.themes[0][3], game.The<LoadAvatarScript>().Sprite);
        Assert.Contains("Nối hình bên bờ biển", game.Texts);
        game.Walk("Settings");
        // The toggles are built anew after the restart, so their state comes from the saved
        // settings.
        Assert.All(["Hard", "mint", "日本語"], name => Assert.True(((Toggle)game.Button(name)).IsOn));
    }

    [Fact]
    public void TheClassicPanelFollowsThePickerWhichKeepsTheLastTheme()
    {
        using var game = HomeWalk.Start();
        // Picks add up from call to call, because each call presses toggles on top of what the
        // last one left. The result is the mode numbers of the buttons the Classic panel then
        // shows.
        int[] Offered(params string[] picks)
        {
            game.Walk(["More pictures", .. picks, "Close"]);
            return [.. game.Shown<ButtonPlayHandleHideShow>().Select(button => button.modeGame)];
        }

        game.Walk("Classic");
        Assert.Equal(28, Offered("All").Length);
        game.Screenshot("Home-classic-all");
        Assert.Equal(16, Offered("Default").Length);
        Assert.Equal([0, 2, 6, 20, 24, 27], Offered("Animals only"));
        // These presses switch off the six animal themes one by one, but the last, "Animal 3" with
        // number 27, stays on because the choice may not become empty.
        Assert.Equal([27], Offered("Animal", "Animal 2", "Kawaii", "Chibi Animal", "Animal Music", "Animal 3"));
        // Once "Cats" (18) is on as well, "Animal 3" can be switched off.
        Assert.Equal([18], Offered("Cats", "Animal 3"));

        game.Restart();
        game.Walk("Classic", "Cats");
        Assert.Equal(("Game", 18), (game.SceneName, GameStatic.modeGame));
        Assert.Equal([18], GameStatic.settingSpec.getChosenThemes());
    }

    [Fact]
    public void ComingHomeRestoresTheListsAndUndoesWhatAGameLeftBehind()
    {
        using var game = HomeWalk.Start();
        // This is a function because opening the home builds a new list; a kept reference would go
        // on pointing to the old one.
        ScrollView Cards() => game.The<PanelHandleScript>().objectScrollPlayButton;
        game.Walk("Right");
        game.Wait(2);
        game.Screenshot("Home-scrolled");
        float offset = Cards().Offset;
        // Without a real scroll the comparison below could pass with both offsets at zero.
        Assert.True(offset > 400);

        game.Open("Game");
        (Clock.Scale, GameStatic.isPause, RoadMapStatic.isRoadMapGame, GameStatic.modeGame) = (0, true, true, 5);
        game.Open("Home");
        Assert.Equal(offset, Cards().Offset);
        Assert.Equal((1, false, false, 0), (Clock.Scale, GameStatic.isPause, RoadMapStatic.isRoadMapGame, GameStatic.modeGame));
        game.Restart();
        // The offset lasts from scene to scene but not over a restart.
        Assert.Equal(0, Cards().Offset);
    }

    [Fact]
    public void ThePanelsShowTheSavedProgress()
    {
        using var game = HomeWalk.Start();
        GameStatic.dataSpec =
            new() { level = 2, relaxLevel = 3, unblockLevel = 4, bestScore = 50, bestScoreZuma = 60, countWin = 71, countLose = 81 };
        PuzzleStatic.puzzleLevels = new() { levelHard = 9, bestRound = 12, currentRound = 11 };
        RoadMapStatic.roadMapData = new() { iJapan = 15, iPeru = 2 };
        game.Open("Home");
        // Labels outside the expected texts are ignored. The expected ones must appear once each
        // and in the given order.
        void AssertShows(string panel, params string[] texts)
        {
            game.Walk(panel);
            Assert.Equal(texts, game.The<Dialog>().Descendants().OfType<Label>().Select(label => label.Text.English).Where(texts.Contains));
            game.Walk("Close");
        }

        // The stars are the sum of both countries: 15 + 2 = 17.
        AssertShows("Scores", "Level 2", "Level 9", "Level 3", "Level 4", "Best Score : 50", "Best Score : 60", "Collect 17 stars");
        AssertShows("Profile", "71", "81");
        AssertShows("Puzzle", "Level 9", "Current Round: 11", "Best Round: 12");
        AssertShows("Legend", "Open countries: 4/33");
    }

    /// <summary>
    /// The cases cover a panel opening, a game asking for more, a dialog closing over the home's
    /// cards, and a change of scene.
    /// </summary>
    [Theory]
    [InlineData("Relax")]
    [InlineData("Mini-games/Hexa Food")]
    [InlineData("Exit/Keep playing")]
    [InlineData("Legend/Legend/Pause/Home")]
    public void TheSecondHalfOfADoubleClickDoesNotPressWhatTheFirstHasBroughtUp(string presses)
    {
        using var game = HomeWalk.Start();
        string[] buttons = presses.Split('/');
        game.Walk(buttons[..^1]);
        // The spot is taken before the first click, since the button may be gone afterwards.
        var spot = game.Button(buttons[^1]).WindowBounds.Center;
        game.Click(spot);
        game.Wait(0.2f);
        var afterTheFirst = (game.SceneName, game.Shown<Dialog>().SingleOrDefault());
        game.Click(spot);
        // Both the scene and the very dialog must be unchanged. SingleOrDefault would also throw
        // if a second dialog had come up.
        Assert.Equal(afterTheFirst, (game.SceneName, game.Shown<Dialog>().SingleOrDefault()));
    }

    [Fact]
    public void RatingAndSharingAreOfferedOnlyWithTheirAddresses()
    {
        // The braces of this using end the first game before the second starts.
        using (var withoutStore = HomeWalk.Start())
            Assert.Empty(withoutStore.Texts.Intersect(["Rate", "Share"]));

        using var game = HomeWalk.Start(options: new() { StoreLink = "store://app", StorePage = "https://example.org/app" });
        game.Walk("Rate", "Share");
        game.Screenshot("Home-store");
        // The app's id is added to both addresses. Rate opens a link and Share fills the
        // clipboard; Single shows that Share opens no link of its own.
        Assert.Equal(("store://app?id=tidelink", "https://example.org/app?id=tidelink"), (game.Host.Links.Single(), game.Host.Clipboard));
    }
}
