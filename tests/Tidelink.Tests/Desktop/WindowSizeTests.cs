using Tidelink.Desktop;

namespace Tidelink.Tests;

public class WindowSizeTests
{
    [Theory]
    [InlineData(1, 1920, 1080, 1280, 720)]
    [InlineData(2, 2560, 1440, 2560, 1440)] // a screen at 200 % is filled, not a quarter of it
    [InlineData(1.5f, 3840, 2100, 1920, 1080)]
    [InlineData(2, 1920, 1050, 1867, 1050)] // too large: shrunk to the usable height, in shape
    [InlineData(1, 1280, 700, 1244, 700)] // a task bar takes some of the screen even at 100 %
    [InlineData(1, 500, 300, 640, 360)] // never below the least size
    [InlineData(0, 1920, 1080, 1280, 720)] // the display could not say its scale
    public void TheFirstSizeFollowsTheScaleInsideTheUsableArea(float scale, int usableWidth, int usableHeight, int width, int height) =>
        Assert.Equal((width, height), WindowSize.First(scale, (usableWidth, usableHeight)));

    [Fact]
    public void WithoutAUsableAreaTheScaleAloneCounts() => Assert.Equal((2560, 1440), WindowSize.First(2, null));
}
