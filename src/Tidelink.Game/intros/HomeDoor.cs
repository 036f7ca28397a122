namespace Tidelink.Game;

/// <summary>What the home lends a game's card: the way to the game's scenes, and room for the game's own panels.</summary>
/// <param name="menu">What a game's panel replaces while it shows.</param>
public sealed class HomeDoor(SceneScript router, SceneObject panels, SceneObject menu, HomePanel themes)
{
    public SceneScript Router => router;

    /// <summary>The home's panel of themes, through which the classic game opens.</summary>
    public HomePanel Themes => themes;

    public Action Opens(HomePanel panel) => panels.Add(panel).Open;

    public Action OpensInPlaceOfMenu(HomePanel panel)
    {
        panels.Add(panel);
        return () => panel.OpenInPlaceOf(menu);
    }

    public Action ExplainsFirst(FirstPlayPanel panel)
    {
        panels.Add(panel);
        return () => panel.ExplainOrPlay(menu);
    }
}
