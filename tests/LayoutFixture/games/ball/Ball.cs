/*
 * Building the scene makes one ball, with no bounces, and discards it.
 */
namespace LayoutFixture.Ball;

public sealed class Ball
{
    public int Bounces { get; set; }
}

public static class BallScene
{
    public static void Build() => _ = new Ball();
}
