/*
 * Checks the sound controller through its one audio source: which clip is set, whether it plays
 * and how loud it is. A test that needs a running controller calls LoadScene, which puts a new one
 * on a bare stage, then calls it directly and reads Music. The controller and the stage are
 * reached through statics, so Dispose resets that shared state when a test ends.
 */
namespace SixStreets.Game.Tests.Core;

public sealed class SoundControllerTests : IDisposable
{
    static SoundController Sound => SoundController.Instance;

    /// <summary>
    /// Looked up again on each read, so after a second LoadScene it gives the new controller's
    /// source. A test that still needs the first one must hold it in a local.
    /// </summary>
    static AudioSource Music => Sound.audioSource;

    public void Dispose() => Statics.Reset();

    [Fact]
    public void Every_clip_has_a_score_and_every_score_is_used()
    {
        AudioClip[] used =
        [
            SoundClips.Title, SoundClips.Battle, SoundClips.Booster, SoundClips.Gacha,
            .. SoundClips.Villages, .. SoundClips.Effects, .. SoundClips.BoosterEffects,
        ];
        // Both lists are sorted and compared whole, so a clip that no set uses fails, and so does
        // one that is used twice.
        Assert.Equal(AudioClip.All.Select(clip => clip.Name).Order(), used.Select(clip => clip.Name).Order());
    }

    [Fact]
    public void A_click_asked_for_twice_in_one_step_is_heard_once()
    {
        LoadScene();
        Sound.PlayFX(Sfx.Click);
        Sound.PlayFX(Sfx.Click);
        Assert.Equal(1, Sound.EffectsPlayed);
        // The repeat is dropped only within one step; after this the same effect counts again.
        Stage.Step();
        Sound.PlayFX(Sfx.Click);
        Assert.Equal(2, Sound.EffectsPlayed);
    }

    [Theory]
    [InlineData("knock", 1)]
    [InlineData("Party Time!", 8)]
    [InlineData("Soundwithrianbow", 18)]
    [InlineData("puzzleUp", 24)]
    [InlineData("no such sound", 0)]
    public void Effects_are_played_by_name(string name, int index)
    {
        LoadScene();
        Sound.PlayFX(name);
        // A name that is not known falls back to the clip at index 0 instead of failing.
        Assert.Equal(Sound.audioClips[index], Music.LastOneShot);
    }

    [Fact]
    public void A_battle_takes_over_from_any_other_music()
    {
        LoadScene();
        Assert.Equal((Sound.mainBGM[0], true), (Music.Clip, Music.IsPlaying));

        (Action Change, AudioClip Clip)[] others =
        [
            (() => Sound.ChangeNormalBGM(4), Sound.mainBGM[4]),
            (Sound.ChangeBoosterBGM, Sound.boosterBGM),
            (Sound.ChangeGachaBGM, Sound.gachaBGM),
        ];
        // Battle music is on again at the end of each round, so the second and third changes also
        // prove that other music can replace it.
        foreach (var (change, clip) in others)
        {
            change();
            Assert.Equal((clip, true), (Music.Clip, Music.IsPlaying));
            Sound.ChangeBattleBGM();
            Assert.Equal((Sound.battleBGM, false), (Music.Clip, Sound.isNormalBGM));
        }
    }

    [Fact]
    public void A_tune_that_is_on_is_not_started_again()
    {
        LoadScene();
        // Stopping leaves the clip in place, so a restart of the same tune would show as IsPlaying
        // turning true.
        Music.Stop();
        Sound.ChangeNormalBGM(0);
        Assert.False(Music.IsPlaying);

        Sound.ChangeBattleBGM();
        Music.Stop();
        Sound.ChangeBattleBGM();
        Assert.False(Music.IsPlaying);
    }

    [Fact]
    public void Settings_outlast_the_scene_and_its_music_does_not()
    {
        LoadScene();
        var firstMusic = Music;
        Sound.ChangeMusicSetting(false);
        Sound.ChangeFXSetting(false);
        Sound.ChangeVibrateSetting(false);
        // Switching music off only silences the source; it goes on playing at volume 0.
        Assert.Equal((true, 0), (firstMusic.IsPlaying, firstMusic.Volume));
        Assert.Equal("False", Preferences.GetString("usingVibarte"));

        LoadScene();
        Sound.PlayFX(Sfx.Click);
        Sound.ChangeNormalBGM(2);
        Assert.False(firstMusic.IsPlaying || Music.IsPlaying || Sound.usingVibarte);
        Assert.Null(Music.LastOneShot);

        // The tune chosen while music was off is remembered, so switching it on starts number 2
        // and not number 0.
        Sound.ChangeMusicSetting(true);
        Assert.Equal((Sound.mainBGM[2], true, 1), (Music.Clip, Music.IsPlaying, Music.Volume));
    }

    [Fact]
    public void An_ad_mutes_everything_and_unmatched_calls_lose_no_setting()
    {
        LoadScene();
        Sound.PlayMusic();
        Sound.MuteMusic();
        // A second mute must not take the volume of 0 for the one to restore, or the single
        // PlayMusic below would bring back silence.
        Sound.MuteMusic();
        Sound.ChangeBattleBGM();
        Assert.Equal((0, 0), (Music.Volume, Sound.volumeFX));
        Sound.PlayMusic();
        Assert.Equal((1, 1), (Music.Volume, Sound.volumeFX));

        Sound.MuteMusic();
        // Settings changed during the mute win over the volumes from before it.
        Sound.ChangeMusicSetting(false);
        Sound.ChangeFXSetting(false);
        Sound.PlayMusic();
        Assert.Equal((0, 0), (Music.Volume, Sound.volumeFX));
    }

    static void LoadScene()
    {
        Stage.Load(() => new SoundScene());
        Stage.Step();
    }

    sealed class SoundScene : Scene
    {
        public SoundScene() : base("Sound") => StartInOrder(new SoundController());
    }
}
