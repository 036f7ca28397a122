/*
 * Plays the sound effects through one AudioSource, reached by the shared audioStatic instance. The
 * named methods choose a clip and end in playAudioAny or playOneShotAny, which read the sound
 * setting at each call, so a change of setting counts from the next effect. The clips are static
 * and outlast the instance, which InitFilesScript replaces at start-up.
 */
namespace Tidelink.Game;

/// <summary>The effect player. A "playAudio" cuts off the effect before it; a "playOneShot" sounds on top.</summary>
public sealed class AudioStatic
{
    public static AudioStatic audioStatic = new();

    /// <summary>
    /// Static fields are set in textual order, so the audioStatic instance above is constructed
    /// before these clips exist; its constructor must not use them.
    /// </summary>
    static readonly AudioClip[] successfully = clips("successfully", 5), win = clips("win", 2), lose = clips("lose", 2);
    static readonly AudioClip fail = clip("fail"), click = clip("click"), clickLow = clip("clickLow"), tap = clip("tap");
    static readonly AudioClip clickSuggestion = clip("clickSuggestion"), fly = clip("fly"), quickFly = clip("quickFly");
    static readonly AudioClip merge = clip("merge"), mergeSoft = clip("mergeSoft"), startGame = clip("startGame");
    static readonly AudioClip blockMove = clip("blockMove"), collect = clip("collect"), starCollect = clip("starCollect");
    static readonly AudioClip fullQueue = clip("fullQueue");

    readonly AudioSource audioSource = new();

    public static AudioClip clip(string name) => new($"Sound/{name}");

    /// <summary>
    /// Names are numbered from 0: clips("win", 2) gives Sound/win0 and Sound/win1, so a count needs
    /// that many files.
    /// </summary>
    public static AudioClip[] clips(string name, int count) => [.. Enumerable.Range(0, count).Select(index => clip($"{name}{index}"))];

    public void playAudioConnectSuccessfully() => playAudioAny(Dice.Pick(successfully));
    public void playAudioConnectFail() => playAudioAny(fail);
    /// <summary>
    /// Played on top, so an effect still sounding is not cut off, whereas playAudioLose does cut it
    /// off.
    /// </summary>
    public void playAudioWin() => playOneShotAny(Dice.Pick(win));
    public void playAudioLose() => playAudioAny(Dice.Pick(lose));
    public void playAudioClick() => playAudioAny(click);
    public void playAudioClickLow() => playAudioAny(clickLow);
    public void playAudioTap() => playAudioAny(tap);
    public void playAudioClickSuggestion() => playAudioAny(clickSuggestion);
    public void playAudioFly() => playAudioAny(fly);
    public void playAudioBlockMove() => playAudioAny(blockMove);
    public void playAudioCollect() => playAudioAny(collect);
    public void playAudioMergeSoft() => playAudioAny(mergeSoft);
    public void playAudioStarCollect() => playAudioAny(starCollect);
    public void playAudioQuickFly() => playAudioAny(quickFly);
    public void playAudioMerge() => playAudioAny(merge);
    public void playAudioStartGame() => playAudioAny(startGame);
    public void playOneShotMergeSoft() => playOneShotAny(mergeSoft);
    public void playOneShotClick() => playOneShotAny(click);
    public void playOneShotFullQueue() => playOneShotAny(fullQueue);

    public void playAudioAny(AudioClip audioClip)
    {
        // Only new effects are held back; turning sound off does not stop one that is already
        // playing.
        if (GameStatic.settingSpec.isSoundOn)
            audioSource.Play(audioClip);
    }

    public void playOneShotAny(AudioClip audioClip)
    {
        if (GameStatic.settingSpec.isSoundOn)
            audioSource.PlayOnTop(audioClip);
    }
}
