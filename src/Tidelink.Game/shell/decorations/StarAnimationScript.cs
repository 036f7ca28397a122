/*
 * Adds one star per position at this object's origin and lets them fly together for one second of
 * real time.
 */
namespace Tidelink.Game;

/// <summary>Stars that fly out spinning, each to its place.</summary>
public sealed class StarAnimationScript(float starSize, params Vector2[] positions) : SceneObject
{
    const float timeFly = 1, timeHalfTurn = 0.1f;

    protected override void OnStart()
    {
        foreach (var position in positions)
        {
            var star = Add(new Picture(Icons.Star, starSize));
            // 180 * 1 / 0.1 is 1800 degrees, five full turns within the flight.
            star.RotateTo(180 * timeFly / timeHalfTurn, timeFly).Eased(Ease.Linear).InRealTime();
            star.MoveTo(position, timeFly).InRealTime();
        }
    }
}
