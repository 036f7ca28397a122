/*
 * Destroys itself after timeToDestroy, counted from its start, by default 1.
 */
namespace Tidelink.Game;

public sealed class AutoDestroyObject(float timeToDestroy = 1) : SceneObject
{
    protected override void OnStart() => Destroy(timeToDestroy);
}
