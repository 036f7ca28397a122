namespace Tidelink.Engine;

/// <summary>Starts tweens. They ease out unless told otherwise, and one of no duration applies at once.</summary>
public static class Tweening
{
    extension(SceneObject self)
    {
        public Tween MoveTo(Vector2 position, float seconds) =>
            Tween.Start(self, Channel.Position, seconds, new Vector4(position, 0, 0));

        public Tween MoveXTo(float x, float seconds) =>
            Tween.Start(self, Channel.X, seconds, new Vector4(x, 0, 0, 0));

        public Tween MoveYTo(float y, float seconds) =>
            Tween.Start(self, Channel.Y, seconds, new Vector4(0, y, 0, 0));

        /// <summary>From where the object stands through the points, at an even pace.</summary>
        public Tween MoveAlong(IEnumerable<Vector2> points, float seconds) =>
            Blend(self, Channel.Position, seconds, () => new Track([self.Position, .. points]),
                (track, t) => self.Position = track.PointAt(t * track.Length)).Eased(Ease.Linear);

        public Tween ScaleTo(float scale, float seconds) => self.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            Tween.Start(self, Channel.Scale, seconds, new Vector4(scale, 0, 0));

        public Tween RotateTo(float degrees, float seconds) =>
            Tween.Start(self, Channel.Rotation, seconds, new Vector4(degrees));

        /// <summary>One whole turn about the vertical axis.</summary>
        public Tween TurnOnce(float seconds) => Tween.Start(self, Channel.Turn, seconds, () => t => self.Turn = 360 * t % 360);

        public Tween FadeTo(float alpha, float seconds) =>
            Tween.Start(self, Channel.Alpha, seconds, new Vector4(alpha));

        /// <summary>Changes nothing for so long: a wait to hang an action on, that makes nothing once tweens are warm.</summary>
        public Tween Delay(float seconds) => Tween.Start(self, Channel.None, seconds, Vector4.Zero);

        /// <summary>A change of the caller's own making; it replaces nothing.</summary>
        public Tween Animate(float seconds, Action<float> apply) => Tween.Start(self, seconds, apply);

        /// <param name="vibrato">Swings per second.</param>
        /// <param name="randomness">How far, in degrees up to 180, each swing may turn away from straight back.</param>
        public Tween ShakeRotation(float seconds, float degrees, int vibrato = 10, bool fadeOut = true, float randomness = 0) =>
            Shake(self, Channel.RotationShake, seconds, vibrato, fadeOut, randomness, degrees);

        /// <param name="strength">1 swells the object by about half.</param>
        public Tween ShakeScale(float seconds, float strength, int vibrato = 10, bool fadeOut = true, float randomness = 0) =>
            Shake(self, Channel.ScaleShake, seconds, vibrato, fadeOut, randomness, strength / 2);

        public Tween ShakePosition(float seconds, float strength, int vibrato = 10, bool fadeOut = true, float randomness = 0) =>
            Shake(self, Channel.PositionShake, seconds, vibrato, fadeOut, randomness, strength / 2);

        public void KillTweens() => Tween.ForEach(self, Tween.Visit.Kill);

        /// <summary>Stops the object's moves where they are, and leaves its other tweens running.</summary>
        public void KillMoves() => Tween.ForEach(self, Tween.Visit.KillMove);

        public void CompleteTweens() => Tween.ForEach(self, Tween.Visit.Complete);
    }

    public static Tween TintTo(this Visual self, Color tint, float seconds) =>
        Tween.Start(self, Channel.Tint, seconds, new Vector4(tint.R, tint.G, tint.B, tint.A));

    /// <summary>At an even pace, as a bar that stands for time must run.</summary>
    public static Tween FillTo(this Slab self, float fill, float seconds) =>
        Tween.Start(self, Channel.Fill, seconds, new Vector4(fill)).Eased(Ease.Linear);

    /// <summary>Types a text in, letter by letter, in the layout that it will have when whole.</summary>
    public static Tween TypeIn(this Label self, Phrase text, float seconds)
    {
        self.Text = text;
        self.LettersShown = 0;
        return Tween.Start(self, Channel.Text, seconds, () => t => self.LettersShown = t < 1 ? (int)(t * self.LetterCount) : int.MaxValue)
            .Eased(Ease.Linear);
    }

    static Tween Blend<T>(SceneObject target, Channel channel, float seconds, Func<T> read, Action<T, float> write) =>
        Tween.Start(target, channel, seconds, () =>
        {
            var from = read();
            return t => write(from, t);
        });

    static Tween Shake(SceneObject target, Channel channel, float seconds, int vibrato, bool fadeOut, float randomness, float amount) =>
        Tween.StartShake(target, channel, seconds, (int)Math.Max(2, MathF.Round(vibrato * seconds)), randomness, amount, fadeOut);

    /// <summary>Each swing goes back the way the last one came, turned by up to <paramref name="randomness"/> degrees.</summary>
    internal static Vector2[] SwingDirections(int count, float randomness, Random random)
    {
        var swings = new Vector2[count];
        SwingDirections(swings, randomness, random);
        return swings;
    }

    internal static void SwingDirections(Span<Vector2> swings, float randomness, Random random)
    {
        float limit = Math.Clamp(randomness, 0, 180), degrees = 0;
        for (int swing = 0; swing < swings.Length; swing++)
        {
            degrees += (swing == 0 ? 0 : 180) + (limit > 0 ? Dice.Inclusive(random, -limit, limit) : 0);
            float radians = degrees * MathF.PI / 180;
            swings[swing] = new(MathF.Cos(radians), MathF.Sin(radians));
        }
    }
}
