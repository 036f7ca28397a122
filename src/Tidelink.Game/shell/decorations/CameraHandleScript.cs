namespace Tidelink.Game;

public static class CameraHandleScript
{
    const float halfWidth = 9;

    /// <summary>Draws the camera back until an 18-column board fits across.</summary>
    public static void widen(Camera camera)
    {
        while (halfWidth > camera.HalfWidth)
            camera.HalfHeight += 0.2f;
    }
}
