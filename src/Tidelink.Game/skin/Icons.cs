namespace Tidelink.Game;

/// <summary>The pictures that the whole interface shares. A mode's own are in a folder of its own.</summary>
public static class Icons
{
    public static readonly Sprite Heart = Named("heart"), Hint = Named("hint"), Shuffle = Named("shuffle"), Seashell = Named("seashell");
    public static readonly Sprite Clock = Named("clock"), Star = Named("star"), Crown = Named("crown"), Trophy = Named("trophy");
    public static readonly Sprite Home = Named("home"), Lock = Named("lock"), Dice = Named("dice"), Finger = Named("finger");
    public static readonly Sprite FingerPause = Named("fingerPause");
    public static readonly Sprite Zuri = GameStatic.themes[GameStatic.modeGameZuri][0];

    // White, to be tinted. The arrow points right.
    public static readonly Sprite Pause = Named("pause"), Arrow = Named("arrow"), Close = Named("close");
    public static readonly Sprite Check = Named("check"), Replay = Named("replay");

    public static Sprite Named(string name) => Resources.LoadSprite($"Icons/{name}");
}
