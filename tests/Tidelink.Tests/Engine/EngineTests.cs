using SkiaSharp;

namespace Tidelink.Tests;

public sealed class EngineTests : IDisposable
{
    readonly TestGame game = new();
    readonly SceneObject canvas;

    public EngineTests()
    {
        canvas = Stage.Scene.Canvas;
        canvas.DestroyChildren();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void HidingAnAncestorEndsARoutineForGoodButNotATween()
    {
        var parent = canvas.Add(new SceneObject());
        var child = parent.Add(new SceneObject());
        bool resumed = false;
        child.After(1, () => resumed = true);
        child.MoveTo(new(10, 0), 1);
        parent.Visible = false;
        parent.Visible = true;
        game.Wait(2);
        Assert.Equal((false, new Vector2(10, 0)), (resumed, child.Position));
    }

    [Fact]
    public void ABurstThatARoutineAddsIsPlayed()
    {
        var burst = new Particles(Effects.Sparkle);
        canvas.After(0.1f, () => canvas.Add(burst));
        game.Wait(0.2f);
        Assert.True(burst.IsShown);
    }

    [Fact]
    public void WaitsFollowTheirOwnClockAndAStalledFrameIsClamped()
    {
        var order = new List<string>();
        canvas.After(Wait.Seconds(0.5f), () => order.Add("game"));
        canvas.After(Wait.RealSeconds(1), () => order.Add("real"));
        canvas.After(Wait.EndOfFrame, () => order.Add("end"));
        Stage.Step(3600);
        Clock.Scale = 0;
        game.Wait(2);
        Assert.Equal(["end", "real"], order);
        Clock.Scale = 4;
        Assert.Equal(0.1f, game.WaitUntil(() => order.Contains("game")), tolerance: 0.001f);
    }

    [Fact]
    public void TweensSettle()
    {
        var item = canvas.Add(new Box(Color.White, 10, 10));
        var atRest = item.WindowBounds;
        item.MoveTo(new(500, 500), 1).Then(() => Assert.Fail("A replaced tween completed."));
        item.MoveTo(default, 0);
        item.ShakePosition(0.5f, 9);
        game.Wait(0.13f);
        item.ShakePosition(0.5f, 9);
        item.FadeTo(0, 1).InRealTime();
        item.Destroy(3);
        game.Wait(0.13f);
        Tween.KillAll();
        game.Wait(2);
        Assert.Equal((atRest, 0), (item.WindowBounds, item.Alpha));
        game.Wait(1);
        Assert.True(item.IsDestroyed);
    }

    [Fact]
    public void AShakeSwingsBackAndForthAndRandomnessTurnsItsSwings()
    {
        SceneObject steady = canvas.Add(new SceneObject()), wild = canvas.Add(new SceneObject());
        steady.ShakeRotation(1, 20, fadeOut: false);
        wild.ShakeRotation(1, 20, fadeOut: false, randomness: 90);
        var peaks = new List<(float Steady, float Wild)>();
        game.Wait(0.05f);
        for (int swing = 0; swing < 10; swing++, game.Wait(0.1f))
            peaks.Add((steady.RotationShake, wild.RotationShake));

        Assert.All(peaks.Index(), peak => Assert.Equal(peak.Index % 2 == 0 ? 20 : -20, peak.Item.Steady, tolerance: 0.5f));
        Assert.All(peaks, peak => Assert.InRange(peak.Wild, -20.01f, 20.01f));
        Assert.Contains(peaks, peak => Math.Abs(peak.Wild) < 15);
        game.Wait(1);
        Assert.Equal((0, 0), (steady.RotationShake, wild.RotationShake));
    }

    [Fact]
    public void BlendsAWaitAndADelayedDestroyReachTheirEndsAndTheFramesInWhichTheyRunAllocateNothing()
    {
        var bar = canvas.Add(new Slab(Palette.Blue, 100, 20, 10) { Fill = 0.25f, Position = new(3, 4) });
        bar.MoveXTo(50, 0.5f).Delayed(0.1f);
        bar.MoveYTo(-8, 0.4f).Delayed(0.2f);
        bar.ScaleTo(new Vector2(2, 3), 0.3f).Delayed(0.1f);
        bar.RotateTo(90, 0.3f).Delayed(0.2f);
        bar.FadeTo(0.5f, 0.3f).Delayed(0.1f);
        bar.TintTo(Color.Hex("#204060"), 0.3f).Delayed(0.2f);
        bar.FillTo(1, 0.3f).Delayed(0.1f);
        var box = canvas.Add(new Box(Color.White, 10, 10));
        box.MoveTo(new(7, 9), 0.3f).Delayed(0.1f);
        var gone = canvas.Add(new SceneObject());
        gone.Destroy(0.5f);
        var waited = canvas.Add(new SceneObject());
        waited.Delay(0.4f).Then(waited.Destroy);
        game.Wait(TestGame.Frame);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(0.7f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((new Vector2(50, -8), new Vector2(2, 3), 90f, 0.5f), (bar.Position, bar.Scale, bar.Rotation, bar.Alpha));
        Assert.Equal((Color.Hex("#204060"), 1f, new Vector2(7, 9), true), (bar.Tint, bar.Fill, box.Position, gone.IsDestroyed));
        Assert.True(waited.IsDestroyed);
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Translucent shapes over each other, turned, bordered and faded, and a line, look the same baked into one picture as drawn one by
    /// one, at any window size; the picture is painted once for a size, so that the frames after allocate nothing.
    /// </summary>
    [Fact]
    public void ABakedGroupLooksAsItsShapesDoDrawnOneByOne()
    {
        canvas.Add(new Box(Color.Hex("#e8d0a0"), 900, 500));
        static SceneObject Shapes(SceneObject group)
        {
            group.Add(new Box(Color.Hex("#203050").WithAlpha(0.4f), 520, 260, 40));
            group.Add(new Box(Color.Hex("#102040").WithAlpha(0.3f), 470, 50, 9).At(-10, 60));
            group.Add(new Box(Color.Hex("#e04040").WithAlpha(0.7f), 120, 50, 9).At(150, 60));
            group.Add(new Box(Color.White.WithAlpha(0.3f), 520, 260, 40) { Border = 3 });
            group.Add(new Box(Color.Hex("#40a040"), 90, 90, 20) { Rotation = 30, Alpha = 0.5f }.At(-120, -50));
            // A line has no size of its own and reaches out of the boxes.
            group.Add(new Polyline(Color.Hex("#2b4a68"), 16, new(-300, -200), new(-280, 180), new(330, 150)).At(0, -4));
            return group.At(13.3f, -7.6f);
        }
        var loose = canvas.Add(Shapes(new SceneObject()));
        var baked = canvas.Add(Shapes(new Baked()));

        SKBitmap Window(bool isBaked)
        {
            (loose.Visible, baked.Visible) = (!isBaked, isBaked);
            var window = new SKBitmap((int)Stage.WindowSize.X, (int)Stage.WindowSize.Y);
            using var drawn = new SKCanvas(window);
            drawn.Clear(SKColors.Black);
            Stage.Draw(drawn);
            return window;
        }
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2200, 1000) })
        {
            game.Resize(width, height);
            using var expected = Window(isBaked: false);
            using var actual = Window(isBaked: true);
            int worst = WorstDifference(expected, actual);
            // Blending the layers in another order rounds a few soft edges by a step or so.
            Assert.True(worst <= 3, $"At {width} x {height} a pixel differs by {worst}.");
        }

        using var surface = SKSurface.Create(new SKImageInfo(320, 180));
        long Frames(int count)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < count; frame++)
            {
                Stage.Step(TestGame.Frame);
                Stage.Draw(surface.Canvas);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Frames(1);
        Assert.Equal(0, Frames(10));
    }

    /// <summary>
    /// More visuals than any frame has shown, moving at first and then standing still: the frames in which they come to be
    /// kept in the picture below allocate nothing, as the room for them grew with the frame that first showed them.
    /// </summary>
    [Fact]
    public void VisualsThatComeToRestAreKeptWithoutAllocating()
    {
        // Past what any scene shows, so that the renderer's room for them must grow.
        const int Many = 20000, Columns = 200;
        canvas.Add(new Box(Color.Hex("#e8d0a0"), 4000, 3000));
        using var surface = SKSurface.Create(new SKImageInfo(320, 180));
        long Frame()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Stage.Step(TestGame.Frame);
            Stage.Draw(surface.Canvas);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // Long enough at rest for the frames drawn as they come, while all was new, to be over.
        List<string> MoveThenRest(int count)
        {
            var dots = Enumerable.Range(0, count).Select(i => canvas.Add(new Box(Color.Hex("#4060a0"), 3, 3).At(i % Columns * 4 - 400, i / Columns * 4 - 200))).ToList();
            for (int frame = 0; frame < 20; frame++)
            {
                foreach (var dot in dots)
                    dot.Position += new Vector2(0.5f, 0);
                Frame();
            }
            return [.. Enumerable.Range(0, 200).Select(frame => (frame, bytes: Frame())).Where(each => each.bytes > 0).Select(each => $"frame {each.frame} at rest: {each.bytes} bytes")];
        }
        // A few first, so that what the first painting of the pictures readies is ready.
        MoveThenRest(10);
        var allocating = MoveThenRest(Many);
        Assert.True(allocating.Count == 0, string.Join(", ", allocating));
    }

    /// <summary>
    /// A veil over the whole window, kept still for a while over something moving or over nothing live, and then hidden,
    /// leaves no shade in the kept pictures: the window shows the ground again where nothing moves.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStillVeilThatIsHiddenLeavesNoShade(bool overSomethingMoving)
    {
        // Layers enough that keeping them in pictures pays.
        canvas.Add(new Box(Color.Hex("#e8d0a0"), 4000, 3000));
        canvas.Add(new Box(Color.Hex("#3060c0").WithAlpha(0.3f), 4000, 3000));
        canvas.Add(new Box(Color.Hex("#c03060").WithAlpha(0.2f), 4000, 3000));
        var mover = canvas.Add(new Box(Color.Hex("#4060a0"), 40, 40));
        var veil = canvas.Add(new Box(Color.Black.WithAlpha(0.5f), 4000, 3000));
        using var window = new SKBitmap((int)Stage.WindowSize.X, (int)Stage.WindowSize.Y);
        using var drawn = new SKCanvas(window);
        int frames = 0;
        void Frames(int count)
        {
            for (int i = 0; i < count; i++, frames++)
            {
                if (overSomethingMoving)
                    mover.Position = new(frames % 60 * 2, 0);
                Stage.Step(TestGame.Frame);
                Stage.Draw(drawn);
            }
        }
        // Well away from the mover, whose squares stay live for a while.
        (int X, int Y)[] farAway = [(20, 20), (window.Width - 20, 20), (20, window.Height - 20), (window.Width / 2, window.Height - 20)];
        List<SKColor> FarAway() => [.. farAway.Select(point => window.GetPixel(point.X, point.Y))];
        // Long enough that the frames drawn as they come, while much of the window is new, are over.
        const int Settled = 1000;
        veil.Visible = false;
        Frames(Settled);
        var ground = FarAway();
        veil.Visible = true;
        Frames(Settled);
        Assert.NotEqual(ground, FarAway());
        veil.Visible = false;
        for (int frame = 0; frame < 3; frame++)
        {
            Frames(1);
            Assert.Equal(ground, FarAway());
        }
    }

    /// <summary>
    /// Still and moving visuals in turn, each over the last, as drifting clouds under a card with a tile bobbing on it
    /// and a mark over the tile: the frame made from the kept pictures and the live layers between them looks as the
    /// same frame drawn as it comes, in order.
    /// </summary>
    [Fact]
    public void StillAndMovingLayersInTurnLookAsTheyDoPaintedInOrder()
    {
        // Layers enough that keeping them in pictures pays.
        canvas.Add(new Box(Color.Hex("#e8d0a0"), 4000, 3000));
        canvas.Add(new Box(Color.Hex("#3060c0").WithAlpha(0.3f), 4000, 3000));
        canvas.Add(new Box(Color.Hex("#c03060").WithAlpha(0.2f), 4000, 3000));
        var cloud = canvas.Add(new Box(Color.White.WithAlpha(0.6f), 300, 80, 30));
        canvas.Add(new Box(Color.Hex("#f09030"), 360, 300, 24).At(-40, 0));
        canvas.Add(new Box(Color.White.WithAlpha(0.2f), 220, 220, 110).At(-40, 20));
        var tile = canvas.Add(new Box(Color.Hex("#fff4e0"), 70, 70, 12) { Rotation = 8 });
        canvas.Add(new Box(Color.Hex("#40a040").WithAlpha(0.5f), 120, 40, 9).At(-30, -10));
        canvas.Add(new Box(Color.Black.WithAlpha(0.1f), 600, 60).At(0, 150));
        using var window = new SKBitmap((int)Stage.WindowSize.X, (int)Stage.WindowSize.Y);
        using (var drawn = new SKCanvas(window))
        {
            for (int frame = 0; frame < 300; frame++)
            {
                cloud.Position = new(-300 + frame * 1.7f, 130 + frame % 7);
                tile.Position = new(-60 + frame % 40, frame % 13);
                Stage.Step(TestGame.Frame);
                Stage.Draw(drawn);
            }
        }
        using var moving = window.Copy();
        Stage.KeepsStillPictures = false;
        try
        {
            using var inOrder = new SKCanvas(window);
            Stage.Draw(inOrder);
        }
        finally
        {
            Stage.KeepsStillPictures = true;
        }
        int worst = WorstDifference(window, moving);
        // A layer out of order shows the cloud over the card, or the card over the tile, by a hundred steps or more. A
        // curved edge that a painted part's edge cuts is flattened anew, which moves its smoothing by a fraction of a
        // pixel: 12 steps here, and up to 20 seen at a corner of the card in other sizes of window.
        Assert.True(worst <= 32, $"A pixel differs by {worst}.");
    }

    /// <summary>The most that a colour channel of a pixel differs by between two pictures of one size.</summary>
    static int WorstDifference(SKBitmap expected, SKBitmap actual)
    {
        int worst = 0;
        for (int y = 0; y < expected.Height; y++)
        {
            for (int x = 0; x < expected.Width; x++)
            {
                SKColor want = expected.GetPixel(x, y), got = actual.GetPixel(x, y);
                worst = Math.Max(worst, Math.Max(Math.Max(Math.Abs(want.Red - got.Red), Math.Abs(want.Green - got.Green)), Math.Abs(want.Blue - got.Blue)));
            }
        }
        return worst;
    }

    [Fact]
    public void ATranslucentLineIsOneStrokeThatDarkensNowhereAndFollowsItsNewPoints()
    {
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(1280, 720));
        // A hook whose last stretch crosses its first, drawn in a window whose canvas has a pixel to a unit.
        var line = canvas.Add(new Polyline(Color.White.WithAlpha(0.5f), 10, [new(-100, 0), new(100, 0), new(100, 50), new(0, 50), new(0, -50)]));
        SkiaSharp.SKColor At(float x, float y)
        {
            Stage.Draw(surface.Canvas);
            using var image = surface.Snapshot();
            using var bitmap = SkiaSharp.SKBitmap.FromImage(image);
            return bitmap.GetPixel((int)(640 + x), (int)(360 - y));
        }

        line.Visible = false;
        var (ground, groundBelow) = (At(-50, 0), At(-50, -100));
        line.Visible = true;
        // The ground's colour changes from top to bottom only, so the three lie on the same.
        var (stretch, crossing, corner) = (At(-50, 0), At(0, 0), At(100, 0));
        Assert.NotEqual(ground, stretch);
        Assert.Equal((stretch, stretch), (crossing, corner));

        line.Points = [new(-100, -100), new(100, -100)];
        Assert.Equal(ground, At(-50, 0));
        Assert.NotEqual(groundBelow, At(-50, -100));
    }

    /// <summary>
    /// Hiding and showing a tree tells every object in it, and makes no garbage even when the runtime's shared pool of
    /// arrays is empty, as it may leave it at any full collection long after the process started.
    /// </summary>
    [Fact]
    public void TellingATreeThatItIsShownOrHiddenDoesNotCountOnTheRuntimesPool()
    {
        var tree = canvas.Add(new SceneObject());
        var leaves = Enumerable.Range(0, 20).Select(_ => tree.Add(new SceneObject()).Add(new Told())).ToList();
        (tree.Visible, tree.Visible) = (false, true);
        var held = new List<SceneObject[]>(1024);
        for (int length = 16; length <= 64; length *= 2)
        {
            for (bool pooled = true; pooled;)
            {
                long taking = GC.GetAllocatedBytesForCurrentThread();
                var array = System.Buffers.ArrayPool<SceneObject>.Shared.Rent(length);
                pooled = GC.GetAllocatedBytesForCurrentThread() == taking;
                held.Add(array);
            }
        }

        var told = leaves.Select(leaf => (leaf.Hidden + 1, leaf.Shown + 1)).ToList();
        long before = GC.GetAllocatedBytesForCurrentThread();
        tree.Visible = false;
        tree.Visible = true;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(told, leaves.Select(leaf => (leaf.Hidden, leaf.Shown)));
    }

    sealed class Told : SceneObject
    {
        public int Hidden, Shown;

        protected override void OnHidden() => Hidden++;

        protected override void OnShown() => Shown++;
    }

    /// <summary>A count that changes in play, such as a bomb's, keeps its pixels; taken off with its tile, it leaves them for the next.</summary>
    [Fact]
    public void ACountTakenOffInPlayMakesNoGarbage()
    {
        using var surface = SKSurface.Create(new SKImageInfo(320, 180));
        long Frame(Action? change = null)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            change?.Invoke();
            Stage.Step(TestGame.Frame);
            Stage.Draw(surface.Canvas);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Label Count(int number)
        {
            var count = canvas.Add(new Label("", 24, 60));
            count.ShowNumber(number);
            Frame();
            count.ShowNumber(number - 1);
            Frame();
            return count;
        }
        var first = Count(20);
        Action takeOff = first.Destroy;
        Assert.Equal(0, Frame(takeOff));

        var next = Count(9);
        Assert.Contains("8", game.Texts);
        Assert.Equal(0, Frame(next.Destroy));
    }

    [Fact]
    public void APooledObjectIsHandedBackByItsDestroyAndDestroyedForGoodWithItsParent()
    {
        int made = 0;
        var pool = new Pool<SceneObject>(() => new SceneObject { Name = $"{++made}" });
        var parent = canvas.Add(new SceneObject());
        var first = pool.Take(parent);
        first.Destroy(0.5f);
        game.Wait(0.6f);
        Assert.Equal((false, false, 0), (first.IsDestroyed, first.IsShown, parent.Children.Count));

        // Its old delayed destroy must not cut its next use short.
        var again = pool.Take(parent);
        again.Destroy(1);
        Assert.Same(first, again);
        game.Wait(0.2f);
        again.Destroy();
        var third = pool.Take(parent);
        game.Wait(1);
        Assert.Equal((true, 1), (third.IsShown, made));

        parent.Destroy();
        Assert.True(third.IsDestroyed);
        Assert.NotSame(third, pool.Take(canvas));
        Assert.Equal(2, made);
    }

    [Fact]
    public void TheTopmostThingTakesThePressAndADragInAListPressesNothing()
    {
        var clicks = new List<int>();
        SlabButton[] buttons = [.. Enumerable.Range(0, 12).Select(i => Skin.Button($"{i}", 200).Does(() => clicks.Add(i)))];
        var list = canvas.Add(Skin.List(Flow.Column(10, buttons), 300, 300));
        game.Drag(buttons[2].WindowBounds.Center, buttons[0].WindowBounds.Center);
        Assert.True(list.Offset > 100);
        game.Wait(3);
        game.Click(buttons[0].WindowBounds.Center);

        game.Press(buttons[11]);
        buttons[11].Interactable = false;
        game.Press(buttons[11]);
        canvas.Add(new Dialog("Cover"));
        game.Click(buttons[10].WindowBounds.Center);
        Assert.Equal([11], clicks);
    }

    [Fact]
    public void AListFollowsTheWheelAndItsBar()
    {
        var list = canvas.Add(Skin.List(new SceneObject().Sized(200, 3000), 300, 300));
        var topOfBar = new Vector2(list.WindowBounds.Max.X - 8, list.WindowBounds.Min.Y + 25);
        game.Drag(topOfBar, topOfBar + new Vector2(0, 260));
        Assert.Equal(list.MaxOffset, list.Offset);
        Input.Wheel(list.WindowBounds.Center, notches: 1);
        game.Wait(2);
        Assert.InRange(list.MaxOffset - list.Offset, 100, 200);
    }

    [Fact]
    public void TextFieldsEditAtTheCaretAndPassTheFocusOn()
    {
        TextField first = Skin.Field(200, "15"), second = Skin.Field(200);
        canvas.Add(Flow.Row(10, first, second));
        game.Press(first);
        Input.Press(Key.Left);
        Input.Type("23");
        Input.Press(Key.Backspace);
        Input.Press(Key.Tab);
        Input.Type("<b>7");
        Assert.Equal(("125", "<b>7", true), (first.Text, second.Text, game.Host.TakesTextInput));
    }

    [Fact]
    public void LabelsFollowTheLanguageWhichIsKept()
    {
        var label = canvas.Add(Skin.Text(new Phrase("<b>{p0}</b> stars", "{p0} ngôi sao lấp lánh trên trời cao", "星{p0}個").With("p0", 15), 30, 200));
        Assert.Equal((8, 30), (label.LetterCount, label.FittedFontSize));
        Localization.Current = Language.Vietnamese;
        Assert.True(label.FittedFontSize < 20);
        game.Restart();
        Assert.Equal(Language.Vietnamese, Localization.Current);
    }

    [Theory]
    [InlineData("まず前の国を解放しよう", "まず前の国を解放しよ", "まず前の|国を解放しよう")]
    [InlineData("まず前の国を解放しよう。", "まず前の国を解放しよ", "まず前の|国を解放しよう。")]
    [InlineData("まず前の国を\n解放しよう", "まず前の国を解放しよ", "まず前の国を|解放しよう")]
    [InlineData("同じ絵を3つタップ", "同じ絵を3", "同じ絵を|3つタップ")]
    [InlineData("Ban nhạc động vật", "Ban nhạc động", "Ban nhạc|động vật")]
    [InlineData("Zuri và cái\u00A0bóng", "Zuri và cái", "Zuri và|cái\u00A0bóng")]
    [InlineData("Hi extraordinarily", "extraordinarily", "Hi|extraordinarily")]
    public void AWrappedParagraphLeavesNoWordAloneOnItsLastLine(string text, string widest, string lines)
    {
        float width = canvas.Add(new Label(widest, 20, 1000)).TextSize.X + 0.5f;
        var label = canvas.Add(new Label(text, 20, width, 200) { Wraps = true });
        Assert.Equal((lines, 20f), (string.Join('|', label.Lines), label.FittedFontSize));
    }
}
