namespace SixStreets.Game.Core;

/// <summary>Plays the town's music and every sound effect, and keeps the player's sound settings.</summary>
public sealed class SoundController : Singleton<SoundController>
{
    const string VolumeFXKey = "volumeFX", VibrateKey = "usingVibarte";

    public readonly AudioSource audioSource = new() { Loop = true };
    public readonly IReadOnlyList<AudioClip> mainBGM = SoundClips.Villages, audioClips = SoundClips.Effects;
    public readonly AudioClip battleBGM = SoundClips.Battle, boosterBGM = SoundClips.Booster, gachaBGM = SoundClips.Gacha;

    /// <summary>The effects' volume to go back to; null unless an ad has the sound muted.</summary>
    float? oldVolumeFx;

    /// <summary>The step of the last click.</summary>
    long? clickedAt;

    /// <summary>1 or 0.</summary>
    public float volumeMusic { get; private set; } = 1;

    /// <summary>1 or 0, and 0 while an ad plays.</summary>
    public float volumeFX { get; private set; } = 1;

    /// <summary>Kept for the settings screen; nothing in the game vibrates.</summary>
    public bool usingVibarte { get; private set; } = true;

    /// <summary>Whether a battle may take over the music: false only while the battle music is on.</summary>
    public bool isNormalBGM { get; private set; } = true;

    /// <summary>How many effects have been played: it tells whether an action made a sound.</summary>
    public int EffectsPlayed { get; private set; }

    /// <summary>The settings screen's two switches, in a scene that has one.</summary>
    public (ToggleController Music, ToggleController Effects)? toggles { get; set; }

    bool IsMuted => oldVolumeFx != null;

    protected override void OnCreated()
    {
        Node.Add(audioSource);
        volumeMusic = Preferences.GetFloat(PrefKeys.VolumeMusic, 1);
        volumeFX = Preferences.GetFloat(VolumeFXKey, 1);
        usingVibarte = Preferences.GetString(VibrateKey, bool.TrueString) == bool.TrueString;
        foreach (var clip in audioClips.Concat(SoundClips.BoosterEffects))
            clip.Preload();
    }

    protected override void OnFirstFrame()
    {
        toggles?.Music.Init(volumeMusic == 1);
        toggles?.Effects.Init(volumeFX == 1);
        ApplyMusicVolume();
        ChangeBGM(mainBGM[0]);
    }

    /// <summary>Plays one of <see cref="Sfx"/>; any other name clicks.</summary>
    public void PlayFX(string type)
    {
        // A button and the operation behind it may each ask for the click; two at once would only be twice as loud.
        if (volumeFX <= 0 || (type == Sfx.Click && clickedAt == Clock.Steps))
            return;
        if (type == Sfx.Click)
            clickedAt = Clock.Steps;
        EffectsPlayed++;
        Log.Info($"{type} Played !!!");
        audioSource.PlayOneShot(audioClips[SoundClips.EffectIndex(type)], volumeFX);
    }

    /// <summary>Changes to the tune of the village with this index, unless it is on already.</summary>
    public void ChangeNormalBGM(int index)
    {
        if (audioSource.Clip != mainBGM[index])
            ChangeBGM(mainBGM[index]);
    }

    public void ChangeBattleBGM()
    {
        if (isNormalBGM)
            ChangeBGM(battleBGM);
    }

    public void ChangeBoosterBGM() => ChangeBGM(boosterBGM);

    public void ChangeGachaBGM() => ChangeBGM(gachaBGM);

    /// <summary>Switched off, the tune plays on unheard.</summary>
    public void ChangeMusicSetting(bool isActive)
    {
        volumeMusic = isActive ? 1 : 0;
        Preferences.SetFloat(PrefKeys.VolumeMusic, volumeMusic);
        Preferences.Flush();
        ApplyMusicVolume();
        if (isActive && !audioSource.IsPlaying)
            audioSource.Play();
    }

    public void ChangeFXSetting(bool isActive)
    {
        float volume = isActive ? 1 : 0;
        if (IsMuted)
            oldVolumeFx = volume;
        else
            volumeFX = volume;
        Preferences.SetFloat(VolumeFXKey, volume);
        Preferences.Flush();
    }

    public void ChangeVibrateSetting(bool isActive)
    {
        usingVibarte = isActive;
        Preferences.SetString(VibrateKey, isActive.ToString());
        Preferences.Flush();
    }

    /// <summary>Silences music and effects for a rewarded ad. Muting twice is as muting once.</summary>
    public void MuteMusic()
    {
        oldVolumeFx ??= volumeFX;
        volumeFX = 0;
        ApplyMusicVolume();
    }

    /// <summary>Undoes <see cref="MuteMusic"/>; harmless when nothing is muted.</summary>
    public void PlayMusic()
    {
        volumeFX = oldVolumeFx ?? volumeFX;
        oldVolumeFx = null;
        ApplyMusicVolume();
    }

    void ApplyMusicVolume() => audioSource.Volume = IsMuted ? 0 : volumeMusic;

    void ChangeBGM(AudioClip clip)
    {
        audioSource.Clip = clip;
        isNormalBGM = clip != battleBGM;
        if (volumeMusic == 0)
            audioSource.Stop();
        else
            audioSource.Play();
    }
}
