/*
 * Defines the interface's shared colours, as single colours and as three-part sets for slabs.
 * Static fields are set in the order they are written, so a colour built from another must stand
 * below it, and Hues must follow the sets it lists.
 */
namespace Tidelink.Game;

public static class Palette
{
    /// <summary>
    /// Pill and Plate are this colour made partly transparent, so changing it changes both.
    /// </summary>
    public static readonly Color Ink = Color.Hex("#143B5C");
    public static readonly Color Gold = Color.Hex("#FFC83D");
    public static readonly Color Alert = Color.Hex("#F0564F");

    /// <summary>A sunken area on a cream panel.</summary>
    public static readonly Color Well = Color.Hex("#D9AE6A").WithAlpha(0.22f);

    /// <summary>Behind a count or a bar that lies over the scenery.</summary>
    public static readonly Color Pill = Ink.WithAlpha(0.72f);

    /// <summary>Under a board.</summary>
    public static readonly Color Plate = Ink.WithAlpha(0.4f);

    /// <summary>
    /// Colours both the panel of Dialog and the frame of FramedBoard. Its third colour is written
    /// out again in Well, so change the two together.
    /// </summary>
    public static readonly SlabColors Cream = SlabColors.Hex("#FFFDF6", "#FFEFCB", "#D9AE6A");
    public static readonly SlabColors Green = SlabColors.Hex("#8CE868", "#3DB982", "#1F7F55");
    public static readonly SlabColors Blue = SlabColors.Hex("#6CCBF7", "#2F9FE0", "#1B6FA8");
    public static readonly SlabColors Grey = SlabColors.Hex("#D5DBE0", "#AEB8C2", "#7F8B98");
    public static readonly SlabColors Orange = SlabColors.Hex("#FFB25E", "#F5793B", "#B9501F");
    public static readonly SlabColors Yellow = SlabColors.Hex("#FFD75E", "#F5A623", "#B4701C");
    public static readonly SlabColors Red = SlabColors.Hex("#FF8FA3", "#EF5670", "#B02E48");
    public static readonly SlabColors Pink = SlabColors.Hex("#F79BE0", "#DB5FC0", "#9E3588");
    public static readonly SlabColors Purple = SlabColors.Hex("#B08CF7", "#8458E0", "#5A35A8");
    public static readonly SlabColors Indigo = SlabColors.Hex("#8FA8FF", "#5B74E8", "#384AA8");
    public static readonly SlabColors Teal = SlabColors.Hex("#62DFD9", "#25B3BD", "#157C88");
    /// <summary>
    /// Part of Hues, which leaves out Cream, Green and Grey. Effects takes its rainbow from the top
    /// colours there, and the fireworks use the first four.
    /// </summary>
    public static readonly SlabColors Mint = SlabColors.Hex("#7FDDB0", "#41B883", "#1F7F55");

    /// <summary>For a row of cards that each take the next hue.</summary>
    public static readonly IReadOnlyList<SlabColors> Hues = [Orange, Purple, Blue, Red, Mint, Yellow, Indigo, Pink, Teal];
}
