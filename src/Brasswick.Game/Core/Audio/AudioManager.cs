/*
 * Routes sound requests to the current mixer's music channel and two effect channels. Requests by
 * name check the player's setting, resolve the clip through Assets and pass it to the overload
 * that takes a clip, which checks again because it can also be called directly. Missing names or
 * clips are logged and skipped rather than thrown. The volume and pitch setters change the
 * channels and store the value in Settings.
 */
namespace Brasswick.Game.Core;

/// <summary>Plays the music, and effects on two channels: A for clicks and results, B for panels.</summary>
internal static class AudioManager
{
    public const string CITYBG = "cityday";
    public const string FIGHT_BG = "fight_bg";
    public const string BUTTONCLICK = "buttonclick";
    public const string WIN = "win";
    public const string LOSE = "lose";
    public const string OPENUI = "uiopen";
    public const string CLOSEUI = "uiclose";
    public const string GETCOIN = "getcoin";
    public const string GETITEM = "getitem";
    public const string TIEJIANGPU = "tiejiangpu";

    /// <summary>
    /// Looked up through Mixer.Current on each use, so no channel is held here if the current mixer
    /// changes.
    /// </summary>
    private static SoundChannel Music => Mixer.Current.Music;

    private static SoundChannel EffectA => Mixer.Current.EffectA;

    private static SoundChannel EffectB => Mixer.Current.EffectB;

    public static void PlayBackground(string? strAudioName)
    {
        // Tested before the name, so with music off there is neither a lookup nor a warning. The
        // setting only blocks new starts; stopping what already plays takes
        // StopPlayAudioBackGround.
        if (!GameConfig.IsMusicOn)
            return;

        if (string.IsNullOrEmpty(strAudioName))
            Log.Warning("[AudioManager/PlayBackground()] strAudioName==null !");
        else
            PlayBackground(Assets.Sound(strAudioName));
    }

    /// <summary>Music that is already playing goes on undisturbed.</summary>
    public static void PlayBackground(SoundClip? audioClip)
    {
        if (!GameConfig.IsMusicOn)
            return;

        if (audioClip is null)
            Log.Warning("[AudioManager/PlayBackground()] audioClip==null !");
        else if (Music.Clip != audioClip)
            Music.Play(audioClip);
    }

    public static void PlayAudioEffectA(string? strAudioEffctName) => PlayEffect(EffectA, 'A', strAudioEffctName);

    public static void PlayAudioEffectA(SoundClip? audioClip) => PlayEffect(EffectA, 'A', audioClip);

    public static void PlayAudioEffectB(string? strAudioEffctName) => PlayEffect(EffectB, 'B', strAudioEffctName);

    public static void PlayAudioEffectB(SoundClip? audioClip) => PlayEffect(EffectB, 'B', audioClip);

    public static void StopPlayAudioBackGround() => Music.Stop();

    public static void StopPlayAudioEffectA() => EffectA.Stop();

    public static void StopPlayAudioEffectB() => EffectB.Stop();

    // The levels are saved but not read back: every run starts at 1.
    public static void SetAudioBackgroundVolumns(float volume) =>
        Settings.SetFloat("AudioBackgroundVolumns", Music.Volume = volume);

    /// <summary>
    /// The argument is evaluated first: 0.5 goes to channel B, then to A, and is then saved once
    /// for both.
    /// </summary>
    public static void SetAudioEffectVolumns(float volume) =>
        Settings.SetFloat("AudioEffectVolumns", EffectA.Volume = EffectB.Volume = volume);

    public static void SetAudioBackgroundPitch(float pitch) =>
        Settings.SetFloat("AudioBackgroundPitch", Music.Pitch = pitch);

    public static void SetAudioEffectPitch(float pitch) =>
        Settings.SetFloat("AudioEffectPitch", EffectA.Pitch = EffectB.Pitch = pitch);

    /// <summary>
    /// The letter serves only to name the public method in the warnings; the channel decides where
    /// the sound plays.
    /// </summary>
    private static void PlayEffect(SoundChannel channel, char letter, string? name)
    {
        if (!GameConfig.IsSoundOn)
            return;

        if (string.IsNullOrEmpty(name))
            Log.Warning($"[AudioManager/PlayAudioEffect{letter}()] strAudioEffctName==null ! Please Check! ");
        else
            PlayEffect(channel, letter, Assets.Sound(name));
    }

    /// <summary>
    /// Unlike the music, an effect is not compared with the channel's current clip, so repeated
    /// requests for the same clip each reach Play.
    /// </summary>
    private static void PlayEffect(SoundChannel channel, char letter, SoundClip? clip)
    {
        if (!GameConfig.IsSoundOn)
            return;

        if (clip is null)
            Log.Warning($"[AudioManager/PlayAudioEffect{letter}()] audioClip==null ! Please Check! ");
        else
            channel.Play(clip);
    }
}
