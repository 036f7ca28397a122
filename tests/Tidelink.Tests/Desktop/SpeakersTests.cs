using Microsoft.Extensions.Logging.Abstractions;
using Tidelink.Desktop;
using static SDL.SDL3;

namespace Tidelink.Tests;

public class SpeakersTests
{
    [Fact]
    public void EffectsOnAnOpenDeviceMakeNoGarbage()
    {
        using var game = new TestGame();
        // A device that plays to nowhere, at the pace of a real one, so that effects end as they would.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        using var speakers = new Speakers(NullLogger.Instance, effectsFolder: "Sound");
        speakers.Open();
        Assert.Equal("dummy", SDL_GetCurrentAudioDriver());
        AudioClip click = new("Sound/click"), tap = new("Sound/tap");
        Assert.NotNull(click.File);

        IVoice? held = null;
        long Round()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 3; i++)
            {
                var voice = speakers.Play(click, loop: false, held);
                Assert.True(held == null || voice == held, "A voice handed back is played again.");
                held = voice;
                speakers.PlayOnTop(tap);
                speakers.Update();
            }
            // Long enough for every effect to play out and its voice to come free.
            for (var end = DateTime.UtcNow.AddSeconds(1); DateTime.UtcNow < end; Thread.Sleep(10))
                speakers.Update();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // From the first round: voices, effects and SDL's first calls are all made as the device opens.
        Assert.Equal(0, Round());
        Assert.Equal(0, Round());
    }
}
